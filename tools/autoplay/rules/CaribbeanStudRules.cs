namespace Omnideck.Autoplay.Rules;

/// <summary>Caribbean stud: the ante, and a raise of twice the ante paid by the player's hand against a dealer who qualifies.</summary>
public static class CaribbeanStudRules
{
    /// <summary>What the round gives back for an ante, with the raise made or the hand folded.</summary>
    public static decimal Returns(IReadOnlyList<int> player, IReadOnlyList<int> dealer, decimal ante, bool raised)
    {
        var (mine, house) = (Poker.Five(player), Poker.Five(dealer));
        var raise = 2 * ante;
        return !raised ? 0
            : !Qualifies(house) ? 2 * ante + raise
            : mine > house ? 2 * ante + raise * (RaisePays(mine.Kind) + 1)
            : mine == house ? ante + raise
            : 0;
    }

    /// <summary>A pair or better, or ace and king.</summary>
    public static bool Qualifies(Hand dealer) => dealer.Kind > Kind.HighCard || dealer.Ranks is [14, 13, ..];

    public static long RaisePays(Kind hand) => hand switch
    {
        Kind.RoyalFlush => 100,
        Kind.StraightFlush => 50,
        Kind.Quads => 20,
        Kind.FullHouse => 7,
        Kind.Flush => 5,
        Kind.Straight => 4,
        Kind.Trips => 3,
        Kind.TwoPair => 2,
        _ => 1,
    };
}
