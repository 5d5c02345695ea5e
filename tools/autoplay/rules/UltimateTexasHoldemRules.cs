namespace Omnideck.Autoplay.Rules;

/// <summary>Ultimate Texas hold'em: ante, an equal blind and a play bet against the dealer's best five of seven, and trips paid on the player's hand alone.</summary>
public static class UltimateTexasHoldemRules
{
    /// <summary>What the round gives back; a play bet of 0 is a fold, which still settles the trips.</summary>
    public static decimal Returns(IReadOnlyList<int> player, IReadOnlyList<int> dealer, IReadOnlyList<int> board, decimal ante, decimal play, decimal trips)
    {
        var mine = Poker.Best([.. player, .. board]);
        var house = Poker.Best([.. dealer, .. board]);
        var qualifies = house.Kind > Kind.HighCard;
        var blindWin = BlindWins(mine.Kind, ante);
        var main = play == 0 ? 0
            : mine > house ? (qualifies ? 2 * ante : ante) + ante + blindWin + 2 * play
            : mine == house ? 2 * ante + play
            : qualifies ? 0
            : ante;
        var tripsWin = trips * TripsPays(mine.Kind);
        return main + (tripsWin > 0 ? tripsWin + trips : 0);
    }

    /// <summary>What the blind wins above its stake on a winning hand; below a straight it pushes.</summary>
    public static decimal BlindWins(Kind hand, decimal blind) => hand switch
    {
        Kind.RoyalFlush => 500 * blind,
        Kind.StraightFlush => 50 * blind,
        Kind.Quads => 10 * blind,
        Kind.FullHouse => 3 * blind,
        Kind.Flush => decimal.Truncate(blind * 3 / 2),
        Kind.Straight => blind,
        _ => 0,
    };

    public static long TripsPays(Kind hand) => hand switch
    {
        Kind.RoyalFlush => 50,
        Kind.StraightFlush => 40,
        Kind.Quads => 30,
        Kind.FullHouse => 9,
        Kind.Flush => 7,
        Kind.Straight => 4,
        Kind.Trips => 3,
        _ => 0,
    };
}
