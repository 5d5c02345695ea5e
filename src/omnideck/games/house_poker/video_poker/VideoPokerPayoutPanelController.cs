/*
 * Draws one row for each entry of VideoPokerPay.All, with amounts in one or more columns and a lit
 * panel that marks the current bet. The two update methods suit different shapes: UpdateSingleHand
 * moves the light and needs a column for every bet, while UpdateMultiHand keeps it on the first
 * column and rewrites the amounts there.
 */
namespace Omnideck.Games.HousePoker.VideoPoker;

/// <summary>The pay table on the screen: with a column for every bet, or narrow, with the current bet's alone.</summary>
public sealed class VideoPokerPayoutPanelController : Panel
{
    private const float Padding = 8;
    private const float TextInset = 18;

    private static readonly PanelStyle _glass = new(Color.Hex(0x070c33), 12) { Border = Palette.Gold, BorderWidth = 2 };
    private static readonly PanelStyle _lit = new(Ink.Vertical(Palette.Red, Palette.Wine), 8);
    private static readonly TextStyle _text = new(22, Palette.Glow, Weight.Bold, Align.Right);

    private readonly Panel _litColumn;
    private readonly float[] _columnX;
    private readonly List<(VideoPokerPay Pay, MoneyRunAnimation Amount)> _firstColumn = [];

    public VideoPokerPayoutPanelController(float width, float rowHeight, int columns, float columnWidth)
        : base(width, (VideoPokerPay.All.Count * rowHeight) + (2 * Padding), _glass)
    {
        var inner = Size - new Vector2(2 * Padding);
        // Column centres, counted from the right edge. At width 1464 with five columns of 220,
        // inner.X is 1448, so the first lies at 724 - 990 = -266 and the last at 614.
        _columnX = [.. Enumerable.Range(0, columns).Select(column => (inner.X / 2) - ((columns - column - 0.5f) * columnWidth))];
        _litColumn = Add(new Panel(columnWidth - Padding, inner.Y, _lit));
        this.With(_columnX.Select(x => new Panel(2, inner.Y, new PanelStyle(Palette.Gold.Faded(0.4f), 0)).At(x - (columnWidth / 2), 0)));
        foreach (var (row, pay) in VideoPokerPay.All.Index())
        {
            var y = (inner.Y / 2) - ((row + 0.5f) * rowHeight);
            Add(new Label(pay.Name, _text with { Align = Align.Left }) { MaxWidth = inner.X - (columns * columnWidth) - TextInset }).At(12 - (inner.X / 2), y);
            var amounts = Array.ConvertAll(_columnX, x => Add(new MoneyRunAnimation(_text)).At(x + (columnWidth / 2) - TextInset, y));
            _firstColumn.Add((pay, amounts[0]));
            foreach (var (column, amount) in amounts.Index())
            {
                // Column 0 stands for a bet of 1.
                amount.SetMoney(pay.CreditsFor(column + 1));
            }
        }
    }

    /// <summary>
    /// A bet of 3 lights index 2; creditCount must lie between 1 and the number of columns.
    /// </summary>
    public void UpdateSingleHand(int creditCount) => _litColumn.At(_columnX[creditCount - 1], 0);

    public void UpdateMultiHand(int creditCount)
    {
        _litColumn.At(_columnX[0], 0);
        _firstColumn.ForEach(row => row.Amount.UpdateMoneyValue(row.Pay.CreditsFor(creditCount)));
    }
}
