/*
 * Checks ultimate Texas hold'em by playing stacked hands at a driven table and reading the
 * balance, the texts, the statistics or the times at which things appear. The ante is matched by
 * an equal blind bet, and a play bet of one to four times the ante may follow. A further 2 chips
 * leave for the jackpot, hence the - 2 in the balance tests. Stacked cards must keep the order
 * player, board, dealer, since the table deals them in turn.
 */
using Omnideck.Games.HouseStud;
using Omnideck.Games.HouseStud.UltimateTexasHoldem;

namespace Omnideck.Tests.Games.HouseStud;

public sealed class UltimateTexasHoldemTests : TableTest
{
    // The player's two cards, the board, then the dealer's two.
    private const string Board = "2c 7d Qh 5s Jc";
    private const string Loser = $"9s 4d {Board} Kc Kd";

    /// <summary>
    /// The dealer pairs twos and so qualifies, and ante and play win 5 + 20. The blind, also 5,
    /// wins from a straight upwards and drops fractions: a flush at 3 to 2 gives 7. Trips stakes 2
    /// at the odds given, where -1 is the lost bet.
    /// </summary>
    [Theory]
    [InlineData(Hands.RoyalFlush, 2500, 50)]
    [InlineData(Hands.StraightFlush, 250, 40)]
    [InlineData(Hands.FourOfKind, 50, 30)]
    [InlineData(Hands.FullHouse, 15, 9)]
    [InlineData(Hands.Flush, 7, 7)]
    [InlineData(Hands.Straight, 5, 4)]
    [InlineData(Hands.ThreeOfKind, 0, 3)]
    [InlineData(Hands.TwoPair, 0, -1)]
    public void TheBlindAndTripsPayByTheHand(string hand, long blindWinOnFive, int tripsOdds)
    {
        var table = Open(GameType.ULTIMATE_TEXAS_HOLDEM).Stack($"{hand} 2c 4d Ac 2d").Press("5, OK, Trips=2, Bet trips, Bet 4x");

        Assert.Equal(5 + 20 + blindWinOnFive + (2 * tripsOdds) + Hands.JackpotOf(hand) - 2, table.BalanceChange);
    }

    /// <summary>
    /// An ante of 10 puts 20 at stake with the blind. A dealer without a pair gives the ante back,
    /// so a lost 4x bet costs 10 + 40 = 50, yet a fold costs the full 20. Trips is settled even
    /// after a fold: the board's full house pays 9 x 10. When no amount is chosen it starts at half
    /// the ante, 5 on 10 but 8 on 15, hence -15 - 15 - 8 = -38.
    /// </summary>
    [Theory]
    [InlineData($"Ks Kh {Board} 2s 4d", "No trips, Bet 3x", 40)]
    [InlineData($"Ks Kh {Board} As 4d", "No trips, Check, Bet 2x", 20)]
    [InlineData(Loser, "No trips, Check, Check, Call", -30)]
    [InlineData($"9s 4d {Board} Ac Kd", "No trips, Bet 4x", -50)]
    [InlineData($"9s 4d {Board} Ac Kd", "No trips, Check, Check, Fold", -20)]
    [InlineData($"Ks 4d {Board} Kc 4h", "Bet trips, Bet 4x", -5)]
    [InlineData("2s 3h 9s 9h 9d Kc Kh 4c 5d", "Trips=10, Bet trips, Check, Check, Fold", -20 + 90 + 400)]
    [InlineData(Loser, "5, OK, Bet trips, Check, Check, Fold", -38)]
    public void Settles(string cards, string presses, long change) =>
        Assert.Equal(change - 2, Open(GameType.ULTIMATE_TEXAS_HOLDEM).Stack(cards).Press($"10, OK, {presses}").BalanceChange);

