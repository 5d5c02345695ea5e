namespace Omnideck.Autoplay.Rules;

/// <summary>Bonus six: the ante and two bets of one ante each paid alike on five cards, or on the best five of six where the sixth card was bought.</summary>
public static class BonusSixRules
{
    /// <summary>
    /// What the round gives back. Insurance (half the ante) and the sixth card's price (one ante) never come back;
    /// a fold gives nothing.
    /// </summary>
    public static decimal Returns(IReadOnlyList<int> cards, decimal ante, bool boughtSixth, bool folded) =>
        !folded && Pays(boughtSixth ? Poker.Best(cards) : Poker.Five([.. cards.Take(5)])) is var pays and >= 1 ? 3 * ante * (pays + 1) : 0;

    public static int Pays(Hand hand) => hand.Kind switch
    {
        Kind.RoyalFlush => 1000,
        Kind.StraightFlush => 100,
        Kind.Quads => 50,
        Kind.FullHouse => 20,
        Kind.Flush => 6,
        Kind.Straight => 4,
        Kind.Trips => 3,
        Kind.TwoPair => 2,
        Kind.Pair when hand.Top >= 6 => 1,
        _ => -1,
    };
}
