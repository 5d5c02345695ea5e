namespace Omnideck.Table.Poker;

/// <summary>What a player does in a betting round.</summary>
public enum Stud5Action
{
    CHECK,
    CALL,
    RAISE,
    ALL_IN,
    FOLD,
    BET,
    SMALL_BLIND,
    BIG_BLIND,
    NONE,
}
