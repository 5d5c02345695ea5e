using Omnideck.Autoplay.Rules;

namespace Omnideck.Tests.Autoplay;

/// <summary>What the referee says each house poker table returns, worked on scripted cards with an ante of 10 unless told.</summary>
public sealed class HouseRulesTests
{
    private static int[] Cards(string cards) => Card.Parse(cards);

    [Theory]
    [InlineData("As Ks Qs Js 10s", "2d 2h 9c 8c 4d", true, 20 + 20 * 101)]
    [InlineData("As Ks Qs Js 10s", "Ad Qh 9c 8c 4d", true, 40)]
    [InlineData("2c 3d 5h 7s 9c", "Ad Kh 4c 6c 8d", false, 0)]
    [InlineData("Ac Kd 5h 7s 9c", "Ad Kh 4c 6c 8d", true, 20 + 40)]
    [InlineData("Ac Kd 5h 7s 8c", "Ad Kh 5c 7c 8d", true, 30)]
    [InlineData("Ac Kd 5h 7s 8c", "2d 2h 5c 7c 8d", true, 0)]
    [InlineData("As 2s 3s 4s 5s", "Kd Kh 5c 7c 8d", true, 20 + 20 * 51)]
    [InlineData("Ah Ad 3s 3d 5s", "Kd Kh 5c 7c 8d", true, 20 + 20 * 3)]
    public void CaribbeanStud(string player, string dealer, bool raised, long returns) =>
        Assert.Equal(returns, CaribbeanStudRules.Returns(Cards(player), Cards(dealer), 10, raised));

    [Theory]
    [InlineData("Qd Qh 2s 5c 9d", 1, 20)]
    [InlineData("9d 9h 2s 5c Kd", 3, 0)]
    [InlineData("10d 10h 2s 5c Kd", 3, 60)]
    [InlineData("As Ks Qs Js 10s", 3, 30_030)]
    [InlineData("9d 9h 2s 2c Kd", 2, 60)]
    public void LetItRide(string cards, int standing, long returns) => Assert.Equal(returns, LetItRideRules.Returns(Cards(cards), 10, standing));

    [Theory]
    [InlineData("10d 10h 2s 5c 9d", 3, false, 40)]
    [InlineData("Jd Jh 2s 5c 9d", 3, false, 80)]
    [InlineData("5d 5h 2s Ac 9d", 3, false, 0)]
    [InlineData("6d 6h 2s Ac 9d", 0, false, 10)]
    [InlineData("As Ks Qs Js 10s", 9, false, 50_100)]
    [InlineData("2h 7h 9h Ah 3h", 3, false, 280)]
    [InlineData("As Ks Qs Js 10s", 2, true, 0)]
    public void MississippiStud(string cards, int streetAntes, bool folded, long returns) =>
        Assert.Equal(returns, MississippiStudRules.Returns(Cards(cards), 10, streetAntes, folded));

    /// <summary>Bets beyond the ante: 10 after the first decision, 20 after both.</summary>
    [Theory]
    [InlineData("Ah Kh", "2c 7d", "Qh 4s 9d", 20, false, 60)]
    [InlineData("Ah Kh", "2c 7d", "Qh 4s 9d", 10, false, 40)]
    [InlineData("2c 7d", "Ah Kh", "Qh 4s 9d", 20, false, 0)]
    [InlineData("Ah Kd", "As Kc", "Qh 4s 9d", 20, false, 30)]
    [InlineData("Ah Kd", "2c 7d", "Qh 4s 9d", 0, true, 0)]
    [InlineData("Kc 3d", "4h 5c", "Qh Qs Qd", 20, false, 60)]
    public void ThreeCardHoldem(string player, string dealer, string board, long bets, bool folded, long returns) =>
        Assert.Equal(returns, ThreeCardHoldemRules.Returns(Cards(player), Cards(dealer), Cards(board), 10, bets, folded));

    [Fact]
    public void ThreeCardHoldemNeedsOneOwnCardAndTakesTheDealersTripsWithTheBoard()
    {
        Assert.Equal(Kind.Pair, ThreeCardHoldemRules.Best(Cards("2c 7d"), Cards("Qh Qs Qd")).Kind);
        Assert.Equal(Kind.Trips, ThreeCardHoldemRules.Best(Cards("9c 9d"), Cards("9h 4s 2d")).Kind);
    }

