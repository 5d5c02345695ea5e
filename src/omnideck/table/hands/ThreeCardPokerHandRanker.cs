using static Omnideck.Table.Hands.ThreeCardHandRank;

namespace Omnideck.Table.Hands;

/// <summary>Values three-card hands in the same form as five-card ones, so that one comparer serves both.</summary>
public static class ThreeCardPokerHandRanker
{
    private const int Three = CardHand.THREE_CARD_HAND_LIMIT;

    public static CardHand CalculateHandRank(CardHand originHand)
    {
        var shape = new HandShape([.. originHand.IDs.Take(Three)]);
        originHand.HandRank = (shape.IsFlush(Three), shape.StraightTop(Three), shape.LargestSet) switch
        {
            // The ace counts high in every straight flush, even in A-2-3.
            (true, > 0, _) => STRAIGHT_FLUSH_RANK + shape.Highest,
            (_, _, 3) => THREE_OF_KIND_RANK + shape.SetRank,
            (_, > 0 and var top, _) => STRAIGHT_RANK + top,
            (true, _, _) => FLUSH_RANK + shape.Highest,
            (_, _, 2) => ONE_PAIR_RANK + shape.SetRank,
            _ => HIGH_CARD_RANK + shape.Highest,
        };
        return originHand;
    }

    public static IReadOnlyList<int> GetHighestCards(CardHand hand) => hand.Category <= ONE_PAIR_RANK ? CardHandRanker.GetHighestCards(hand) : hand.IDs;
}
