namespace Omnideck.Table.Hands;

/// <summary>What the rankers need to know of some cards: their sets, and whether they run or share a suit.</summary>
internal readonly struct HandShape
{
    private readonly int _rankBits;
    private readonly int _suitBits;
    private readonly int _count;

    public HandShape(ReadOnlySpan<int> ids)
    {
        Span<int> copies = stackalloc int[Card.Ace + 1];
        foreach (var id in ids)
        {
            if (CardUtils.GetCardRankNumber(id) is var rank and > 0)
            {
                (_rankBits, _suitBits, _count) = (_rankBits | (1 << rank), _suitBits | (1 << (id % 4)), _count + 1);
                copies[rank]++;
            }
        }

        for (var rank = 2; rank <= Card.Ace; rank++)
        {
            if (copies[rank] > 0 && copies[rank] >= LargestSet)
            {
                (SecondSet, LargestSet, SetRank) = (LargestSet, copies[rank], rank);
            }
            else
            {
                SecondSet = Math.Max(SecondSet, copies[rank]);
            }
        }
    }

    public int LargestSet { get; }

    public int SecondSet { get; }

    /// <summary>The rank of the largest set, or of the higher of two as large.</summary>
    public int SetRank { get; }

    public int Highest => BitOperations.Log2((uint)_rankBits);

    public bool IsFlush(int length) => _count == length && BitOperations.IsPow2(_suitBits);

    /// <summary>The top card of a straight of that length, with the ace high or low; 0 if there is none.</summary>
    public int StraightTop(int length)
    {
        var run = (1 << length) - 1;
        var aceLow = (_rankBits & ~(1 << Card.Ace)) | (_rankBits >> Card.Ace << 1);
        return _rankBits >> BitOperations.TrailingZeroCount(_rankBits) == run ? Highest : aceLow == run << 1 ? length : 0;
    }
}
