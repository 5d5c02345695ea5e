namespace Omnideck.App;

/// <summary>The categories of a five-card hand, best first.</summary>
public enum PokerHandType
{
    RoyalFlush,
    StraightFlush,
    FourOfKind,
    FullHouse,
    Flush,
    Straight,
    ThreeOfKind,
    TwoPair,
    OnePair,
    Highcard,
    None,
}
