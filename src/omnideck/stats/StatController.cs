namespace Omnideck.Stats;

/// <summary>Every game's reporter, and the totals over all games.</summary>
public static class StatController
{
    public static StatReportQuintara Quintara { get; } = new();

    public static StatReportCaribeanStud CaribeanStud { get; } = new();

    public static StatReportBlackjack Blackjack { get; } = new();

    public static StatReportBanLuck BanLuck { get; } = new();

    public static StatReportTexasHoldem TexasHoldem { get; } = new();

    public static StatReportSicbo Sicbo { get; } = new();

    public static StatReportBaccarat Baccarat { get; } = new();

    public static StatReportPaiGowPoker PaiGowPoker { get; } = new();

    public static StatReporterThreeCardPoker ThreeCardPoker { get; } = new();

    public static StatReportThreeCardHoldem ThreeCardHoldem { get; } = new();

    public static StatReporterHighLow HighLow { get; } = new();

    public static StatReporterHorseRace HorseRace { get; } = new();

    public static StatReporterLetItRide LetItRide { get; } = new();

    public static StatReportMisStud MisStud { get; } = new();

    public static StatReportSpanish21 Spanish21 { get; } = new();

    public static StatReportCaribbeanBlackjack CaribbeanBlackjack { get; } = new();

    public static StatReporterBonusSix BonusSix { get; } = new();

    public static StatReportStud5 Stud5 { get; } = new();

    public static StatReportOmahaPoker OmahaPoker { get; } = new();

    public static StatReporterRedDog RedDog { get; } = new();

    public static StatReporterVideoPoker VideoPoker { get; } = new();

    public static StatReportUltimateTexasHoldem UltimateTexasHoldem { get; } = new();

    public static StatReportHighCardFlush HighCardFlush { get; } = new();

    /// <summary>The games that the charts name: a bar of the biggest wins each, and a slice of the pies if they are also totalled.</summary>
    public static IReadOnlyList<BaseStatReporter> Charted { get; } =
    [
        Baccarat, BanLuck, Blackjack, CaribeanStud, HighLow, LetItRide, MisStud, Quintara,
        Sicbo, Spanish21, Stud5, TexasHoldem, ThreeCardPoker, HorseRace, VideoPoker, UltimateTexasHoldem,
    ];

    /// <summary>The games whose hands, wins, losses and draws make up the all-games totals.</summary>
    public static IReadOnlyList<BaseStatReporter> Totalled { get; } = [.. Charted.Except([Sicbo]), HighCardFlush];

    /// <summary>Every reporter: those charted or totalled, and those that only their own page reads.</summary>
    private static IReadOnlyList<BaseStatReporter> All { get; } =
        [.. Charted.Union(Totalled), PaiGowPoker, ThreeCardHoldem, CaribbeanBlackjack, BonusSix, OmahaPoker, RedDog];

    /// <summary>Null for the games that keep no statistics.</summary>
    public static BaseStatReporter? Of(GameType game) => All.FirstOrDefault(reporter => reporter.ReporterType == game);

    public static long GetTotalRound(GameType gameType) =>
        gameType == GameType.OMNIDECK ? Total(reporter => reporter.GetRound()) : Of(gameType)?.GetRound() ?? 0;

    public static long GetTotalWin() => Total(reporter => reporter.GetWin());

    public static long GetTotalLose() => Total(reporter => reporter.GetLose());

    public static long GetTotalDraw() => Total(reporter => reporter.GetDraw());

    public static void ResetData() => Array.ForEach<BaseStatReporter>(
        [BanLuck, Blackjack, Quintara, Stud5, CaribeanStud, TexasHoldem, LetItRide, Baccarat, MisStud],
        reporter => reporter.Reset());

    private static long Total(Func<BaseStatReporter, long> count) => Totalled.Sum(count);
}
