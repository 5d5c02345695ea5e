/*
 * Builds the table as a node tree: cards and chips first, then the HouseTable that holds them,
 * then the controller that runs the hand. Table and controller must receive the same cards and
 * chips, or the play would move objects that the table does not hold.
 */
namespace Omnideck.Games.HouseStud.CaribbeanStud;

/// <summary>Where everything lies on the Caribbean stud table.</summary>
public static class CaribbeanStudLayout
{
    public static Node Build()
    {
        var cards = new CardViewController(GameType.CARIBEAN_POKER, HouseTable.DeckOnTheLeft)
        {
            DealerPlaces = CardPlace.Row(5, 0, 280, step: 130, scale: 0.9f),
            UserPlaces = CardPlace.Row(5, 0, -150, step: 140),
            DealerCaption = { EndPos = new Vector2(0, 166) },
        };
        // The bet has two spots because AddChipFlop and the win payout divide its money by their
        // number. A flush at 5 to 1 wins 10 antes on a bet of 2, leaving 8 extra stacks, of which
        // PayExtra lays only as many as ExtraWinPlaces has room for.
        var chips = new PokerStudChipController(new BetSpot("ANTE", -480, -126), [new BetSpot("BET", 450, -134), new BetSpot("BET", 586, -94)])
        {
            ExtraWinPlaces = StackPlaces.Rows(4, columns: 2, -462, 20),
        };
        var table = new HouseTable(GameType.CARIBEAN_POKER, Palette.StudFelt, cards, chips, [chips.Ante])
        {
            Jackpot = new QuintaraJackpotController(GameType.CARIBEAN_POKER),
            PayTable = PayoutTable(),
            ClearAtOpening = EmptyClear.Hidden,
        };

        return new PokerStudController(table) { Cards = cards, Chips = chips }.With(
            FeltPrint.Odds("ANTE PAYS 1 TO 1", "DEALER QUALIFIES WITH ACE AND KING", 0, 70, width: 460));
    }

    /// <summary>
    /// One pair and high card share the last row, which takes its odds from the high card rank.
    /// </summary>
    private static PayoutPanelController PayoutTable() => new(
    [
        new PayoutTableItem("THE BET PAYS"),
        .. PokerPayOutPanelController.HandRows(PokerHandType.TwoPair, Payout),
        new PayoutTableItem("High card or better", Payout(CardHandRank.HIGH_CARD_RANK), CardHandRank.HIGH_CARD_RANK),
    ]);

    private static string Payout(int handRank) => Odds.Of(PokerStudServer.GetWinMoneyFactorOfFlop(handRank));
}
