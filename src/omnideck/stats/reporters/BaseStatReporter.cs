namespace Omnideck.Stats.Reporters;

/// <summary>What the result banner adds to a game's statistics when it shows a win, a loss or a draw.</summary>
[Flags]
public enum BannerCounts
{
    /// <summary>The game's flow keeps all its statistics itself.</summary>
    None = 0,
    BiggestWin = 1,
    Win = 2,
    Lose = 4,
    Draw = 8,

    /// <summary>A round beside each win, loss or draw that the banner counts.</summary>
    Round = 16,
    All = BiggestWin | Win | Lose | Draw | Round,
}

/// <summary>One game's statistics. The stored settings are their only copy, so no figure waits for a save to be safe.</summary>
/// <param name="reporterName">The prefix of its stored keys.</param>
public abstract class BaseStatReporter(GameType reporterType, string reporterName)
{
    private const string Round = "_totalRound";
    private const string Win = "_totalWin";
    private const string Lose = "_totalLose";
    private const string Fold = "_totalFold";
    private const string Draw = "_totalDraw";
    private const string BiggestWin = "_biggestWin";

    public GameType ReporterType => reporterType;

    public string ReporterName => reporterName;

    /// <summary>What the game leaves to the result banner; the rest its flow counts itself, or nothing does.</summary>
    public virtual BannerCounts FromBanner => BannerCounts.All;

    /// <summary>The suffixes of the counts that a reset clears.</summary>
    protected virtual IEnumerable<string> Counts => [Round, Win, Lose, Fold, Draw];

    public void ReportRound() => Count(Round);

    public void ReportWin() => Count(Win);

    public void ReportLose() => Count(Lose);

    public void ReportFold() => Count(Fold);

    public void ReportDraw() => Count(Draw);

    public void ReportBiggestWin(long winAmount) => SetBiggestWin(Math.Max(winAmount, GetBiggestWin()));

    public void SetBiggestWin(long winAmount) => MyPlayerDataSaver.SetLong(reporterName + BiggestWin, winAmount);

    public int GetRound() => Get(Round);

    public int GetWin() => Get(Win);

    public int GetLose() => Get(Lose);

    public int GetFold() => Get(Fold);

    public int GetDraw() => Get(Draw);

    public long GetBiggestWin() => MyPlayerDataSaver.GetLong(reporterName + BiggestWin, 0);

    public void Reset()
    {
        SetBiggestWin(0);
        foreach (var suffix in Counts)
        {
            Set(suffix, 0);
        }
    }

    protected int Get(string suffix) => MyPlayerDataSaver.GetInt(reporterName + suffix, 0);

    protected void Set(string suffix, int value) => MyPlayerDataSaver.SetInt(reporterName + suffix, value);

    /// <summary>A round counted is saved at once, as the balance is.</summary>
    protected void Count(string suffix)
    {
        Set(suffix, Math.Min(Get(suffix), int.MaxValue - 1) + 1);
        MyPlayerDataSaver.SaveSoon();
    }
}