    /// <summary>
    /// What the blind and trips win is left out. The flush row has an ante of 3 and a play bet of
    /// 12, so it shows 15. Against the ace-high dealer the ante wins nothing, which leaves 30 of
    /// the 40.
    /// </summary>
    [Theory]
    [InlineData($"Ks Kh {Board} 2s 4d", "10, OK, No trips, Bet 3x", 40)]
    [InlineData($"Ks Kh {Board} As 4d", "10, OK, No trips, Bet 3x", 30)]
    [InlineData($"{Hands.Straight} 2c 4d Ac 2d", "10, OK, No trips, Bet 3x", 40)]
    [InlineData($"{Hands.Flush} 2c 4d Ac 2d", "1, 1, 1, OK, Trips=2, Bet trips, Bet 4x", 15)]
    public void AWinShowsWhatTheAnteAndPlayWonAlone(string cards, string presses, long shown)
    {
        // A pair against a qualifying dealer and against one who does not qualify, then a straight and a flush that the blind pays on its own.
        var table = Open(GameType.ULTIMATE_TEXAS_HOLDEM).Stack(cards).Click(presses).AwaitBanner();

        Assert.Contains($"+{shown}", table.Texts);
        Assert.Equal(shown, StatController.UltimateTexasHoldem.GetBiggestWin());
    }

    /// <summary>
    /// The dealer's hand is lit a second before it is named. A win is laid out 1.2 s before its banner, the ante's winnings and then the play
    /// bet's; a loss stands 0.95 s under its banner before the dealer sweeps it.
    /// </summary>
    [Theory]
    [InlineData($"Ks Kh {Board} 2s 4d", true, 1.2f)]
    [InlineData($"9s 9d {Board} Kc Kd", false, 0.95f)]
    public void TheDealersHandIsNamedASecondAfterItIsLitAndTheResultTakesItsTime(string cards, bool isWin, float stands)
    {
        var table = Open(GameType.ULTIMATE_TEXAS_HOLDEM).Stack(cards).Press("10, OK, No trips").Click("Bet 4x");
        var (banner, caption) = (table.All<GameResultPanel>().Single(), table.All<CardViewController>().Single().DealerCaption);
        Func<bool> paid = () => table.All<BetSpot>().Any(spot => spot.Winnings > 0);
        Func<bool> shown = () => banner.IsShowing;
        Func<bool> swept = () => table.All<ChipItem>().Any(chip => chip.IsLeaving);

        // The dealer's light runs over every card that shows, from the player's first, which loses the light of the player's hand.
        var first = Card.Parse(cards)[0];
        // Conditions are awaited in this order, so the last two depend on the result: a win shows
        // its chips before the banner, a loss its banner before the chips leave.
        var moments = table.SecondsTo(
            () => table.FramedCards(isPlayers: true).Contains(first),
            () => !table.FramedCards(isPlayers: true).Contains(first),
            () => caption.Active,
            isWin ? paid : shown,
            isWin ? shown : swept);

        Assert.Equal(1, moments[2] - moments[1], 0.05f);
        Assert.Equal(stands, moments[4] - moments[3], 0.05f);
    }

    /// <summary>The label of a side bet's win comes a second before the panel that counts it, and the panel stays 3 s after the chips start home.</summary>
    [Fact]
    public void ASideBetsWinPanelStaysThreeSecondsAfterItsChipsStartHome()
    {
        // Three of a kind pays 3 to 1 on trips, so the stake of 2 gives the +6 awaited below.
        var table = Open(GameType.ULTIMATE_TEXAS_HOLDEM).Stack($"{Hands.ThreeOfKind} 2c 4d Ac 2d").Press("10, OK, Trips=2, Bet trips").Click("Bet 4x");
        var panel = table.Run.Stage.Root.FindAll<UltimateTexasHoldemMiscController>().Single().FindAll<MoneyRunAnimation>().Single().Parent!;
        var trips = table.All<BetSpot>().Single(spot => spot.Name == "TRIPS");
        var moments = table.SecondsTo(() => table.Texts.Contains("Trips Win +6"), () => panel.ActiveInHierarchy, () => trips.Amount == 0, () => !panel.ActiveInHierarchy);

        Assert.Equal(1, moments[1] - moments[0], 0.05f);
        Assert.Equal(3, moments[3] - moments[2], 0.05f);
    }

    /// <summary>
    /// The slider ends at the smaller of the ante and the chips left. From 25, ante and blind take
    /// 20 and the jackpot 2, which leaves 3.
    /// </summary>
    [Theory]
    [InlineData(2345, 10)]
    [InlineData(25, 3)]
    public void TripsStaysWithinTheAnteAndTheChipsThatTheStakesAndTheJackpotLeave(long balance, long most)
    {
        var slider = Open(GameType.ULTIMATE_TEXAS_HOLDEM, balance).Press("10, OK").All<Slider>().Single();

        Assert.Equal((1m, most), (slider.Min, slider.Max));
    }

