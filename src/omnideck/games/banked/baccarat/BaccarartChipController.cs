namespace Omnideck.Games.Banked.Baccarat;

/// <summary>The wager, the tie bet and their winnings.</summary>
public sealed class BaccarartChipController(BetSpot ante, BetSpot tie, IReadOnlyList<Vector2> listTiePos) : BaseChipController(ante, tie)
{
    /// <summary>What a won tie bet returns beyond the two stakes and the stack beside the wager.</summary>
    public const int TieStacks = BaccaratServer.TieReturn - 3;

    public Wait AddChipBet(long money, bool isTieBet) => Wait.All(Bet(ante, money), Bet(tie, isTieBet ? money : 0));

    public Wait AnimAddChipWin(bool isTie) => Wait.All(Pay(ante, ante.Amount), PayStacks(tie, tie.Amount, isTie ? listTiePos : []));

    public Wait MoveChipTieToDealer() => Collect(tie);
}
