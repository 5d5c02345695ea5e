namespace Omnideck.Games.DiceRace.SicBo;

/// <summary>The chips on the board, which lie in a loose heap on each area.</summary>
public sealed class SicboChipController(IReadOnlyList<SicboBetSlotUIItem> areas) : BaseChipController
{
    private const int MAX_CHIP_PER_POS_LIST_MONEY = 30;
    private const int MostChipsOfAStake = 7;
    private const int MostChipsOfAPayment = 17;
    private const int MaxChipInEachSlot = 15;
    private const float PayGap = 0.085f;
    private const float RelayDelay = 0.35f;
    private const float TimeClearChip = 0.5f;

    private static readonly Vector2 _scatter = new(40, 8);

    /// <summary>The board's chips have a 50 between the 25 and the 100, which the picker does not offer.</summary>
    private static readonly long[] _listBetAmount = [.. Denominations.Append(50).Order()];

    private readonly Dictionary<SicboBetSlotUIItem, List<ChipItem>> _heaps = areas.ToDictionary(area => area, _ => new List<ChipItem>());

    // Where chips land is decoration, and must not change which dice a seed throws.
    private readonly Random _random = new(1);

    public override long TotalBet => areas.Select(area => area.BetMoney).Total();

    public void AddChipToTable(long money, SicboBetSlotUIItem area)
    {
        Throw(area, ChipsOf(money, MostChipsOfAStake), StartPos, gap: 0);
        After(RelayDelay, () => TidyUp(area));
    }

    /// <summary>Shows several amounts being laid, area after area, within about a second.</summary>
    public void AddChipsssToTable(IReadOnlyDictionary<SicboBetSlotUIItem, long> listBetSlot)
    {
        var timePerArea = listBetSlot.Count < 3 ? 0.2f : 1f / listBetSlot.Count;
        foreach (var (index, (area, money)) in listBetSlot.Index())
        {
            var values = ChipsOf(money, MAX_CHIP_PER_POS_LIST_MONEY).ToList();
            After(index * timePerArea, () => Throw(area, values, StartPos, timePerArea / values.Count));
        }
    }

    public int CountChipActive() => _heaps.Values.Sum(heap => heap.Count);

    public void AddChipsFromDealerToSlot(SicboBetSlotUIItem area, long money) => Throw(area, ChipsOf(money, MostChipsOfAPayment), DealerPos, PayGap);

    /// <summary>Lost chips go to the dealer quietly, while the won ones are paid.</summary>
    public void MoveChipInSlotToDealer(SicboBetSlotUIItem area) => MoveListChipToDealer(Release(area), isSilent: true);

    public void MoveChipInSlotToUser(SicboBetSlotUIItem area, bool isChipWin) => MoveListChipToUser(Release(area), isChipWin, TimeClearChip);

    public void ClearChipBet() => MoveListChipToUser(areas.SelectMany(Release), isWinChip: false, TimeClearChip);

    private static IEnumerable<long> ChipsOf(long money, int mostChips) => Split(money, mostChips, values: _listBetAmount);

    private void Throw(SicboBetSlotUIItem area, IEnumerable<long> values, Vector2 from, float gap)
    {
        foreach (var (index, chip) in values.Select(GetChip).Index())
        {
            _heaps[area].Add(chip);
            AnimMoveChip([chip], GetRandomChipPosInSlot(area), from, index * gap);
        }
    }

    /// <summary>Changes a heap that has grown too big for the fewest chips of the same worth.</summary>
    private void TidyUp(SicboBetSlotUIItem area)
    {
        if (_heaps[area].Count > MaxChipInEachSlot)
        {
            Release(area).ForEach(chip => chip.Hide());
            _heaps[area].AddRange(ChipsOf(area.BetMoney, MAX_CHIP_PER_POS_LIST_MONEY).Select(value => GetChip(value).At(GetRandomChipPosInSlot(area))));
        }
    }

    private List<ChipItem> Release(SicboBetSlotUIItem area)
    {
        var heap = _heaps[area];
        _heaps[area] = [];
        return heap;
    }

    private Vector2 GetRandomChipPosInSlot(SicboBetSlotUIItem area) =>
        area.Position + area.ChipsAt + (_scatter * new Vector2(_random.NextSingle() - 0.5f, _random.NextSingle() - 0.5f));
}
