using Omnideck.Games.Blackjack.Rules;

namespace Omnideck.Games.Blackjack.BanLuck;

/// <summary>The computer players' stakes, which the banker pays or takes.</summary>
/// <param name="owners">Where each seat's chips come from and go back to.</param>
public sealed class BanLuckChipController(IReadOnlyList<BetSpot> spots, IReadOnlyList<Vector2> owners) : BaseChipController(spots)
{
    public void AddChipBetComputer(int seat, long money) => Bet(spots[seat], money, from: owners[seat]);

    public Wait AddChipWinComputer(BanLuckComResult result) => Pay(spots[result.ComID], Math.Max(0, result.MoneyChanged));

    /// <summary>Gives a settled seat's chips to the banker, or else to their owner.</summary>
    public Wait MoveChipOfSeat(BanLuckComResult result) => result.Outcome == BlackjackResult.WIN
        ? Return(spots[result.ComID], isWinChip: true)
        : MoveChipsToTargetPos(spots[result.ComID].Release(), owners[result.ComID]);
}
