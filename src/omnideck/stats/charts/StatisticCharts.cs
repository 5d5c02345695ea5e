/*
 * Turns the stored statistics of the games into the data of the all-games charts. The pies go
 * through Slices, which ranks the games and gathers the rest into one share, while the bar chart
 * passes each charted game's biggest win on and leaves the ranking to its base. UpdateInfo reads
 * the figures anew on each call.
 */
namespace Omnideck.Stats.Charts;

/// <summary>
/// A value without an arm of its own in the switches below is charted as rounds, which is how TOTAL
/// gets its count.
/// </summary>
public enum WinLosePieType
{
    WIN,
    LOSE,
    DRAW,
    TOTAL,
}

/// <summary>Each game's share of all hands, wins, losses or draws.</summary>
public sealed class StatisticWinLosePieChart(WinLosePieType myType, float width) : PieChartController(width)
{
    /// <summary>
    /// Five games and "Other".
    /// </summary>
    private const int ItemShowSpecific = 6;

    /// <summary>The largest games and "Other", which together make up exactly the all-games total.</summary>
    public static List<PieCharDataModel> Slices(WinLosePieType type)
    {
        var total = StatController.Totalled.Sum(reporter => CountOf(reporter, type));
        // Only games that are part of the total may be named, or "Other" could fall below zero.
        // With a total of 100 and five largest games that make up 90, "Other" gets 10.
        var largest = StatController.Charted.Intersect(StatController.Totalled)
            .Select(reporter => (Name: GameNames.Of(reporter.ReporterType).Title, Count: CountOf(reporter, type)))
            .OrderByDescending(game => game.Count)
            .Take(ItemShowSpecific - 1)
            .ToList();
        // Empty shares are dropped before the division, so a total of 0 gives an empty list and
        // the chart shows its no-data note.
        return
        [
            .. largest.Append((Name: "Other", Count: total - largest.Sum(game => game.Count)))
                .Where(share => share.Count > 0)
                .Select(share => new PieCharDataModel(share.Name, (double)share.Count / total, share.Count)),
        ];
    }

    public override void UpdateInfo()
    {
        var slices = Slices(myType);
        var prefix = myType switch
        {
            WinLosePieType.WIN => "Total win: ",
            WinLosePieType.LOSE => "Total lose: ",
            WinLosePieType.DRAW => "Total draw: ",
            _ => "Total hands: ",
        };
        // The dropped shares were all 0, so this sum is still the full total.
        UpdateChartUI(Utility.Localize(prefix) + slices.Sum(slice => slice.Value), slices);
    }

    /// <summary>
    /// A negative stored count is read as 0, which keeps every share between 0 and 1.
    /// </summary>
    private static long CountOf(BaseStatReporter reporter, WinLosePieType type) => Math.Max(0, type switch
    {
        WinLosePieType.WIN => reporter.GetWin(),
        WinLosePieType.LOSE => reporter.GetLose(),
        WinLosePieType.DRAW => reporter.GetDraw(),
        _ => reporter.GetRound(),
    });
}

/// <summary>The biggest single win of each game.</summary>
public sealed class StatisticBiggestWinChart(float width) : BarChartUiController(width)
{
    public override void UpdateInfo() => UpdateChartData(
        "Biggest wins",
        StatController.Charted.Select(reporter => new BarCharDataModel(GameNames.Of(reporter.ReporterType).Title, reporter.GetBiggestWin())));
}
