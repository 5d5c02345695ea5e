/*
 * Plays Spanish 21 and checks its payouts, its splits and doubles, the statistics, the betting
 * buttons and the shoe. Each test stacks cards in the table's order and lets the driver press the
 * buttons, then compares the balance or what was seen on the way. Some attach a handler to the
 * driver's step event before the presses, since what they look for is gone by the end of the
 * round.
 */
using Omnideck.Games.Blackjack.Views;

namespace Omnideck.Tests.Games.Blackjack;

/// <summary>Cards come in this order: the dealer's two, the player's two, then as they are drawn. Every round pays 2 chips into the jackpot.</summary>
public sealed class Spanish21Tests : TableTest
{
    private const string Ten = "10, OK, No bet";
    private const string Fifteen = "10, 5, OK, No bet";

    /// <summary>
    /// A player's blackjack or 21 wins even against the dealer's. A 21 of five, six or seven cards
    /// pays 3:2, 2:1 or 3:1, so 15 brings 22 and 10 brings 20 or 30. Mixed 6-7-8 pays 3:2 and
    /// spades 3:1, but a doubled hand gets even money. Three sevens against a seven pay the large
    /// sums, though after a split only 3:2. A doubled hand may be doubled again, or surrendered for
    /// half its stake.
    /// </summary>
    [Theory]
    [InlineData("Ac Kd As Kh", Fifteen, 23)]
    [InlineData("Jc Ad Ks Kh", Ten, -10)]
    [InlineData("Ac Kd Ks Kh", "1, OK, No bet, Insurance", 1)]
    [InlineData("6c 5d Ks 5h 6s Kc", $"{Ten}, Hit", 10)]
    [InlineData("6c Kd Ks 5h 9s Kc", $"{Ten}, Hit", -10)]
    [InlineData("9c 9d 2s 3h 4s 5c 7d", $"{Fifteen}, Hit, Hit, Hit", 22)]
    [InlineData("9c 9d 2s 3h 4s 5c 2d 5h", $"{Ten}, Hit, Hit, Hit, Hit", 20)]
    [InlineData("9c 9d 2s 3h 4s 5c 2d 2h 3c", $"{Ten}, Hit, Hit, Hit, Hit, Hit", 30)]
    [InlineData("9c 9d 6s 7h 8s", $"{Ten}, Hit", 15)]
    [InlineData("9c 9d 7h 7h 7h", $"{Ten}, Hit", 20)]
    [InlineData("9c 9d 8s 6s 7s", $"{Ten}, Hit", 30)]
    [InlineData("9c 9d 8s 6s 7s", $"{Ten}, Double", 20)]
    [InlineData("7c Kd 7s 7h 7d", $"{Ten}, Hit", 1000)]
    [InlineData("7c Kd 7s 7h 7d", "25, OK, No bet, Hit", 5000)]
    [InlineData("7c Kd 7s 7h 7d", "1K, OK, No bet, Hit", 10_000)]
    [InlineData("7c Kd 7s 7h 7d Kc 7c", $"{Ten}, Split, Hit, Stand", 15)]
    [InlineData("9c 9d 9s 3h 5s 3c", $"{Ten}, Double, Double, Stand", 40)]
    [InlineData("9c 9d Ks 6h", "25, OK, No bet, Surrender", -13)]
    [InlineData("9c 9d 9s 3h 2c", $"{Ten}, Double, Surrender", -10)]
    [InlineData("9c 9d As Ah Kc Qd", $"{Ten}, Split", 20 + 50)]
    [InlineData("9c 9d 9c Kh", "100, OK, Wager=50, Bet, Stand", 100 + 450)]
    public void Settles(string cards, string presses, long change) =>
        Assert.Equal(change - 2, Open(GameType.SPANISH21).Stack(cards).Press(presses).BalanceChange);

    /// <summary>
    /// A won hand shows stake and winnings together, so 1K brings back 2000 and a hand doubled
    /// twice 80. The side bet of 50 shows 450, nine times the wager.
    /// </summary>
    [Theory]
    [InlineData("6c 5d Ks 5h 6s Kc", "1K, OK, No bet, Hit", "2000")]
    [InlineData("9c 9d As Ah Kc Qd", $"{Ten}, Split", "20|20")]
    [InlineData("9c 9d 9s 3h 5s 3c", $"{Ten}, Double, Double, Stand", "80")]
    [InlineData("9c 9d 9c Kh", "100, OK, Wager=50, Bet, Stand", "450|200")]
    public void WhatEachWonHandBringsBackSpringsUpInPlainDigits(string cards, string presses, string amounts)
    {
        var table = Open(GameType.SPANISH21).Stack(cards);
        var amount = table.Run.Stage.Root.FindAll<BlackjackMiscUiController>().Single().Children.OfType<Label>().ElementAt(2);
        List<string> sprung = [];
        var last = amount.Position;
        table.Stepped += _ =>
        {
            // It is put below where it springs to, and then rises a few units a step.
            if (Vector2.Distance(amount.Position, last) > 10)
            {
                // Only the jump down to the starting place is longer than 10 units, so each amount
                // is noted once, when it is set.
                sprung.Add(amount.Text);
            }

            last = amount.Position;
        };

        table.Press(presses);
        Assert.Equal(amounts, string.Join('|', sprung));
    }

