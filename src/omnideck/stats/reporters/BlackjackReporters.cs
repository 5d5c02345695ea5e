/*
 * Adds the counts peculiar to blackjack and Ban Luck to those of the base reporter. Each is a
 * stored number under the reporter's name plus a suffix, raised by one through Count and read
 * through Get. These reports touch no other figure, so rounds, wins and losses have to be reported
 * separately.
 */
namespace Omnideck.Stats.Reporters;

/// <summary>
/// The defaults make this the reporter of plain blackjack; its variants derive from it with their
/// own game and prefix, and so keep separate figures.
/// </summary>
public class StatReportBlackjack(GameType reporterType = GameType.BLACKJACK, string reporterName = "StatReportBlackjack")
    : BaseStatReporter(reporterType, reporterName)
{
    private const string Blackjack = "_totalBlackjack";
    private const string Busted = "_totalBusted";
    private const string Surrender = "_totalSurrender";

    /// <summary>
    /// Reset clears only the suffixes listed here, so a new count has to be added to the list too.
    /// </summary>
    protected override IEnumerable<string> Counts => [.. base.Counts, Blackjack, Busted, Surrender];

    public void ReportBlackjack() => Count(Blackjack);

    public void ReportBusted() => Count(Busted);

    public void ReportSurrender() => Count(Surrender);

    public int GetBlackjackCount() => Get(Blackjack);

    public int GetBusted() => Get(Busted);

    public int GetSurrenderCount() => Get(Surrender);
}

/// <summary>
/// The stored prefix differs from the class name. Changing it would leave the figures already saved
/// unread.
/// </summary>
public sealed class StatReportBanLuck() : BaseStatReporter(GameType.BAN_LUCK, "StatReportBanBan")
{
    private const string BanLuck = "_totalBanLuck";
    private const string BanBan = "_totalBanBan";
    private const string FiveDragon = "_totalFiveDragon";
    private const string Busted = "_totalBusted";

    /// <summary>A push is left out of the statistics.</summary>
    public override BannerCounts FromBanner => BannerCounts.All & ~BannerCounts.Draw;

    protected override IEnumerable<string> Counts => [.. base.Counts, BanLuck, BanBan, FiveDragon, Busted];

    public void ReportBanLuck() => Count(BanLuck);

    public void ReportBanBan() => Count(BanBan);

    public void ReportFiveDragon() => Count(FiveDragon);

    public void ReportBusted() => Count(Busted);

    public int GetBanLuckCount() => Get(BanLuck);

    public int GetBanBanCount() => Get(BanBan);

    public int GetFiveDragon() => Get(FiveDragon);

    public int GetBusted() => Get(Busted);
}
