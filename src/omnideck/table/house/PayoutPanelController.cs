/*
 * Stacks pay table rows on a plaque and lights those that a hand has earned. A hand's value goes
 * through GetItem to the first row it reaches, and HightlightItem lights that row, by default
 * after putting out the others. Because the search stops at its first match, the order of the rows
 * decides the result. The handle only slides the plaque and leaves the lights alone.
 */
namespace Omnideck.Table.House;

/// <summary>A pay table that hangs from the top bar, top right, and can be rolled up under it. It starts open.</summary>
public class PayoutPanelController : Node, IIncidental
{
    private const float TimeMove = 0.25f;
    private const float Padding = 10;
    private const float HandleHeight = 34;

    private static readonly Picture _arrow = new Painting(16, 10, pen => pen.Stroke("M-6 3L0-3L6 3", Palette.Gold, 2.5f));

    private readonly Node _payOutTable;
    private readonly Sprite _handleArrow = new Sprite(_arrow).At(68, 0);
    private readonly float _height;
    private bool _isOpen = true;

    /// <param name="rows">Best first. Rows without a payout are headings.</param>
    public PayoutPanelController(params IReadOnlyList<PayoutTableItem> rows)
    {
        Rows = rows;
        // Ten rows of 29 with a padding of 10 at both ends make 310.
        _height = (rows.Count * PayoutTableItem.Height) + (2 * Padding);
        var width = rows.Max(row => row.Size.X) + (2 * Padding);
        var handle = new Panel(180, HandleHeight, Styles.Plaque with { Radius = 10 }).With(new Label("Pay table", Styles.Caption with { Size = 18 }).At(-10, 0), _handleArrow);
        _payOutTable = new Node().With(
            new Panel(width, _height + 40, Styles.Plaque).At(0, 20 - (_height / 2)),
            new Button(handle, OnClickHandle).At(0, -_height - (HandleHeight / 2) - 4));
        _payOutTable.With(rows.Select((row, index) => row.At(0, -Padding - ((index + 0.5f) * PayoutTableItem.Height))));
        this.At(780 - (width / 2), (Stage.Size.Y / 2) - TopBarController.Height).With(_payOutTable);
    }

    public IReadOnlyList<PayoutTableItem> Rows { get; }

    public void ResetHightLight()
    {
        foreach (var row in Rows)
        {
            row.Reset();
        }
    }

    /// <summary>
    /// A null item lights nothing, yet still clears the old lights unless willReset is false.
    /// ThreeCardPokerPayoutTable passes false for its second section, so that the first stays lit.
    /// </summary>
    public void HightlightItem(PayoutTableItem? item, bool isWin, bool willReset = true)
    {
        if (willReset)
        {
            ResetHightLight();
        }

        item?.HightLight(isWin);
    }

    /// <summary>Lights the first row that a hand's value reaches, or the row of a lost hand.</summary>
    public void ShowHightLight(int handRank, bool isLost = false)
    {
        var row = GetItem(isLost ? ConstantDefine.PAYOUT_PANEL_LOSE_HAND_INDEX : handRank);
        // Judged by the row found and not by isLost, so a value that falls through to the lost
        // hand's row is lit as a loss too.
        HightlightItem(row, isWin: row?.From != ConstantDefine.PAYOUT_PANEL_LOSE_HAND_INDEX);
    }

    /// <summary>
    /// With rows from 300 and from 200, a value of 250 fails the first and takes the second; below
    /// every row the result is null.
    /// </summary>
    public PayoutTableItem? GetItem(int hand) => Rows.FirstOrDefault(row => hand >= row.From);

    private void OnClickHandle()
    {
        _isOpen = !_isOpen;
        _handleArrow.Angle = _isOpen ? 0 : 180;
        // Raising the plaque by its own height brings its lower edge to this node's origin, which
        // leaves the handle hanging below, in reach for opening it again.
        _payOutTable.MoveYTo(_isOpen ? 0 : _height, TimeMove);
    }
}
