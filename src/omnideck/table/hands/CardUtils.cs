/*
 * Reads a card id by division: the quotient by 4 gives the rank, the remainder the suit. The
 * counting helpers rest on those two conversions, and draws go through Luck.Current.
 */
namespace Omnideck.Table.Hands;

/// <summary>Decks, and questions about card ids.</summary>
public static class CardUtils
{
    public const int DeckSize = 52;

    /// <summary>Whole decks in order; they are shuffled by being drawn from at random.</summary>
    public static List<int> GenerateRandomDeck(int deckCount = 1) => [.. Enumerable.Range(0, deckCount * DeckSize).Select(index => index % DeckSize)];

    public static int Draw(this List<int> deck) => Luck.Current.Draw(deck);

    public static int[] Draw(this List<int> deck, int count) => [.. Enumerable.Range(0, count).Select(_ => deck.Draw())];

    /// <summary>
    /// Ids 0 to 3 are aces and count 14; id 4 gives 2, id 51 gives 13, and the joker, 53, gives 0.
    /// </summary>
    public static int GetCardRankNumber(int cardID) => cardID is < 0 or >= DeckSize ? 0 : cardID < 4 ? Card.Ace : (cardID / 4) + 1;

    /// <summary>
    /// Max turns a negative id's remainder into Spades.
    /// </summary>
    public static CardSuit GetCardSuit(int cardID) => (CardSuit)Math.Max(0, cardID % 4);

    public static bool ContainsCardRank(int rank, IEnumerable<int> listCard) => CountContainsCardRank(rank, listCard) > 0;

    public static int CountContainsCardRank(int rank, IEnumerable<int> listCard) => listCard.Count(id => GetCardRankNumber(id) == rank);

    /// <summary>
    /// True for an empty list as well.
    /// </summary>
    public static bool IsSameSuit(IEnumerable<int> listCard) => listCard.DistinctBy(GetCardSuit).Count() <= 1;

    public static int CountSuit(IEnumerable<int> listCard, CardSuit suit) => listCard.Count(id => GetCardSuit(id) == suit);
}
