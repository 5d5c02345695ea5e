/*
 * Builds the bonus six scene. One card controller serves both the player's row and the table, and
 * the chip controller likewise goes to the table and to the client that runs the hand.
 */
namespace Omnideck.Games.HousePoker.BonusSix;

/// <summary>Where everything lies on the bonus six table.</summary>
public static class BonusSixLayout
{
    public static Node Build()
    {
        var cards = new BaseCardController(SideBetLayout.HighDeck);
        var user = new HandRow(cards, CardPlace.Row(6, 0, 256, step: 142), captionY: 134);
        // The raise spots stand in the order in which BonusSixServer.RequestBet sells the cards:
        // fourth, fifth, sixth.
        var chips = new SideBetChipController(
            side: new BetSpot("INSURANCE", -420, -132),
            antes: [new BetSpot("ANTE", -170, -172)],
            raises: [new BetSpot("4TH CARD", 0, -180), new BetSpot("5TH CARD", 170, -172), new BetSpot("6TH CARD", 420, -132)],
            winningsAt: new Vector2(-620, -56));
        var table = SideBetLayout.Table(GameType.BONUS_SIX, cards, chips, BonusSixServer.Pays.Panel(), bannerY: 86);

        // The seal takes its position from the row's last place, so it stays with the sixth card
        // if the row is moved.
        return new BonusSixClient(table) { Chips = chips, User = user }.With(
            FeltPrint.Curved("A PAIR OF SIXES OR BETTER WINS", 40),
            FeltPrint.Curved("INSURE TO BUY A SIXTH CARD", -2, size: 19),
            new Sprite(BonusSixGame.Seal) { Layer = SortingLayer.Backdrop, Alpha = 0.45f }.At(user.Places[^1].Position),
            user);
    }
}
