namespace Omnideck.Stats.Reporters;

/// <summary>Also counts royal flushes.</summary>
public abstract class BaseStatReporterPoker(GameType reporterType, string reporterName) : BaseStatReporter(reporterType, reporterName)
{
    private const string RoyalFlush = "_totalRoyalFlush";

    protected override IEnumerable<string> Counts => base.Counts.Append(RoyalFlush);

    public void ReportRoyalFlush() => Count(RoyalFlush);

    public int GetRoyalFlushCount() => Get(RoyalFlush);
}

/// <summary>Also counts the player's final hands by category, royal flushes included.</summary>
public abstract class StatReporterPokerTable(GameType reporterType, string reporterName) : BaseStatReporterPoker(reporterType, reporterName)
{
    protected override IEnumerable<string> Counts => base.Counts.Union(Enum.GetValues<PokerHandType>().Except([PokerHandType.None]).Select(SuffixOf));

    public void ReportHand(PokerHandType hand) => Count(SuffixOf(hand));

    public int GetHandCount(PokerHandType hand) => Get(SuffixOf(hand));

    private string SuffixOf(PokerHandType hand) => hand switch
    {
        PokerHandType.OnePair when ReporterType == GameType.VIDEO_POKER => "_totalJacksOrBetter",
        PokerHandType.Highcard => "_totalHighCard",
        _ => $"_total{hand}",
    };
}

public sealed class StatReportOmahaPoker() : BaseStatReporterPoker(GameType.OMAHA_POKER, "StatReportOmahaPoker")
{
    private const string LowHand = "_totalLowHand";

    /// <summary>The flow counts every hand itself.</summary>
    public override BannerCounts FromBanner => BannerCounts.None;

    protected override IEnumerable<string> Counts => base.Counts.Append(LowHand);

    public void ReportLowHand() => Count(LowHand);

    public int GetLowHandCount() => Get(LowHand);
}

public sealed class StatReportHighCardFlush() : BaseStatReporter(GameType.HIGH_CARD_FLUSH, "StatReportHighCardFlush")
{
    private const string HighFlush = "_highFlush";

    /// <summary>The flow counts the round at the deal, since a hand may end in a fold that shows no banner.</summary>
    public override BannerCounts FromBanner => BannerCounts.All & ~BannerCounts.Round;

    protected override IEnumerable<string> Counts => base.Counts.Concat(Enumerable.Range(2, 6).Select(length => HighFlush + length));

    /// <summary>Flushes of three cards or fewer are counted together.</summary>
    public void ReportHighFlush(int count) => Count(HighFlush + Math.Max(3, count));

    public int GetFlushCount(int flush) => Get(HighFlush + flush);
}
