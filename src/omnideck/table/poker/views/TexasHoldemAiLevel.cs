namespace Omnideck.Table.Poker.Views;

/// <summary>How well the computers play, as the player picks it from the settings' list.</summary>
public enum TexasHoldemAiLevel
{
    AUTO,
    EXTREME_STUPID,
    PRETTY_STUPID,
    NORMAL,
    CLEVER,
    HACKER,
}
