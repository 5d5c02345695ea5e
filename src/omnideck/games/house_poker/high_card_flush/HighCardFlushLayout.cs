/*
 * Builds the high card flush scene: two rows of seven cards on one card controller, the bet spots,
 * the flush bet's pay panel and the win plaque, all placed under the client that runs the hand.
 */
namespace Omnideck.Games.HousePoker.HighCardFlush;

/// <summary>Where everything lies on the high card flush table.</summary>
public static class HighCardFlushLayout
{
    public static Node Build()
    {
        const int Seven = HighCardFlushCardHand.HAND_LIMIT;
        var cards = new BaseCardController(SideBetLayout.HighDeck);
        var dealer = new HandRow(cards, CardPlace.Row(Seven, 0, 286, step: 116, scale: 0.8f), captionY: 184) { IsDealer = true };
        var user = new HandRow(cards, CardPlace.Row(Seven, 0, -162, step: 122, scale: 0.85f), captionY: -272);
        // A raise of some number of antes fills that many raise spots from the front of the list,
        // one ante on each. The list therefore needs as many spots as the highest MaxRaise, which
        // is 3, with the one for the longest flush last.
        var chips = new SideBetChipController(
            side: new BetSpot("FLUSH BET", -426, 30),
            antes: [new BetSpot("ANTE", -280, 22)],
            raises: [new BetSpot("RAISE", 280, 22), new BetSpot("4+ CARDS", 426, 28), new BetSpot("5+ CARDS", 572, 36)],
            winningsAt: new Vector2(-640, -26))
        {
            SideWinPlaces = [new(-540, 50), new(-640, 70)],
            WinLabelAt = new Vector2(-450, 190),
        };
        var table = SideBetLayout.Table(GameType.HIGH_CARD_FLUSH, cards, chips, HighCardFlushServer.FlushBet.Panel(), bannerY: 112);

        return new HighCardFlushClient(table) { Chips = chips, User = user, Dealer = dealer }.With(
            FeltPrint.Curved("DEALER PLAYS WITH THREE OF A SUIT AND A NINE", 118, size: 21),
            FeltPrint.Odds("ANTE AND RAISE", "PAY 1 TO 1", 0, 16),
            new HighCardFlushMiscController().At(600, -110),
            user,
            dealer);
    }
}
