namespace Omnideck.Games.HouseStud.Quintara;

/// <summary>Where everything lies on the title game's table.</summary>
public static class QuintaraLayout
{
    public static Node Build()
    {
        var board = CardPlace.Row(5, 0, 72, step: 144);
        var cards = new CardViewController(HouseTable.Deck)
        {
            DealerPlaces = CardPlace.Row(2, 0, 272, step: 130, scale: 0.9f),
            BoardPlaces = board,
            UserPlaces = CardPlace.Row(2, 0, -142, step: 156, scale: 1.1f, turn: 5),
        };
        var chips = new ChipController(
            ante: new BetSpot("ANTE", -555, -104),
            flop0: new BetSpot("FLOP", -400, -146),
            flop1: new BetSpot("FLOP", -262, -170),
            turn: new BetSpot("TURN", 300, -164),
            river: new BetSpot("RIVER", 470, -130));
        var table = new HouseTable(GameType.QUINTARA, Palette.StudFelt, cards, chips, [chips.Ante])
        {
            Jackpot = new QuintaraJackpotController(GameType.QUINTARA),
        };
        var userCaption = new HandRankItem(0, -276);
        var dealerCaption = new HandRankItem(270, 272);

        return new QuintaraSceneController(table) { Cards = cards, Chips = chips, UserCaption = userCaption, DealerCaption = dealerCaption }.With(
            FeltPrint.Slots([.. cards.DealerPlaces, .. board, .. cards.UserPlaces]),
            FeltPrint.Odds("ANTE PAYS 1 TO 1", "ON A STRAIGHT OR BETTER", -580, 72),
            FeltPrint.Odds("BETS PAY 1 TO 1", "FLOP, TURN AND RIVER", 580, 72),
            userCaption,
            dealerCaption);
    }
}
