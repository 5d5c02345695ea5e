namespace Omnideck.Autoplay.Rules;

/// <summary>Video poker, jacks or better: each hand's return in credits for the credits bet on it.</summary>
public static class VideoPokerRules
{
    /// <summary>The credits a round of hands gives back, each bet the same number of credits.</summary>
    public static decimal Returns(IEnumerable<IReadOnlyList<int>> hands, int credits) => hands.Sum(hand => (decimal)Pays(Poker.Five(hand), credits) * credits);

    /// <summary>Credits paid for each credit bet; the bet itself is not returned apart from this.</summary>
    public static int Pays(Hand hand, int credits) => hand.Kind switch
    {
        Kind.RoyalFlush => credits == 5 ? 800 : 250,
        Kind.StraightFlush => 50,
        Kind.Quads => 25,
        Kind.FullHouse => 9,
        Kind.Flush => 6,
        Kind.Straight => 4,
        Kind.Trips => 3,
        Kind.TwoPair => 2,
        Kind.Pair when hand.Top >= 11 => 1,
        _ => 0,
    };
}
