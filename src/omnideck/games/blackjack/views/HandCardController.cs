namespace Omnideck.Games.Blackjack.Views;

/// <summary>The room for a hand that grows. Its cards stay centred, and close up when they would outgrow the width.</summary>
public sealed record HandArea(Vector2 Centre, float Scale, float Step, float Width)
{
    public CardPlace[] Places(int count) =>
        CardPlace.Row(count, Centre.X, Centre.Y, Math.Min(Step, (Width - (CardArt.Width * Scale)) / Math.Max(1, count - 1)), Scale);
}

/// <summary>The cards of a table at which numbered hands draw one card at a time.</summary>
public class HandCardController(CardPlace deck, IReadOnlyList<HandArea> areas, bool showsDeck = true) : BaseCardController(deck, showsDeck)
{
    private const float FlipGap = 0.2f;

    private readonly List<CardView>[] _hands = [.. areas.Select(_ => new List<CardView>())];

    /// <summary>Starts a hand afresh with its first two cards, face down.</summary>
    public Wait DealOpening(int hand, IEnumerable<int> cards, float gap)
    {
        _hands[hand].Clear();
        return DealEach(_hands[hand], cards, areas[hand].Places(2), gap);
    }

    /// <summary>Adds a card face down; over when it has landed.</summary>
    public Wait DealCard(int hand, int id)
    {
        var places = areas[hand].Places(_hands[hand].Count + 1);
        foreach (var (card, place) in _hands[hand].Zip(places))
        {
            card.MoveTo(place.Position, TimeCardMove * Speed);
        }

        _hands[hand].Add(Deal(id, places[^1]));
        return After(TimeCardMove * Speed);
    }

    /// <summary>Turns up whatever lies face down in a hand; over when it can be read.</summary>
    public Wait Show(int hand) => StartRoutine(AnimShow([.. _hands[hand].Where(card => card.IsCardBack)]));

    public bool IsFaceUp(int hand) => _hands[hand].TrueForAll(card => !card.IsCardBack);

    /// <summary>Adds a card and turns it up.</summary>
    public Wait Hit(int hand, int id) => StartRoutine(AnimHit(hand, id));

    protected List<CardView> CardsOf(int hand) => _hands[hand];

    private IEnumerable<Wait> AnimShow(CardView[] cards)
    {
        if (cards.Length > 0)
        {
            yield return FlipEach(cards, FlipGap);
            yield return Wait.Seconds((TimeFlip - FlipGap) * Speed);
        }
    }

    private IEnumerable<Wait> AnimHit(int hand, int id)
    {
        yield return DealCard(hand, id);
        yield return Show(hand);
    }
}
