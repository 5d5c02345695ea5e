/*
 * Assembles the title game's table and returns the scene controller that runs it. The same card
 * and chip controllers go to both the table and the scene, so the two work on one set of cards and
 * bets.
 */
namespace Omnideck.Games.HouseStud.Quintara;

/// <summary>Where everything lies on the title game's table.</summary>
public static class QuintaraLayout
{
    public static Node Build()
    {
        var cards = new CardViewController(GameType.QUINTARA, HouseTable.Deck)
        {
            DealerPlaces = Places.DealerHoleCards,
            BoardPlaces = Places.Board(5),
            UserPlaces = Places.UserCards(2),
        };
        var chips = new ChipController(
            ante: new BetSpot("ANTE", -555, -104),
            flop: [new BetSpot("FLOP", -400, -146), new BetSpot("FLOP", -262, -170)],
            turn: new BetSpot("TURN", 300, -164),
            river: new BetSpot("RIVER", 470, -130));
        var table = new HouseTable(GameType.QUINTARA, Palette.StudFelt, cards, chips, [chips.Ante])
        {
            Jackpot = new QuintaraJackpotController(GameType.QUINTARA),
        };

        // A factory is passed, not a server, because the purse and bus it needs belong to the
        // scene, which calls this in its constructor.
        return new QuintaraSceneController(table, (purse, bus) => new QuintaraServer(purse, bus)) { Cards = cards, Chips = chips }.With(
            FeltPrint.Odds("ANTE PAYS 1 TO 1", "ON A STRAIGHT OR BETTER", -580, 72),
            FeltPrint.Odds("BETS PAY 1 TO 1", "FLOP, TURN AND RIVER", 580, 72));
    }
}
