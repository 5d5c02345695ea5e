/*
 * Checks Blackjack at a whole table, and the hand ranker, the jackpot and the shoe also by
 * themselves. Most table tests go through one helper that opens the game, stacks the cards and
 * presses the buttons, and then they compare the balance. The expected sums carry a -2 for each
 * round's payment into the jackpot. House rules are stored between tables, so their test reads
 * them back through new settings objects.
 */
using Omnideck.Games.Blackjack.Rules;
using Omnideck.Games.Blackjack.Views;

namespace Omnideck.Tests.Games.Blackjack;

/// <summary>Cards come in this order: the player's two, the dealer's two, then as they are drawn. Every round pays 2 chips into the jackpot.</summary>
public sealed class BlackjackTests : TableTest
{
    private const string Ten = "10, OK, No bet";

    /// <summary>
    /// Five cards end a hand for either side. The player's 2+3+2+2+3 = 12 is compared without a
    /// Stand and loses to 18, and a dealer with 2+2+3+3+4 = 14 leaves the last seven undrawn and
    /// loses to 17. Halves are rounded: a blackjack on 5 pays 8, and a surrendered 25 costs 12.
    /// Insurance on 10 costs 5, so 19 against 18 brings 10 - 5 = 5. The extra 50 comes from the
    /// jackpot for two aces of different suits.
    /// </summary>
    [Theory]
    [InlineData("Ks 9h 10c 8d", $"{Ten}, Stand", 10)]
    [InlineData("Ks 8h 10c 8d", $"{Ten}, Stand", 0)]
    [InlineData("Ks 6h 10c 6d 9s 9h", $"{Ten}, Hit", -10)]
    [InlineData("As Kh 9c 2d", "5, OK, No bet", 8)]
    [InlineData("As Kh Ac Qd", Ten, 0)]
    [InlineData("Ks Kh Qc Ad", Ten, -10)]
    [InlineData("Ks 6h 10c 8d", "25, OK, No bet, Surrender", -12)]
    [InlineData("2s 3h 10c 8d 6s 9h", $"{Ten}, Hit, Double", 20)]
    [InlineData("2s 3h 10c 8d 2c 2d 3c", $"{Ten}, Hit, Hit, Hit", -10)]
    [InlineData("Ks 7h 2c 2d 3c 3d 4c 7s", $"{Ten}, Stand", 10)]
    [InlineData("Ks 9h Ac Kd", $"{Ten}, Insurance", 0)]
    [InlineData("As Ah Ac Kd", $"{Ten}, Continue", -10)]
    [InlineData("Ks 9h Ac 7d", $"{Ten}, Insurance, Stand", 5)]
    [InlineData("Ks 10h 6c 10d 5s 8h 9c 9d", $"{Ten}, Split, Hit, Stand", 0)]
    [InlineData("8s 8h 9c 9d 3s 2h Kc 9h", $"{Ten}, Split, Double, Double", 40)]
    [InlineData("As Ah 9c 9d Ks Qh", $"{Ten}, Split", 20 + 50)]
    public void Settles(string cards, string presses, long change) => Assert.Equal(change - 2, Play(cards, presses).BalanceChange);

    [Theory]
    [InlineData("As Kh 9c 2d", "25, 5, OK, No bet", "15 30 30")]
    [InlineData("As Kh 9c 2d", "25, OK, No bet", "12 25 26")]
    [InlineData("Ks 9h 10c 8d", "25, 5, OK, No bet, Stand", "30 30")]
    public void ABlackjackIsPaidAsEvenMoneyAndAHalfBesideIt(string cards, string presses, string stacks)
    {
        var table = Open(GameType.BLACKJACK).Stack(cards).Click(presses);
        table.WaitUntil(() => table.All<GameResultPanel>().Any(banner => banner.IsShowing)).Wait(1.5f);
        // Chips that share a rounded X form one stack. For a blackjack on 25 the stacks add up to
        // 63: the stake and 38 won, which is 37.5 rounded up.
        var onTable = table.All<ChipItem>().GroupBy(chip => MathF.Round(chip.WorldPosition.X)).Select(stack => stack.Sum(chip => chip.Money)).Order();
        Assert.Equal(stacks, string.Join(' ', onTable));
    }