    /// <summary>
    /// A balance of 22 is used up by 20 in stakes and 2 for the jackpot. Captions that start with a
    /// digit are chips and are filtered out.
    /// </summary>
    [Fact]
    public void NoTripsIsOfferedWithNoChipLeft() =>
        Assert.Equal(["No trips"], Open(GameType.ULTIMATE_TEXAS_HOLDEM, balance: 22).Press("10, OK").Choices.Where(choice => !char.IsDigit(choice[0])));

    [Fact]
    public void AChipPressedWhileTripsIsChosenJoinsTheAnteAndBringsBackItsButtons()
    {
        var table = Open(GameType.ULTIMATE_TEXAS_HOLDEM).Press("10, OK");
        Assert.Single(table.All<Mask>());
        Assert.Equal(["Bet trips", "No trips", "Trips"], table.Choices.Where(choice => !char.IsDigit(choice[0])).Order());

        // The chip takes the table back from choosing trips to betting, so the mask and the slider
        // must go and the ante grows from 10 to 15.
        table.Press("5");
        Assert.Empty(table.All<Mask>());
        Assert.Empty(table.All<Slider>());
        Assert.Equal(["Clear", "OK"], table.Choices.Where(choice => !char.IsDigit(choice[0])).Order());
        Assert.Equal(15, table.All<BetSpot>().Single(spot => spot.Name == "ANTE").Amount);
    }

    [Fact]
    public void TheDecisionButtonsFadeInOverHalfASecond()
    {
        var table = Open(GameType.ULTIMATE_TEXAS_HOLDEM).Click("10, OK, No trips");
        var check = table.WaitUntil(() => table.All<TextButton>().Any(button => button.Caption == "Check")).All<TextButton>().Single(button => button.Caption == "Check");
        Assert.Equal(0, check.Alpha, 0.05f);

        // Halfway through the fade only a wide range is checked; the next wait brings the total to
        // 0.55 s, just past its end.
        Assert.InRange(table.Wait(0.25f).All<TextButton>().Single(button => button.Caption == "Check").Alpha, 0.2f, 0.95f);
        Assert.Equal(1, table.Wait(0.3f).All<TextButton>().Single(button => button.Caption == "Check").Alpha);
    }

    /// <summary>
    /// The first two hands use 18 different cards. A new deck could by chance deal a third hand
    /// that shares none of them, at odds of about 1 in 70, so four seeds are played and one overlap
    /// is enough.
    /// </summary>
    [Fact]
    public void OneDeckServesTwoHandsAndTheThirdHasANewOne()
    {
        var hands = Enumerable.Range(1, 4).Select(seed => PlayThreeHands(new DriverOptions(GameType.ULTIMATE_TEXAS_HOLDEM) { Seed = seed })).ToList();

        Assert.All(hands, three => Assert.Empty(three[0].Intersect(three[1])));
        Assert.Contains(hands, three => three[2].Intersect(three[0].Union(three[1])).Any());
    }

    /// <summary>
    /// Loser makes only a high card, and its fold counts under losses while the fold count stays 0.
    /// The folded hand's rank is still counted.
    /// </summary>
    [Fact]
    public void ARoyalFlushIsCountedOnceAndAFoldAsALoss()
    {
        Open(GameType.ULTIMATE_TEXAS_HOLDEM).Stack($"{Hands.RoyalFlush} 3c 4s 6c 6d {Loser}")
            .Press("10, OK, No trips, Check, Check, Call")
            .Press("10, OK, No trips, Check, Check, Fold");

        var stats = StatController.UltimateTexasHoldem;
        Assert.Equal((2, 1, 1, 0), (stats.GetRound(), stats.GetWin(), stats.GetLose(), stats.GetFold()));
        Assert.Equal((1, 1), (stats.GetRoyalFlushCount(), stats.GetHandCount(PokerHandType.Highcard)));
    }

    /// <summary>The nine cards of each of three hands that are played to the end.</summary>
    private List<int[]> PlayThreeHands(DriverOptions options)
    {
        var table = Open(options);
        return [.. Enumerable.Range(0, 3).Select(_ =>
        {
            // The cards are read while the banner stands, before the empty Press lets the table
            // move on to the next hand.
            var cards = table.Click("10, OK, No trips, Check, Check, Call").AwaitBanner().FaceUpCards().ToArray();
            table.Press("");
            return cards;
        })];
    }
}
