/*
 * Moves the chips of a round of war between the spots, the dealer and the player. It only shows a
 * settlement that WarServer has made, and pays by the amounts lying on the spots.
 */
namespace Omnideck.Games.Banked.War;

/// <summary>The ante, the raise of a war and the tie bet.</summary>
public sealed class WarChipController(BetSpot ante, BetSpot war, BetSpot tie, BetSpot dealersHalf, IReadOnlyList<Vector2> listTieWinPos)
    : BaseChipController(ante, war, tie, dealersHalf)
{
    private const float SplitPause = 1;

    public BetSpot Ante { get; } = ante;

    public BetSpot War { get; } = war;

    public void AddChipBetTie(long money) => Bet(tie, money);

    public void MoveTieBetToDealer() => Collect(tie);

    /// <summary>
    /// Lays one stack of the tie bet on each place in the list; WarLayout gives TieOdds places,
    /// which makes 8 to 1.
    /// </summary>
    public Wait HandleChipWinTieBeforeWar() => PayStacks(tie, tie.Amount, listTieWinPos);

    public Wait ReturnTieBet() => Return(tie, isWinChip: true);

    /// <summary>Splits the ante in two, and leaves the player's share on its spot.</summary>
    public Wait AnimSurrender(long returned) => StartRoutine(AnimSplit(returned));

    public void AnimEndGame(WarEndGameType result)
    {
        switch (result)
        {
            case WarEndGameType.DEALER_WIN:
                MoveAllChipToDealer();
                break;
            // This serves a won war too: the win is one ante there as well, although two are
            // staked.
            case WarEndGameType.USER_WIN:
                Pay(Ante, Ante.Amount);
                break;
            case WarEndGameType.TIE_AFTER_WAR:
                Pay(Ante, Ante.Amount);
                Pay(War, War.Amount);
                break;
        }
    }

    private IEnumerable<Wait> AnimSplit(long returned)
    {
        // The dealer's share is the remainder, so an odd ante still adds up: 25 splits into 12
        // returned and 13 lost.
        var lost = Ante.Amount - returned;
        Restack(Ante, returned);
        yield return Bet(dealersHalf, lost, from: Ante.Position);
        yield return Wait.Seconds(SplitPause);
        yield return Collect(dealersHalf);
    }
}
