using Omnideck.Table.Poker.Views;

namespace Omnideck.Games.Omaha;

/// <summary>Omaha's cards, on which the user's best hand is marked as the board grows.</summary>
public sealed class OmahaPokerCardController : PokerCardController
{
    public void HightLightCard(CardHand hand, int seatIndex, bool isHighHand)
    {
        var making = isHighHand ? CardHandRanker.GetHighestCards(hand) : hand.IDs;
        foreach (var card in SeenBy(seatIndex).OfType<OmahaCard2D>().Where(card => making.Contains(card.ID)))
        {
            (isHighHand ? (Action)card.ShowHigh : card.ShowLow)();
        }
    }

    protected override CardView MakeCard() => new OmahaCard2D();
}
