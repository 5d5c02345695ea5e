/*
 * Checks how Last bet and Clear behave across the table games: which ante comes back, what is
 * stored, which buttons stand in the bar and how soon they return. Each theory opens a table,
 * plays a comma-separated list of presses, on stacked cards where a round is needed, and then
 * reads the table's controls or the stored bet. The rows hold what differs from game to game, so a
 * change to one table's behaviour means changing its row in each theory that names it.
 */
namespace Omnideck.Tests.Games;

public sealed class LastBetTests : TableTest
{
    /// <summary>
    /// The round is played with 10, so Last bet must bring back an ante of 10 in each row. The
    /// stored LastBet reads 10 only at high card flush and war; the others expect 44 there, so
    /// their repeated ante does not come from that value.
    /// </summary>
    [Theory]
    [InlineData(GameType.THREE_CARD_POKER, "10, OK, No pair plus, Fold", 44)]
    [InlineData(GameType.BONUS_SIX, "10, OK, No insurance, Fold", 44)]
    [InlineData(GameType.BOSTON_5, "10, OK, No bonus, Fold", 44)]
    [InlineData(GameType.RED_DOG, "10, Deal, No raise", 44)]
    [InlineData(GameType.HIGH_CARD_FLUSH, "10, OK, No flush bet, Fold", 10)]
    [InlineData(GameType.WAR, "10, Deal", 10)]
    public void EveryTableRepeatsItsAnteButOnlySomeStoreIt(GameType game, string round, long stored)
    {
        var table = Open(game).Stack("2s 9h Kd").Press(round).Click("Last bet");

        Assert.Equal(10, table.All<AnteBuilder>().Single().Ante);
        Assert.Equal(stored, UserController.GetInstance().LastBet);
    }

    /// <summary>
    /// After a round dealt at 10, a bet of 25 is put down and cleared before Last bet is pressed.
    /// Red dog brings back 25, which was never dealt, while war goes back to 10.
    /// </summary>
    [Theory]
    [InlineData(GameType.RED_DOG, "10, Deal, No raise", 25)]
    [InlineData(GameType.WAR, "10, Deal", 10)]
    public void AfterClearRedDogRepeatsTheClearedBetAndOthersTheLastDealt(GameType game, string round, long ante)
    {
        var table = Open(game).Stack("2s 9h Kd").Press(round).Click("25, Clear, Last bet");

        Assert.Equal(ante, table.All<AnteBuilder>().Single().Ante);
    }

    /// <summary>What the bar shows when the table opens, when a round has ended and once Clear is pressed; a dead button is in brackets.</summary>
    [Theory]
    [InlineData(GameType.THREE_CARD_POKER, "2s 9h Kd", "10, OK, No pair plus, Fold", "Last bet", "Last bet")]
    [InlineData(GameType.BONUS_SIX, "2s 9h Kd", "10, OK, No insurance, Fold", "Clear, Last bet", "Clear, Last bet")]
    [InlineData(GameType.BOSTON_5, "2s 9h Kd", "10, OK, No bonus, Fold", "Last bet", "Last bet")]
    [InlineData(GameType.HIGH_CARD_FLUSH, "2s 9h Kd", "10, OK, No flush bet, Fold", "Last bet", "Last bet")]
    [InlineData(GameType.RED_DOG, "2s 9h Kd", "10, Deal, No raise", "Last bet", "Last bet")]
    [InlineData(GameType.HIGH_LOW, "7s Ah 9c", "10, Deal, Higher", "Last bet", "Clear, Last bet")]
    [InlineData(GameType.CARIBEAN_POKER, "", "10, Deal, Fold", "Last bet", "Last bet")]
    [InlineData(GameType.WAR, "2s 9h", "10, Deal", "(Clear), Last bet", "(Clear), Last bet")]
    [InlineData(GameType.MIS_STUD, "", "10, Deal, Fold", "Clear, Last bet", "Clear, Last bet")]
    [InlineData(GameType.LET_IT_RIDE, "", "10, Deal, Take back, Take back", "Clear, Last bet", "Clear, Last bet")]
    [InlineData(GameType.ULTIMATE_TEXAS_HOLDEM, "", "10, OK, No trips, Check, Check, Fold", "Last bet", "Last bet")]
    [InlineData(GameType.BLACKJACK, "9c 9d Ks 6h", "10, OK, No bet, Surrender", "Last bet", "Last bet")]
    [InlineData(GameType.SPANISH21, "9c 9d Ks 6h", "10, OK, No bet, Surrender", "Last bet", "Last bet")]
    [InlineData(GameType.CARIBBEAN_BLACKJACK, "5c Kd Ks Kh 9c 8d 4s", "10, OK, No bet, Stand, Stand", "Last bet", "Last bet")]
    public void ClearStandsBesideLastBetOnlyWhereTheTableOffersIt(GameType game, string cards, string round, string atRest, string afterClear)
    {
        var table = Open(game).Wait(3);
        Assert.Equal(atRest, Bar(table));
        Assert.Equal(atRest, Bar(table.Stack(cards).Press(round).Wait(1)));
        Assert.Equal(afterClear, Bar(table.Click("10, Clear").Wait(2.5f)));
        // War's "(Clear)" starts with a bracket and so skips this step, its button being dead.
        // Elsewhere a second Clear, with no bet down, must leave the bar as it was.
        if (afterClear.StartsWith("Clear", StringComparison.Ordinal))
        {
            Assert.Equal(afterClear, Bar(table.Click("Clear").Wait(2.5f)));
        }

        // Sorts by position so that the text follows the bar from left to right, whatever order
        // the children are held in.
        static string Bar(Driver table) => string.Join(
            ", ",
            table.All<ActionBar>().Single().Children.OfType<Control>().OrderBy(button => button.Position.X).Select(button => button.IsLive ? button.Caption : $"({button.Caption})"));
    }

    [Theory]
    [InlineData(GameType.RED_DOG, 1, 0.5f)]
    [InlineData(GameType.WAR, 2, 1)]
    [InlineData(GameType.CARIBEAN_POKER, 0, 0)]
    [InlineData(GameType.THREE_CARD_POKER, 1, 0.5f)]
    [InlineData(GameType.BONUS_SIX, 1, 0.5f)]
    [InlineData(GameType.BOSTON_5, 1, 0.5f)]
    [InlineData(GameType.HIGH_CARD_FLUSH, 1, 0.5f)]
    [InlineData(GameType.MIS_STUD, 1, 0.5f)]
    [InlineData(GameType.LET_IT_RIDE, 2, 1)]
    [InlineData(GameType.ULTIMATE_TEXAS_HOLDEM, 1, 1)]
    public void TheButtonsComeBackAfterClearAndLastBetInTheTablesOwnTime(GameType game, float afterClear, float afterLastBet)
    {
        var table = Open(game).Click("10, Clear");
        Assert.InRange(SecondsUntil(table, "Last bet"), afterClear, afterClear + 0.1f);
        // The click is made before SecondsUntil reads its start frame, so the time counts from the
        // end of the click. A button that comes too early fails the range just as a late one does.
        Assert.InRange(SecondsUntil(table.Click("Last bet"), "Clear"), afterLastBet, afterLastBet + 0.1f);

        static float SecondsUntil(Driver table, string choice)
        {
            var start = table.Run.Clock.Frame;
            return (table.WaitUntil(() => table.Choices.Contains(choice)).Run.Clock.Frame - start) / (float)Clock.StepsPerSecond;
        }
    }
}
