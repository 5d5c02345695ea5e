namespace Omnideck.Art;

public enum TableShape
{
    /// <summary>The dealer's half-round table. The felt ends at y = -304 in the middle and y = -100 at the sides.</summary>
    House,

    /// <summary>A free-standing oval with seats all round: 1300 by 510 of felt, centred on y = 10.</summary>
    Oval,

    /// <summary>Felt from the top bar down to a straight rail at y = -315, for boards and tracks.</summary>
    Board,

    /// <summary>The dark room alone.</summary>
    None,
}

/// <summary>The room, and in it a lit felt with a padded rail.</summary>
public sealed record FeltArt : Picture
{
    private static readonly Color _leather = Color.Hex(0x63371f);

    /// <summary>The front of the dealer's table is the lower half of an oval of these radii round (0, <see cref="FrontY"/>).</summary>
    private static readonly Vector2 _front = new(900, 395);
    private const float FrontY = 70;

    /// <summary>The free-standing oval's outline, round (0, <see cref="OvalY"/>).</summary>
    private static readonly Vector2 _oval = new(1342, 552);
    private const float OvalRadius = 276;
    private const float OvalY = 10;

    /// <summary>Where the board's straight rail runs.</summary>
    private const float BoardEdgeY = -329;

    /// <summary>The rail's gold edge is this much wider than its leather.</summary>
    private const float GoldEdge = 5;

    public FeltArt(Color cloth, TableShape table = TableShape.House)
        : base(Stage.Size) => (Cloth, Table, IsOpaque) = (cloth, table, true);

    public Color Cloth { get; }

    public TableShape Table { get; }

    private float RailWidth => Table == TableShape.Board ? 28 : 42;

    /// <summary>Whether an area lies on the cloth, inside the rail; anywhere, where the room has no table.</summary>
    public bool Holds(Rect area)
    {
        var inset = (RailWidth + GoldEdge) / 2;

        // The cloth is round or straight-edged, so an area lies on it where its corners do; the front of the dealer's table only curves down.
        return Table switch
        {
            TableShape.House => InFront(area.Min) && InFront(new Vector2(area.Max.X, area.Min.Y)),
            TableShape.Oval => InOval(area.Min) && InOval(area.Max) && InOval(new Vector2(area.Min.X, area.Max.Y)) && InOval(new Vector2(area.Max.X, area.Min.Y)),
            TableShape.Board => area.Min.Y >= BoardEdgeY + inset,
            _ => true,
        };

        bool InFront(Vector2 point) => point.Y >= FrontY || ((point - new Vector2(0, FrontY)) / (_front - new Vector2(inset))).LengthSquared() <= 1;

        bool InOval(Vector2 point)
        {
            var (from, half, radius) = (Vector2.Abs(point - new Vector2(0, OvalY)), (_oval / 2) - new Vector2(inset), OvalRadius - inset);
            return from.X <= half.X && from.Y <= half.Y && Vector2.Max(from - (half - new Vector2(radius)), Vector2.Zero).LengthSquared() <= radius * radius;
        }
    }

    public override void Paint(Pen pen)
    {
        pen.Fill(Shape.Box(2100, 1300), Table is TableShape.Oval or TableShape.None ? Ink.Radial(Color.Hex(0x222838), Color.Hex(0x08090d)) : Palette.Room);
        if (Table == TableShape.None)
        {
            return;
        }

        // The pen's y runs down the stage.
        var outline = Table switch
        {
            TableShape.House => Shape.Path(FormattableString.Invariant($"M-{_front.X}-520V{-FrontY}A{_front.X} {_front.Y} 0 0 0 {_front.X}{-FrontY}V-520Z")),
            TableShape.Oval => Shape.Box(_oval.X, _oval.Y, OvalRadius, 0, -OvalY),
            _ => Shape.Box(1800, 900, 0, 0, -BoardEdgeY - 450),
        };
        pen.Fill(outline, Cloth.Darker(0.6f));
        using (pen.Clip(outline))
        {
            var light = Table == TableShape.Oval ? Shape.Box(1700, 900) : Shape.Box(2100, 1250, 0, 0, -20);
            pen.Fill(light, Ink.Radial(Cloth, Cloth.Darker(0.26f), Cloth.Darker(0.64f)));
        }

        pen.Grain(outline, 0.045f);
        PaintRail(pen, outline);
    }

    private void PaintRail(Pen pen, Shape outline)
    {
        // Bands of shade stand in for a blur, which is slow at this size.
        for (var spread = 30; spread > 0; spread -= 6)
        {
            pen.Stroke(outline, Color.Black.Faded(0.09f), RailWidth + spread);
        }

        pen.Stroke(outline, Color.Hex(0xb8923a), RailWidth + GoldEdge);
        for (var band = 0; band < 11; band++)
        {
            pen.Stroke(outline, _leather.Darker(0.6f * MathF.Pow(1 - (band / 10f), 1.5f)), RailWidth * (1 - (band / 11f)));
        }
    }
}
