/*
 * Plays whole hands through the table's own buttons and compares what the player sees with the
 * server, the statistics and the saved data. Most tests open a table, stack the deck, press named
 * choices and then poll with WaitUntil or StayIn until the hand reaches the moment in question.
 * Stacked cards go to the user first, then to each computer and last to the board. Tests about
 * stored choices open a second table on the same data folder, after disposing of the first where
 * leaving is what stores them.
 */
using Omnideck.Games.Omaha;
using Omnideck.Table.Poker;
using Omnideck.Table.Poker.Computers;
using Omnideck.Table.Poker.Views;
using static Omnideck.App.GameType;

namespace Omnideck.Tests.Table.Poker;

public sealed class PokerTableTests : PokerTest
{
    /// <summary>
    /// Matched against the whole text on the table, so it must equal the shown wording exactly.
    /// </summary>
    private const string Refill = "Not Enough Money, watch ads to receive some?";

    /// <summary>
    /// Each deck makes the user a royal flush in spades: dealt whole at stud, and from As Ks with
    /// Qs Js 10s on the board in the other two games.
    /// </summary>
    [Theory]
    [InlineData(STUD5, "As Ks Qs Js 10s 2c 2d 7h 8h 9c")]
    [InlineData(TEXAS_HOLDEM, "As Ks 2c 2d Qs Js 10s 7h 3d")]
    [InlineData(OMAHA_POKER, "As Ks 4h 4d 2c 2d 9h 9d Qs Js 10s 7h Kd")]
    public void AWinIsAddedToChipsGrantedDuringTheHandAndIsRecorded(GameType game, string cards)
    {
        var table = Open(game).Stack(cards).Click("Players=2, Start").Wait(1);
        var server = ServerOf(table);
        var stack = server.User.MoneyLeft;
        // The grant goes to the user's account while the hand is running. The server's stack must
        // stay as it was, or the grant would be counted again when the hand is settled.
        UserController.GetInstance().Money += 1000;
        table.Run.Bus.Broadcast(MessengerDefine.OnUserMoneyChange);
        Assert.Equal(stack, server.User.MoneyLeft);
        StayIn(table);

        var stats = (BaseStatReporterPoker?)StatController.Of(game);
        Assert.True(server.User.MoneyLeft > table.StartBalance);
        // The two pairs chain three values: the stack plus the 1000 granted equals the balance,
        // and the balance equals the chips shown.
        Assert.Equal((server.User.MoneyLeft + 1000, table.Balance), (table.Balance, table.Scene?.ShownChips));
        Assert.Equal((1, 1, 0, 1, server.PotMoney), (stats?.GetRound(), stats?.GetWin(), stats?.GetLose(), stats?.GetRoyalFlushCount(), stats?.GetBiggestWin()));
        // Order sorts the stored cards, so the expected ones stand in that sorted order, with the
        // ace first.
        Assert.Equal(Card.Parse("As 10s Js Qs Ks"), UserController.GetInstance().HighestHand(game).Order());
    }

    /// <summary>
    /// The computer's kings take the high half and the user's 2-3-4-6-7 the low half. Heads up,
    /// both put in the same amount, so half the pot only returns the user's chips and his balance
    /// does not change.
    /// </summary>
    [Fact]
    public void ALowTakesHalfThePotAndIsRecorded()
    {
        var table = Open(OMAHA_POKER).Stack("2s 3h 10c Jc  Ks Kh As 8s  4c 7d 6h Kd Qs").Click("Players=2, Start");
        StayIn(table);

        var half = ServerOf(table).PotMoney / 2;
        Assert.Equal(($"1:{half}, 0:{half} low", 0), (Describe(ServerOf(table).Results), table.BalanceChange));
        Assert.Equal(1, StatController.OmahaPoker.GetLowHandCount());
        Assert.Equal(Card.Parse("2s 3h 4c 6h 7d"), UserController.GetInstance().LowestHand(OMAHA_POKER));
    }

