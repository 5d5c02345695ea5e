namespace Omnideck.Autoplay.Rules;

/// <summary>One guess at hi-lo: the face-up card, the card turned for the guess (never a replacement), and the way guessed.</summary>
public sealed record HiLoGuess(int FaceUp, int Revealed, bool IsHigher);

/// <summary>Hi-lo by its rules page: every right guess multiplies the pot, a wrong one loses it, and a collect pays it in whole chips.</summary>
public static class HiLoRules
{
    /// <summary>Higher's factor on a two to a queen; Lower reads it from the other end.</summary>
    private static readonly decimal[] _higher = [1.1m, 1.15m, 1.2m, 1.3m, 1.5m, 1.7m, 2.1m, 2.6m, 3.5m, 5.3m, 10.7m];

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
