namespace Omnideck.Autoplay.Rules;

/// <summary>Let it ride: three equal bets, two of which may be taken back, paid on five cards from a pair of tens up.</summary>
public static class LetItRideRules
{
    /// <summary>What the round gives back for the bets left standing, the third among them.</summary>
    public static decimal Returns(IReadOnlyList<int> cards, decimal bet, int standing) =>
        Pays(Poker.Five(cards)) is var pays and >= 1 ? bet * (pays + 1) * standing : 0;

    public static long Pays(Hand hand) => hand.Kind switch
    {
        Kind.RoyalFlush => 1000,
        Kind.StraightFlush => 200,
        Kind.Quads => 50,
        Kind.FullHouse => 11,
        Kind.Flush => 8,
        Kind.Straight => 5,
        Kind.Trips => 3,
        Kind.TwoPair => 2,
        Kind.Pair when hand.Top >= 10 => 1,
        _ => -1,
    };
}