    /// <summary>
    /// The highest card decides a low first, so 2-3-4-5-6 beats A-2-3-4-8 whichever is logged
    /// first. Read as digits from low to high, 12348 is the smaller number though the worse low, so
    /// the two cannot be compared as plain numbers. On a tie the hand logged first stays.
    /// </summary>
    [Theory]
    [InlineData("As 2s 3s 4s 8h", "2h 3h 4h 5h 6c", 1)]
    [InlineData("2h 3h 4h 5h 6c", "As 2s 3s 4s 8h", 0)]
    [InlineData("2h 3h 4h 5h 6c", "2s 3s 4s 5s 6h", 0)]
    public void TheRecordKeepsTheBetterLow(string first, string second, int kept)
    {
        Open(OMAHA_POKER);
        // OfType drops nulls, so both hands must qualify as lows or the index in kept would no
        // longer fit.
        CardHand[] lows = [.. ((string[])[first, second]).Select(cards => LowHands.GetLowHand(Card.Parse(cards))).OfType<CardHand>()];
        Array.ForEach(lows, low => UserController.GetInstance().LogLowestHand(low.IDs, low.HandRankLow, OMAHA_POKER));
        Assert.Equal(lows[kept].IDs, UserController.GetInstance().LowestHand(OMAHA_POKER));
        Assert.Equal(23456, MyPlayerDataSaver.GetInt(Utility.GetGameNameFromGameType(OMAHA_POKER) + PlayerPrefKey.PokerLowestHandRank, 0));
    }

    /// <summary>
    /// With a stake of 10 the panel moves in steps of 20. The ante leaves 1995 of the 2005 chips,
    /// which is the top amount although it is no multiple of 20.
    /// </summary>
    [Fact]
    public void TheRaisePanelStepsByTwoStakesUpToTheStackAndSurvivesAQuickCancel()
    {
        var table = Open(STUD5, balance: 2005).Click("Start, Card 2, Bet, Cancel, Bet").Wait(1);
        var panel = table.All<Stud5RaisePanelController>().Single();
        long After(string presses)
        {
            table.Click(presses);
            return panel.GetCurrentRaiseValue();
        }

        // The calls run from left to right and each starts from the amount before it. 505 is
        // rounded up to 520, and one step down from 1995 lands on 1980, the multiple of 20 below
        // it. Confirming that leaves 2005 - 10 - 1980 = 15.
        Assert.Equal([20, 40, 520, 1995, 1980], [After(""), After("Amount up"), After("Amount=505"), After("Amount=1995"), After("Amount down")]);
        Assert.Equal(15, table.Click("Confirm").Balance);
    }

    [Fact]
    public void APotLimitRaiseEndsAtThePot()
    {
        Open(OMAHA_POKER);
        var server = ServerOf(OMAHA_POKER);
        server.RequestStartGame(new PokerOptions(3, 10, 15) { IsPotLimit = true });

        // The three players have put in 20 each, which makes 60, and the bet adds 40, so the next
        // player's raise may reach 100.
        Assert.Equal(60 + 40, Play(server, "CALL, CALL, BET 40").Turn?.MaxRaise);
    }

    /// <summary>
    /// The presses come at 9.6 seconds of a 10 second turn, and the wait after them runs past its
    /// end. A confirmed bet must not be followed by an automatic check, while a bet panel left
    /// unconfirmed counts as no answer and the turn ends in a check.
    /// </summary>
    [Theory]
    [InlineData("Check", 0, Stud5Action.CHECK)]
    [InlineData("Bet, Confirm", -20, Stud5Action.BET)]
    [InlineData("Bet", 0, Stud5Action.CHECK)]
    public void ATurnIsAnsweredOnceEvenAsItsTimeRunsOut(string presses, long change, Stud5Action action)
    {
        var table = Open(STUD5).Click("Seconds a turn=10, Start");
        table.Reach("Check");
        table.Wait(9.6f).Click(presses).Wait(0.6f);

        // The extra 10 is the ante, paid before the turn began.
        Assert.Equal((action, change - 10), (ServerOf(table).User.LastAction, table.BalanceChange));
        Assert.Empty(table.Choices);
    }

    [Fact]
    public void TheTurnsClockStandsWhileTheRulesCoverTheTable()
    {
        var table = Open(STUD5).Click("Seconds a turn=10, Start");
        table.Reach("Check");
        // Only 5 + 4 = 9 of the turn's 10 seconds count, as the 30 under the rules do not. The 2
        // seconds waited later bring it to 11, and the check follows.
        table.Wait(5).Click("Rules").Wait(30).Click("Close").Wait(4);
        Assert.Equal(Stud5Action.NONE, ServerOf(table).User.LastAction);
        Assert.Contains("Check", table.Choices);

        table.Wait(2);
        Assert.Equal(Stud5Action.CHECK, ServerOf(table).User.LastAction);
    }

