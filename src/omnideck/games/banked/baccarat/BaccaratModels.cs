namespace Omnideck.Games.Banked.Baccarat;

/// <summary>When the dealing waits for the player. The numbers are stored.</summary>
public enum DrawOption
{
    PauseAfterEachCard,
    PauseAfterDeal,
    Automatic,
}

/// <summary>The bets of a round and both finished hands.</summary>
public sealed record BaccaratRound(long BetMoney, bool IsTieBet, IReadOnlyList<int> UserCards, IReadOnlyList<int> BankerCards);

/// <summary>How a round was settled.</summary>
/// <param name="WinMoney">The amount that is announced; negative on a loss.</param>
public sealed record BaccaratResult(long WinMoney, bool IsTieWin = false, bool IsTie = false);
