/*
 * Assembles the Let it ride table: cards, bet spots, chips and pay table go into a HouseTable, and
 * the scene controller takes that table and runs the hand. The odds shown on the panel are worked
 * out from the server's own multipliers, so the two can't drift apart.
 */
namespace Omnideck.Games.HouseStud.LetItRide;

/// <summary>Where everything lies on the Let it ride table.</summary>
public static class LetItRideLayout
{
    public static Node Build()
    {
        var cards = new CardViewController(GameType.LET_IT_RIDE, HouseTable.DeckOnTheLeft)
        {
            BoardPlaces = Places.DealerSideBoard(2),
            UserPlaces = Places.UserCards(3),
        };
        // Order and number both matter: the chip controller takes the last spot as the bet that
        // rides to the end, and the server deals for three bets.
        BetSpot[] spots = [new("BET 1", 334, -156), new("BET 2", 470, -130), new("BET $", 604, -90)];
        var chips = new LetItRideChipController(spots) { ExtraWinPlaces = StackPlaces.Pile(new Vector2(-420, -10), 9) };
        var table = new HouseTable(GameType.LET_IT_RIDE, Palette.StudFelt, cards, chips, spots)
        {
            Jackpot = new QuintaraJackpotController(GameType.LET_IT_RIDE),
            ClearAtOpening = EmptyClear.Live,
            ClearPause = 2,
            LastBetPause = 1,
            PayTable = new PokerPayOutPanelController("EVERY BET THAT RIDES", Payout, new PayoutTableItem("Tens or better", Payout(LetItRideServer.PairOfTens), LetItRideServer.PairOfTens)),
        };

        return new LetItRideGameController(table) { Cards = cards, Chips = chips }.With(
            FeltPrint.Text("COMMUNITY CARDS", 0, 154),
            FeltPrint.Odds("TENS OR BETTER WIN", "ON EVERY BET THAT RIDES", 0, 62, width: 400),
            FeltPrint.Odds("TAKE BACK 1 AND 2", "THE $ BET ALWAYS RIDES", -450, -120));
    }

    private static string Payout(int handRank) => Odds.Of(LetItRideServer.MultiplierOf(handRank));
}