    [Fact]
    public void RunningOutOfTimeFoldsToABetAndRestartLeavesNothingOfTheHand()
    {
        var table = Open(TEXAS_HOLDEM).Click("Start");
        var restart = table.Reach("Restart").Point;
        // Two clicks on the same point, with no step between them, must restart once only. The
        // stacks are read straight after, so that a routine of the old hand still paying or
        // betting during the 20 seconds would show as a difference.
        table.Run.Pointer.Click(restart);
        table.Run.Pointer.Click(restart);
        var stacks = ServerOf(table).Players.Select(player => player.MoneyLeft).ToList();
        table.Wait(20);

        var stats = StatController.TexasHoldem;
        Assert.Equal(stacks, ServerOf(table).Players.Select(player => player.MoneyLeft));
        Assert.Equal((1, 1, 1, 1), (table.Rounds, stats.GetRound(), stats.GetFold(), stats.GetLose()));
        Assert.Empty(table.All<Stud5Seat>());

        // Pressed twice in the same way, Start may begin only one hand, so the count of rounds
        // goes from 1 to 2 and not to 3.
        var start = table.Reach("Start").Point;
        table.Run.Pointer.Click(start);
        table.Run.Pointer.Click(start);
        Assert.Equal(2, stats.GetRound());
    }

    /// <summary>
    /// Below 2800 the stake is (chips - 1) / 200 rounded down, but at least 1: 2799 gives 13, 2000
    /// gives 9 and not 10, and 200 gives 0, raised to 1. At 2800 it is the full 14, where that sum
    /// would give 13.
    /// </summary>
    [Theory]
    [InlineData(2800, 14, false)]
    [InlineData(2799, 13, false)]
    [InlineData(2000, 9, false)]
    [InlineData(200, 1, true)]
    public void TheStakeIsFittedToTheChips(long balance, long stake, bool offersRefill)
    {
        var table = Open(OMAHA_POKER, balance).Wait(1);
        Assert.Equal((stake, offersRefill), (table.All<PokerSettingPanel>().Single().Stake, table.Texts.Contains(Refill)));
    }

    [Fact]
    public void AHandThatCostMostOfTheChipsLowersTheStakeForTheNext()
    {
        // The board gives the computer four aces, so the user loses whatever he puts in.
        var table = Open(OMAHA_POKER, balance: 3000).Stack("2c 3d 7h 9s  As Ah Ks Kh  Ac Ad Kd Qc Jc").Wait(1);
        var panel = table.All<PokerSettingPanel>().Single();
        Assert.Equal(14, panel.Stake);

        table.Click("Players=2, Start");
        // A reckless computer stays in against the all in. If it folded, the user would win and
        // the stake would have no reason to fall.
        ServerOf(table).Players[1].ComCharacterInfo = new(Stud5AiCharacterType.Reckless, IQ: 0);
        table.Click("All in").Reach("Start");
        Assert.InRange(table.Balance, 998, 2300);
        // For example, 2300 chips left give 2299 / 200 = 11, and 998 give 4.
        Assert.Equal((table.Balance - 1) / 200, panel.Stake);
    }

    [Fact]
    public void StartOffersARefillWhenTheBigBlindIsNotCovered()
    {
        // The big blind is two stakes, 1400 here, which 1000 chips do not cover. Start must then
        // offer the refill without counting a round or taking any chips.
        var table = Open(OMAHA_POKER, balance: 1000).Wait(1).Click("Stake=700, Start").Wait(1);
        Assert.Contains(Refill, table.Texts);
        Assert.Equal((0, 0), (StatController.OmahaPoker.GetRound(), table.BalanceChange));

        Assert.InRange(table.Click("OK").Wait(1).BalanceChange, 2708, 4508);
    }

    [Fact]
    public void TheChoicesLastFromVisitToVisit()
    {
        var options = new DriverOptions(OMAHA_POKER) { DataFolder = Folder };
        Open(options).Wait(1).Click("Pot limit, High-low, Stake down, Players=3, Seconds a turn=45").Dispose();

        // The options are compared by value as a whole. The pot limit and high-low are not named
        // here, so the two presses must have left both at the record's defaults.
        Assert.Equal(new PokerOptions(3, 10, 45), ServerOf(Open(options).Click("Start")).Options);
    }

