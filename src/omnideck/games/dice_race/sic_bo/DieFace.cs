namespace Omnideck.Games.DiceRace.SicBo;

/// <summary>A die seen from straight above. As on Chinese dice, the one and the four are red.</summary>
public sealed record DieFace : Picture
{
    /// <summary>For each face, its pips as places of a three by three grid.</summary>
    private static readonly int[][] _pips = [[4], [2, 6], [2, 4, 6], [0, 2, 6, 8], [0, 2, 4, 6, 8], [0, 2, 3, 5, 6, 8]];

    public DieFace(int face, float side)
        : base(new Vector2(side)) => (Face, Margin) = (face, 6);

    public int Face { get; }

    public static void PaintPips(Pen pen, int face, float side)
    {
        var color = face is 1 or 4 ? Palette.Red : Palette.Ebony;
        var radius = side * (face == 1 ? 0.19f : 0.098f);
        foreach (var place in _pips[face - 1])
        {
            var (x, y) = (((place % 3) - 1) * side * 0.245f, ((place / 3) - 1) * side * 0.255f);
            pen.Fill(Shape.Circle(radius, x, y), Ink.Vertical(color.Darker(0.3f), color.Lighter(0.14f)));
        }
    }

    public override void Paint(Pen pen)
    {
        var (side, corner) = (Size.X, Size.X * 0.2f);
        pen.Blur(Shape.Box(side, side, corner, 0, 1.5f), Color.Black.Faded(0.55f), 1.5f);
        pen.Fill(Shape.Box(side, side, corner), Ink.Vertical(Color.White, Color.Hex(0xc9bfa6)));
        pen.Fill(Shape.Box(0.9f * side, 0.9f * side, 0.85f * corner), Ink.Vertical(Palette.Ivory, Color.Hex(0xefe7d3)));
        PaintPips(pen, Face, side);
    }
}
