/*
 * Builds the three card poker table and the scene that runs it, giving both the same cards, chips,
 * rows and pay table.
 */
namespace Omnideck.Games.HousePoker.ThreeCardPoker;

/// <summary>Where everything lies on the three card poker table.</summary>
public static class ThreeCardPokerLayout
{
    public static Node Build()
    {
        var cards = new BaseCardController(HouseTable.DeckOnTheLeft);
        var dealer = new HandRow(cards, CardPlace.Row(3, 0, 276, step: 130, scale: 0.9f), captionY: 166) { IsDealer = true };
        var user = new HandRow(cards, CardPlace.Row(3, 0, -142, step: 156, scale: 1.1f, turn: 4), captionY: -276);
        // The scene settles Antes[0] and Raises[0] by index, so each list needs at least one spot,
        // and a play bet is staked on every raise spot.
        var chips = new SideBetChipController(
            side: new BetSpot("PAIR PLUS", -510, -112),
            antes: [new BetSpot("ANTE", -340, -154)],
            raises: [new BetSpot("PLAY", 340, -154)],
            winningsAt: new Vector2(560, -130));
        // Uses the server's own scales, so the odds shown are those paid.
        var payTable = new ThreeCardPokerPayoutTable(ThreeCardPokerServer.PairPlus.Items(), ThreeCardPokerServer.AnteBonus.Items());
        // The with expression copies the common side-bet table and sets its jackpot.
        var table = SideBetLayout.Table(GameType.THREE_CARD_POKER, cards, chips, payTable, bannerY: 88) with
        {
            Jackpot = new QuintaraJackpotController(GameType.THREE_CARD_POKER),
        };

        return new ThreeCardPokerClient(table) { Chips = chips, User = user, Dealer = dealer, PayTable = payTable }.With(
            FeltPrint.Curved("DEALER PLAYS WITH QUEEN HIGH OR BETTER", 70),
            FeltPrint.Curved("ANTE AND PLAY PAY 1 TO 1", 28, size: 19),
            user,
            dealer);
    }
}