    [Theory]
    [InlineData(STUD5)]
    [InlineData(OMAHA_POKER)]
    [InlineData(TEXAS_HOLDEM)]
    public void TheChoicesOfAVisitLastThroughARefillAndFromHandToHandAndAreStoredOnLeaving(GameType game)
    {
        var options = new DriverOptions(game) { DataFolder = Folder };
        var table = Open(options).Wait(1).Click("Stake=5, Players=2, Seconds a turn=20");
        var panel = table.All<PokerSettingPanel>().Single();
        var chosen = (PlayerCount: 2, Stake: 5L, TurnDuration: 20);
        // The refill changes the balance, which could make the panel fit the stake to the chips
        // again. The stake of 5 chosen by the user must hold.
        table.Run.Bus.Broadcast(MessengerDefine.RequestGetMoneyAfterWatchAds);
        Assert.Equal(chosen, Sliders(panel.GetOptions()));

        // Folds whenever it is offered, to bring the hand to its end and the panel back. The next
        // Start then shows that the choices reach a second hand, and the table opened after
        // Dispose that they were stored.
        table.Click("Start").WaitUntil(() =>
        {
            if (table.Choices.Contains("Fold"))
            {
                table.Click("Fold");
            }

            return panel.IsOpen;
        });

        Assert.Equal(chosen, Sliders(panel.GetOptions()));
        Assert.Equal(chosen, Sliders(ServerOf(table.Click("Start")).Options));
        table.Dispose();

        Assert.Equal(chosen, Sliders(ServerOf(Open(options).Wait(1).Click("Start")).Options));

        // Compares these three alone, since the other options differ from game to game.
        static (int, long, int) Sliders(PokerOptions played) => (played.PlayerCount, played.Stake, played.TurnDuration);
    }

    [Fact]
    public void AUserWhoFoldsAtOmahaSeesHisCardsNormalAndMarkedAgainAtTheNextRound()
    {
        // Without the pot limit the computers cannot raise each other all in, which would leave nothing to bet on the flop.
        var table = Open(OMAHA_POKER).Click("Players=3, Pot limit, Start");
        var cards = table.All<PokerCardController>().Single();
        var server = ServerOf(table);
        // Called again at each poll, so the computers are reckless whenever one of them has to act
        // and some stay in until the flop.
        void KeepComputersIn() => server.Players.Skip(1).ToList().ForEach(player => player.ComCharacterInfo = new(Stud5AiCharacterType.Reckless, IQ: 0));
        table.WaitUntil(() =>
        {
            KeepComputersIn();
            return server.Turn is { Seat: 0 } && table.Choices.Contains("Fold");
        }).Click("Fold").Wait(2);
        // A folded hand is tinted. The flop must bring the cards back to white and mark the user's
        // best hand again, although he is out of it.
        Assert.All(cards.GetListCardOfSeat(0), card => Assert.NotEqual(Color.White, card.Tint));

        table.WaitUntil(() =>
        {
            KeepComputersIn();
            return cards.Board.Count == 3;
        }).Wait(1);
        Assert.All(cards.GetListCardOfSeat(0), card => Assert.Equal(Color.White, card.Tint));
        Assert.Contains(table.All<Sprite>(), mark => mark.Picture == OmahaCard2D.HighMark);
    }

    [Fact]
    public void HoldemSpotlightsOnlyTheWinnerOfTheFirstPotAndPaysTheSidePotsAsWell()
    {
        // The first computer, who has the fewest chips, wins the pot that all reach with his aces; the user's kings win what lies beyond it.
        var table = Open(TEXAS_HOLDEM, balance: 300).Stack("Kh Kd Ah Ad 7c 2s Ac Kc 9h 4d 3s").Click("Players=3, Start");
        var server = ServerOf(table);
        void KeepComputersIn() => server.Players.Skip(1).ToList().ForEach(player => player.ComCharacterInfo = new(Stud5AiCharacterType.Reckless, IQ: 0));
        table.WaitUntil(() =>
        {
            KeepComputersIn();
            return server.Turn is { Seat: 0 } && table.Choices.Contains("All in");
        }).Click("All in");
        var first = table.All<Stud5Seat>().Single(seat => seat.FindAll<Label>().Any(label => label.Text == server.Players[1].Name));
        // Collects each seat that is lit at any poll. The spotlight may have moved on or gone out
        // by the end, so a look at the last state alone could miss the user being lit for his side
        // pot.
        HashSet<Stud5Seat> lit = [];
        table.WaitUntil(() =>
        {
            KeepComputersIn();
            lit.UnionWith(table.All<Stud5Seat>().Where(seat => seat.Order == PokerLayout.SpotlightOrder));
            return table.Rounds > 0;
        });

        // Results come in the order of the pots, the one that all reach first.
        Assert.Equal([1, 0], server.Results.Select(result => result.WinPlayerID));
        Assert.Equal([first], lit);
    }

