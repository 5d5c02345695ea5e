namespace Omnideck.Autoplay.Rules;

/// <summary>
/// Boston 5: an ante carrying a first wager of twice the ante, a raise of twice the ante against the dealer's five cards,
/// a three-card bonus on the first three cards and an ante bonus on the five, paid whatever the showdown.
/// </summary>
public static class Boston5Rules
{
    /// <summary>What the round gives back; a fold keeps only the three-card bonus, settled at the deal.</summary>
    public static decimal Returns(IReadOnlyList<int> player, IReadOnlyList<int> dealer, decimal ante, bool bonus, bool raised)
    {
        var first = bonus && BonusPays(Poker.Three([.. player.Take(3)]).Kind) is var pays and > 0 ? (pays + 1) * ante : 0;
        if (!raised)
        {
            return first;
        }

        var (mine, house) = (Poker.Five(player), Poker.Five(dealer));
        var showdown = mine > house ? 9 * ante : mine == house ? 5 * ante : 0;
        return first + showdown + AnteBonus(mine.Kind) * ante;
    }

    public static int BonusPays(Kind threeCards) => threeCards switch
    {
        Kind.StraightFlush => 40,
        Kind.Trips => 30,
        Kind.Straight => 6,
        Kind.Flush => 4,
        Kind.Pair => 1,
        _ => 0,
    };

    /// <summary>A bonus with no stake of its own.</summary>
    public static int AnteBonus(Kind hand) => hand switch
    {
        Kind.RoyalFlush => 1000,
        Kind.StraightFlush => 200,
        Kind.Quads => 100,
        Kind.FullHouse => 25,
        Kind.Flush => 15,
        Kind.Straight => 8,
        Kind.Trips => 5,
        Kind.TwoPair => 2,
        _ => 0,
    };
}
