namespace Omnideck.Games.Banked.War;

/// <summary>Where everything lies on the war table.</summary>
public static class WarLayout
{
    private const float DealerY = 256;
    private const float UserY = -152;

    /// <summary>High enough that the amount rises into place clear of the player's card, and low enough to miss the dealer's.</summary>
    private const float BannerY = 106;

    public static Node Build()
    {
        var cards = new WarCardController
        {
            DealerPlaces = [new(0, DealerY), .. CardPlace.Row(3, 168, DealerY, step: 20), new(336, DealerY)],
            UserPlaces = [new(0, UserY), new(148, UserY)],
        };
        var chips = new WarChipController(
            ante: new BetSpot("ANTE", -220, -172),
            war: new BetSpot("WAR", -390, -148),
            tie: new BetSpot("TIE", 320, -160),
            dealersHalf: new BetSpot("Surrendered", -300, -20, isPrinted: false),
            StackPlaces.Rows(WarServer.TieOdds, columns: 4, 436, -110));

        // The label sets aside all that a round can ask for: the ante, the tie bet and the raise.
        var table = new HouseTable(GameType.WAR, Palette.BankedFelt, cards, chips, [chips.Ante])
        {
            ReserveMultiple = 3,
            Banner = new GameResultPanel(0, BannerY),
            KeepsResultThroughSweep = true,
            ShowsBalanceAfterResult = true,
            ClearPause = 2,
            LastBetPause = 1,
        };
        var tieBet = new TieBetSwitch().At(245, -396).Hidden();

        return new WarGameController(table) { Cards = cards, Chips = chips, TieBet = tieBet }.With(
            FeltPrint.Slots([cards.DealerPlaces[0], cards.UserPlaces[0]]),
            new Sprite(WarGame.Swords) { Layer = SortingLayer.Backdrop, Alpha = 0.6f }.At(-340, 90),
            new Sprite(WarGame.Swords) { Layer = SortingLayer.Backdrop, Alpha = 0.6f }.At(340, 90),
            FeltPrint.Text("DEALER", -150, DealerY),
            FeltPrint.Text("PLAYER", 0, -270),
            FeltPrint.Curved("HIGH CARD WINS · ACES ARE HIGH", 82, size: 19),
            FeltPrint.Odds("ANTE PAYS 1 TO 1", "ON THE HIGHER CARD", -600, 196),
            FeltPrint.Odds("WAR PAYS 1 TO 1", "THE ANTE IS RETURNED", -600, 90),
            FeltPrint.Odds("TIE BET PAYS 8 TO 1", "ON THE FIRST TWO CARDS", 600, 90),
            tieBet);
    }
}
