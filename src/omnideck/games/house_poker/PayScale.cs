namespace Omnideck.Games.HousePoker;

/// <summary>The odds of one bet. The house, the pay table and the rules text all read them here, so they cannot disagree.</summary>
/// <param name="rows">Best first: the lowest hand value that earns the odds.</param>
public sealed class PayScale(string title, Func<int, string> nameOf, params (int From, int Odds)[] rows)
{
    /// <summary>The scale as a table of a rules text.</summary>
    public string Rules => string.Join('\n', rows.Select(row => $"| {nameOf(row.From)} | {row.Odds} to 1").Prepend($"| {title} | Pays"));

    /// <summary>0 for a hand that earns nothing.</summary>
    public int OddsOf(int value) => rows.FirstOrDefault(row => value >= row.From).Odds;

    public PayoutTableItem[] Items() => [new(title), .. rows.Select(row => new PayoutTableItem(nameOf(row.From), Odds.Of(row.Odds), row.From))];

    /// <summary>A pay table of this scale alone, with a last row for the hands that lose.</summary>
    public PayoutPanelController Panel() => new([.. Items(), new("All other", "Loss", ConstantDefine.PAYOUT_PANEL_LOSE_HAND_INDEX)]);
}
