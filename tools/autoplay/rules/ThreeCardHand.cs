namespace Omnideck.Autoplay.Rules;

/// <summary>
/// Three cards as the three-card games rank them: a straight beats a flush and three of a kind beats a straight. A suited
/// ace-two-three stands with the ace high, level with ace-king-queen suited, and loses to it only on the kickers.
/// </summary>
public readonly record struct ThreeCardHand(HandClass Class, int Standing, IReadOnlyList<int> Ranks) : IComparable<ThreeCardHand>
{
    public static bool operator >(ThreeCardHand left, ThreeCardHand right) => left.CompareTo(right) > 0;

    public static bool operator <(ThreeCardHand left, ThreeCardHand right) => left.CompareTo(right) < 0;

    public static bool operator >=(ThreeCardHand left, ThreeCardHand right) => left.CompareTo(right) >= 0;

    public static bool operator <=(ThreeCardHand left, ThreeCardHand right) => left.CompareTo(right) <= 0;

    public static ThreeCardHand Of(IReadOnlyList<Card> three)
    {
        int[] ranks = [.. three.Select(Cards.Rank).OrderDescending()];
        var isFlush = three.Select(Cards.Suit).Distinct().Count() == 1;
        var top = ranks.Distinct().Count() < 3 ? 0
            : ranks[0] - ranks[2] == 2 ? ranks[0]
            : ranks is [14, 3, 2] ? 3
            : 0;
        var pair = ranks.GroupBy(rank => rank).Where(set => set.Count() == 2).Select(set => set.Key).FirstOrDefault();
        return (isFlush, top, ranks) switch
        {
            (true, > 0, _) => new(HandClass.StraightFlush, 5, ranks),
            (_, _, [var high, _, var low]) when high == low => new(HandClass.Trips, 4, [high]),
            (_, > 0, _) => new(HandClass.Straight, 3, [top]),
            (true, _, _) => new(HandClass.Flush, 2, ranks),
            _ when pair > 0 => new(HandClass.Pair, 1, [pair, ranks.First(rank => rank != pair)]),
            _ => new(HandClass.HighCard, 0, ranks),
        };
    }

    public int Top => Ranks[0];

    public int CompareTo(ThreeCardHand other) => Standing != other.Standing
        ? Standing.CompareTo(other.Standing)
        : Ranks.Zip(other.Ranks, (mine, theirs) => mine.CompareTo(theirs)).FirstOrDefault(lead => lead != 0);

    public override string ToString() => $"{Class} {string.Join(' ', Ranks)}";
}
