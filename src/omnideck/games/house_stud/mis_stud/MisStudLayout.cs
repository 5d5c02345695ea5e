/*
 * Assembles the Mississippi stud table and returns the scene controller that runs it. The ante and
 * the street spots part ways here: the HouseTable receives only the ante, while the chip
 * controller needs them all to pay a win and the scene needs the streets to place its bets.
 */
namespace Omnideck.Games.HouseStud.MisStud;

/// <summary>Where everything lies on the Mississippi stud table.</summary>
public static class MisStudLayout
{
    public static Node Build()
    {
        var cards = new CardViewController(GameType.MIS_STUD, HouseTable.DeckOnTheLeft)
        {
            BoardPlaces = Places.DealerSideBoard(3),
            UserPlaces = Places.UserCards(2),
        };
        var ante = new BetSpot("ANTE", -480, -128);
        // Kept in the order of play, because the scene picks a spot by its street number and the
        // felt captions below pair these with the board places one by one.
        BetSpot[] streets = [new("3RD STREET", -290, -164), new("4TH STREET", 280, -164), new("5TH STREET", 490, -126)];
        var chips = new MisStudChipController(ante, streets) { ExtraWinPlaces = StackPlaces.Pile(new Vector2(-420, -10), 9) };
        var table = new HouseTable(GameType.MIS_STUD, Palette.StudFelt, cards, chips, [ante])
        {
            Jackpot = new QuintaraJackpotController(GameType.MIS_STUD),
            ClearAtOpening = EmptyClear.Live,
            ClearPause = 1,
            LastBetPause = 0.5f,
            PayTable = new PokerPayOutPanelController(
                "ANTE AND STREETS",
                Payout,
                Row("Jacks or better", MisStudServer.PairOfJacks),
                Row("Pair of 6s to 10s", MisStudServer.PairOfSixes)),
        };

        // Each street's name is printed at the X of the community card that its bet comes before.
        // Zip stops at the shorter list, so a street without a board place would get no caption.
        return new MisStudGameController(table) { Cards = cards, Chips = chips, StreetSpots = streets }
            .With(streets.Zip(cards.BoardPlaces, (street, place) => FeltPrint.Text(street.Name, place.Position.X, 154, size: 18)))
            .With(FeltPrint.Odds("JACKS OR BETTER WIN", "SIXES TO TENS PUSH", 0, 62, width: 400));
    }

    /// <summary>
    /// One rank serves as both the row's threshold and the source of its odds, so a row can't show
    /// the pay of another hand.
    /// </summary>
    private static PayoutTableItem Row(string hand, int from) => new(hand, Payout(from), from);

    private static string Payout(int handRank) => Odds.Of(MisStudServer.MultiplierOf(handRank));
}
