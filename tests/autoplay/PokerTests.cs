using Omnideck.Autoplay.Rules;

namespace Omnideck.Tests.Autoplay;

/// <summary>The referee's own hand ranking, held to hands whose order every player knows.</summary>
public sealed class PokerTests
{
    [Theory]
    [InlineData("As Ks Qs Js 10s", Kind.RoyalFlush)]
    [InlineData("As 2s 3s 4s 5s", Kind.StraightFlush)]
    [InlineData("9d 9h 9s 9c 2d", Kind.Quads)]
    [InlineData("9d 9h 9s 2c 2d", Kind.FullHouse)]
    [InlineData("Kh 9h 7h 4h 2h", Kind.Flush)]
    [InlineData("As 2d 3h 4c 5s", Kind.Straight)]
    [InlineData("10s Jd Qh Kc As", Kind.Straight)]
    [InlineData("Qs Kd Ah 2c 3s", Kind.HighCard)]
    [InlineData("7d 7h 7s Kc 2d", Kind.Trips)]
    [InlineData("7d 7h 2s Kc 2d", Kind.TwoPair)]
    [InlineData("7d 7h 3s Kc 2d", Kind.Pair)]
    [InlineData("Kd Kh", Kind.Pair)]
    public void NamesFiveCards(string cards, Kind kind) => Assert.Equal(kind, Poker.Five(Card.Parse(cards)).Kind);

    /// <summary>Each first hand beats the second.</summary>
    [Theory]
    [InlineData("2s 3d 4h 5c 6s", "As 2d 3h 4c 5s")]
    [InlineData("Ad Ah 9s 8c 3d", "Ac As 9d 8h 2c")]
    [InlineData("Kd Kh 2s 2c 3d", "Qd Qh Js Jc Ad")]
    [InlineData("Kd Kh 3s 3c 2d", "Ks Kc 2h 2d Ad")]
    [InlineData("Ah Qh 9h 5h 3h", "Ad Qd 9d 5d 2d")]
    [InlineData("4d 4h 4s 2c 2h", "3d 3h 3s Ac Ad")]
    [InlineData("Ad Kd 5h 4c 2d", "Ah Qh Js 9c 8d")]
    public void OrdersFiveCards(string better, string worse)
    {
        Assert.True(Poker.Five(Card.Parse(better)) > Poker.Five(Card.Parse(worse)));
        Assert.True(Poker.Five(Card.Parse(worse)) < Poker.Five(Card.Parse(better)));
    }

    [Fact]
    public void SameRanksOfOtherSuitsDraw() => Assert.Equal(0, Poker.Five(Card.Parse("Ad Kh 9s 8c 3d")).CompareTo(Poker.Five(Card.Parse("Ah Ks 9d 8h 3c"))));

    [Theory]
    [InlineData("9d 9h 2s Kc 9s Kd 4c", Kind.FullHouse)]
    [InlineData("2h 7h 9h Ah 3d 4c Kh", Kind.Flush)]
    [InlineData("Ah 2d 3c 4s 5h Kd Kc", Kind.Straight)]
    public void FindsTheBestFiveOfSeven(string cards, Kind kind) => Assert.Equal(kind, Poker.Best(Card.Parse(cards)).Kind);

    [Theory]
    [InlineData("As Ks Qs", Kind.StraightFlush)]
    [InlineData("2d 2h 2s", Kind.Trips)]
    [InlineData("Qd Kh As", Kind.Straight)]
    [InlineData("As 2d 3h", Kind.Straight)]
    [InlineData("As 2d 4h", Kind.HighCard)]
    [InlineData("Ah 9h 4h", Kind.Flush)]
    [InlineData("Ah Ad Kh", Kind.Pair)]
    public void NamesThreeCards(string cards, Kind kind) => Assert.Equal(kind, Poker.Three(Card.Parse(cards)).Kind);

    /// <summary>Each first hand beats the second; suited ace-two-three stands with the ace high.</summary>
    [Theory]
    [InlineData("2d 3d 4d", "2h 2s 2c")]
    [InlineData("2h 2s 2c", "As Kd Qh")]
    [InlineData("As 2d 3h", "Ah 9h 4h")]
    [InlineData("2s 3d 4h", "As 2d 3h")]
    [InlineData("Ah Kh Qh", "As 2s 3s")]
    [InlineData("As 2s 3s", "Kh Qh Jh")]
    [InlineData("Qd Qh 5s", "Qs Qc 4d")]
    [InlineData("Ad 7h 3s", "Ah 6c 5d")]
    public void OrdersThreeCards(string better, string worse) => Assert.True(Poker.Three(Card.Parse(better)) > Poker.Three(Card.Parse(worse)));

    [Theory]
    [InlineData("Jk Ad Ah As Ac", Kind.FiveAces)]
    [InlineData("Jk 2d 3h 4s 5c", Kind.Straight)]
    [InlineData("Jk 2h 7h 9h Kh", Kind.Flush)]
    [InlineData("Jk 10s Js Qs Ks", Kind.RoyalFlush)]
    [InlineData("Jk 9s Js Qs Ks", Kind.StraightFlush)]
    [InlineData("Jk 8s 8d 3c 4h", Kind.Pair)]
    [InlineData("Jk Ks Kd 3c Ah", Kind.TwoPair)]
    [InlineData("Jk Ks Kd 3c 4h", Kind.Pair)]
    [InlineData("Jk As", Kind.Pair)]
    [InlineData("Jk Ks", Kind.HighCard)]
    public void TakesTheJokerAsAnAceOrToCompleteARun(string cards, Kind kind) => Assert.Equal(kind, Poker.PaiGow(Card.Parse(cards)).Kind);

    [Fact]
    public void TakesTheJokerAsTheAceInTwoCards() => Assert.Equal([14, 13], Poker.PaiGow(Card.Parse("Jk Ks")).Ranks);
}
