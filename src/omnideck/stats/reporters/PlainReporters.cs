namespace Omnideck.Stats.Reporters;

// The reporters that count nothing beyond what their base does.
public sealed class StatReportQuintara() : BaseStatReporterPoker(GameType.QUINTARA, "StatReportQuintara");

public sealed class StatReportCaribeanStud() : BaseStatReporterPoker(GameType.CARIBEAN_POKER, "StatReportCaribeanStud");

public sealed class StatReportTexasHoldem() : BaseStatReporterPoker(GameType.TEXAS_HOLDEM, "StatReportTexasHoldem");

public sealed class StatReportBaccarat() : BaseStatReporterPoker(GameType.BACCARAT, "StatReportBaccarat");

public sealed class StatReportPaiGowPoker() : BaseStatReporterPoker(GameType.PAI_GOW_POKER, "StatReportPaiGowPoker");

public sealed class StatReporterThreeCardPoker() : BaseStatReporterPoker(GameType.THREE_CARD_POKER, "StatReporterThreeCardPoker");

public sealed class StatReportThreeCardHoldem() : BaseStatReporterPoker(GameType.THREE_CARD_HOLDEM, "StatReportThreeCardHoldem");

public sealed class StatReporterHorseRace() : BaseStatReporter(GameType.HORSE_RACE, "StatReporterHorseRace");

public sealed class StatReporterLetItRide() : BaseStatReporterPoker(GameType.LET_IT_RIDE, "StatReporterLetItRide");

public sealed class StatReportMisStud() : BaseStatReporterPoker(GameType.MIS_STUD, "StatReportMisStud");

public sealed class StatReportSpanish21() : StatReportBlackjack(GameType.SPANISH21, "StatReportSpanish21");

public sealed class StatReportCaribbeanBlackjack() : StatReportBlackjack(GameType.CARIBBEAN_BLACKJACK, "StatReportCaribbeanBlackjack");

public sealed class StatReporterBonusSix() : BaseStatReporterPoker(GameType.BONUS_SIX, "StatReporterBonusSix");

public sealed class StatReportStud5() : BaseStatReporterPoker(GameType.STUD5, "StatReportStud5");

public sealed class StatReporterRedDog() : BaseStatReporter(GameType.RED_DOG, "StatReporterRedDog");

public sealed class StatReporterVideoPoker() : StatReporterPokerTable(GameType.VIDEO_POKER, "StatReporterVideoPoker");

public sealed class StatReportUltimateTexasHoldem() : StatReporterPokerTable(GameType.ULTIMATE_TEXAS_HOLDEM, "StatReportUltimateTexasHoldem");
