namespace Omnideck.Games.Banked;

/// <summary>Where the dealer sets out a payout of many stacks.</summary>
public static class StackPlaces
{
    private static readonly Vector2 _step = new(84, 62);

    /// <summary>Rows that run to the right of (x, y), the front one first.</summary>
    public static Vector2[] Rows(int count, int columns, float x, float y) =>
        [.. Enumerable.Range(0, count).Select(index => new Vector2(x, y) + (_step * new Vector2(index % columns, index / columns)))];
}
