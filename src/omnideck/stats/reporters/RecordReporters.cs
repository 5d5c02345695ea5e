namespace Omnideck.Stats.Reporters;

public sealed class StatReportSicbo() : BaseStatReporter(GameType.SICBO, "StatReportSicbo")
{
    private const string BiggestBet = "_biggestBet";

    /// <summary>The flow counts every roll itself.</summary>
    public override BannerCounts FromBanner => BannerCounts.None;

    /// <summary>Stored as an int while it fits one, and as text beyond.</summary>
    public void ReportBiggestBet(long betAmount)
    {
        var biggest = Math.Max(betAmount, GetBiggestBet());
        if (biggest <= int.MaxValue)
        {
            Set(BiggestBet, (int)biggest);
        }
        else
        {
            MyPlayerDataSaver.SetLong(ReporterName + BiggestBet, biggest);
        }
    }

    public long GetBiggestBet() => MyPlayerDataSaver.GetLong(ReporterName + BiggestBet, Get(BiggestBet));
}

public sealed class StatReporterHighLow() : BaseStatReporter(GameType.HIGH_LOW, "StatReporterHighLow")
{
    private const string HighestStreak = "_highestStreak";

    /// <summary>The flow counts every guess itself; the banner keeps only the biggest win.</summary>
    public override BannerCounts FromBanner => BannerCounts.BiggestWin;

    public void ReportHighestStreak(int streak) => Set(HighestStreak, Math.Max(streak, GetHighestStreak()));

    public int GetHighestStreak() => Get(HighestStreak);
}