    [Fact]
    public void FourHandsArePlayedFromLeftToRightAndCountedOneByOne()
    {
        var table = Open(GameType.SPANISH21).Stack("9c 9d Js Qh Kc Kd Jh 8s 5c 2d 5h Ks").Press($"{Ten}, Split, Split");
        // The first hand, jack and jack, is a pair again but has been split twice already. The
        // queen and king further right have been split once and can still be parted, which makes
        // the fourth hand.
        Assert.DoesNotContain("Split", table.Choices);

        // 20 wins, 18 pushes, 15 is surrendered, and 12 is doubled to 17 and busts: three hands are played to the end.
        table.Press("Stand, Stand, Split, Surrender, Double, Hit");
        var stats = StatController.Spanish21;
        Assert.Equal(10 - 5 - 20 - 2, table.BalanceChange);
        // The surrendered hand is left out of the rounds, so four hands count as three: a win, a
        // draw and a loss.
        Assert.Equal(
            (3, 1, 1, 1, 1, 1, 20L),
            (stats.GetRound(), stats.GetWin(), stats.GetDraw(), stats.GetLose(), stats.GetSurrenderCount(), stats.GetBusted(), stats.GetBiggestWin()));
    }

    /// <summary>
    /// In the second case the surrendered 8 and 7 cost 5, and the one round counted is the other
    /// hand's push at 18.
    /// </summary>
    [Theory]
    [InlineData("9c 9d Ks 6h", "25, OK, No bet, Surrender", -13, 0)]
    [InlineData("9c 9d 8s 8h 7c Kd", $"{Ten}, Split, Surrender, Stand", -5, 1)]
    public void ASurrenderIsARoundOnlyWhenItIsTheRoundsOnlyHand(string cards, string presses, long change, int draws)
    {
        var table = Open(GameType.SPANISH21).Stack(cards).Press(presses);
        var stats = StatController.Spanish21;
        Assert.Equal((change - 2, 1, 1, draws), (table.BalanceChange, stats.GetRound(), stats.GetSurrenderCount(), stats.GetDraw()));
    }

    /// <summary>After a chip the buttons stay away half a second at the usual pace, which the speed selector scales; after Last bet and Clear a second.</summary>
    [Theory]
    [InlineData("10", "OK", 0.5f)]
    [InlineData("Speed, 10", "OK", 0.35f)]
    [InlineData("Last bet", "OK", 1)]
    [InlineData("Speed, 10, Clear", "Last bet", 1)]
    public void TheBettingButtonsComeBackAfterTheirPause(string presses, string choice, float pause)
    {
        const float Margin = 0.05f;
        string[] buttons = ["Last bet", "Clear", "OK"];
        var table = Open(GameType.SPANISH21).Click(presses);
        // The buttons must be missing just before the pause ends and back just after it: for half
        // a second, at 0.45 and 0.55.
        Assert.Empty(buttons.Intersect(table.Wait(pause - Margin).Choices));
        Assert.Contains(choice, table.Wait(2 * Margin).Choices);
    }

    [Fact]
    public void ASplitThatTheBalanceCannotCoverIsNotMade()
    {
        // After the bet of 10 and the 2 for the jackpot, 3 chips are left, too few for a second
        // stake. The button stays, but pressing it changes nothing.
        var table = Open(GameType.SPANISH21, balance: 15).Stack("9c 9d 8s 8h").Press($"{Ten}, Split");
        Assert.Equal(10, table.All<BaseChipController>().Single().TotalBet);
        Assert.Contains("Split", table.Choices);
    }

    [Fact]
    public void TheShoeHoldsNoTens()
    {
        var table = Open(GameType.SPANISH21);
        HashSet<int> ranks = [];
        table.Stepped += _ => ranks.UnionWith(table.All<BaseCardController>().Single().CardsInPlay.Select(card => CardUtils.GetCardRankNumber(card.ID)));
        new RandomPlayer(table, seed: 1, isFrantic: false).Play(rounds: 16);
        // All twelve other ranks must turn up as well, so the seed and the number of rounds have
        // to show enough cards. A ten in play would add the missing 10.
        Assert.Equal([2, 3, 4, 5, 6, 7, 8, 9, 11, 12, 13, 14], ranks.Order());
    }
}
