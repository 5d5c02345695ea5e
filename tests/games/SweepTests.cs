using Omnideck.Tests.Games.HouseStud;

namespace Omnideck.Tests.Games;

public sealed class SweepTests : TableTest
{
    /// <summary>How long the result stays once the cards have begun to go.</summary>
    private const float Stays = 1;
    private const float Margin = 0.05f;

    /// <summary>The captions, the dealer's notice and the banner stand through the sweep of the cards, and go together a moment after it.</summary>
    [Theory]
    [InlineData(GameType.THREE_CARD_POKER, "Ks Qh 2d Jc 9h 4s", "10, OK, No pair plus, Play", "captions|notice|banner")]
    [InlineData(GameType.HIGH_CARD_FLUSH, "Kh 8c 8h 7c 2h 2c 3h 6s 4s 7s 5d 8d 6c 2d", "10, OK, No flush bet, Raise 2x", "captions|notice")]
    [InlineData(GameType.BOSTON_5, "Kc Jd 8c 4d 3c 2s 2h 5d 9s Qh", "10, OK, No bonus, Raise", "captions|banner")]
    [InlineData(GameType.RED_DOG, "Qh Kh", "10, Deal", "captions|banner")]
    public void TheResultStaysUntilTheCardsAreInThePile(GameType game, string cards, string presses, string result)
    {
        var table = Open(game).Stack(cards).Click(presses);
        table.WaitUntil(() => table.All<CardView>().Any(card => card.IsLeaving));
        Assert.Equal(result, Shown(table));

        Assert.Equal(result, Shown(table.Wait(Stays - Margin)));
        Assert.Equal("", Shown(table.Wait(2 * Margin)));
        Assert.NotEmpty(table.Press("").Choices);
    }

    /// <summary>
    /// Against a pay table and at Caribbean stud the banner goes as the cards begin to go to the pile, and the hand's captions and the lit
    /// row of the pay table stay for the sweep's wait; the next bet opens once they have gone. The title game takes them with the banner.
    /// </summary>
    [Theory]
    [InlineData(GameType.MIS_STUD, "Kh Kd 5c 9s 2d", "10, Deal, Bet 1x, Bet 1x, Bet 1x", "caption|row", 0.75f)]
    [InlineData(GameType.LET_IT_RIDE, "9s 9h Jd Jc 6s", "10, Deal, Let it ride, Let it ride", "caption|row", 0.75f)]
    [InlineData(GameType.CARIBEAN_POKER, "9s 9h Jd Jc 6s Ac Kd 8c 4d 2c", "10, Deal, Bet", "caption|caption|row", 1.3f)]
    [InlineData(GameType.CARIBEAN_POKER, "9s 9h Jd Jc 6s Ac Ad 8c 8d 2c", "10, Deal, Bet", "caption|caption", 1.3f)]
    [InlineData(GameType.QUINTARA, "9s 4d Kc Kd 2c 7d Qh 5s Jc", "10, Deal, Bet, Check, Check", "", 0)]
    public void TheHandStaysNamedAndItsRowLitThroughTheSweepsWait(GameType game, string cards, string presses, string named, float stays)
    {
        var table = Open(game).Stack(cards).Click(presses);
        var banner = table.All<GameResultPanel>().Single();
        table.WaitUntil(() => table.All<CardView>().Any(card => card.IsLeaving));
        Assert.Equal(named, Named(table));
        if (stays > 0)
        {
            Assert.Equal(named, Named(table.Wait(stays - Margin)));
            Assert.False(banner.IsShowing);
            Assert.Empty(table.Choices);

            Assert.Equal("", Named(table.Wait(2 * Margin)));
            Assert.NotEmpty(table.Press("").Choices);
        }

        static string Named(Driver table) => string.Join('|', [.. table.All<HandRankItem>().Select(_ => "caption"), .. table.LitPayouts().Take(1).Select(_ => "row")]);
    }

    /// <summary>
    /// At ultimate hold'em the captions, the dealer's notice and the banner stand while the cards begin to go, and three quarters of a second
    /// later the captions go and the banner fades.
    /// </summary>
    [Theory]
    [InlineData("Ks Kh 2c 7d Qh 5s Jc 2s 4d", "10, OK, No trips, Bet 3x", "captions|banner")]
    [InlineData("9s 4d 2c 7d Qh 5s Jc Kc Kd", "10, OK, No trips, Check, Check, Call", "captions|banner")]
    [InlineData("9s 4d 2c 7d Qh 5s Jc Kc Kd", "10, OK, No trips, Check, Check, Fold", "captions")]
    public void AtUltimateHoldemTheResultStaysAsTheCardsGoToThePile(string cards, string presses, string result)
    {
        const float Stays = 0.75f;
        const float Fades = 0.5f;
        var table = Open(GameType.ULTIMATE_TEXAS_HOLDEM).Stack(cards).Click(presses);
        table.WaitUntil(() => table.All<CardView>().Any(card => card.IsLeaving));
        Assert.Equal(result, Shown(table.Wait(Stays - Margin)));
        Assert.Empty(table.Choices);

        table.Wait(2 * Margin);
        Assert.Equal(result.Contains("banner") ? "banner" : "", Shown(table));
        Assert.Equal("", Shown(table.Wait(Fades)));
        Assert.NotEmpty(table.Press("").Choices);
    }

    private static string Shown(Driver table) => string.Join('|', new[]
    {
        table.All<HandRankItem>().Any() ? "captions" : null,
        table.Texts.Contains("Dealer not qualified") ? "notice" : null,
        table.All<GameResultPanel>().Single().IsShowing ? "banner" : null,
    }.OfType<string>());
}
