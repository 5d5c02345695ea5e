using static Omnideck.Table.Hands.CardHandRank;

namespace Omnideck.Table.Hands;

/// <summary>The one evaluator of poker hands.</summary>
public static class CardHandRanker
{
    private const int Five = CardHand.HAND_LIMIT;
    private const int MostCards = 7;

    /// <summary>The value of up to five cards. A short hand can make sets, but no straight or flush.</summary>
    public static int ValueOf(ReadOnlySpan<int> ids)
    {
        var shape = new HandShape(ids);
        return (shape.IsFlush(Five), shape.StraightTop(Five), shape.LargestSet, shape.SecondSet) switch
        {
            (true, Card.Ace, _, _) => ROYAL_FLUSH_RANK,
            (true, > 0 and var top, _, _) => STRAIGHT_FLUSH_RANK + top,
            (_, _, >= 4, _) => FOUR_OF_KIND_RANK + shape.SetRank,
            (_, _, 3, 2) => FULL_HOUSE_RANK + shape.SetRank,
            (true, _, _, _) => FLUSH_RANK + shape.Highest,
            (_, > 0 and var top, _, _) => STRAIGHT_RANK + top,
            (_, _, 3, _) => THREE_OF_KIND_RANK + shape.SetRank,
            (_, _, 2, 2) => TWO_PAIR_RANK + shape.SetRank,
            (_, _, 2, _) => ONE_PAIR_RANK + shape.SetRank,
            _ => HIGH_CARD_RANK + shape.Highest,
        };
    }

    public static CardHand CalculateHandRank(CardHand originHand)
    {
        originHand.HandRank = ValueOf([.. originHand.IDs]);
        return originHand;
    }

    /// <summary>Ranks up to five cards, or finds the best five of six or seven; of equal fives, the one with the earliest cards.</summary>
    public static CardHand CalculateHandRankFromListCardID(IReadOnlyList<int> listCardID) => listCardID.Count switch
    {
        <= Five => CalculateHandRank(new CardHand(listCardID)),
        <= MostCards => FindHighestHandRankInListHandRank(Choose(listCardID, Five).Select(five => new CardHand(five) { HandRank = ValueOf(five) })),
        _ => new CardHand(listCardID),
    };

    /// <summary>The best of some ranked hands, kickers counted; of equals, the first.</summary>
    public static CardHand FindHighestHandRankInListHandRank(IEnumerable<CardHand> listHandRank) =>
        listHandRank.Aggregate(new CardHand([]), (best, hand) => CardHandComparer.ComparePokerRank(hand, best) == CardHandComparerResult.Win ? hand : best);

    /// <summary>Every way to take some of the cards, each in the order given and the earliest first.</summary>
    public static IEnumerable<int[]> Choose(IReadOnlyList<int> cards, int count)
    {
        // The highest bit stands for the first card, so counting down gives the order of a dictionary.
        for (var mask = (1u << cards.Count) - 1; mask > 0; mask--)
        {
            if (BitOperations.PopCount(mask) == count)
            {
                var chosen = new int[count];
                for (int from = 0, to = 0; to < count; from++)
                {
                    if ((mask >> (cards.Count - 1 - from) & 1) == 1)
                    {
                        chosen[to++] = cards[from];
                    }
                }

                yield return chosen;
            }
        }
    }

    /// <summary>The cards that make the hand what it is, without its kickers.</summary>
    public static IReadOnlyList<int> GetHighestCards(CardHand hand) => hand.Category switch
    {
        HIGH_CARD_RANK => [.. hand.IDs.OrderByDescending(CardUtils.GetCardRankNumber).Take(1)],
        ONE_PAIR_RANK or TWO_PAIR_RANK or THREE_OF_KIND_RANK or FOUR_OF_KIND_RANK =>
            [.. hand.IDs.GroupBy(CardUtils.GetCardRankNumber).Where(set => set.Count() > 1).SelectMany(set => set)],
        _ => hand.IDs,
    };

    /// <summary>Orders a hand's cards from the ace up to the king.</summary>
    public static void SortHandRank(CardHand hand)
    {
        foreach (var (index, card) in hand.Cards.OrderBy(card => card.Rank).ToList().Index())
        {
            hand.SetCardAtIndex(index, card);
        }
    }

    public static PokerHandType FindHandTypeFromHand(CardHand hand) => (PokerHandType)Math.Clamp((ROYAL_FLUSH_RANK - hand.Category) / 100, 0, (int)PokerHandType.Highcard);

    public static PokerJackpotType FindJackpotType(CardHand hand) => FindHandTypeFromHand(hand) switch
    {
        PokerHandType.RoyalFlush => PokerJackpotType.RoyalFlush,
        PokerHandType.StraightFlush => PokerJackpotType.StraightFlush,
        PokerHandType.FourOfKind => PokerJackpotType.FourOfKind,
        PokerHandType.FullHouse => PokerJackpotType.FullHouse,
        PokerHandType.Flush => PokerJackpotType.Flush,
        _ => PokerJackpotType.None,
    };

    /// <summary>
    /// Ranks two or five Pai Gow cards. The joker is an ace, or the card that completes a straight or a flush;
    /// the hand that comes back holds that card in the joker's place.
    /// </summary>
    public static CardHand CalculatePaiGowHandRankFromListCardID(IReadOnlyList<int> listCardID)
    {
        CardHand With(int stand) => CalculateHandRank(new CardHand(listCardID.Select(id => id == Card.JOKER_CARD_ID ? stand : id)));

        if (!listCardID.Contains(Card.JOKER_CARD_ID))
        {
            return CalculateHandRank(new CardHand(listCardID));
        }

        if (listCardID.Count == Five && CardUtils.CountContainsCardRank(Card.Ace, listCardID) == 4)
        {
            return new CardHand(With(0)) { HandRank = FIVE_ACES_RANK };
        }

        return FindHighestHandRankInListHandRank(
            from stand in CardUtils.GenerateRandomDeck().Except(listCardID)
            let hand = With(stand)
            where CardUtils.GetCardRankNumber(stand) == Card.Ace || hand.Category is STRAIGHT_RANK or FLUSH_RANK or >= STRAIGHT_FLUSH_RANK
            select hand);
    }
}