    /// <summary>
    /// The player's two cards are each compared with the dealer's first: the same rank pays 4, and
    /// the same rank and suit 9, so one of each pays 13. Jack and queen do not match a king, though
    /// all count ten. The surrender takes a fixed 50 off the main bet of 100.
    /// </summary>
    [Theory]
    [InlineData("9h Ks 9c", 4)]
    [InlineData("9h 9s 9c", 8)]
    [InlineData("9c Ks 9c", 9)]
    [InlineData("9c 9s 9c", 13)]
    [InlineData("9c 9c 9c", 18)]
    [InlineData("Qc Js Kc", -1)]
    public void MatchTheDealerPaysByRankAndSuit(string cards, long factor) =>
        Assert.Equal((20 * factor) - 50 - 2, Play($"{cards} 8d", "100, OK, Wager=20, Bet, Surrender").BalanceChange);

    /// <summary>
    /// The small cards bring each hand to 20 against the dealer's 17, so the main bet always adds
    /// 10 and the rest is the award.
    /// </summary>
    [Theory]
    [InlineData("As As 9c 8d 2c 2d 4h", 200)]
    [InlineData("As As 9c 8d Ah 2d 5h", 500)]
    [InlineData("As As 9c 8d As 2d 5h", 5000)]
    [InlineData("As Ah 9c 8d As As 6h", 3000)]
    [InlineData("As As 9c 8d As As 6h", 10_002)]
    public void AcesWinFromTheJackpotAndThePoolPaysIt(string cards, long award)
    {
        var table = Play(cards, $"{Ten}, Hit, Hit, Hit");
        Assert.Equal(award + 10 - 2, table.BalanceChange);
        // The pool starts at 10,000 and gets 2 from this round. An award lowers it, but not below
        // 5000: after 3000 it holds 7002, and after all 10,002 it is back at 5000.
        Assert.Equal(Math.Max(5000, 10_002 - award), table.All<BaseJackpotPanelController>().Single().CurrentValue);
    }

    [Fact]
    public void FourSuitedAcesPayTheFloorWhileTheCloudHasNoPool()
    {
        // A directory that already has the database's name keeps a file from being opened there,
        // so the pool cannot be read and the award falls back to 5000.
        Directory.CreateDirectory(Path.Combine(Folder, "cloud.db"));
        var table = Open(new DriverOptions(GameType.BLACKJACK) { DataFolder = Folder }).Stack("As As 9c 8d As As 6h");
        Assert.Equal(5000 + 10 - 2, table.Press($"{Ten}, Hit, Hit, Hit").BalanceChange);
    }

    [Theory]
    [InlineData("As Ah", false, 12, false)]
    [InlineData("As Ah", true, 21, true)]
    [InlineData("As Ah 9c", true, 21, false)]
    public void APairOfAcesIsABlackjackOnlyAtBanLuck(string cards, bool isBanLuck, int point, bool isBlackjack)
    {
        var hand = BlackjackHandRanker.GetHandInfo(Card.Parse(cards), isBanLuck);
        Assert.Equal((point, isBlackjack, BJHandRank.License), (hand.Point, hand.IsBlackjack, hand.HandRank));
    }

    [Fact]
    public void ARequestLowersThePoolAndPaysNobody()
    {
        var table = Open(GameType.BLACKJACK).Wait(5);
        var jackpot = table.All<BlackjackJackpotController>().Single();
        jackpot.Request4AceDiffSuit();
        // Only the pool moves here: it drops by 3000, the award for four aces of mixed suits, and
        // the balance stays as it was.
        Assert.Equal((0, 7000), (table.Wait(2).BalanceChange, jackpot.CurrentValue));

        jackpot.Request4RedBlackAce();
        Assert.Equal((0, 5000), (table.Wait(2).BalanceChange, jackpot.CurrentValue));
    }

