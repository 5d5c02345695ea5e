namespace Omnideck.Tests.Games.HousePoker;

public sealed class ThreeCardPokerTests : TableTest
{
    // The player's three cards, then the dealer's. Every deal also costs 2 chips for the jackpot.
    private const string Unqualified = "Ks Qh 2d Jc 9h 4s";
    private const string TiedPair = "9s 9h 2d 9c 9d 2s";

    /// <summary>A frame for each of the steps that end a hand.</summary>
    private const float Slack = 5f / Clock.StepsPerSecond;

    [Theory]
    [InlineData(Unqualified, "No pair plus, Play", 10)]
    [InlineData("5s 3h 2d Jc 9h 4s", "No pair plus, Play", 10)]
    [InlineData("Ks Qh 2d Qc 9h 4s", "No pair plus, Play", 20)]
    [InlineData("Js 9c 2d Qc 9h 4s", "Pair plus, Play", -30)]
    [InlineData("Ks 9c 2d Kc 9h 2s", "No pair plus, Play", 0)]
    [InlineData("Ks 9c 2d Kc 9h 2s", "No pair plus, Fold", -10)]
    [InlineData("4s 5c 6d 8c 9h 10s", "Pair plus, Play", -20 + 50 + 10)]
    [InlineData("As 2s 3s Qh Kh Jh", "No pair plus, Play", 20 + 50)]
    [InlineData(TiedPair, "Pair plus, Fold", -10 + 10)]
    [InlineData("2h 7h Jh Qc 9d 4s", "Pair plus, Fold", -10 + 40)]
    [InlineData("7h 7s 7d Qc 9d 4s", "Pair plus, Fold", -10 + 300 + 40)]
    [InlineData("5h 6h 7h Qc 9d 4s", "Pair plus, Fold", -10 + 400 + 50)]
    public void Settles(string cards, string presses, long change) => Assert.Equal(change - 2, Play(cards, presses).BalanceChange);

    [Theory]
    [InlineData("2h 7h Jh Qh 9h 4s", "Play", 20 + 200)]
    [InlineData("2h 7h Jh Qh 4s 9h", "Play", 20)]
    [InlineData("2h 7h Jh Qh 9h 4s", "Fold", -10)]
    public void TheJackpotCountsTheDealersFirstTwoCardsOfAPlayedHand(string cards, string press, long change) =>
        Assert.Equal(change - 2, Play(cards, $"No pair plus, {press}").BalanceChange);

    [Theory]
    [InlineData(Unqualified, "No pair plus, Play", 1, 0, 0, 30)]
    [InlineData(TiedPair, "Pair plus, Play", 1, 0, 0, 40)]
    [InlineData(TiedPair, "No pair plus, Play", 0, 1, 0, 0)]
    [InlineData(Unqualified, "Pair plus, Fold", 0, 0, 1, 0)]
    public void ARoundIsRecordedOnceFromWhatWasCredited(string cards, string presses, int wins, int draws, int losses, long biggest)
    {
        Play(cards, presses);
        var stats = StatController.ThreeCardPoker;
        Assert.Equal((1, wins, draws, losses, biggest), (stats.GetRound(), stats.GetWin(), stats.GetDraw(), stats.GetLose(), stats.GetBiggestWin()));
    }

    /// <summary>Left at once or at the choice, the hand is folded: its bonuses are paid, and it counts once, as a fold, won or lost by what was credited.</summary>
    [Theory]
    [InlineData("7h 7s 7d Qc 9d 4s", "Pair plus", 0, -10 + 300 + 40, "Hands: |1/1|100.0%|Wins: |1/1|100.0%")]
    [InlineData("7h 7s 7d Qc 9d 4s", "Pair plus", 3, -10 + 300 + 40, "Hands: |1/1|100.0%|Wins: |1/1|100.0%")]
    [InlineData(Unqualified, "No pair plus", 3, -10, "Hands: |1/1|100.0%|Wins: |0/1|0.0%|Losses: |1/1|100.0%")]
    public void AHandLeftBeforeTheChoiceIsFoldedAndCountedOnce(string cards, string sideBet, float seconds, long change, string page)
    {
        var table = Open(GameType.THREE_CARD_POKER).Stack(cards).Click($"10, OK, {sideBet}").Wait(seconds);
        Assert.Equal(change - 2, table.SwitchTo(GameType.BACCARAT).BalanceChange);

        var stats = StatController.ThreeCardPoker;
        Assert.Equal((1, 1), (stats.GetRound(), stats.GetFold()));
        Assert.Contains(page, string.Join('|', table.Click("Statistics, Three Card Poker").Wait(2).Texts));
    }

    /// <summary>
    /// From Play: a second for the play bet, and the dealer's cards turn; 1.95 s later they are lit, and 0.95 s after that named or said
    /// not to qualify. 1.3 s later the lost bets go, and 0.6 s after them the wins are laid, 0.15 s apart, each given 0.285 s to land,
    /// the play's twice that; then the banner, which stands 2 s before the cards go.
    /// </summary>
    [Theory]
    [InlineData(Unqualified, 6.235f)]
    [InlineData("Ks Qh 2d Qc 9h 4s", 6.955f)]
    [InlineData("Js 9c 2d Qc 9h 4s", 5.8f)]
    public void TheDealersHandTurnsAndIsToldBeforeTheBetsAreSettled(string cards, float banner)
    {
        var table = Open(GameType.THREE_CARD_POKER).Stack(cards).Press("10, OK, No pair plus").Click("Play");
        var result = table.All<GameResultPanel>().Single();
        var moments = table.SecondsTo(table.DealerTurns, () => table.DealerIsNamed() || table.DealerDoesNotQualify(), () => result.IsShowing, table.CardsGo);

        Assert.All(moments.Zip([1, 3.9f, banner, banner + 2]), moment => Assert.Equal(moment.Second, moment.First, Slack));
    }

    /// <summary>A folded hand's banner weighs what its bonuses brought back against all that it staked, the ante it gave up included.</summary>
    [Theory]
    [InlineData(TiedPair, "draw")]
    [InlineData("2h 7h Jh Qc 9d 4s", "win")]
    [InlineData(Unqualified, "lose")]
    public void AFoldedHandsBannerCountsTheAnteItGaveUp(string cards, string banner)
    {
        var table = Open(GameType.THREE_CARD_POKER).Stack(cards).Press("10, OK, Pair plus").Click("Fold");
        var result = table.All<GameResultPanel>().Single();
        table.WaitUntil(() => result.IsShowing);

        Assert.Equal([banner], table.All<Label>().Where(label => label.Lineage().Contains(result) && label.Text is "win" or "draw" or "lose").Select(label => label.Text));
    }

    [Fact]
    public void ARefusedSideBetCostsNothingAndStaysOnOffer()
    {
        var table = Open(new DriverOptions(GameType.THREE_CARD_POKER) { Balance = 19, Prepare = () => UserController.GetInstance().TimeRefillMoney = 0 });
        table.Click("10, OK, Pair plus").Wait(1);
        Assert.Equal(19, table.Balance);
        Assert.Single(table.All<DialogItem>());
        Assert.Contains("Pair plus", table.Texts);
    }

    private Driver Play(string cards, string presses) => Open(GameType.THREE_CARD_POKER).Stack(cards).Press($"10, OK, {presses}");
}
