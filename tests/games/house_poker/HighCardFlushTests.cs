/*
 * Plays a game of seven cards each in which the longest suit decides, then its highest cards. Deal
 * lays out both hands, antes 10 and answers the side bet, which leaves the raise or fold to the
 * test. The tests check the settlement, the side bet's odds and the raise it allows, the chips it
 * wins and the timing of the dealer's turn. User and dealer hands are written separately and woven
 * together, because the deck gives them cards in turn.
 */
namespace Omnideck.Tests.Games.HousePoker;

public sealed class HighCardFlushTests : TableTest
{
    private const string ThreeHearts = "Kh 8h 2h 3s 4s 5d 6c";
    private const string FourHearts = "Kh 8h 2h 3h 4s 5d 6c";
    /// <summary>
    /// Three clubs are the longest suit, and the hand qualifies: it loses to either hand of hearts
    /// above.
    /// </summary>
    private const string QueenHighClubs = "Qc 7c 2c 6s 7s 8d 2d";

    /// <summary>A frame for each of the steps that end a hand.</summary>
    private const float Slack = 5f / Clock.StepsPerSecond;

    /// <summary>
    /// Length comes before rank: four hearts beat A-K-Q of clubs. Against a dealer who does not
    /// qualify the ante wins 10 and the raise comes back. With the same clubs, a nine of spades for
    /// the seven turns 10 into 30. With two suits of three the better one counts, for player and
    /// dealer alike.
    /// </summary>
    [Theory]
    [InlineData(ThreeHearts, QueenHighClubs, "Raise 1x", 20)]
    [InlineData(FourHearts, "Ac Kc Qc 6s 7s 8d 2d", "Raise 2x", 30)]
    [InlineData(FourHearts, "Kc 8c 4c 2c 7s 8d 2d", "Raise 2x", -30)]
    [InlineData(ThreeHearts, "Kc 8c 2c 6s 7s 8d 2d", "Raise 1x", 0)]
    [InlineData(FourHearts, "8c 7c 2c 6s 7s 8d 2d", "Raise 2x", 10)]
    [InlineData(FourHearts, "8c 7c 2c 6s 9s 8d 2d", "Raise 2x", 30)]
    [InlineData(FourHearts, "Ac Kc As Ks Ad Kd Ah", "Raise 1x", 10)]
    [InlineData("2c 3c 4c Ah Kh Qh 5d", "Jd 9d 2d 6s 7s 8c 2h", "Raise 1x", 20)]
    [InlineData(ThreeHearts, "2c 3c 4c As Ks Qs 2d", "Raise 1x", -20)]
    public void Settles(string user, string dealer, string press, long change) =>
        Assert.Equal(change, Deal(user, dealer, "No flush bet").Press(press).BalanceChange);

    /// <summary>
    /// Ante and raise stake 30. A full win brings back 60; where the dealer does not qualify the
    /// ante alone wins, and 40 come back.
    /// </summary>
    [Theory]
    [InlineData("Ac Kc Qc 6s 7s 8d 2d", 60)]
    [InlineData("8c 7c 2c 6s 7s 8d 2d", 40)]
    public void TheBiggestWinIsAllThatCameBackWhetherTheDealerQualifiesOrNot(string dealer, long biggest)
    {
        Deal(FourHearts, dealer, "No flush bet").Press("Raise 2x");

        Assert.Equal((biggest, 1), (StatController.HighCardFlush.GetBiggestWin(), StatController.HighCardFlush.GetWin()));
    }

    /// <summary>
    /// Three cards of a suit allow a raise of 1x, four of 2x, and five or more of up to 3x. Folding
    /// costs the ante of 10 but keeps the flush bet's win: 2:1 leaves 10, while three hearts lose
    /// both bets, -20.
    /// </summary>
    [Theory]
    [InlineData(ThreeHearts, -1, 1)]
    [InlineData(FourHearts, 2, 2)]
    [InlineData("Kh 8h 2h 3h 4h 5d 6c", 5, 3)]
    [InlineData("Kh 8h 2h 3h 4h 5h 6c", 75, 3)]
    [InlineData("Kh 8h 2h 3h 4h 5h 6h", 300, 3)]
    public void TheLongestSuitPaysTheFlushBetAndLimitsTheRaise(string user, int odds, int maxRaise)
    {
        var table = Deal(user, QueenHighClubs, "Flush bet");
        Assert.Equal(maxRaise, table.Choices.Count(choice => choice.StartsWith("Raise", StringComparison.Ordinal)));
        Assert.Equal((10 * odds) - 10, table.Press("Fold").BalanceChange);
        var stats = StatController.HighCardFlush;
        // A fold is counted as a loss as well.
        Assert.Equal((1, 1, 1), (stats.GetRound(), stats.GetFold(), stats.GetLose()));
    }

