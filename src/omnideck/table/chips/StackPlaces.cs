namespace Omnideck.Table.Chips;

/// <summary>Where the dealer sets out a payout of many stacks.</summary>
public static class StackPlaces
{
    public const int PileColumns = 3;

    private static readonly Vector2 _step = new(84, 62);
    private static readonly Vector2 _pileStep = new(84, 50);

    /// <summary>A place in a close pile, from the middle of its front row. That row comes first, because later winnings are drawn behind earlier ones.</summary>
    public static Vector2 InPile(int index) => _pileStep * new Vector2((index % PileColumns) - (PileColumns / 2), index / PileColumns);

    /// <summary>The places of a close pile of <paramref name="count"/> stacks, whose front row is centred on <paramref name="front"/>.</summary>
    public static Vector2[] Pile(Vector2 front, int count) => [.. Enumerable.Range(0, count).Select(index => front + InPile(index))];

    /// <summary>Rows that run to the right of (x, y), the front one first.</summary>
    public static Vector2[] Rows(int count, int columns, float x, float y) =>
        [.. Enumerable.Range(0, count).Select(index => new Vector2(x, y) + (_step * new Vector2(index % columns, index / columns)))];
}
