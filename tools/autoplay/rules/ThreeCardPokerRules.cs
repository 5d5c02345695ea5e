namespace Omnideck.Autoplay.Rules;

/// <summary>Three card poker: ante and play against a dealer who needs queen high, pair plus and the ante bonus paid on the player's three cards alone, on a fold too.</summary>
public static class ThreeCardPokerRules
{
    private const int Queen = 12;

    /// <summary>What the round gives back for an ante, with or without pair plus, played or folded.</summary>
    public static decimal Returns(IReadOnlyList<int> player, IReadOnlyList<int> dealer, decimal ante, bool pairPlus, bool played)
    {
        var (mine, house) = (Poker.Three(player), Poker.Three(dealer));
        var main = !played ? 0
            : !Qualifies(house) ? 3 * ante
            : mine > house ? 4 * ante
            : mine == house ? 2 * ante
            : 0;
        var side = pairPlus && PairPlusPays(mine.Kind) is var pays and > 0 ? (pays + 1) * ante : 0;
        return main + side + AnteBonus(mine.Kind) * ante;
    }

    public static bool Qualifies(Hand dealer) => dealer.Standing > 0 || dealer.Top >= Queen;

    public static int PairPlusPays(Kind hand) => hand switch
    {
        Kind.StraightFlush => 40,
        Kind.Trips => 30,
        Kind.Straight => 5,
        Kind.Flush => 4,
        Kind.Pair => 1,
        _ => 0,
    };

    /// <summary>A bonus with no stake of its own.</summary>
    public static int AnteBonus(Kind hand) => hand switch
    {
        Kind.StraightFlush => 5,
        Kind.Trips => 4,
        Kind.Straight => 1,
        _ => 0,
    };
}