    /// <summary>
    /// Odds of 2 give the bet and two stacks, 3 in all. Odds of 5 and 300 both stop at 4.
    /// </summary>
    [Theory]
    [InlineData(FourHearts, 2, 3)]
    [InlineData("Kh 8h 2h 3h 4h 5d 6c", 5, 4)]
    [InlineData("Kh 8h 2h 3h 4h 5h 6h", 300, 4)]
    public void AFlushWinJoinsTheFlushBetWithAStackOfOneBetForEachStepOfTheOddsThatHasRoom(string user, int odds, int stacks)
    {
        // Builds the deck here because Deal runs on to the decision, past the moment at which the
        // win is told.
        var table = Open(GameType.HIGH_CARD_FLUSH).Stack(string.Join(' ', user.Split(' ').Zip(QueenHighClubs.Split(' '), (first, second) => $"{first} {second}")));
        table.Click("10, OK, Flush bet").WaitUntil(() => table.Texts.Any(text => text.StartsWith("Flush Win", StringComparison.Ordinal))).Wait(0.5f);

        var flush = table.All<BetSpot>().Single(spot => spot.Name == "FLUSH BET");
        var ante = table.All<BetSpot>().Single(spot => spot.Name == "ANTE");
        // The midpoint between the two rings parts the flush chips from those of the ante. Chips
        // of one stack share an X, so distinct rounded values count the stacks.
        var nearFlush = table.All<ChipItem>().Where(chip => !chip.IsLeaving && chip.WorldPosition.X < (flush.WorldPosition.X + ante.WorldPosition.X) / 2).ToList();
        Assert.Equal((10, 10L * odds), (flush.Amount, flush.Winnings));
        Assert.Equal(stacks, nearFlush.Select(chip => MathF.Round(chip.WorldPosition.X)).Distinct().Count());
        Assert.All(nearFlush, chip => Assert.InRange(Vector2.Distance(chip.WorldPosition, flush.WorldPosition), 0, 260));
    }

    /// <summary>
    /// From the raise: a second for the raise, and the dealer's cards turn; a second later they are lit, and 1.75 s after that named.
    /// 2.15 s later, and 2 s more for flushes of the same length, the result is told: the banner, or the dealer not qualifying. Then the
    /// chips are paid, go, and the cards follow: 2.8 s later where the dealer does not qualify, 2.77 s after a win, 1.12 s after a loss.
    /// </summary>
    [Theory]
    [InlineData("8c 7c 2c 6s 7s 8d 2d", 5.9f, 8.7f)]
    [InlineData("8c 7c 2c 6s 9s 8d 2d", 5.9f, 8.67f)]
    [InlineData("Kc 8c 4c 2c 7s 8d 2d", 7.9f, 9.02f)]
    public void TheDealersHandTurnsAndIsNamedBeforeTheResultIsTold(string dealer, float told, float cardsGo)
    {
        var table = Deal(FourHearts, dealer, "No flush bet").Click("Raise 2x");
        var banner = table.All<GameResultPanel>().Single();
        // The third moment has two forms, since a dealer who does not qualify gets the notice in
        // place of the banner.
        var moments = table.SecondsTo(table.DealerTurns, table.DealerIsNamed, () => banner.IsShowing || table.DealerDoesNotQualify(), table.CardsGo);

        // The first two moments are the same for all rows: the cards turn at 1 s, and the name
        // follows at 1 + 1 + 1.75 = 3.75 s.
        Assert.All(moments.Zip([1, 3.75f, told, cardsGo]), moment => Assert.Equal(moment.Second, moment.First, Slack));
    }

    /// <summary>
    /// Pairs the hands card by card, user first, so both strings need seven cards: Zip would drop
    /// what the longer one has left over.
    /// </summary>
    private Driver Deal(string user, string dealer, string sideBet) => Open(GameType.HIGH_CARD_FLUSH)
        .Stack(string.Join(' ', user.Split(' ').Zip(dealer.Split(' '), (first, second) => $"{first} {second}")))
        .Click($"10, OK, {sideBet}")
        .Press("");
}
