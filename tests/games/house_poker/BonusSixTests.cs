/*
 * Plays a poker game in which an ante and two further bets are paid by the rank of the player's
 * own hand, with an insurance that allows a sixth card to be bought. The tests stack the deck,
 * press the buttons by caption and compare the change in balance, the dialogs and what is lit.
 * Most go through an ante of 25, where insurance costs 12, half the ante rounded down. Play wraps
 * the common start, and tests that watch a moment in between open the table themselves.
 */
namespace Omnideck.Tests.Games.HousePoker;

public sealed class BonusSixTests : TableTest
{
    /// <summary>
    /// The first five cards hold no pair; the sixth makes a pair of kings.
    /// </summary>
    private const string SixthCardPairs = "Ks 9h 2d 4c 7s Kd";

    /// <summary>
    /// Ante and two bets make 75, so a pair of sixes wins 75 and a royal flush 75,000. In the last
    /// row the sixth card would make three fives, but without insurance it does not count and the
    /// 75 are lost.
    /// </summary>
    [Theory]
    [InlineData("As Ks Qs Js 10s", 1000)]
    [InlineData("9s Ks Qs Js 10s", 100)]
    [InlineData("9s 9h 9d 9c 2s", 50)]
    [InlineData("9s 9h 9d 2c 2s", 20)]
    [InlineData("2s Ks Qs Js 10s", 6)]
    [InlineData("9h Ks Qs Js 10s", 4)]
    [InlineData("9s 9h 9d 3c 2s", 3)]
    [InlineData("3s 3h 9d 2c 2s", 2)]
    [InlineData("6s 6h 9d 3c 2s", 1)]
    [InlineData("5s 5h Ad 3c 2s 5d", -1)]
    public void PaysAllThreeBetsAtTheOdds(string cards, int odds) => Assert.Equal(75 * odds, Play(cards, "No insurance, Bet, Bet").BalanceChange);

    /// <summary>
    /// Bought, the king pairs and wins 75, less 12 for insurance and 25 for the card: 38. Standing
    /// loses 75 and 12. Folding after one bet loses 50 and 12.
    /// </summary>
    [Theory]
    [InlineData("Insure, Bet, Bet, Buy card", 75 - 12 - 25)]
    [InlineData("Insure, Bet, Bet, Stand", -75 - 12)]
    [InlineData("Insure, Bet, Fold", -50 - 12)]
    public void TheSixthCardCountsOnlyWhenBought(string presses, long change) => Assert.Equal(change, Play(SixthCardPairs, presses).BalanceChange);

    /// <summary>
    /// The limit is 25 + 12 = 37. At 36 the deal is refused even for a player who would decline
    /// insurance.
    /// </summary>
    [Theory]
    [InlineData("No insurance", 36, false)]
    [InlineData("Insure", 36, false)]
    [InlineData("No insurance", 37, true)]
    [InlineData("Insure", 37, true)]
    public void EitherAnswerToInsuranceNeedsTheAnteAndHalfOfItSoDealAsksForThemBoth(string answer, long balance, bool deals)
    {
        var table = Open(new DriverOptions(GameType.BONUS_SIX) { Balance = balance, Prepare = () => UserController.GetInstance().TimeRefillMoney = 0 });
        table.Click(deals ? $"25, OK, {answer}" : "25, OK").Wait(3);
        Assert.Equal(deals, !table.All<DialogItem>().Any());
        Assert.Equal(deals, table.All<CardView>().Any(card => card.ActiveInHierarchy && !card.IsCardBack));
        // Adds back what a dealt hand has taken so far. After a refusal nothing may have been
        // taken.
        Assert.Equal(balance, table.Balance + (deals ? 25 + (answer == "Insure" ? 12 : 0) : 0));
    }

    /// <summary>Both answers to insurance ask for half an ante more, and from them there is no way back to the ante.</summary>
    [Fact]
    public void AnAnteCoveredOnlyWithoutInsuranceIsRefusedWhileItCanStillBeCleared()
    {
        // Covers the ante of a trillion but not the trillion and a half that the ante and half of
        // it come to.
        const long Balance = 1_200_000_000_000;
        var table = Open(new DriverOptions(GameType.BONUS_SIX) { Balance = Balance, Prepare = () => UserController.GetInstance().TimeRefillMoney = 0 });
        table.Click("1T, OK").Wait(1);

        Assert.Single(table.All<DialogItem>());
        Assert.Equal((Balance, 1_000_000_000_000), (table.Balance, table.All<AnteBuilder>().Single().Ante));
        // Clear must be live beside OK, or the player could not take back an ante that is refused.
        Assert.Equal(["Clear", "OK"], table.All<ActionBar>().Single().Children.OfType<Control>().Where(button => button.IsLive).Select(button => button.Caption).Order());
    }

    [Fact]
    public void PlaysOnFromATrillionChipsWhereItOnceStalled()
    {
        // The seed fixes the run, so a failure can be repeated. The trial's own report is thrown
        // away and its verdict alone is tested.
        var trial = new Trial(new DriverOptions(GameType.BONUS_SIX) { Seed = 89719597, Balance = 1_000_000_000_000 }) { Rounds = 260 };
        Assert.True(Trial.IsClean(trial.Play(TextWriter.Null)));
    }

    [Fact]
    public void TheBannerShowsWhatWasCreditedAndItsRowIsLitUntilTheNextHand()
    {
        var table = Open(GameType.BONUS_SIX).Stack("6s 6h 9d 3c 2s").Click("100, OK, No insurance, Bet, Bet");
        // Three bets of 100 at 1:1 bring back 600, stakes included, and the biggest win is
        // recorded on the same basis.
        table.WaitUntil(() => table.Texts.Contains("+600"));
        Assert.Equal("Sixes or better", table.All<PayoutTableItem>().Single(row => row.IsLit).Hand);
        Assert.DoesNotContain(table.Press("").All<PayoutTableItem>(), row => row.IsLit);
        Assert.Equal(600, StatController.BonusSix.GetBiggestWin());
    }

    [Theory]
    [InlineData("3s 3h 9d 2c 2s", "No insurance, Bet, Bet")]
    [InlineData(SixthCardPairs, "Insure, Bet, Bet, Buy card")]
    public void TheHandIsLitButNeverNamed(string cards, string presses)
    {
        var table = Open(GameType.BONUS_SIX).Stack(cards);
        var named = new HashSet<string>();
        // Collects captions after each step, since one that appeared briefly would be gone by the
        // end of the hand.
        table.Stepped += _ => named.UnionWith(table.All<HandRankItem>().Select(caption => caption.Label.Text));
        table.Press($"25, OK, {presses}");
        Assert.Empty(named);
        // Without a finished round the empty set would prove nothing.
        Assert.Equal(1, table.Rounds);
    }

    private Driver Play(string cards, string presses) => Open(GameType.BONUS_SIX).Stack(cards).Press($"25, OK, {presses}");
}
