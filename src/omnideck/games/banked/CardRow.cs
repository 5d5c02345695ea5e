namespace Omnideck.Games.Banked;

/// <summary>A face-up hand of up to three cards that stays centred in its printed box as it grows.</summary>
public sealed class CardRow(float x, float y, float scale = 1)
{
    private const int MostCards = 3;
    private const float Gap = 10;

    private readonly List<CardView> _cards = [];

    private float Step => (CardArt.Width * scale) + Gap;

    public Node Print() => FeltPrint.Box(x, y, (MostCards * Step) + Gap, (CardArt.Height * scale) + (2 * Gap));

    /// <summary>Over when the card has landed and begins to turn. It counts from the moment that it leaves the deck.</summary>
    public Wait Deal(BaseCardController dealer, int id)
    {
        var places = CardPlace.Row(_cards.Count + 1, x, y, Step, scale);
        foreach (var (earlier, place) in _cards.Zip(places))
        {
            earlier.MoveTo(place.Position, dealer.TimeCardMove);
        }

        var card = dealer.Deal(id, places[^1]);
        _cards.Add(card);
        return card.After(dealer.TimeCardMove, () => card.AnimFlipCard());
    }

    /// <param name="inPlayersFrame">Frames the cards in the player's colour, or else in the opponent's.</param>
    public void Highlight(bool inPlayersFrame) => _cards.ForEach(card => card.DoHightLightEffect(inPlayersFrame));

    public void Reset() => _cards.Clear();
}
