namespace Omnideck.Autoplay.Rules;

/// <summary>The horse race by its rules page: the first suit to turn eight race cards wins, at odds set by its start cards.</summary>
public static class HorseRaceRules
{
    private const int RaceLength = 8;

    /// <summary>The suit whose eighth card comes first, or null if no suit got that far.</summary>
    public static CardSuit? Winner(IEnumerable<int> raceCards)
    {
        var moved = new Dictionary<CardSuit, int>();
        foreach (var card in raceCards)
        {
            var suit = new Card(card).Suit;
            if ((moved[suit] = moved.GetValueOrDefault(suit) + 1) == RaceLength)
            {
                return suit;
            }
        }

        return null;
    }

    /// <summary>So many to 1, by how many of the seven start cards are of the suit.</summary>
    public static int Odds(CardSuit suit, IEnumerable<int> startCards) => startCards.Count(card => new Card(card).Suit == suit) switch
    {
        0 => 1,
        1 => 2,
        2 => 3,
        3 => 5,
        4 => 7,
        var count => throw new ArgumentException($"{count} start cards of one suit are drawn again."),
    };

    /// <summary>A bet on the winner is paid and returned; every other bet is lost.</summary>
    public static decimal Returns(IReadOnlyList<int> startCards, IReadOnlyList<int> raceCards, IEnumerable<(CardSuit Suit, long Amount)> bets) =>
        Winner(raceCards) is { } winner ? bets.Where(bet => bet.Suit == winner).Sum(bet => (decimal)bet.Amount * (Odds(winner, startCards) + 1)) : 0;
}