    [Fact]
    public void EachOmahaShareIsNamedOnlyOnceItsWinnerHasBeenFramed()
    {
        var table = Open(OMAHA_POKER).Stack("2s 3h 10c Jc  Ks Kh As 8s  4c 7d 6h Kd Qs").Click("Players=2, Start");
        var user = table.All<Stud5Seat>().Single(seat => seat.FindAll<Label>().Any(label => label.Text == "You"));
        bool IsLowNamed() => table.Texts.Any(text => text.StartsWith("Low Hand", StringComparison.Ordinal));
        var isLowNamedEarly = false;
        StayIn(table, until: () =>
        {
            // The low is the second share to be shown. Its name must not appear before the user,
            // who wins it, is in the spotlight.
            isLowNamedEarly |= IsLowNamed() && user.Order != PokerLayout.SpotlightOrder;
            return user.Order == PokerLayout.SpotlightOrder;
        });
        var framed = table.Run.Clock.Frame;

        var named = table.WaitUntil(IsLowNamed).Run.Clock.Frame;
        Assert.False(isLowNamedEarly);
        // The name is due 0.5 + 1.55 = 2.05 seconds after the frame, give or take 0.05. Frames are
        // divided by the steps per second to get seconds.
        Assert.InRange((named - framed) / (float)Clock.StepsPerSecond, 0.5f + 1.55f - 0.05f, 0.5f + 1.55f + 0.05f);
    }

    [Fact]
    public void OmahaListsTheComputersLevelsBeginningOnAutoAndStoresAChoiceForHoldem()
    {
        var omaha = Open(new DriverOptions(OMAHA_POKER) { DataFolder = Folder }).Wait(1);
        Assert.Contains("Auto", omaha.Texts);
        Assert.Contains("Pretty stupid", omaha.Click("Opponents up, Opponents up").Texts);
        // Two presses go from Auto, level 0, to level 2. That level is stored under the hold'em
        // key, while the Omaha hand still starts at level 0 and the next visit to Omaha shows Auto
        // again.
        Assert.Equal(2, MyPlayerDataSaver.GetInt(PlayerPrefKey.TexasHoldemAiLevel, 0));
        Assert.Equal(0, ServerOf(omaha.Click("Start")).Options.AiLevel);
        omaha.Dispose();

        var again = Open(new DriverOptions(OMAHA_POKER) { DataFolder = Folder }).Wait(1);
        Assert.Contains("Auto", again.Texts);
        again.Dispose();
        Assert.Contains("Pretty stupid", Open(new DriverOptions(TEXAS_HOLDEM) { DataFolder = Folder, IsSingleEdition = true }).Wait(1).Texts);
    }

    [Theory]
    [InlineData("One Down, Three Up, One Down - Hong Kong Poker", "Card 2", "Ks", 3)]
    [InlineData("One Down, Four Up - Mexican Stud", "", "As", 4)]
    public void StudShowsTheChosenCardAndTheVariantsShareOfTheRest(string variant, string choice, string open, int computersOpenCards)
    {
        var table = Open(STUD5).Stack("As Ks Qs Js 10s 2c 2d 7h 8h 9c").Wait(1);
        table.Run.Pointer.Click(table.Reach(variant).Point);
        // Stops when the user's five cards are named, before the showdown turns up the computer's
        // hidden cards, which would make the count 5 in both variants.
        StayIn(table.Click($"Players=2, Start, {choice}"), until: () => table.Texts.Contains("royal flush"));

        var cards = table.All<PokerCardController>().Single();
        // The second place in the user's row holds his open card: the chosen Ks in the first
        // variant, the As in the other, which offers no choice.
        Assert.Equal((Card.Parse(open)[0], computersOpenCards), (cards.GetListCardOfSeat(0)[1].ID, cards.GetListCardOfSeat(1).Count(card => !card.IsCardBack)));
    }
}
