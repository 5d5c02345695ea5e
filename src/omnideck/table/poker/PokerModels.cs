namespace Omnideck.Table.Poker;

/// <summary>What the player chose before a hand. Each game reads the options that it has.</summary>
/// <param name="Stake">The ante, or the small blind.</param>
/// <param name="TurnDuration">The user's seconds for one turn.</param>
public sealed record PokerOptions(int PlayerCount, long Stake, int TurnDuration)
{
    public Stud5Variants Variant { get; init; }

    /// <summary>The computers' strength in this hand, from 1 to 9, or 0 for a mixed table.</summary>
    public int AiLevel { get; init; }

    public bool IsPotLimit { get; init; }

    public bool IsHighLow { get; init; }
}

/// <summary>An open turn.</summary>
/// <param name="Actions">Fold first, then call or check, then bet, or raise and all-in; always two at least.</param>
/// <param name="MinRaise">The smallest round total of a raise; 0 while nobody has bet.</param>
/// <param name="MaxRaise">The largest round total that the user may choose.</param>
public sealed record PokerTurn(int Seat, IReadOnlyList<Stud5Action> Actions, long MinRaise, long MaxRaise);

/// <summary>An action as it was taken, with the round total and the stack that it left.</summary>
public sealed record PlayerMove(int Seat, Stud5Action Action, long RoundBet, long MoneyLeft);

/// <summary>All that one player wins with the high hand, or with the low.</summary>
public sealed record PotResult(int WinPlayerID, long Money, bool IsLow = false);
