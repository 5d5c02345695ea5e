using System.Globalization;

namespace Omnideck.Autoplay.Rules;

/// <summary>One guess at hi-lo: the face-up card, the card turned for the guess (never a replacement), and the way guessed.</summary>
public sealed record HiLoGuess(int FaceUp, int Revealed, bool IsHigher);

/// <summary>Hi-lo by its rules page: every right guess multiplies the pot, a wrong one loses it, and a collect pays it in whole chips.</summary>
public static class HiLoRules
{
    /// <summary>Higher's factor on a two to a queen; Lower reads it from the other end.</summary>
    private static readonly decimal[] _higher = [1.1m, 1.15m, 1.2m, 1.3m, 1.5m, 1.7m, 2.1m, 2.6m, 3.5m, 5.3m, 10.7m];

    private const string Guess = "guess ";
    private const string TurnedOn = " turned on ";

    /// <summary>Where the face-up card and the card to be guessed lie, left and right of the middle, in the stage's units.</summary>
    private static readonly Vector2 _faceUpPlace = new(-92, 241);
    private static readonly Vector2 _guessPlace = new(92, 241);

    /// <summary>How near to its place a card lies once it has landed there.</summary>
    private const float AtPlace = 6;

    /// <summary>
    /// The card turned for each guess, by the guess and the face-up card that it was guessed against: read while both lie face up in
    /// their places, so that a card of the same point, which is discarded and dealt again, gives way to the card that decides. A deck
    /// that runs out during a round is full again, so a face-up card may come back later in the same round. A guess is a new one when
    /// its face-up card is not the one of the guess before: the card that follows a face-up card never has its point.
    /// </summary>
    public static IEnumerable<(string Name, long Value)> Notes(Node table, IReadOnlyDictionary<string, long> read)
    {
        var shown = table.FindAll<CardView>().Where(card => card is { IsCardBack: false, IsLeaving: false, ActiveInHierarchy: true }).ToList();
        CardView? At(Vector2 place) => shown.Find(card => Vector2.Distance(card.WorldPosition, place) < AtPlace);
        if (At(_faceUpPlace) is { } faceUp && At(_guessPlace) is { } turned)
        {
            var last = read.Keys.Select(GuessOf).LastOrDefault(guess => guess is not null);
            var number = last is { } before ? (before.FaceUp == faceUp.ID ? before.Number : before.Number + 1) : 1;
            yield return (string.Create(CultureInfo.InvariantCulture, $"{Guess}{number}{TurnedOn}{faceUp.ID}"), turned.ID);
        }
    }

    /// <summary>Every guess is a round in the statistics, won or lost by itself; a round left before its end is held to its bet.</summary>
    public static Verdict? Judge(RoundView round)
    {
        var bet = round.Stake("BET");
        var ways = round.Presses.Where(press => press is "Higher" or "Lower").Select(press => press == "Higher").ToList();
        var turned = round.Shown.Select(note => (Guess: GuessOf(note.Key), Revealed: (int)note.Value))
            .Where(note => note.Guess is not null).Select(note => (note.Guess!.FaceUp, note.Revealed)).ToList();
        if (!round.IsOver || bet == 0 || ways.Count == 0 || ways.Count != turned.Count)
        {
            return null;
        }

        List<HiLoGuess> guesses = [.. turned.Zip(ways, (card, isHigher) => new HiLoGuess(card.FaceUp, card.Revealed, isHigher))];
        var rights = guesses.TakeWhile(guess => PotAfter(1, [guess]) is not null).Count();
        return Verdict.Of(bet, MoneyMath.Bounded(Returns(bet, guesses, round.Pressed("Collect")))) with
        {
            Counts = new Dictionary<string, int>
            {
                ["totalRound"] = guesses.Count,
                ["totalWin"] = rights,
                ["totalLose"] = guesses.Count - rights,
                ["totalDraw"] = 0,
            },
        };
    }

    /// <summary>Which guess a note tells of, and the face-up card it was made against; null for a note of anything else.</summary>
    private static GuessNote? GuessOf(string note) =>
        note.StartsWith(Guess, StringComparison.Ordinal) && note.IndexOf(TurnedOn, StringComparison.Ordinal) is var at and > 0
            ? new(int.Parse(note[Guess.Length..at], CultureInfo.InvariantCulture), int.Parse(note[(at + TurnedOn.Length)..], CultureInfo.InvariantCulture))
            : null;

    private sealed record GuessNote(int Number, int FaceUp);

    /// <summary>Aces are low and kings high.</summary>
    public static int PointOf(int card) => new Card(card).Rank + 1;

    public static decimal Factor(int faceUp, bool isHigher)
    {
        var point = PointOf(faceUp);
        return point is >= 2 and <= 12 ? _higher[isHigher ? point - 2 : 12 - point] : throw new ArgumentException($"A face-up card is a two to a queen, not {Card.GetName(faceUp)}.");
    }

    /// <summary>The pot after the guesses, or null once one was wrong. It never grows past what a balance can hold.</summary>
    public static decimal? PotAfter(long bet, IEnumerable<HiLoGuess> guesses)
    {
        decimal? pot = bet;
        foreach (var (faceUp, revealed, isHigher) in guesses)
        {
            var isRight = PointOf(revealed) != PointOf(faceUp) && (PointOf(revealed) > PointOf(faceUp)) == isHigher;
            pot = pot is { } before && isRight ? Math.Min(MoneyMath.Cap, before * Factor(faceUp, isHigher)) : null;
        }

        return pot;
    }

    /// <summary>What the round returns: the pot cut to whole chips if it was collected, else nothing.</summary>
    public static decimal Returns(long bet, IEnumerable<HiLoGuess> guesses, bool isCollected) =>
        isCollected && PotAfter(bet, guesses) is { } pot ? decimal.Truncate(pot) : 0;
}
