namespace Omnideck.Table.Cards;

/// <summary>A table's cards: it deals them from the deck, lights hands, and sweeps them back. Hidden cards are reused.</summary>
public class BaseCardController : Node
{
    private const int DeckThickness = 5;

    /// <summary>How long the swept cards lie on the pile before they go, in seconds.</summary>
    private const float PileTime = 0.5f;

    private readonly List<CardView> _listCard = [];
    private readonly CardPlace _holePos;

    /// <param name="showsDeck">False where cards come from out of sight.</param>
    public BaseCardController(CardPlace deck, bool showsDeck = true)
    {
        (_holePos, TrapPos) = (deck, deck);
        for (var under = showsDeck ? DeckThickness - 1 : -1; under >= 0; under--)
        {
            Add(deck.Put(new CardView())).Position -= under * new Vector2(1.5f, 2);
        }
    }

    /// <summary>Where a sweep takes the cards: back to the deck, unless a table has a discard spot.</summary>
    public CardPlace TrapPos { get; init; }

    /// <summary>How long one card slides, in seconds, before <see cref="Speed"/>.</summary>
    public float TimeCardMove { get; init; } = 0.35f;

    /// <summary>A factor on every duration: 2 is half as fast.</summary>
    public float Speed { get; set; } = 1;

    public IEnumerable<CardView> CardsInPlay => _listCard.Where(card => card is { Active: true, IsLeaving: false });

    /// <summary>A card, face down on the deck and on top of all others.</summary>
    public CardView GetCard(int id)
    {
        var card = _listCard.Find(card => !card.Active);
        if (card is null)
        {
            _listCard.Add(card = Add(MakeCard()));
        }

        card.StopMotions();
        card.BringToFront();
        card.DoNormalEffect();
        (card.ID, card.Active, card.IsLeaving, card.Alpha, card.TimeFlip) = (id, true, false, 1, TimeFlip * Speed);
        return _holePos.Put(card);
    }

    /// <summary>Slides a card from the deck to its place, face down or turning up as it lands.</summary>
    public CardView Deal(int id, CardPlace place, bool faceUp = false)
    {
        var card = GetCard(id);
        card.MoveToPos(place, TimeCardMove * Speed).Then(faceUp ? () => card.AnimFlipCard() : null);
        return card;
    }

    /// <summary>Deals cards face down one after another, adding each to <paramref name="hand"/>; over one gap after the last has left.</summary>
    public Wait DealEach(List<CardView> hand, IEnumerable<int> ids, IEnumerable<CardPlace> places, float gap) =>
        StartRoutine(Each([.. ids.Zip(places)], deal => hand.Add(Deal(deal.First, deal.Second)), gap));

    /// <summary>Turns cards face up one after another; over one gap after the last has begun to turn.</summary>
    public Wait FlipEach(IEnumerable<CardView> cards, float gap) => StartRoutine(Each([.. cards], card => card.AnimFlipCard(), gap));

    /// <summary>Darkens the face-up cards, all or those of <paramref name="among"/>, and frames the ones with the given ids.</summary>
    /// <param name="inPlayersFrame">Frames them in the player's colour, or else in the opponent's.</param>
    public void Highlight(IReadOnlyList<int> ids, bool inPlayersFrame, IEnumerable<CardView>? among = null)
    {
        foreach (var card in (among ?? CardsInPlay).Where(card => !card.IsCardBack))
        {
            if (ids.Contains(card.ID))
            {
                card.DoHightLightEffect(inPlayersFrame);
            }
            else
            {
                card.DoBlackoutEffect();
            }
        }
    }

    public void ResetHightLight() => _listCard.ForEach(card => card.DoNormalEffect());

    public Wait MoveAllCardToPot() => MoveToPot(CardsInPlay);

    /// <summary>Sweeps away these cards and no others, whatever is dealt meanwhile.</summary>
    /// <remarks>Each card lands face down on the pile, and the pile goes as one a moment after the last has landed.</remarks>
    public Wait MoveToPot(IEnumerable<CardView> cards)
    {
        var (time, swept) = (TimeCardMove * Speed, cards.ToList());

        // However many there are, a sweep takes no longer than one of nine cards.
        var gap = time / 2 * Math.Min(1, 9f / Math.Max(1, swept.Count));
        foreach (var (index, card) in swept.Index())
        {
            card.IsLeaving = true;
            card.MoveToPos(TrapPos, time, index * gap).Then(() =>
            {
                card.SetCardBack();
                card.DoNormalEffect();
            });
        }

        var landed = (Math.Max(0, swept.Count - 1) * gap) + time;
        After(landed + (PileTime * Speed), () => swept.Where(card => card.IsLeaving).ToList().ForEach(card => card.Active = false));
        return After(landed);
    }

    protected virtual float TimeFlip => 0.5f;

    protected virtual CardView MakeCard() => new();

    private IEnumerable<Wait> Each<T>(T[] items, Action<T> act, float gap)
    {
        foreach (var item in items)
        {
            act(item);
            yield return Wait.Seconds(gap * Speed);
        }
    }
}
