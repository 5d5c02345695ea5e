/*
 * Builds the pay table from HiLoServer's own factors, so the printed figures are those the pot is
 * multiplied by.
 */
namespace Omnideck.Games.Banked.HiLo;

/// <summary>Both factors of every face-up card, under a row of headings.</summary>
public sealed class HiLoPayoutTable() : PayoutPanelController(
[
    Row("Card", "Higher", "Lower"),
    .. Enumerable.Range(HiLoServer.LowestPoint, HiLoServer.HighestPoint - HiLoServer.LowestPoint + 1).Select(Row),
])
{
    /// <summary>
    /// Row 0 is the heading, so a two is row 1 and a queen row 11.
    /// </summary>
    public void ShowHightLight(int cardPoint) => HightlightItem(Rows[cardPoint - 1], isWin: true);

    /// <summary>
    /// The id is four times the zero-based rank: a two gives 4.
    /// </summary>
    private static PayoutTableItem Row(int point) => Row(
        new Card(4 * (point - 1)).GetRankName(),
        HiLoPayoutPanel.Format(HiLoServer.GetPayOutHigh(point)),
        HiLoPayoutPanel.Format(HiLoServer.GetPayOutLow(point)));

    private static PayoutTableItem Row(string card, string high, string low)
    {
        var (row, columns) = (new PayoutTableItem(""), new HiLoPayoutTableItem(card, high, low));
        // Checked every frame, so the columns change colour with the row's lit state.
        return row.With(columns).Attached(new EveryFrame(() => columns.ToggleHightlight(row.IsLit)));
    }
}
