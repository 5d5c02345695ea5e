namespace Omnideck.Games.HousePoker;

/// <summary>One hand on the felt: its printed slots, the cards that lie on them and its caption.</summary>
public sealed class HandRow : Node
{
    private const float DealGap = 0.12f;
    private const float FlipGap = 0.15f;
    private const float LightGap = 0.1f;

    private readonly BaseCardController _deck;

    public HandRow(BaseCardController deck, IReadOnlyList<CardPlace> places, float captionY)
    {
        (_deck, Places) = (deck, places);
        Caption = new HandRankItem(places.Average(place => place.Position.X), captionY);
        this.With(FeltPrint.Slots(places), Caption);
    }

    public bool IsDealer { get; init; }

    public IReadOnlyList<CardPlace> Places { get; }

    public List<CardView> Cards { get; } = [];

    public IReadOnlyList<int> IDs => Cards.ConvertAll(card => card.ID);

    public HandRankItem Caption { get; }

    /// <summary>Begins a new hand, face down.</summary>
    public Wait Deal(IEnumerable<int> ids)
    {
        Cards.Clear();
        return DealMore(ids);
    }

    public Wait DealMore(IEnumerable<int> ids) => StartRoutine(AnimDeal(ids));

    /// <summary>Turns up the cards that still lie face down, as far as their faces are known.</summary>
    public Wait Show() => StartRoutine(AnimShow());

    /// <summary>Gives the face-down cards, in order, their faces and turns them up.</summary>
    public Wait Show(IEnumerable<int> ids)
    {
        foreach (var (card, id) in Cards.FindAll(card => card.IsCardBack).Zip(ids))
        {
            card.ID = id;
        }

        return Show();
    }

    /// <summary>Frames the cards with the given ids and darkens the others, one by one.</summary>
    public Wait Light(IReadOnlyList<int> ids) => StartRoutine(AnimLight(ids));

    private IEnumerable<Wait> AnimDeal(IEnumerable<int> ids)
    {
        yield return _deck.DealEach(Cards, ids, Places.Skip(Cards.Count), DealGap);
        yield return Wait.Seconds(_deck.TimeCardMove - DealGap);
    }

    private IEnumerable<Wait> AnimShow()
    {
        yield return _deck.FlipEach(Cards.Where(card => card is { IsCardBack: true, ID: not Card.NULL_CARD_ID }), FlipGap);
        yield return Wait.Seconds(Cards[0].TimeFlip);
    }

    private IEnumerable<Wait> AnimLight(IReadOnlyList<int> ids)
    {
        foreach (var card in Cards.ToArray())
        {
            _deck.Highlight(ids, inPlayersFrame: !IsDealer, among: [card]);
            yield return Wait.Seconds(LightGap);
        }
    }
}
