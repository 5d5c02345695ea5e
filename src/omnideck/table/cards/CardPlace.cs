namespace Omnideck.Table.Cards;

/// <summary>Where a card lies. At scale 1 a card is 130 by 182.</summary>
public readonly record struct CardPlace(Vector2 Position, float Scale = 1, float Angle = 0)
{
    public CardPlace(float x, float y, float scale = 1, float angle = 0)
        : this(new Vector2(x, y), scale, angle)
    {
    }

    /// <summary>Places side by side around (x, y), <paramref name="step"/> apart; with a <paramref name="turn"/> between neighbours, a fan.</summary>
    public static CardPlace[] Row(int count, float x, float y, float step, float scale = 1, float turn = 0) =>
    [
        .. from index in Enumerable.Range(0, count)
           let fromMiddle = index - ((count - 1) / 2f)
           let sag = fromMiddle * fromMiddle * step * float.DegreesToRadians(turn) / 2
           select new CardPlace(x + (fromMiddle * step), y - sag, scale, -fromMiddle * turn),
    ];

    public T Put<T>(T node)
        where T : Node
    {
        node.Angle = Angle;
        return node.At(Position).Scaled(Scale);
    }
}