    [Theory]
    [InlineData("Ah Kh", "2c 3d", "Qh Jh 10h 4s 4d", 30, 0, 20 + 10 + 5000 + 60)]
    [InlineData("Ah Kc", "2c 3d", "Qh 8h 6h 4s 7d", 10, 0, 10 + 10 + 0 + 20)]
    [InlineData("Ah Ac", "Kc Kd", "Qh 8h 6h 4s 7d", 10, 0, 20 + 10 + 20)]
    [InlineData("Kc Kd", "Ah Ac", "Qh 8h 6h 4s 7d", 10, 0, 0)]
    [InlineData("Kc 3d", "Ah 2c", "Qh 8h 6h 4s 7s", 10, 0, 10)]
    [InlineData("Kc 3d", "Kh 3c", "Qh 8h 6h 4s 7s", 10, 0, 30)]
    [InlineData("9c 9d", "Ah 2c", "9h 9s 6h 4d Js", 0, 10, 10 * 30 + 10)]
    [InlineData("9c 2d", "Ah 2c", "9h 9s 6h 6d Js", 0, 10, 100)]
    [InlineData("9c 2d", "Ah 2c", "9h 3s 6h 6d Js", 0, 10, 0)]
    public void UltimateTexasHoldem(string player, string dealer, string board, long play, long trips, long returns) =>
        Assert.Equal(returns, UltimateTexasHoldemRules.Returns(Cards(player), Cards(dealer), Cards(board), 10, play, trips));

    [Fact]
    public void UltimateTexasHoldemsBlindPaysHalfAChipShortOnAnOddFlush() =>
        Assert.Equal(3 + 4 + 6 + 6, UltimateTexasHoldemRules.Returns(Cards("Ah 2h"), Cards("3c 3d"), Cards("9h 7h 5h Ks Qd"), 3, 3, 0));

    [Theory]
    [InlineData("Kd Qh 2s", "Jc 9d 4h", false, true, 30)]
    [InlineData("Kd Kh 2s", "Qc 9d 4h", false, true, 40)]
    [InlineData("Kd Kh 2s", "Kc Ks 2h", false, true, 20)]
    [InlineData("4d 5h 6s", "7d 8h 9s", true, true, 10 + 60)]
    [InlineData("4d 4h 4s", "7d 8h 9s", true, false, 310 + 40)]
    [InlineData("2d 3d 4d", "Ad Kd Qd", true, true, 410 + 50)]
    [InlineData("2d 7d 9d", "Qs 9h 4c", true, true, 40 + 50)]
    public void ThreeCardPoker(string player, string dealer, bool pairPlus, bool played, long returns) =>
        Assert.Equal(returns, ThreeCardPokerRules.Returns(Cards(player), Cards(dealer), 10, pairPlus, played));

    [Theory]
    [InlineData("6d 6h 2s 9c Kd 3h", false, false, 60)]
    [InlineData("5d 5h 2s 9c Kd 3h", false, false, 0)]
    [InlineData("As Ks Qs Js 10s 3h", false, false, 30_030)]
    [InlineData("5d 5h 2s 9c Kd 5s", true, false, 120)]
    [InlineData("5d 5h 2s 9c Kd 5s", false, false, 0)]
    [InlineData("6d 6h 2s 9c Kd 3h", false, true, 0)]
    public void BonusSix(string cards, bool boughtSixth, bool folded, long returns) =>
        Assert.Equal(returns, BonusSixRules.Returns(Cards(cards), 10, boughtSixth, folded));

    [Theory]
    [InlineData("4d 4h 2s 9c Kd", "As 2d 7c 8h Js", true, true, 20 + 90)]
    [InlineData("4d 4h 2s 9c 9d", "Ks Kd 7c 8h Js", false, true, 90 + 20)]
    [InlineData("9d 9h 9s 9c 2d", "4s 5s 6s 7s 8s", false, true, 1000)]
    [InlineData("As Ks Qs Js 10s", "Ah Kh Qh Jh 10h", false, true, 50 + 10_000)]
    [InlineData("2d 3d 4d 9c 9d", "Ks Kd 7c 8h Js", true, false, 410)]
    [InlineData("2d 3h 4c 5s 6d", "Ks Kd 7c 8h Js", false, true, 90 + 80)]
    [InlineData("2d 3h 9c 5s 6d", "Ks Kd 7c 8h Js", true, true, 0)]
    public void Boston5(string player, string dealer, bool bonus, bool raised, long returns) =>
        Assert.Equal(returns, Boston5Rules.Returns(Cards(player), Cards(dealer), 10, bonus, raised));

