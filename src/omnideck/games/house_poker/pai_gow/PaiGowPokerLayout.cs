/*
 * Builds the Pai Gow table: it creates the card controller, bet spot, chips, wager panel,
 * countdown and banner, hands them to the game scene, and adds them to it along with the felt
 * prints and lanterns. The scene drives the same instances that are placed on the table.
 */
namespace Omnideck.Games.HousePoker.PaiGow;

/// <summary>Where everything lies on the Pai Gow table.</summary>
public static class PaiGowPokerLayout
{
    private const float FiveX = -168;
    private const float TwoX = 370;

    public static Node Build()
    {
        // The rows need the controller as their deck, which exists only once its constructor runs,
        // so they are passed as functions.
        var cards = new PaiGowPokerCardController(
            HouseTable.Deck,
            userRows: deck => Rows(deck, y: -112, scale: 0.96f, captionY: -226),
            dealerRows: deck => Rows(deck, y: 282, scale: 0.85f, captionY: 178));
        var spot = new BetSpot("WAGER", -640, -50);
        var chips = new BaseChipController(spot);
        var wager = new WagerPanel("WAGER") { OfferedFormat = WagerPanel.Digits, ChosenFormat = WagerPanel.Digits };
        // Shares the wager panel's place, since the panel is hidden on the deal before the
        // countdown starts.
        var countdown = new CountdownBar().At(wager.Position);
        var banner = new GameResultPanel(0, 108);

        return new PaiGowPokerGameController { Cards = cards, Chips = chips, Spot = spot, WagerPanel = wager, Countdown = countdown, Banner = banner }.With(
            FeltPrint.Curved("BEAT THE DEALER'S TWO HANDS · PAYS 1 TO 1", 92),
            FeltPrint.Odds("THE JOKER", "ACE, STRAIGHT OR FLUSH", -630, 282, width: 290),
            FeltPrint.Box(FiveX, -96, 688, 234),
            FeltPrint.Box(TwoX, -96, 290, 234),
            FeltPrint.Text("HIGH HAND", FiveX, -2),
            FeltPrint.Text("LOW HAND", TwoX, -2),
            FeltPrint.Text("DEALER", 193, 282, size: 18),
            Lantern(-690, 150, 1.25f),
            Lantern(-590, 176, 0.9f),
            Lantern(690, 50, 1.25f),
            Lantern(590, 76, 0.9f),
            cards,
            chips,
            wager,
            countdown,
            banner);
    }

    /// <summary>
    /// Both the painting's area and the drawing take the size, so they stay matched: 1.25 gives 70
    /// by 150.
    /// </summary>
    private static Sprite Lantern(float x, float y, float size) =>
        new Sprite(new Painting(56 * size, 120 * size, pen => pen.Draw(PaiGowPokerGame.Lantern, scale: size))) { Layer = SortingLayer.Backdrop, Alpha = 0.8f }.At(x, y);

    /// <summary>
    /// The five must come first, as the controller reads the rows by index. The step shrinks with
    /// the cards: 132.48 for the player, 117.3 for the dealer.
    /// </summary>
    private static HandRow[] Rows(BaseCardController deck, float y, float scale, float captionY) =>
    [
        new(deck, CardPlace.Row(5, FiveX, y, step: 138 * scale, scale), captionY),
        new(deck, CardPlace.Row(2, TwoX, y, step: 138 * scale, scale), captionY),
    ];
}
