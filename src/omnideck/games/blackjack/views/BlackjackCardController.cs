using Omnideck.Games.Blackjack.Rules;

namespace Omnideck.Games.Blackjack.Views;

/// <summary>The cards of the twenty-one tables: a hand for each pot, then the dealer's.</summary>
public sealed class BlackjackCardController(CardPlace deck, IReadOnlyList<HandArea> pots, HandArea dealer) : HandCardController(deck, [.. pots, dealer])
{
    private const float PeekBeat = 0.85f;

    public int DealerHand => pots.Count;

    /// <summary>Whether the dealer holds the hole card tilted for a second beat before putting it down.</summary>
    public bool HoldsPeek { get; set; } = true;

    /// <summary>Deals the opening cards, and turns up all but the hole card.</summary>
    public IEnumerable<Wait> AnimateStartGame(BlackjackDealCardResponse deal)
    {
        foreach (var (pot, hand) in deal.Hands)
        {
            yield return DealOpening(pot, hand.Cards, TimeCardMove / 2);
        }

        yield return DealOpening(DealerHand, deal.DealerHandRank.Cards, TimeCardMove / 2);
        foreach (var pot in deal.Hands.Keys)
        {
            yield return Show(pot);
        }

        yield return CardsOf(DealerHand)[0].AnimFlipCard();
    }

    /// <summary>Lifts the hole card, and turns it if it makes a blackjack. Over while the card is still settling.</summary>
    public Wait AnimateCheckBjDealer(bool isBj) => CardsOf(DealerHand)[1].Peek(PeekBeat * Speed, HoldsPeek, turnsUp: isBj);

    /// <summary>Moves a pair apart, each card to a hand of its own.</summary>
    public Wait AnimSplitCard(int pot)
    {
        foreach (var (half, card) in CardsOf(pot).Index())
        {
            var hand = PotHand.FirstHalfOf(pot) + half;
            CardsOf(hand).Clear();
            CardsOf(hand).Add(card);
            card.MoveToPos(pots[hand].Places(1)[0], TimeCardMove * Speed);
        }

        CardsOf(pot).Clear();
        return After(TimeCardMove * Speed);
    }

    /// <summary>A developer's aid: the peek at a card of no round, which is a blackjack every other time.</summary>
    public Wait TestCheckBJ()
    {
        const int TestCard = 10;
        return StartRoutine(AnimTestCheckBJ(Run.Random.Next(100) % 2 == 0, [TestCard, TestCard]));
    }

    public void ShowBustedSurrenderCard(int pot) => CardsOf(pot).ForEach(card => card.DoBlackoutEffect());

    private IEnumerable<Wait> AnimTestCheckBJ(bool isBj, int[] cards)
    {
        yield return DealOpening(DealerHand, cards, TimeCardMove);
        yield return AnimateCheckBjDealer(isBj);
    }
}
