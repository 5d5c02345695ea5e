/*
 * Builds the Boston 5 scene: two five-card rows on one card controller, the bet spots, and a pay
 * table that both the table and the client hold. The client finds spots by their position in the
 * lists, so their order matters as much as their coordinates.
 */
namespace Omnideck.Games.HousePoker.Boston5;

/// <summary>Where everything lies on the Boston 5 table.</summary>
public static class Boston5Layout
{
    public static Node Build()
    {
        var cards = new BaseCardController(SideBetLayout.HighDeck);
        var dealer = new HandRow(cards, CardPlace.Row(5, 0, 286, step: 122, scale: 0.85f), captionY: 182) { IsDealer = true };
        var user = new HandRow(cards, CardPlace.Row(5, 0, -164, step: 134, scale: 0.95f), captionY: -277);
        // The ante must come first, since the client pays the ante bonus on Antes[0] and even
        // money on the rest. Wager and raise have two spots each because both are two antes, with
        // one ante to a spot.
        var chips = new SideBetChipController(
            side: new BetSpot("3-CARD BONUS", -664, 22),
            antes: [new BetSpot("ANTE", -510, 22), new BetSpot("WAGER", -370, 22), new BetSpot("WAGER", -240, 22)],
            raises: [new BetSpot("RAISE", 240, 22), new BetSpot("RAISE", 370, 22)])
        {
            // A bonus is paid beside its bet; its name rests above the spots, clear of the deck and the print.
            WinLabelAt = new Vector2(-450, 185),
        };
        var payTable = new ThreeCardPokerPayoutTable(Boston5Server.ThreeCardBonus.Items(), Boston5Server.AnteBonus.Items());
        var table = SideBetLayout.Table(GameType.BOSTON_5, cards, chips, payTable, bannerY: 112);

        return new Boston5Client(table) { Chips = chips, User = user, Dealer = dealer, PayTable = payTable }.With(
            FeltPrint.Curved("THE DEALER ALWAYS QUALIFIES", 116),
            FeltPrint.Odds("WAGER AND RAISE", "PAY 1 TO 1", 0, 16, width: 290),
            user,
            dealer);
    }
}
