/*
 * Turns an amount into chips laid out in columns, four to a row, with each further row set higher.
 * UpdateChipInPot breaks the amount down with Columns, gives each column a place from Anchor and
 * fills it through Pile, while CurrentMoney keeps the amount shown so that the same one again
 * changes nothing. AddChipToAnkers puts chips the caller already holds on the same anchors and
 * leaves CurrentMoney as it is.
 */
namespace Omnideck.Table.Poker.Views;

/// <summary>A whole amount as chips, a column to each denomination.</summary>
public sealed class Stud5ChipController : BaseChipController
{
    public const float PotChipScale = 0.56f;

    private const int MaxChipPerRow = 15;
    private const int ColumnsInFront = 4;
    private const float ColumnStep = 48;
    private const float RowStep = 20;

    private readonly PokerTimings _timings;

    public Stud5ChipController(PokerTimings timings) => (_timings, ChipScale) = (timings, PotChipScale);

    public long CurrentMoney { get; private set; }

    /// <summary>The denominations that make up an amount and how many of each, fewest first.</summary>
    public static List<(long Chip, long Count)> Columns(long money)
    {
        List<(long Chip, long Count)> columns = [];
        // The filter runs lazily, so each denomination is tested against the remainder that DivRem
        // has just written back into money; listing them beforehand would let in columns of zero
        // chips.
        foreach (var chip in Denominations.Reverse().Where(chip => chip <= money))
        {
            columns.Add((chip, Math.DivRem(money, chip, out money)));
        }

        return [.. columns.OrderBy(column => column.Count)];
    }

    public void UpdateChipInPot(long money, bool doAnimation)
    {
        if (money == CurrentMoney)
        {
            return;
        }

        ChipsInPlay.ToList().ForEach(chip => chip.Hide());
        CurrentMoney = money;
        var columns = Columns(money);

        // The tallest columns are laid first, and so stand at the back.
        var chips = columns.Index().Reverse().SelectMany(column => Pile(column.Item, Anchor(column.Index, columns.Count))).ToList();
        foreach (var (index, chip) in chips.Index())
        {
            chip.Alpha = doAnimation ? 0 : 1;
            // The gap shrinks as chips grow in number: at normal speed 4 chips come 0.2 seconds
            // apart, but 20 come 0.05 apart, so the whole pile starts within a second.
            chip.FadeTo(1, 0).Delayed(doAnimation ? index * Math.Min(_timings.MaxDelayBetweenChipShowPot, _timings.ShowChipPot / chips.Count) : 0);
        }
    }

    /// <summary>Piles up chips as they come, whatever their denominations.</summary>
    public void AddChipToAnkers(IReadOnlyList<ChipItem> allChip)
    {
        var columns = (allChip.Count + MaxChipPerRow - 1) / MaxChipPerRow;
        foreach (var (index, chip) in allChip.Index())
        {
            chip.At(Slot(Anchor(index / MaxChipPerRow, columns), index % MaxChipPerRow)).Active = true;
        }
    }

    private static Vector2 Anchor(int index, int count)
    {
        var (row, place) = Math.DivRem(index, ColumnsInFront);
        // A short last row is centred by itself: of 6 columns, index 5 is place 1 of 2 in row 1,
        // at X 24 and Y 20.
        var inRow = Math.Min(ColumnsInFront, count - (row * ColumnsInFront));
        return new Vector2((place - ((inRow - 1) / 2f)) * ColumnStep, row * RowStep);
    }

    private IEnumerable<ChipItem> Pile((long Chip, long Count) column, Vector2 anchor) =>
        Enumerable.Range(0, (int)Math.Min(column.Count, MaxChipPerRow)).Select(level => GetChip(column.Chip).At(Slot(anchor, level)));
}
