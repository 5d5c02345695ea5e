/*
 * Builds the table of the three-card game and hands it to QuintaraSceneController, which runs the
 * hand against the ThreeCardHoldemServer that the factory makes. The one set of cards and chips
 * goes to both the table and the controller, so both work on the same objects.
 */
using Omnideck.Games.HouseStud.Quintara;

namespace Omnideck.Games.HouseStud.ThreeCardHoldem;

/// <summary>Where everything lies on the three card hold'em table.</summary>
public static class ThreeCardHoldemLayout
{
    /// <summary>The first decision comes three seconds after the deal.</summary>
    private const float FirstDecisionPause = 3;

    public static Node Build()
    {
        var cards = new CardViewController(GameType.THREE_CARD_HOLDEM, HouseTable.Deck)
        {
            DealerPlaces = Places.DealerHoleCards,
            BoardPlaces = Places.Board(3),
            UserPlaces = Places.UserCards(2),
            IsThreeCard = true,
        };
        // The server opens at the turn with one board card shown, so no flop bet is ever staked
        // and the flop has no spot. The two later bets keep the title game's turn and river.
        var chips = new ChipController(
            ante: new BetSpot("ANTE", -330, -158),
            flop: [],
            turn: new BetSpot("TURN", 300, -164),
            river: new BetSpot("RIVER", 470, -130));
        var table = new HouseTable(GameType.THREE_CARD_HOLDEM, Palette.StudFelt, cards, chips, [chips.Ante]);

        return new QuintaraSceneController(table, (purse, bus) => new ThreeCardHoldemServer(purse, bus)) { Cards = cards, Chips = chips, FirstDecisionPause = FirstDecisionPause, LaysLastBetAfterBoard = true }.With(
            FeltPrint.Odds("BEST THREE CARDS", "A STRAIGHT BEATS A FLUSH", -450, 72),
            FeltPrint.Odds("BETS PAY 1 TO 1", "ANTE, TURN AND RIVER", 450, 72));
    }
}
