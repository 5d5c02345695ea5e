using Omnideck.Autoplay.Rules;

namespace Omnideck.Tests.Autoplay;

/// <summary>The referee's own ranking of three-card hands and of Pai Gow's joker, held to hands whose order every player knows.</summary>
public sealed class PokerTests
{
    [Theory]
    [InlineData("As Ks Qs", HandClass.StraightFlush)]
    [InlineData("2d 2h 2s", HandClass.Trips)]
    [InlineData("Qd Kh As", HandClass.Straight)]
    [InlineData("As 2d 3h", HandClass.Straight)]
    [InlineData("As 2d 4h", HandClass.HighCard)]
    [InlineData("Ah 9h 4h", HandClass.Flush)]
    [InlineData("Ah Ad Kh", HandClass.Pair)]
    public void NamesThreeCards(string cards, HandClass kind) => Assert.Equal(kind, ThreeCardHand.Of(Cards.Parse(cards)).Class);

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
    [InlineData("2d 2h 3s", "Ah Kc 9d")]
    public void OrdersThreeCards(string better, string worse) => Assert.True(ThreeCardHand.Of(Cards.Parse(better)) > ThreeCardHand.Of(Cards.Parse(worse)));

    [Fact]
    public void SameRanksOfOtherSuitsDraw() => Assert.Equal(0, ThreeCardHand.Of(Cards.Parse("Ad 9h 3s")).CompareTo(ThreeCardHand.Of(Cards.Parse("Ah 9s 3d"))));

    /// <summary>Each first hand beats the second, or with equal strength draws.</summary>
    [Theory]
    [InlineData("Jk Ad Ah As Ac", "As Ks Qs Js 10s", 1)]
    [InlineData("Jk 2d 3h 4s 5c", "Kd Kh Ks 2c 3d", 1)]
    [InlineData("Jk 2h 7h 9h Kh", "Qd Qh Qs 2c 3d", 1)]
    [InlineData("Jk 10s Js Qs Ks", "Ad Kd Qd Jd 10d", 0)]
    [InlineData("Jk 8s 8d 3c 4h", "Ad 8h 8c 3d 4s", 0)]
    [InlineData("Jk Ks Kd 3c 4h", "Ad Kh Kc 3d 5s", -1)]
    [InlineData("Jk Ks Kd 3c Ah", "As Ad Kh Kc 2d", 1)]
    [InlineData("Jk As", "Ks Kd", 1)]
    [InlineData("Jk Ks", "Ad Kd", 0)]
    [InlineData("Jk Ks", "Ad Qd", 1)]
    public void TakesTheJokerAsAnAceOrToCompleteARun(string mine, string theirs, int lead) =>
        Assert.Equal(lead, Math.Sign(PaiGowRules.Strength(Cards.Parse(mine)).CompareTo(PaiGowRules.Strength(Cards.Parse(theirs)))));
}
