/*
 * Builds the table of ultimate Texas hold'em and hands it to UltimateTexasHoldemClient, which
 * makes its own server and runs the hand. Cards, chips and pay table come first because HouseTable
 * takes them in its construction, and the client in turn takes the table.
 */
namespace Omnideck.Games.HouseStud.UltimateTexasHoldem;

/// <summary>Where everything lies on the ultimate Texas hold'em table.</summary>
public static class UltimateTexasHoldemLayout
{
    /// <summary>Above the chip picker, which stays live while the trips bet is chosen.</summary>
    private static readonly Vector2 _tripsPanelPlace = new(-433, -300);

    public static Node Build()
    {
        var cards = new CardViewController(GameType.ULTIMATE_TEXAS_HOLDEM, HouseTable.DeckOnTheLeft)
        {
            DealerPlaces = Places.DealerHoleCards,
            BoardPlaces = Places.Board(UltimateTexasHoldemServer.BoardCards),
            UserPlaces = Places.UserCards(2),
            DealerCaption = { EndPos = new Vector2(290, 228) },
        };
        var chips = new UltimateTexasHoldemChipController(
            trips: new BetSpot("TRIPS", -555, -104),
            ante: new BetSpot("ANTE", -400, -146),
            blind: new BetSpot("BLIND", -262, -170),
            play: new BetSpot("PLAY", 312, -160))
        {
            AdditionalWinPos = new Vector2(-492, 34),
        };
        var payout = new UltimateTexasHoldemPayout();
        // Ante and blind are listed together because a deal stakes both at the same size: the
        // server takes twice the ante.
        var table = new HouseTable(GameType.ULTIMATE_TEXAS_HOLDEM, Palette.StudFelt, cards, chips, [chips.Ante, chips.Blind])
        {
            DealCaption = "OK",
            ClearAtOpening = EmptyClear.Hidden,
            ClearPause = 1,
            LastBetPause = 1,
            Jackpot = new QuintaraJackpotController(GameType.ULTIMATE_TEXAS_HOLDEM),
            PayTable = payout,
        };
        var trips = new WagerPanel("Trips side bet", sliderName: "Trips").At(_tripsPanelPlace);
        // It must start inactive, because the client reads this flag to tell whether the trips bet
        // is being chosen, and would otherwise answer chip clicks as if it were.
        var mask = new Mask(Color.Black.Faded(0.45f)) { Layer = SortingLayer.InGameUI, Order = -1, Active = false };
        var misc = new UltimateTexasHoldemMiscController().At(-288, 250);

        // Mask, trips panel and announcer are given twice: as properties, through which the client
        // drives them, and as children, which puts them in the scene. The pay table is no child
        // here, since the table already has it.
        return new UltimateTexasHoldemClient(table) { Cards = cards, Chips = chips, TripsPanel = trips, TripsMask = mask, Payout = payout, Misc = misc }
            .With(FeltPrint.Odds("DEALER QUALIFIES", "WITH A PAIR OR BETTER", 290, 312, width: 280), mask, trips, misc);
    }
}
