/*
 * Checks baccarat at two levels: the drawing rules straight on BaccaratServer, and the payouts,
 * pacing, wager slider and refills through a driven table. Both take their cards from the driver's
 * Stack, so even the server tests open a table first. Cards are stacked in the order player,
 * player, banker, banker, then third cards, and a hand's total is the last digit of its sum.
 */
using Omnideck.Games.Banked.Baccarat;

namespace Omnideck.Tests.Games.Banked;

public sealed class BaccaratTests : TableTest
{
    // The player's two cards, the banker's two, then any third cards.
    private const string Winner = "4s 5s Kh 7h";
    /// <summary>
    /// The player's 6 stands against the banker's 7, so the hand is lost with no third card.
    /// </summary>
    private const string Loser = "Ks 6s Kh 7h";
    /// <summary>
    /// Both hands total 7, the banker's 8 and 9 making 17.
    /// </summary>
    private const string Tie = "Ks 7s 8h 9h";
    /// <summary>
    /// The player's 2 and the banker's 1 both draw, giving the longest deal: six cards, 7 against
    /// 4.
    /// </summary>
    private const string SixCards = "Ks 2s Qh Ah 5c 3c";

    /// <summary>
    /// The rows are a natural 8 on either side, 6 against 6, a banker who draws on 5 and a player
    /// who draws on 5. Where a third card comes it is not stacked, as only the number of cards is
    /// checked.
    /// </summary>
    [Theory]
    [InlineData("Ks 8s Kh Qh", 2, 2)]
    [InlineData("Ks Qs Kh 8h", 2, 2)]
    [InlineData("Ks 6s Kh 6h", 2, 2)]
    [InlineData("Ks 6s Kh 5h", 2, 3)]
    [InlineData("7s 8s Kh 7h", 3, 2)]
    public void NaturalsAndStandingHandsEndTheDeal(string cards, int player, int banker)
    {
        Open(GameType.BACCARAT).Stack(cards);
        var round = new BaccaratServer(new Purse()).RequestStartGame(1, isTieBet: false);

        Assert.Equal((player, banker), (round.UserCards.Count, round.BankerCards.Count));
    }

    [Fact]
    public void TheBankerAnswersThePlayersThirdCardByTheTable()
    {
        var table = Open(GameType.BACCARAT);
        var server = new BaccaratServer(new Purse());
        bool Draws(char banker, char third)
        {
            // King and queen make 0, so the player draws in each case and the fifth card is the
            // player's third. The jack adds nothing, which leaves the banker's total equal to the
            // banker's other card, with T as 0.
            table.Stack($"Ks Qs Jh {banker}h {third}c");
            return server.RequestStartGame(1, isTieBet: false).BankerCards.Count == 3;
        }

        // Each string lists the third cards that make the banker draw, for totals 0 to 7 in turn.
        // A total of 3, for example, draws against all but an 8, and 7 never draws.
        Assert.Equal(
            ["TA23456789", "TA23456789", "TA23456789", "TA2345679", "234567", "4567", "67", ""],
            "TA234567".Select(banker => string.Concat("TA23456789".Where(third => Draws(banker, third)))));
    }

    /// <summary>
    /// The tie bet stakes another 10: it turns a win of 10 into 0 and a loss of 10 into 20, and a
    /// tie then brings 70 in either edition.
    /// </summary>
    [Theory]
    [InlineData(Winner, "", 10, false)]
    [InlineData(Winner, "Tie bet", 0, false)]
    [InlineData(Loser, "", -10, false)]
    [InlineData(Loser, "Tie bet", -20, false)]
    [InlineData(Tie, "", 0, false)]
    [InlineData(Tie, "Tie bet", 70, false)]
    [InlineData(Tie, "Tie bet", 70, true)]
    public void Settles(string cards, string tieBet, long change, bool isSingleEdition) => Assert.Equal(
        change,
        Open(new DriverOptions(GameType.BACCARAT) { IsSingleEdition = isSingleEdition }).Stack(cards).Press($"Wager=10, {tieBet}, Deal").BalanceChange);

    // A loss clears the table while the dealer's sweep is under way, and the banner stands a second after the cards begin to go.
    [Theory]
    [InlineData(Loser, 0.75f + 1)]
    [InlineData(Tie, 1.7f + 1)]
    public void ALossClearsTheTableSoonerThanADraw(string cards, float seconds)
    {
        // Automatic dealing is set before the table opens, so no Draw card press is needed before
        // the banner shows.
        var table = Open(new DriverOptions(GameType.BACCARAT) { Prepare = () => MyPlayerDataSaver.SetInt(PlayerPrefKey.BaccaratDrawOption, (int)DrawOption.Automatic) });
        var banner = table.All<GameResultPanel>().Single();
        var shown = table.Stack(cards).Click("Wager=10, Deal").WaitUntil(() => banner.IsShowing).Run.Clock.Frame;

        var stood = (table.WaitUntil(() => !banner.IsShowing).Run.Clock.Frame - shown) / (float)Clock.StepsPerSecond;
        Assert.InRange(stood, seconds, seconds + 0.1f);
    }

    [Theory]
    [InlineData("Pause after each card", 5)]
    [InlineData("Pause after the deal", 2)]
    [InlineData("Automatic", 0)]
    public void TheStoredDrawOptionPacesTheDeal(string option, int presses)
    {
        // Both drivers share a data folder, and the first is disposed before the second opens, so
        // the option can reach the second table only through what was saved.
        var options = new DriverOptions(GameType.BACCARAT) { DataFolder = Folder };
        using (var earlier = new Driver(options))
        {
            earlier.Click($"DEALING, {option}");
        }

        var table = Open(options).Stack(SixCards).Press("Deal");
        var pressed = 0;
        for (; table.Rounds == 0; pressed++)
        {
            table.Press("Draw card");
        }

        Assert.Equal(presses, pressed);
    }

    [Fact]
    public void OnlyThePlayersOwnMoveSetsTheRememberedShare()
    {
        var table = Open(GameType.BACCARAT, balance: 1200).Stack($"{Loser} {Loser} {Loser} {Loser}");
        // Each call plays a losing round and reads the slider for the next bet, so the order of
        // the calls matters. After 80 of 95, a maximum of 89 gives 74.9, cut to 74.
        long WagerAfter(string presses) => table.Press(presses).All<Slider>().Single().Whole;

        // The maxima are 95, 89, 83 and 82: the last bet, then 80 of 95 twice, then mid-range.
        Assert.Equal([50, 74, 69, 41], [WagerAfter("Deal"), WagerAfter("Wager=80, Deal"), WagerAfter("Deal"), WagerAfter("Wager=10, Deal")]);
    }

    [Fact]
    public void AFewChipsStillMakeAWagerAndTheLastOnesBringARefill()
    {
        var table = Open(GameType.BACCARAT, balance: 6).Stack(Loser).Click("Deal");
        Assert.Equal(5, table.Balance);

        table.WaitUntil(() => table.Rounds == 1).Click("OK").Reach("Deal");
        Assert.Equal(5 + 44 + (3 * 2608), table.Scene?.ShownChips);
    }

    [Fact]
    public void ARefillInMidRoundBringsNoControlsBack() =>
        Assert.Equal(["Draw card"], Open(GameType.BACCARAT).Stack(SixCards).Press("Deal").Press("Chips, OK").Choices);
}
