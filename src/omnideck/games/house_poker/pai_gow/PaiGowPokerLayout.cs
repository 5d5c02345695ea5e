namespace Omnideck.Games.HousePoker.PaiGow;

/// <summary>Where everything lies on the Pai Gow table.</summary>
public static class PaiGowPokerLayout
{
    private const float FiveX = -168;
    private const float TwoX = 370;

    public static Node Build()
    {
        var cards = new PaiGowPokerCardController(
            HouseTable.Deck,
            userRows: deck => Rows(deck, y: -112, scale: 0.96f, captionY: -226),
            dealerRows: deck => Rows(deck, y: 282, scale: 0.85f, captionY: 178));
        var spot = new BetSpot("WAGER", -640, -50);
        var chips = new BaseChipController(spot);
        var wager = new WagerPanel("WAGER") { OfferedFormat = WagerPanel.Digits, ChosenFormat = WagerPanel.Digits };
        var countdown = new CountdownBar().At(wager.Position);
        var banner = new GameResultPanel(0, 108);

        return new PaiGowPokerGameController { Cards = cards, Chips = chips, Spot = spot, WagerPanel = wager, Countdown = countdown, Banner = banner }.With(
            FeltPrint.Curved("BEAT THE DEALER'S TWO HANDS · PAYS 1 TO 1", 92),
            FeltPrint.Odds("THE JOKER", "ACE, STRAIGHT OR FLUSH", -630, 282, width: 290),
            FeltPrint.Text("HIGH HAND", FiveX, -4),
            FeltPrint.Text("LOW HAND", TwoX, -4),
            cards,
            chips,
            wager,
            countdown,
            banner);
    }

    private static HandRow[] Rows(BaseCardController deck, float y, float scale, float captionY) =>
    [
        new(deck, CardPlace.Row(5, FiveX, y, step: 138 * scale, scale), captionY),
        new(deck, CardPlace.Row(2, TwoX, y, step: 138 * scale, scale), captionY),
    ];
}
