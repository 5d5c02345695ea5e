/*
 * Watches the amount label through whole rounds at three tables, with hands long enough to crowd
 * the space, and checks that no card lies under it. Both the watch for covered cards and the step
 * handler start before the presses, because the label is seen only briefly. The list of amounts
 * shows that the label did appear, so an empty list of cards means something.
 */
using Omnideck.Games.Blackjack.Views;

namespace Omnideck.Tests.Games.Blackjack;

public sealed class WinAmountTests : TableTest
{
    /// <summary>What a won hand or side bet brings back springs up clear of every card, however many the dealer and the hands hold.</summary>
    [Theory]
    [InlineData(GameType.SPANISH21, "2c 2d Kc Qd 2h 2s 3c 6d", "100, OK, No bet, Stand", "200")]
    [InlineData(GameType.SPANISH21, "Kc 7d 8s 8h 8c 2d 2c 2h 2s 3c 3d", "10, OK, No bet, Split, Split, Stand, Hit, Hit, Hit, Stand, Stand", "20")]
    [InlineData(GameType.SPANISH21, "9c 9d 9c Kh", "100, OK, Wager=50, Bet, Stand", "450|200")]
    [InlineData(GameType.CARIBBEAN_BLACKJACK, "2c 2d Ks Kh Qs Qh 2h 2s 3c 5d", "100, OK, No bet, Stand, Stand", "200|200")]
    [InlineData(GameType.BLACKJACK, "9c Ks 9c 8d", "100, OK, Wager=20, Bet, Stand", "180")]
    public void NeverLiesOverACard(GameType game, string cards, string presses, string amounts)
    {
        var table = Open(game).Stack(cards);
        var amount = table.Run.Stage.Root.FindAll<BlackjackMiscUiController>().Single().Children.OfType<Label>().ElementAt(2);
        var cardsUnder = table.CardsCoveredBy(amount);
        var sprung = new List<string>();
        var lastY = float.NegativeInfinity;
        table.Stepped += _ =>
        {
            if (!CardsUnder.IsSeen(amount))
            {
                // Negative infinity marks the label as unseen, so its next appearance counts as a
                // new amount even at the same height or above.
                lastY = float.NegativeInfinity;
                return;
            }

            // Each amount is put below where it springs to.
            if (amount.Position.Y < lastY - 1 || float.IsNegativeInfinity(lastY))
            {
                sprung.Add(amount.Text);
            }

            lastY = amount.Position.Y;
        };

        table.Press(presses);
        // In the Blackjack case 19 beats 17, yet only the side bet's 180 springs up.
        Assert.Equal((amounts, 1), (string.Join('|', sprung), table.Rounds));
        Assert.Empty(cardsUnder);
    }
}
