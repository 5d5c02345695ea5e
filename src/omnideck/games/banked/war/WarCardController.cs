namespace Omnideck.Games.Banked.War;

/// <summary>The first card of each side, and the cards of a war.</summary>
public sealed class WarCardController() : BaseCardController(HouseTable.Deck)
{
    /// <summary>The first card, then the war card.</summary>
    public required IReadOnlyList<CardPlace> UserPlaces { get; init; }

    /// <summary>The first card, those that a war lays face down, then the war card.</summary>
    public required IReadOnlyList<CardPlace> DealerPlaces { get; init; }

    public Wait HandleStartGame(WarCards cards) => StartRoutine(AnimDuel(cards, UserPlaces[0], DealerPlaces[0]));

    public Wait AnimTie(WarCards cards) => StartRoutine(AnimWar(cards));

    private IEnumerable<Wait> AnimWar(WarCards cards)
    {
        foreach (var card in CardsInPlay)
        {
            card.DoBlackoutEffect();
        }

        // Only for show: they are never turned, and nothing leaves the deck for them.
        yield return DealEach([], DealerPlaces.Select(_ => Card.NULL_CARD_ID), DealerPlaces.Skip(1).SkipLast(1), TimeCardMove / 2);
        yield return StartRoutine(AnimDuel(cards, UserPlaces[^1], DealerPlaces[^1], isDealerFirst: true));
    }

    /// <param name="isDealerFirst">True in a war, where the dealer's card comes first; the opening deal starts with the player's.</param>
    private IEnumerable<Wait> AnimDuel(WarCards cards, CardPlace userPlace, CardPlace dealerPlace, bool isDealerFirst = false)
    {
        List<CardView> pair = [];
        (int ID, CardPlace Place)[] deal = [(cards.UserCardID, userPlace), (cards.DealerCardID, dealerPlace)];
        if (isDealerFirst)
        {
            Array.Reverse(deal);
        }

        yield return DealEach(pair, deal.Select(card => card.ID), deal.Select(card => card.Place), TimeCardMove);
        yield return FlipEach(pair, TimeFlip);
        if (cards.Lead != 0)
        {
            Highlight([cards.Lead > 0 ? cards.UserCardID : cards.DealerCardID], inPlayersFrame: cards.Lead > 0, pair);
        }
    }
}
