namespace Omnideck.Table.House;

/// <summary>A pay table for five-card hands under its title: from the royal flush down to two pair, then a game's own rows, then the row of a lost hand.</summary>
public class PokerPayOutPanelController(string title, Func<int, string> payoutOf, params IEnumerable<PayoutTableItem> lowerRows) : PayoutPanelController(
[
    new PayoutTableItem(title),
    .. HandRows(PokerHandType.TwoPair, payoutOf),
    .. lowerRows,
    new PayoutTableItem("All other", "Loss", ConstantDefine.PAYOUT_PANEL_LOSE_HAND_INDEX),
])
{
    /// <summary>A row for each hand from the royal flush down to <paramref name="lowest"/>.</summary>
    public static IReadOnlyList<PayoutTableItem> HandRows(PokerHandType lowest, Func<int, string> payoutOf) =>
        [.. Enum.GetValues<PokerHandType>().Where(hand => hand <= lowest).Select(hand => Row(hand, payoutOf))];

    private static PayoutTableItem Row(PokerHandType hand, Func<int, string> payoutOf)
    {
        var category = CardHandRank.ROYAL_FLUSH_RANK - (100 * (int)hand);
        return new PayoutTableItem(Utility.ConvertRankIntToString(category), payoutOf(category), category);
    }
}