    [Theory]
    [InlineData("Kd Kh 2s 9c 4d", "Ah Qs", "Qd Qh 2c 9h 4s", "Ad Js", 20)]
    [InlineData("Kd Kh 2s 9c 4d", "Ah Js", "Qd Qh 2c 9h 4s", "Ad Qs", 10)]
    [InlineData("Kd Kh 2s 9c 4d", "Ah Qs", "Kc Ks 2c 9h 4s", "Ad Qh", 10)]
    [InlineData("Qd Qh 2s 9c 4d", "Ah Js", "Kd Kh 2c 9h 4s", "Ad Qs", 0)]
    [InlineData("Kd Kh 2s 9c 4d", "Ah Qs", "Kc Ks 2c 9h 4s", "Ad Js", 20)]
    [InlineData("Ad Ah As Kc Kd", "7h 8s", "Jk Ac 2s 3h 4s", "Qd Js", 10)]
    public void PaiGow(string playerFive, string playerTwo, string dealerFive, string dealerTwo, long returns) =>
        Assert.Equal(returns, PaiGowRules.Returns(Cards(playerFive), Cards(playerTwo), Cards(dealerFive), Cards(dealerTwo), 10));

    [Theory]
    [InlineData(1, 250)]
    [InlineData(4, 1000)]
    [InlineData(5, 4000)]
    public void VideoPokerPaysARoyalFlushByTheCreditsBet(int credits, long returns) =>
        Assert.Equal(returns, VideoPokerRules.Returns([Cards("As Ks Qs Js 10s")], credits));

    [Fact]
    public void VideoPokerPaysEachHandFromJacksUp() =>
        Assert.Equal(3 * (0 + 1 + 2 + 9), VideoPokerRules.Returns([Cards("10d 10h 2s 5c 9d"), Cards("Jd Jh 2s 5c 9d"), Cards("Jd Jh 2s 2c 9d"), Cards("Jd Jh Js 2c 2d")], 3));

    /// <summary>An ante of 10 and a flush bet of 10.</summary>
    [Theory]
    [InlineData("2h 5h 7h Kh Ah 3c 4d", "2c 3c 4c 5d 6d 7s 8s", 3, 60 + 20 + 30)]
    [InlineData("2h 5h 7h Kh 3d 3c 4d", "2c 3c 10c 5d 6d 7s 8s", 2, 30 + 60)]
    [InlineData("2h 5h 7h Kh 3d 3c 4d", "2c 3c 10c Ac 6d 7s 8s", 2, 30 + 0)]
    [InlineData("2h 5h 7h 3d 3c 4d 5s", "2c 3c 10c 6d 7s 8s 8d", 1, 0)]
    [InlineData("2h 5h 7h 3d 3c 4d 5s", "2c 3c 4c 6d 7s 8s 8d", 1, 20 + 10)]
    [InlineData("2h 5h 7h 3d 3c 4d 5s", "2d 5d 7d 6c 8s 9s 9c", 1, 20)]
    [InlineData("2h 3h 4h Ad Kd Qd 5s", "2c 5c Jc 6d 7s 8s 8d", 1, 40)]
    [InlineData("2h 3h 4h Ah Kh Qh Jh", "2c 5c Jc 6d 7s 8s 8d", 0, 3010)]
    public void HighCardFlush(string player, string dealer, int raisedAntes, long returns) =>
        Assert.Equal(returns, HighCardFlushRules.Returns(Cards(player), Cards(dealer), 10, 10, raisedAntes));

    [Theory]
    [InlineData("2h 5h 7h Kh Ah 3c 4d", 3)]
    [InlineData("2h 5h 7h Kh 3d 3c 4d", 2)]
    [InlineData("2h 5h 7d Kd 3s 3c 4d", 1)]
    public void HighCardFlushRaisesByTheLongestSuit(string player, int most) => Assert.Equal(most, HighCardFlushRules.MostRaise(Cards(player)));
}
