using Omnideck.Games.HouseStud.Quintara;

namespace Omnideck.Games.HouseStud.ThreeCardHoldem;

/// <summary>The title game's house with three-card hands and a board of three: no flop bet, no jackpot, and the ante always pays.</summary>
public sealed class ThreeCardHoldemServer(Purse purse, MessageBus bus) : QuintaraServer(purse, bus)
{
    protected override (int Cards, int Shown, QuintaraRound Round) Opening => (3, 1, QuintaraRound.Turn);

    public override PokerJackpotType GetJackpotType() => PokerJackpotType.None;

    /// <summary>The board alone is nobody's hand.</summary>
    protected override CardHand BestHand(IReadOnlyList<int> holeCards, IReadOnlyList<int> board) => CardHandRanker.FindHighestHandRankInListHandRank(
        from cards in CardHandRanker.Choose([.. holeCards, .. board], CardHand.THREE_CARD_HAND_LIMIT)
        where cards.Any(holeCards.Contains)
        select ThreeCardPokerHandRanker.CalculateHandRank(new CardHand(cards)));

    protected override bool PaysAnte(CardHand hand) => true;
}
