/*
 * Plays a game in which seven cards are split into a high hand of five and a low hand of two, both
 * compared with the dealer's. Deal stacks the deck against one fixed dealer hand and wagers 100;
 * the first five cards dealt form the high hand and the last two the low one. The tests cover
 * settlement, the dealer's way of splitting, foul splits, the round clock and dragging cards. Two
 * tests ask the splitting code directly, without a table.
 */
using Omnideck.Games.HousePoker.PaiGow;

namespace Omnideck.Tests.Games.HousePoker;

public sealed class PaiGowPokerTests : TableTest
{
    // The house sets this as a pair of eights with K-Q-9, and 5-3.
    private const string Dealer = "8s 8h Kd Qc 9d 5c 3d";
    /// <summary>
    /// As dealt, the pair of aces lies in the low hand behind a king-high five, which is a foul.
    /// </summary>
    private const string AcesBehind = "2s 4h 7c Jd Kh As Ah";

    /// <summary>
    /// Winning one hand and losing the other returns the wager. An equal 5-3 does not spoil a
    /// winning pair of tens, and equal hands on both sides give 0. Exchanging the ace with the two
    /// turns a low hand of 4-2 into A-4, so 0 becomes 100. In the last row the joker fills the
    /// straight as a four.
    /// </summary>
    [Theory]
    [InlineData("10s 10h 2c 4d 7s Ah Kh", "Finish", 100)]
    [InlineData("10s 10h 2c 4d 7s 5h 3h", "Finish", 100)]
    [InlineData("10s 10h Ac Kh 7s 4h 2h", "Finish", 0)]
    [InlineData("8c 8d Ks Qh 9s 5h 3h", "Finish", 0)]
    [InlineData("7s 7h 2c 4d Js 5h 3h", "Finish", -100)]
    [InlineData("10s 10h Ac Kh 7s 4h 2h", "Card 3>Card 7, Finish", 100)]
    [InlineData("2s 3h Jk 5d 6s Ah Kh", "Finish", 100)]
    public void Settles(string user, string presses, long change) => Assert.Equal(change, Deal(user).Press(presses).BalanceChange);

    /// <summary>
    /// In the third row the joker could complete a straight, but the flush in hearts is kept and
    /// 5-2 goes low.
    /// </summary>
    [Theory]
    [InlineData("As Ah Ks Ad Kh Ac Jk", "Ks Kh")]
    [InlineData("Kh 2h 5h 6h 7h 8h Jk", "Kh 2h")]
    [InlineData("5s 6h 7h 8h Jk Kh 2c", "5s 2c")]
    [InlineData("As 2h 3d 4c Jk Kh Ks", "Kh Ks")]
    [InlineData("As Kh Qd Jc Jk 2h 5s", "Jk 2h")]
    [InlineData("As Ah Kd Kc 9h 4s 2d", "4s 2d")]
    public void TheHouseWayLeavesTwoCards(string seven, string two) =>
        Assert.Equal(Card.Parse(two), PaiGowHouseWay.GetListDealerCardHand(Card.Parse(seven)).Two);

    /// <summary>
    /// A-K behind A-9 is foul, behind A-K-7 it is not: equal ranks are allowed. A joker beside an
    /// ace makes a pair of aces, which outranks the kings.
    /// </summary>
    [Theory]
    [InlineData(AcesBehind, true)]
    [InlineData("As 9h 7c 4d 2s Ah Kh", true)]
    [InlineData("As Kd 7c 4d 2s Ah Kh", false)]
    [InlineData("5s 5d 4c 3d 2s 5h 5c", false)]
    [InlineData("Ks Kd 4c 3d 2s Jk Ac", true)]
    public void TheLowHandMayNotOutrankTheHigh(string seven, bool isFoul) => Assert.Equal(isFoul, PaiGowSplit.AsDealt(Card.Parse(seven)).IsFoul);

    [Fact]
    public void AFoulSplitIsRefusedButPlayedWhenTimeRunsOut()
    {
        var table = Deal(AcesBehind).Click("Finish").Wait(PaiGowPokerGameController.RoundTime - 1);
        // Just the wager is gone and no result is in. When time runs out the foul split is played:
        // the high hand loses, the aces win, and the 100 come back.
        Assert.Equal(-100, table.BalanceChange);
        Assert.Contains("Finish", table.Choices);
        Assert.Equal(0, table.WaitUntil(() => table.Rounds == 1).BalanceChange);
    }

    [Fact]
    public void TheClockStandsWhileAPanelCoversTheTable()
    {
        var table = Deal(AcesBehind).Click("Rules").Wait(PaiGowPokerGameController.RoundTime + 1);
        Assert.Equal(0, table.Rounds);
        // Had the clock run behind the panel, the round would have ended within this wait.
        Assert.Equal(-100, table.Click("Close").Wait(PaiGowPokerGameController.RoundTime - 1).BalanceChange);
        Assert.Contains("Finish", table.Choices);
        Assert.Equal(0, table.WaitUntil(() => table.Rounds == 1).BalanceChange);
    }

    [Fact]
    public void TheClockAndFinishWaitForTheDealToEnd()
    {
        // Early enough that cards are still being dealt.
        var table = Deal(AcesBehind).Wait(0.3f);
        Assert.DoesNotContain("Finish", table.Choices);
        Assert.Empty(table.All<CountdownBar>());
        Assert.Contains("Finish", table.Press("").Choices);
        Assert.Single(table.All<CountdownBar>());
    }

    [Fact]
    public void ACardDroppedElsewhereOrHeldAtTheEndGoesHome()
    {
        var table = Deal(AcesBehind);
        var home = table.Reach("Card 1").Point;
        var card = table.All<CardView>().Single(card => card.ID == Card.Parse("2s")[0]);
        table.Drag(home, home + new Vector2(0, 390));
        table.Wait(1);
        Assert.Equal(home, card.Position);

        var target = table.Reach("Card 7").Point;
        table.Run.Pointer.Press(home);
        table.Run.Pointer.Move(target);
        // Holds the card until the round's time is over, so the release comes too late to exchange
        // it with card 7.
        table.Wait(PaiGowPokerGameController.RoundTime).Run.Pointer.Release(target);
        table.Wait(0.5f);
        Assert.Equal(home, card.Position);
    }

    /// <summary>
    /// A third of 6 is 2. With 5 chips the refill comes first, and a twelfth of 7,873 is 656. A
    /// third of a trillion exceeds the slider's int, so the limit stops at int.MaxValue.
    /// </summary>
    [Theory]
    [InlineData(6, 2)]
    [InlineData(5, (5 + 44 + (3 * 2608)) / 12)]
    [InlineData(GameSetting.OneTrillion, int.MaxValue)]
    public void TheWagerIsAtMostAThirdOfTheChipsOrATwelfthAfterARefill(long balance, long most) =>
        Assert.Equal(most, ((Slider)Open(GameType.PAI_GOW_POKER, balance).Reach("Wager").Control).Max);

    private Driver Deal(string user) => Open(GameType.PAI_GOW_POKER)
        .Stack(string.Join(' ', user.Split(' ').Zip(Dealer.Split(' '), (first, second) => $"{first} {second}")))
        .Click("Wager=100, Deal");
}
