namespace Omnideck.Table.Hands;

/// <summary>Up to five cards and, once ranked, their value: a category of <see cref="CardHandRank"/> plus the deciding card.</summary>
public sealed class CardHand(IEnumerable<int> cardsID)
{
    public const int HAND_LIMIT = 5;
    public const int THREE_CARD_HAND_LIMIT = 3;

    private readonly List<int> _ids = [.. cardsID.Take(HAND_LIMIT)];

    /// <summary>Copies the value, and the cards from <paramref name="startIndex"/> up to <paramref name="cardCount"/> (0 for all).</summary>
    public CardHand(CardHand copy, int cardCount = 0, int startIndex = 0)
        : this(copy._ids.Take(cardCount == 0 ? HAND_LIMIT : cardCount).Skip(startIndex)) => HandRank = copy.HandRank;

    public IReadOnlyList<int> IDs => _ids;

    public IEnumerable<Card> Cards => _ids.Select(id => new Card(id));

    public int HandRank { get; set; }

    /// <summary>The value of an Omaha low hand.</summary>
    public int HandRankLow { get; set; }

    /// <summary>The value without its deciding card.</summary>
    public int Category => HandRank / 100 * 100;

    public Card GetCardAtIndex(int index) => new(_ids[index]);

    public void SetCardAtIndex(int index, Card newCard) => _ids[index] = newCard.ID;

    public bool HaveCard(int cardID) => _ids.Contains(cardID);

    internal void RemoveRank(int rankNumber) => _ids.RemoveAll(id => CardUtils.GetCardRankNumber(id) == rankNumber);
}
