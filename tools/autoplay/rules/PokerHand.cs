namespace Omnideck.Autoplay.Rules;

/// <summary>The classes of a five-card poker hand, lowest first.</summary>
public enum HandClass
{
    HighCard,
    Pair,
    TwoPair,
    Trips,
    Straight,
    Flush,
    FullHouse,
    Quads,
    StraightFlush,
    RoyalFlush,
}

/// <summary>
/// A five-card poker hand ranked by the usual rules: a higher class wins, and within a class the ranks that make it and then the
/// kickers, highest first. An ace plays low in the five-high straight.
/// </summary>
public readonly record struct PokerHand(HandClass Class, long Value, IReadOnlyList<Card> Cards) : IComparable<PokerHand>
{
    public static bool operator >(PokerHand left, PokerHand right) => left.CompareTo(right) > 0;

    public static bool operator <(PokerHand left, PokerHand right) => left.CompareTo(right) < 0;

    public static bool operator >=(PokerHand left, PokerHand right) => left.CompareTo(right) >= 0;

    public static bool operator <=(PokerHand left, PokerHand right) => left.CompareTo(right) <= 0;

    /// <summary>Ranks exactly five cards.</summary>
    public static PokerHand Of(IReadOnlyList<Card> five)
    {
        if (five.Count != 5)
        {
            throw new ArgumentException($"A poker hand is five cards, not {Rules.Cards.Names(five)}.");
        }

        // Ranks by how many of each, then by rank: the order in which ties are broken.
        var ranks = five.GroupBy(Rules.Cards.Rank).OrderByDescending(group => group.Count()).ThenByDescending(group => group.Key).ToList();
        var counts = ranks.ConvertAll(group => group.Count());
        var isFlush = five.Select(Rules.Cards.Suit).Distinct().Count() == 1;
        var top = ranks.Count == 5 && ranks[0].Key - ranks[4].Key == 4 ? ranks[0].Key
            : ranks.Count == 5 && ranks[0].Key == 14 && ranks[1].Key == 5 ? 5
            : 0;
        List<int> order = top == 5 ? [5, 4, 3, 2, 1] : ranks.ConvertAll(group => group.Key);
        var handClass = (top > 0, isFlush, counts) switch
        {
            (true, true, _) => top == 14 ? HandClass.RoyalFlush : HandClass.StraightFlush,
            (_, _, [4, ..]) => HandClass.Quads,
            (_, _, [3, 2]) => HandClass.FullHouse,
            (_, true, _) => HandClass.Flush,
            (true, _, _) => HandClass.Straight,
            (_, _, [3, ..]) => HandClass.Trips,
            (_, _, [2, 2, ..]) => HandClass.TwoPair,
            (_, _, [2, ..]) => HandClass.Pair,
            _ => HandClass.HighCard,
        };
        var value = order.Concat(Enumerable.Repeat(0, 5 - order.Count)).Aggregate((long)handClass, (sum, rank) => (sum * 16) + rank);
        return new PokerHand(handClass, value, five);
    }

    /// <summary>The best five-card hand that <paramref name="cards"/> hold.</summary>
    public static PokerHand Best(IEnumerable<Card> cards) => Choose([.. cards], 5).Select(hand => Of(hand)).Max();

    /// <summary>Every way of taking <paramref name="size"/> of the cards, in their order.</summary>
    public static IEnumerable<Card[]> Choose(IReadOnlyList<Card> cards, int size)
    {
        if (size == 0)
        {
            yield return [];
            yield break;
        }

        for (var first = 0; first <= cards.Count - size; first++)
        {
            foreach (var rest in Choose([.. cards.Skip(first + 1)], size - 1))
            {
                yield return [cards[first], .. rest];
            }
        }
    }

    public int CompareTo(PokerHand other) => Value.CompareTo(other.Value);

    public override string ToString() => $"{Class} {Rules.Cards.Names(Cards)}";
}
