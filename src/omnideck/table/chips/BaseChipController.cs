namespace Omnideck.Table.Chips;

/// <summary>A table's chips. They only show what happened to the money. This part makes stacks; hidden chips are reused.</summary>
public partial class BaseChipController : Node
{
    public const int MAX_CHIP_PER_POS = 6;

    private static readonly Vector2 _parking = new(999, 999);

    private readonly List<ChipItem> _listChip = [];

    public BaseChipController(params IEnumerable<BetSpot> spots) => this.With(spots);

    public static IReadOnlyList<long> Denominations { get; } =
        [1, 5, 10, 25, 100, GameSetting.OneThousand, GameSetting.OneMillion, GameSetting.OneBillion, GameSetting.OneTrillion];

    /// <summary>Where the player's chips come from and go back to: just out of sight.</summary>
    public Vector2 StartPos { get; init; } = new(0, -500);

    public Vector2 DealerPos { get; init; } = new(0, 420);

    public float ChipScale { get; init; } = 1;

    /// <summary>A factor on every duration: 2 is half as fast.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>A copy, because moving chips reorders the children.</summary>
    public IReadOnlyList<BetSpot> Spots => [.. Children.OfType<BetSpot>()];

    public IEnumerable<ChipItem> ChipsInPlay => _listChip.Where(chip => chip is { Active: true, IsLeaving: false });

    /// <summary>The chips of a stack, largest first, of the usual values unless others are given. What is left after six chips is not shown.</summary>
    public static IEnumerable<long> Split(long money, int mostChips = MAX_CHIP_PER_POS, long largestChip = long.MaxValue, IReadOnlyList<long>? values = null)
    {
        for (var count = 0; money > 0 && count < mostChips; count++)
        {
            var chip = (values ?? Denominations).Last(denomination => denomination <= Math.Min(money, largestChip));
            money -= chip;
            yield return chip;
        }
    }

    /// <summary>A chip on top of all others, parked out of sight until it is placed.</summary>
    public ChipItem GetChip(long money)
    {
        var chip = _listChip.Find(chip => !chip.Active);
        if (chip is null)
        {
            _listChip.Add(chip = Add(new ChipItem()));
        }

        chip.StopMotions();
        chip.BringToFront();
        chip.UpdateChip(money, ChipSpriteHolder.GetChipSprite(money));
        (chip.Active, chip.IsLeaving) = (true, false);
        return chip.At(_parking).Scaled(ChipScale);
    }

    public List<ChipItem> GetListChipFromMoney(long money) => [.. Split(money).Select(GetChip)];

    /// <summary>A stack that is simply there, without a flight.</summary>
    public List<ChipItem> AddChipAtPosNoAnimMove(Vector2 pos, long money) => [.. GetListChipFromMoney(money).Select((chip, level) => chip.At(Slot(pos, level)))];

    protected Vector2 Slot(Vector2 pos, int level) => pos + new Vector2(0, level * ChipArt.Thickness * ChipScale);
}
