using Omnideck.Games.Blackjack.Rules;

namespace Omnideck.Games.Blackjack.Views;

/// <summary>The chips of the twenty-one tables. Each pot has a spot, printed while the pot is in play, and a stack beside it for its doubles.</summary>
public sealed class BlackjackChipController(IReadOnlyList<BetSpot> pots, IReadOnlyList<BetSpot> doubles, BetSpot sideBet, BetSpot insurrance)
    : BaseChipController([.. pots, .. doubles, sideBet, insurrance])
{
    private const int MostWinStacks = 9;
    private const int SuperBonusStacks = 10;
    private const float WinStackGap = 0.15f;
    private const float WinPause = 1.2f;

    /// <summary>Winnings lie level with their stake: any further back, a full stack would cover the cards.</summary>
    private static readonly Vector2 _besideStake = new(-46, 8);

    public IReadOnlyList<BetSpot> Pots => pots;

    public BetSpot SideBet => sideBet;

    public BetSpot Insurrance => insurrance;

    public void ShowPotHolders(IReadOnlyList<BetSpot> inPlay)
    {
        foreach (var spot in pots)
        {
            spot.Active = inPlay.Contains(spot);
        }
    }

    public Wait AddChipDouble(int pot) => Bet(doubles[pot], StakeAt(pot));

    /// <summary>The stake moves over to the first new hand, and the player matches it on the second.</summary>
    public void AnimSlit(int pot)
    {
        var (stake, first, second) = (StakeAt(pot), pots[PotHand.FirstHalfOf(pot)], pots[PotHand.FirstHalfOf(pot) + 1]);
        Restack(pots[pot], 0);
        (pots[pot].Active, first.Active, second.Active) = (false, true, true);
        Bet(first, stake, from: pots[pot].Position);
        Bet(second, stake);
    }

    /// <summary>A split in which both new hands get a fresh stake from the player.</summary>
    public void AddSplitChip(int pot)
    {
        var stake = StakeAt(pot);
        AnimSlit(pot);
        Restack(pots[PotHand.FirstHalfOf(pot)], 0);
        Bet(pots[PotHand.FirstHalfOf(pot)], stake);
    }

    public Wait AnimChipSurrender(int pot, long refund)
    {
        Restack(pots[pot], StakeAt(pot) - refund);
        Restack(doubles[pot], 0);
        return Wait.All(MoveListChipToUser(AddChipAtPosNoAnimMove(pots[pot].Position, refund), isWinChip: false), Collect(pots[pot]));
    }

    /// <summary>Lays a pot's winnings beside its stake. Doubles always win even money, and a super bonus gets a pile of its own.</summary>
    public Wait PayPot(BlackjackPotResult result)
    {
        if (result.IsSuperBonus)
        {
            return PayStacks(pots[result.Pot], result.PotWinMoney / SuperBonusStacks, Enumerable.Range(0, SuperBonusStacks).Select(PilePlace));
        }

        var (pot, onDoubles) = (result.Pot, Math.Min(result.PotWinMoney, doubles[result.Pot].Amount));
        return Wait.All(PayBeside(pots[pot], result.PotWinMoney - onDoubles), PayBeside(doubles[pot], onDoubles));
    }

    /// <summary>A blackjack's three to two is laid as even money beside the stake and the half on the other side of it.</summary>
    public Wait PayBlackjack(BlackjackPotResult result)
    {
        var half = result.PotWinMoney / 3;
        return Wait.All(PayBeside(pots[result.Pot], result.PotWinMoney - half), PayBeside(doubles[result.Pot], half));
    }

    /// <summary>Gives a settled pot to whoever has won it.</summary>
    public Wait ClearPot(BlackjackPotResult result) => Wait.All(((BetSpot[])[pots[result.Pot], doubles[result.Pot]]).Select(spot =>
        result.CompareResult == BlackjackResult.LOSE ? Collect(spot) : Return(spot, result.CompareResult == BlackjackResult.WIN)));

    /// <summary>Pays a side bet with one stack for each time its stake is won, as far as there is room, and hands it all to the player.</summary>
    public IEnumerable<Wait> AnimWinSideBet(SideBet bet)
    {
        var stacks = Math.Min(bet.Factor ?? 0, MostWinStacks);
        List<ChipItem> won = [];
        for (var stack = 0; stack < stacks; stack++)
        {
            won.AddRange(AddChipWin(bet.Winnings / stacks, PilePlace(stack), autoDiff: false));
            yield return Wait.Seconds(WinStackGap * Speed);
        }

        yield return Wait.Seconds(WinPause * Speed);
        yield return Wait.All(MoveListChipToUser(won, isWinChip: true), Return(sideBet, isWinChip: stacks > 0));
    }

    private Wait PayBeside(BetSpot spot, long winnings) => Pay(spot, winnings, spot.Position + _besideStake);

    /// <summary>The pile lies behind the side bet's spot.</summary>
    private Vector2 PilePlace(int stack) => sideBet.Position + new Vector2(0, 84) + (StackPlaces.InPile(stack) * ChipScale);

    private long StakeAt(int pot) => pots[pot].Amount.Plus(doubles[pot].Amount);
}
