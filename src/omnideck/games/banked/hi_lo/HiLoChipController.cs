namespace Omnideck.Games.Banked.HiLo;

/// <summary>The bet, and the pile of winnings that grows beside it.</summary>
public sealed class HiLoChipController(BetSpot ante, IReadOnlyList<Vector2> listWinPos, IReadOnlyList<Vector2> listDealerPos) : BaseChipController(ante)
{
    private const long SmallestTopChip = 100;
    private const int MostShownAtOnce = 5;
    private const float BuildTime = 1;
    private const float SlideTime = 0.5f;
    private const double SoundInterval = 0.1;

    private readonly List<ChipItem> _listChipUserWin = [];

    /// <summary>The stacks of a pile, each bottom first. It uses the smallest chips that can make up the amount, so that a win looks large.</summary>
    public static long[][] SplitPile(long money, int places)
    {
        var slots = places * MAX_CHIP_PER_POS;
        var top = Denominations.FirstOrDefault(chip => chip >= SmallestTopChip && chip * slots >= money, Denominations[^1]);
        return [.. Split(money, slots, top).Reverse().Chunk(MAX_CHIP_PER_POS).Select(stack => stack.OrderDescending().ToArray())];
    }

    /// <summary>The dealer counts out a guess's winnings and pushes them over, and the player's pile is built anew.</summary>
    public Wait AnimAddChipWin(long winMoney, long newWinMoneyOfUser) => StartRoutine(AnimPay(winMoney, newWinMoneyOfUser));

    /// <summary>Forgets the pile of the last round, which a sweep has taken.</summary>
    public void ResetBet() => _listChipUserWin.Clear();

    private IEnumerable<Wait> AnimPay(long winMoney, long newWinMoneyOfUser)
    {
        List<ChipItem> payout = [];
        yield return BuildPile(payout, listDealerPos, winMoney);
        payout.ForEach(chip => chip.MoveTo(chip.Position + listWinPos[0] - listDealerPos[0], SlideTime).Eased(Ease.InOutSine));
        yield return Wait.Seconds(SlideTime);
        payout.Concat(_listChipUserWin).ToList().ForEach(chip => chip.Hide());
        _listChipUserWin.Clear();
        yield return BuildPile(_listChipUserWin, listWinPos, newWinMoneyOfUser);
    }

    private Tween BuildPile(List<ChipItem> pile, IReadOnlyList<Vector2> places, long money)
    {
        var chips = SplitPile(money, places.Count).Zip(places, (stack, place) => stack.Select((chip, level) => (Money: chip, At: Slot(place, level))))
            .SelectMany(stack => stack)
            .ToList();
        var lastSound = Run.Clock.Time;
        SoundManager.PlayChipMove();
        return this.TweenValue(0, chips.Count, chips.Count > MostShownAtOnce ? BuildTime : 0, shown =>
        {
            while (pile.Count < (int)shown)
            {
                pile.Add(GetChip(chips[pile.Count].Money).At(chips[pile.Count].At));
                if (Run.Clock.Time - lastSound > SoundInterval)
                {
                    lastSound = Run.Clock.Time;
                    SoundManager.PlayChipMove();
                }
            }
        });
    }
}