    [Fact]
    public void TheBetCanStillBeChangedFromTheSideBetsPanel() => Assert.Equal(15 - 2, Play("Ks 9h 10c 8d", "10, OK, Back, 5, OK, No bet, Stand").BalanceChange);

    [Fact]
    public void HouseRulesHoldAtOnceAndForThisGameOnly()
    {
        var table = Open(GameType.BLACKJACK).Click("House rules").Wait(1).Click("Match the Dealer, Dealer hits soft 17, Decks=8, After 25% cards, Close");
        // With the side bet switched off there is no "No bet" to press. The dealer's six and ace
        // are a soft 17, and hitting it draws 5 and 8 for 20, which beats 18. Standing would have
        // lost to it.
        Assert.Equal(-12, table.Stack("Ks 8h 6c Ad 5s 8c").Press("10, OK, Stand").BalanceChange);

        static object Of(TableSettings settings) => (settings.IsMatchDealer, settings.IsHit17, settings.DeckCount, settings.ShuffleMode);
        Assert.Equal((false, true, 8, BlackjackShuffleMode.After25), Of(new TableSettings(GameType.BLACKJACK)));
        Assert.Equal((true, false, 6, BlackjackShuffleMode.After75), Of(new TableSettings(GameType.SPANISH21)));
    }

    [Theory]
    [InlineData(BlackjackShuffleMode.After75, 234)]
    [InlineData(BlackjackShuffleMode.After25, 78)]
    [InlineData(BlackjackShuffleMode.EveryHand, 400)]
    public void AShoeAnnouncesItsRenewalOnceItsShareIsDealt(BlackjackShuffleMode mode, int quietCards)
    {
        Open(GameType.BLACKJACK);
        var (bus, isShuffled) = (new MessageBus(), false);
        bus.AddListener(MessengerDefine.ShuffleDecks, new Action(() => isShuffled = true));
        var shoe = new Shoe(new TableSettings(GameType.BLACKJACK) { ShuffleMode = mode }, bus, CardUtils.GenerateRandomDeck());
        shoe.GenerateCard();
        // Six decks hold 312 cards, of which 75% is 234 and 25% is 78. The card is drawn before
        // the flag is looked at, so the one that sets it off is not counted. At EveryHand, 400
        // draws pass without a message.
        Assert.Equal(quietCards, Enumerable.Range(0, 400).Select(_ => shoe.GetCardFromList()).TakeWhile(_ => !isShuffled).Count());
    }

    [Fact]
    public void ARoundWithNoChoiceLeftIsPaidOnceEvenIfThePlayerLeaves()
    {
        var table = Open(GameType.BLACKJACK).Stack("As Ah 9c 9d 8s").Click($"{Ten}, Double").Wait(0.5f);
        // The doubled stake of 20 and the 2 for the jackpot have left the shown chips, but nothing
        // has been paid yet. Leaving at this point must still bring the win and the 50 for two
        // aces, once.
        Assert.Equal(table.StartBalance - 22, table.Scene?.ShownChips);

        MySceneManager.LoadSceneFromGameType(GameType.QUINTARA);
        Assert.Equal(20 + 50 - 2, table.Wait(10).BalanceChange);
    }

    [Fact]
    public void EveryEndOfARoundIsCounted()
    {
        Play("As Kh 9c 2d Ks 6h 9c 8d Ks 6h 9c 8d Qs", Ten).Press($"{Ten}, Surrender").Press($"{Ten}, Hit");
        var stats = StatController.Blackjack;
        // The biggest win is 25 because it includes the stake: 10 back and 15 for the blackjack.
        // Two of the three rounds lose money, yet only one is counted as lost, beside the
        // surrender.
        Assert.Equal(
            (3, 1, 1, 1, 1, 1, 25L),
            (stats.GetRound(), stats.GetWin(), stats.GetLose(), stats.GetBlackjackCount(), stats.GetSurrenderCount(), stats.GetBusted(), stats.GetBiggestWin()));
    }

    private Driver Play(string cards, string presses) => Open(GameType.BLACKJACK).Stack(cards).Press(presses);
}
