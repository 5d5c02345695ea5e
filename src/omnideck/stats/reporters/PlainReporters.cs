namespace Omnideck.Stats.Reporters;

// The reporters that count nothing beyond what their base does, and what each leaves to the result banner.
public sealed class StatReportQuintara() : BaseStatReporterPoker(GameType.QUINTARA, "StatReportQuintara");

public sealed class StatReportCaribeanStud() : BaseStatReporterPoker(GameType.CARIBEAN_POKER, "StatReportCaribeanStud");

public sealed class StatReportTexasHoldem() : BaseStatReporterPoker(GameType.TEXAS_HOLDEM, "StatReportTexasHoldem")
{
    /// <summary>The flow counts every hand itself.</summary>
    public override BannerCounts FromBanner => BannerCounts.None;
}

public sealed class StatReportBaccarat() : BaseStatReporterPoker(GameType.BACCARAT, "StatReportBaccarat")
{
    /// <summary>A tie is counted as a draw by the banner of its own.</summary>
    public override BannerCounts FromBanner => BannerCounts.All & ~BannerCounts.Draw;
}

public sealed class StatReportPaiGowPoker() : BaseStatReporterPoker(GameType.PAI_GOW_POKER, "StatReportPaiGowPoker")
{
    /// <summary>A push is left out of the statistics.</summary>
    public override BannerCounts FromBanner => BannerCounts.All & ~BannerCounts.Draw;
}

public sealed class StatReporterThreeCardPoker() : BaseStatReporterPoker(GameType.THREE_CARD_POKER, "StatReporterThreeCardPoker");

public sealed class StatReportThreeCardHoldem() : BaseStatReporterPoker(GameType.THREE_CARD_HOLDEM, "StatReportThreeCardHoldem")
{
    /// <summary>A push is left out of the statistics.</summary>
    public override BannerCounts FromBanner => BannerCounts.All & ~BannerCounts.Draw;
}

public sealed class StatReporterHorseRace() : BaseStatReporter(GameType.HORSE_RACE, "StatReporterHorseRace")
{
    /// <summary>The flow counts each losing bet, and the round of a race that no bet won.</summary>
    public override BannerCounts FromBanner => BannerCounts.All & ~(BannerCounts.Lose | BannerCounts.Draw);
}

public sealed class StatReporterLetItRide() : BaseStatReporterPoker(GameType.LET_IT_RIDE, "StatReporterLetItRide")
{
    /// <summary>A push is left out of the statistics.</summary>
    public override BannerCounts FromBanner => BannerCounts.All & ~BannerCounts.Draw;
}

public sealed class StatReportMisStud() : BaseStatReporterPoker(GameType.MIS_STUD, "StatReportMisStud");

public sealed class StatReportSpanish21() : StatReportBlackjack(GameType.SPANISH21, "StatReportSpanish21")
{
    /// <summary>The flow counts every hand itself.</summary>
    public override BannerCounts FromBanner => BannerCounts.None;
}

public sealed class StatReportCaribbeanBlackjack() : StatReportBlackjack(GameType.CARIBBEAN_BLACKJACK, "StatReportCaribbeanBlackjack")
{
    /// <summary>The flow counts every hand itself.</summary>
    public override BannerCounts FromBanner => BannerCounts.None;
}

public sealed class StatReporterBonusSix() : BaseStatReporterPoker(GameType.BONUS_SIX, "StatReporterBonusSix")
{
    /// <summary>A push is left out of the statistics.</summary>
    public override BannerCounts FromBanner => BannerCounts.All & ~BannerCounts.Draw;
}

public sealed class StatReportStud5() : BaseStatReporterPoker(GameType.STUD5, "StatReportStud5")
{
    /// <summary>The flow counts every hand itself.</summary>
    public override BannerCounts FromBanner => BannerCounts.None;
}

public sealed class StatReporterRedDog() : BaseStatReporter(GameType.RED_DOG, "StatReporterRedDog");

public sealed class StatReporterVideoPoker() : StatReporterPokerTable(GameType.VIDEO_POKER, "StatReporterVideoPoker")
{
    /// <summary>The flow counts every hand itself.</summary>
    public override BannerCounts FromBanner => BannerCounts.None;
}

public sealed class StatReportUltimateTexasHoldem() : StatReporterPokerTable(GameType.ULTIMATE_TEXAS_HOLDEM, "StatReportUltimateTexasHoldem");
