namespace Omnideck.Autoplay.Rules;

/// <summary>The kinds of poker hand, weakest first; five aces can only be made with the joker.</summary>
public enum Kind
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
    FiveAces,
}

/// <summary>A ranked hand: its kind, where it stands among kinds, and the ranks that decide between hands of one standing.</summary>
public readonly record struct Hand(Kind Kind, int Standing, int[] Ranks) : IComparable<Hand>
{
    public static bool operator >(Hand left, Hand right) => left.CompareTo(right) > 0;

    public static bool operator <(Hand left, Hand right) => left.CompareTo(right) < 0;

    public static bool operator >=(Hand left, Hand right) => left.CompareTo(right) >= 0;

    public static bool operator <=(Hand left, Hand right) => left.CompareTo(right) <= 0;

    /// <summary>The rank of the highest set, as in "a pair of jacks".</summary>
    public int Top => Ranks[0];

    public int CompareTo(Hand other) => Standing != other.Standing
        ? Standing.CompareTo(other.Standing)
        : Ranks.Zip(other.Ranks, (mine, theirs) => mine.CompareTo(theirs)).FirstOrDefault(lead => lead != 0);

    public bool Equals(Hand other) => CompareTo(other) == 0;

    public override int GetHashCode() => HashCode.Combine(Standing, Ranks.Length > 0 ? Ranks[0] : 0);
}

/// <summary>
/// Poker hands reckoned from card ids alone: an id is 4 × rank + suit, with the ace as rank 0, and 53 is the joker.
/// Written apart from the tables' own ranking, so that the two can be held against each other.
/// </summary>
public static class Poker
{
    public const int Joker = 53;

    private const int Ace = 14;

    public static int RankOf(int card) => card switch { >= 52 => 0, < 4 => Ace, _ => (card / 4) + 1 };

    public static int SuitOf(int card) => card % 4;

    /// <summary>Up to five cards as one hand; straights and flushes need all five.</summary>
    public static Hand Five(IReadOnlyList<int> cards)
    {
        var sets = cards.Select(RankOf).GroupBy(rank => rank).OrderByDescending(set => (set.Count(), set.Key)).ToArray();
        var ranks = sets.Select(set => set.Key).ToArray();
        var isFlush = cards.Count == 5 && cards.Select(SuitOf).Distinct().Count() == 1;
        var top = cards.Count == 5 && sets.Length == 5 ? StraightTop(ranks) : 0;
        var kind = (sets[0].Count(), sets.Length > 1 ? sets[1].Count() : 0) switch
        {
            (4, _) => Kind.Quads,
            (3, 2) => Kind.FullHouse,
            (3, _) => Kind.Trips,
            (2, 2) => Kind.TwoPair,
            (2, _) => Kind.Pair,
            _ when isFlush && top == Ace => Kind.RoyalFlush,
            _ when isFlush && top > 0 => Kind.StraightFlush,
            _ when isFlush => Kind.Flush,
            _ when top > 0 => Kind.Straight,
            _ => Kind.HighCard,
        };
        return new(kind, (int)kind, top > 0 ? [top] : ranks);
    }

    /// <summary>The best hand of some of the cards.</summary>
    public static Hand Best(IReadOnlyList<int> cards, int size = 5) => Subsets(cards, size).Select(Five).Max();

    /// <summary>
    /// Three cards as the three-card games rank them: a straight beats a flush and three of a kind beats a straight.
    /// A suited ace-two-three stands with the ace high, level with ace-king-queen suited, and loses to it only on the kickers.
    /// </summary>
    public static Hand Three(IReadOnlyList<int> cards)
    {
        var ranks = cards.Select(RankOf).OrderDescending().ToArray();
        var isFlush = cards.Select(SuitOf).Distinct().Count() == 1;
        var top = ranks.Distinct().Count() == 3 ? StraightTop(ranks) : 0;
        var pair = ranks.GroupBy(rank => rank).Where(set => set.Count() == 2).Select(set => set.Key).FirstOrDefault();
        return (isFlush, top, ranks) switch
        {
            (true, > 0, _) => new(Kind.StraightFlush, 6, ranks),
            (_, _, [var a, var b, var c]) when a == b && b == c => new(Kind.Trips, 5, [a]),
            (_, > 0, _) => new(Kind.Straight, 4, [top]),
            (true, _, _) => new(Kind.Flush, 3, ranks),
            _ when pair > 0 => new(Kind.Pair, 1, [pair, ranks.First(rank => rank != pair)]),
            _ => new(Kind.HighCard, 0, ranks),
        };
    }

    /// <summary>Two or five Pai Gow cards: the joker is an ace, or the card that completes a straight or a flush; four aces and the joker are five aces.</summary>
    public static Hand PaiGow(IReadOnlyList<int> cards)
    {
        if (!cards.Contains(Joker))
        {
            return Five(cards);
        }

        if (cards.Count == 5 && cards.Count(card => RankOf(card) == Ace) == 4)
        {
            return new(Kind.FiveAces, (int)Kind.FiveAces, [Ace]);
        }

        return Enumerable.Range(0, 52).Except(cards)
            .Select(stand => (Stand: stand, Hand: Five([.. cards.Select(card => card == Joker ? stand : card)])))
            .Where(made => RankOf(made.Stand) == Ace || made.Hand.Kind is Kind.Straight or Kind.Flush or Kind.StraightFlush or Kind.RoyalFlush)
            .Max(made => made.Hand);
    }

    /// <summary>Every way of taking some of the cards.</summary>
    public static IEnumerable<int[]> Subsets(IReadOnlyList<int> cards, int size) => size == 0
        ? [[]]
        : Enumerable.Range(0, cards.Count - size + 1).SelectMany(first => Subsets(cards.Skip(first + 1).ToArray(), size - 1).Select(rest => (int[])[cards[first], .. rest]));

    /// <summary>The top of a run of distinct ranks, highest first; an ace may stand low. 0 when they are no run.</summary>
    private static int StraightTop(int[] ranks) =>
        ranks[0] - ranks[^1] == ranks.Length - 1 ? ranks[0]
        : ranks[0] == Ace && ranks[1] == ranks.Length ? ranks[1]
        : 0;
}
