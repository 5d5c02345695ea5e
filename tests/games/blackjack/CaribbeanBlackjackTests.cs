/*
 * Plays Caribbean Blackjack, where the player holds two hands with a stake on each, against one
 * dealer. The helper stacks the cards and presses the buttons, and the tests compare the balance,
 * the choices left or the captions. A bet of 10 therefore puts 20 on the table, and the first hand
 * is played out before the second.
 */
using Omnideck.Games.Blackjack.Views;

namespace Omnideck.Tests.Games.Blackjack;

/// <summary>Cards come in this order: the dealer's two, then one to each hand in turn. Every round pays 2 chips into the jackpot.</summary>
public sealed class CaribbeanBlackjackTests : TableTest
{
    private const string Ten = "10, OK, No bet";

    /// <summary>
    /// The dealer stands on 16 and draws on 15: with 5 and ace, 17 wins and 16 pushes, for 10 in
    /// all. A busted hand pushes if the dealer busts too, which is why the fourth case gives 10 and
    /// not 0.
    /// </summary>
    [Theory]
    [InlineData("5c Ad Ks Kh 7c 6d 5s", $"{Ten}, Stand, Stand", 10)]
    [InlineData("5c Kd Ks Kh 9c 8d 4s", $"{Ten}, Stand, Stand", -10)]
    [InlineData("9c Kd As Kh Qc 9d", "10, 5, OK, No bet, Stand", 22)]
    [InlineData("5c Kd Ks Kh 4c 8d 9s 9h", $"{Ten}, Hit, Stand", 10)]
    [InlineData("7c Kd Ks Kh 4c 7d 9s", $"{Ten}, Hit, Stand", -10)]
    [InlineData("9c Kd As Kh Ah 9d Ks Qs", $"{Ten}, Split, Stand", 20 + 50)]
    [InlineData("Ac Kd As Kh Qc 9d", $"{Ten}, Insurance", 0)]
    public void Settles(string cards, string presses, long change) => Assert.Equal(change - 2, Play(cards, presses).BalanceChange);

    [Theory]
    [InlineData("Ah 9c Kh Qh Jh 10h", 250)]
    [InlineData("5h 9c 6h 7h 8h 9h", 150)]
    [InlineData("5h 9c 5s 5c 5d 9h", 50)]
    [InlineData("5h 9c 5s 5c 9d 9h", 25)]
    [InlineData("5h 9c 2h 7h Kh 9h", 7)]
    [InlineData("5h 9c 6s 7h 8h 9h", 4)]
    [InlineData("5h 9c 5s 5c 8d 9h", 3)]
    [InlineData("3h 9c 3s Kc Kd 9h", 2)]
    [InlineData("10h 9c 10s 2c 4d 9h", 1)]
    [InlineData("9d 9c 3s 2c 4d 9h", 0)]
    [InlineData("Kd 9c 3s 2c 4d 9h", -1)]
    public void ThePokerBetIsPaidOnTheUpCardAndBothHands(string cards, long factor)
    {
        // The presses stop before the hands are played, so the 200 taken off is the two stakes
        // still on the table. The dealer's second card does not count: with a king up, the 9c in
        // the hole makes no pair with the 9h.
        var table = Play(cards, "100, OK, Wager=10, Bet");
        Assert.Equal((10 * factor) - 200 - 2, table.BalanceChange);
        Assert.Equal(table.Balance, table.Scene?.ShownChips);
        Assert.Empty(table.All<BlackjackMiscUiController>());
    }

    /// <summary>
    /// The first hand is ace and queen, a blackjack with nothing left to choose, so the buttons
    /// belong to the pair of eights.
    /// </summary>
    [Fact]
    public void AfterInsuranceTheChoicesAreThoseOfTheHandInPlay() =>
        Assert.Equal(["Double", "Hit", "Split", "Stand"], Play("Ac 5d As 8h Qc 8d", $"{Ten}, Continue").Choices.Order());

    [Fact]
    public void TwoBlackjacksPushOnlyAgainstAHoleCardThatIsShown()
    {
        var table = Open(GameType.CARIBBEAN_BLACKJACK).Stack("Kc Ad As Ah Qc Jd").Click(Ten).Click("OK");
        table.WaitUntil(() => table.All<Pill>().Any(caption => caption.Label.Text == "21 · Push"));
        Assert.DoesNotContain(table.All<BaseCardController>().Single().CardsInPlay, card => card.IsCardBack);
        Assert.Equal(50 - 2, table.BalanceChange);
    }

    private Driver Play(string cards, string presses) => Open(GameType.CARIBBEAN_BLACKJACK).Stack(cards).Press(presses);
}
