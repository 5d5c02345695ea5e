namespace Omnideck.Tests.Games;

public sealed class BannerAmountTests : TableTest
{
    /// <summary>What a win brings back rises clear of every card, wherever the table's cards leave room for it.</summary>
    [Theory]
    [InlineData(GameType.QUINTARA, "Ks Kh 9s 4d 2c 7d Qh 5s Jc", "10, Deal, Bet, Check, Check", "+50")]
    [InlineData(GameType.CARIBEAN_POKER, "9s 9h Jd Jc 6s Ac Kd 8c 4d 2c", "10, Deal, Bet", "+80")]
    [InlineData(GameType.LET_IT_RIDE, "Js 4h 7d 2c Jc", "10, Deal, Let it ride, Let it ride", "+60")]
    [InlineData(GameType.MIS_STUD, "Js 4h 7d 2c Jc", "10, Deal, Bet 1x, Bet 3x, Bet 2x", "+140")]
    [InlineData(GameType.THREE_CARD_HOLDEM, "9s 9h 3c 2d 6h Kc 9d", "10, Deal, Bet, Check", "+40")]
    [InlineData(GameType.ULTIMATE_TEXAS_HOLDEM, "Ks Kh 2c 7d Qh 5s Jc 2s 4d", "10, OK, No trips, Bet 3x", "+40")]
    [InlineData(GameType.BLACKJACK, "Ks 9h 10c 8d", "10, OK, No bet, Stand", "+20")]
    public void NeverLiesOverACard(GameType game, string cards, string presses, string amount)
    {
        var table = Open(game).Stack(cards);
        var shown = table.All<GameResultPanel>().Single().Children.OfType<Pill>().Single();
        var cardsUnder = table.CardsCoveredBy(shown);
        var seen = new HashSet<string>();
        table.Stepped += _ =>
        {
            if (CardsUnder.IsSeen(shown))
            {
                seen.Add(shown.Label.Text);
            }
        };

        table.Press(presses);
        Assert.Equal((amount, 1), (string.Join('|', seen), table.Rounds));
        Assert.Empty(cardsUnder);
    }
}
