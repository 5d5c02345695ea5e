/*
 * Turns one game's statistics into the rows of a page. Rows finds the game's reporter in
 * StatController and joins three groups: the basic counts, the rows that depend on the reporter's
 * type, and the best and lowest hands, which come from UserController. Sic bo gets three plain
 * numbers instead, and a game without a reporter a single note. isIsolate switches to the
 * single-game edition's choice of rows.
 */
using static Omnideck.App.GameType;

namespace Omnideck.Stats;

/// <summary>Which rows tell a game's statistics, in the collection's panel or, a little differently, in a single-game edition's.</summary>
public sealed class StatPage(GameType game, float width, bool isIsolate)
{
    /// <summary>The pages of the collection's panel, with their titles: all games, then each game that has one, as <see cref="GameNames.All"/> lists them.</summary>
    public static OrderedDictionary<GameType, string> Titles => new(
        GameNames.All.Where(names => names.StatTitle is not null)
            .Select(names => KeyValuePair.Create(names.Type, names.StatTitle!))
            .Prepend(KeyValuePair.Create(OMNIDECK, "All Game")));

    /// <summary>
    /// The or-patterns bind before the &amp;&amp;, so isIsolate governs all three games: Texas
    /// hold'em shows its pushes in the collection and hides them in a single-game edition.
    /// </summary>
    private bool ShowsDraws =>
        game is not (HIGH_LOW or LET_IT_RIDE or MIS_STUD or VIDEO_POKER) && !(isIsolate && game is TEXAS_HOLDEM or OMAHA_POKER or ULTIMATE_TEXAS_HOLDEM);

    /// <summary>
    /// Null when no reporter has this game type. Caribbean blackjack's page reads the Spanish 21
    /// reporter.
    /// </summary>
    private BaseStatReporter? Reporter => StatController.Of(game == CARIBBEAN_BLACKJACK ? SPANISH21 : game);

    public IEnumerable<Node> Rows() => Reporter switch
    {
        null => [new Label("This game keeps no statistics.", Styles.Note with { Size = 22 })],
        StatReportSicbo sicbo => [Number("Hands: ", sicbo.GetRound()), Number("Biggest Bet: ", sicbo.GetBiggestBet()), Number("Biggest Win: ", sicbo.GetBiggestWin())],
        var reporter => [.. BasicRows(reporter), .. OwnRows(reporter), .. HandRows()],
    };

    private IEnumerable<StatInfoItem> BasicRows(BaseStatReporter reporter)
    {
        // In the collection the hands are a share of the all-games hands: 20 of 80 fills a quarter
        // of the bar. A single-game edition shows the bare number.
        yield return isIsolate
            ? Number("Hands: ", reporter.GetRound())
            : StatInfoItem.SetInfo("Hands: ", reporter.GetRound(), AllHands(reporter), width);
        yield return Share("Wins: ", reporter.GetWin());

        // A race counts a loss for each bet that lost, so its losses are no share of its races.
        yield return game == HORSE_RACE ? Number("Lost bets: ", reporter.GetLose()) : Share("Losses: ", reporter.GetLose());
        if (ShowsDraws)
        {
            yield return Share(game == BACCARAT ? "Tie: " : "Push: ", reporter.GetDraw());
        }
    }

    /// <summary>A game that the all-games total leaves out is measured against a total that has it in.</summary>
    private static long AllHands(BaseStatReporter reporter) =>
        StatController.GetTotalRound(OMNIDECK) + (StatController.Totalled.Contains(reporter) ? 0 : reporter.GetRound());

    /// <summary>
    /// The first matching arm wins, so the guarded Texas hold'em arm must stay ahead of the shared
    /// one: a single-game edition gets folds, royal flushes and the biggest win, the collection
    /// folds alone. Reporters without an arm add nothing.
    /// </summary>
    private IEnumerable<StatInfoItem> OwnRows(BaseStatReporter reporter) => reporter switch
    {
        StatReportBlackjack blackjack =>
            [Share("Blackjack: ", blackjack.GetBlackjackCount()), Share("Surrender: ", blackjack.GetSurrenderCount()), Share("Busted: ", blackjack.GetBusted())],
        StatReportBanLuck banLuck =>
        [
            Share("Ban-Luck: ", banLuck.GetBanLuckCount()), Share("Ban-Ban: ", banLuck.GetBanBanCount()),
            Share("Five Dragon: ", banLuck.GetFiveDragon()), Share("Busted: ", banLuck.GetBusted()),
        ],
        StatReporterHighLow highLow => [Number("Highest Streak: ", highLow.GetHighestStreak())],
        StatReportHighCardFlush flush => ((int[])[7, 6, 5, 4, 3]).Select(length => Share(length > 3 ? $"{length} card flush" : "3 or less", flush.GetFlushCount(length))),
        StatReporterPokerTable table => Categories().Select(hand => Share(Utility.GetHandTypeString(hand, game), table.GetHandCount(hand))),
        StatReportOmahaPoker omaha => [.. SeatedRows(omaha), Share("Low Hand Count: ", omaha.GetLowHandCount()), Number("Biggest Win: ", omaha.GetBiggestWin())],
        StatReportTexasHoldem holdem when isIsolate => [.. SeatedRows(holdem), Number("Biggest Win: ", holdem.GetBiggestWin())],
        StatReportQuintara or StatReportCaribeanStud or StatReportStud5 or StatReportTexasHoldem => [Share("Folded: ", reporter.GetFold())],
        _ => [],
    };

    private StatInfoItem[] SeatedRows(BaseStatReporterPoker reporter) =>
        [Share("Folded: ", reporter.GetFold()), Share("Royal Flush: ", reporter.GetRoyalFlushCount())];

    private IEnumerable<PokerHandType> Categories()
    {
        var last = game == ULTIMATE_TEXAS_HOLDEM && !isIsolate ? PokerHandType.Highcard : PokerHandType.OnePair;
        // Better hands have lower enum values, and GetValues sorts by value, so this keeps
        // everything from the best hand down to last.
        var bestFirst = Enum.GetValues<PokerHandType>().Where(hand => hand <= last);
        // The collection lists video poker from one pair upwards.
        return game == VIDEO_POKER && !isIsolate ? bestFirst.Reverse() : bestFirst;
    }

    private IEnumerable<StatInfoItem> HandRows()
    {
        var user = UserController.GetInstance();
        (string Name, int[] Cards)[] hands = game is QUINTARA or CARIBEAN_POKER or STUD5 or TEXAS_HOLDEM or OMAHA_POKER
            ? [("Best hand", user.HighestHand(game)), ("Lowest hand", user.LowestHand(game))]
            : [];
        // An empty array leaves no hand to draw and gets no row.
        return hands.Where(hand => hand.Cards.Length > 0).Select(hand => StatInfoItem.ShowCards(hand.Name, hand.Cards, width));
    }

    /// <summary>
    /// The rounds of this game are the total: 3 wins in 12 hands read 25.0%. With no rounds,
    /// SetInfo shows 0%.
    /// </summary>
    private StatInfoItem Share(string name, int count) => StatInfoItem.SetInfo(name, count, Reporter?.GetRound() ?? 0, width);

    private StatInfoItem Number(string name, long value) => StatInfoItem.ShowBasic(name, value, width);
}
