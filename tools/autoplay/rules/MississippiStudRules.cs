namespace Omnideck.Autoplay.Rules;

/// <summary>Mississippi stud: an ante and three street bets of one to three antes, paid alike on five cards; sixes to tens push.</summary>
public static class MississippiStudRules
{
    /// <summary>What the round gives back; a fold gives nothing.</summary>
    public static decimal Returns(IReadOnlyList<int> cards, decimal ante, int streetAntes, bool folded) =>
        !folded && Pays(Poker.Five(cards)) is var pays and >= 0 ? (pays + 1) * (1 + streetAntes) * ante : 0;

    public static long Pays(Hand hand) => hand.Kind switch
    {
        Kind.RoyalFlush => 500,
        Kind.StraightFlush => 100,
        Kind.Quads => 40,
        Kind.FullHouse => 10,
        Kind.Flush => 6,
        Kind.Straight => 4,
        Kind.Trips => 3,
        Kind.TwoPair => 2,
        Kind.Pair when hand.Top >= 11 => 1,
        Kind.Pair when hand.Top >= 6 => 0,
        _ => -1,
    };
}
