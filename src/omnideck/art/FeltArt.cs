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

    public FeltArt(Color cloth, TableShape table = TableShape.House)
        : base(Stage.Size) => (Cloth, Table, IsOpaque) = (cloth, table, true);

    public Color Cloth { get; }

    public TableShape Table { get; }

    private float RailWidth => Table == TableShape.Board ? 28 : 42;

    public override void Paint(Pen pen)
    {
        pen.Fill(Shape.Box(2100, 1300), Table is TableShape.Oval or TableShape.None ? Ink.Radial(Color.Hex(0x222838), Color.Hex(0x08090d)) : Palette.Room);
        if (Table == TableShape.None)
        {
            return;
        }

        var outline = Table switch
        {
            TableShape.House => Shape.Path("M-900-520V-70A900 395 0 0 0 900-70V-520Z"),
            TableShape.Oval => Shape.Box(1342, 552, 276, 0, -10),
            _ => Shape.Box(1800, 900, 0, 0, -121),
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

        pen.Stroke(outline, Color.Hex(0xb8923a), RailWidth + 5);
        for (var band = 0; band < 11; band++)
        {
            pen.Stroke(outline, _leather.Darker(0.6f * MathF.Pow(1 - (band / 10f), 1.5f)), RailWidth * (1 - (band / 11f)));
        }
    }
}
