namespace Omnideck.Player;

/// <summary>The poker hands that win from the jackpot.</summary>
public enum PokerJackpotType
{
    Flush,
    FullHouse,
    FourOfKind,
    StraightFlush,
    RoyalFlush,
    None,
}

/// <summary>The runs of aces that win from the jackpot at the blackjack tables.</summary>
public enum BlackjackJackPot
{
    TWO_UNSUITED_A,
    TWO_SUITED_A,
    THREE_A_DIFF_SUIT,
    FOUR_A_DIFF_SUIT,
    THREE_A_SAME_SUIT,
    FOUR_RED_BLACK_A,
    NONE,
}
