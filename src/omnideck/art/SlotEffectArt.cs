namespace Omnideck.Art;

/// <summary>What the slot machine celebrates a winning line with.</summary>
public static class SlotEffectArt
{
    /// <summary>Longer than the way between any two neighbouring cells, so that a beam is only ever shortened.</summary>
    public const float BeamLength = 210;

    public static Picture Flame { get; } = new Painting(60, 60, pen =>
    {
        pen.Fill(Shape.Circle(30), Ink.Radial(Color.Hex(0xff7a14), Color.Hex(0xf03c14).Faded(0.6f), Color.Hex(0xe01e14).Faded(0)));
        pen.Fill("M2-25Q4-12 12-4Q20 16 0 18Q-18 16-12-2Q-9 2-6 2Q-9-14 2-25Z", Ink.Vertical(Color.Hex(0xff8c1a), Color.Hex(0xffe566)));
    });

    public static Picture Ember { get; } = new Painting(64, 64, pen =>
        pen.Fill(Shape.Circle(32), Ink.Radial(Color.Hex(0xffd23c), Color.Hex(0xff5a14).Faded(0.45f), Color.Hex(0xe01e14).Faded(0))));

    public static Picture Star(Color color) => new Painting(48, 48, pen =>
    {
        pen.Stroke(Shape.Star(5, 22, 10), color.Darker(0.5f), 3);
        pen.Fill(Shape.Star(5, 22, 10), Ink.Vertical(color.Lighter(0.6f), color));
    });

    /// <summary>A stretch of a pay line.</summary>
    public sealed record Beam(Color Color) : Picture(new Vector2(BeamLength, 22))
    {
        public override void Paint(Pen pen)
        {
            pen.Fill(Shape.Box(BeamLength, 22), Ink.Vertical(Color.Faded(0), Color.Faded(0.7f), Color.Faded(0)));
            pen.Fill(Shape.Box(BeamLength, 10), Color);
            pen.Fill(Shape.Box(BeamLength, 2.5f), Color.Lighter(0.85f));
        }
    }

    /// <summary>The frame around a cell of a winning line.</summary>
    public sealed record Frame(Color Color) : Picture(new Vector2(SlotCabinetArt.ReelWidth, SlotCabinetArt.CellHeight))
    {
        public override void Paint(Pen pen)
        {
            var edge = Shape.Box(Size.X - 10, Size.Y - 8, 14);
            pen.Blur(edge, Color.Faded(0.8f), 2.5f, 6);
            pen.Stroke(edge, Color, 6);
        }
    }

    /// <summary>The nine cells in small, with a pay line through the given row of each reel.</summary>
    public static Picture Diagram(IReadOnlyList<int> rows, Color color) => new Painting(78, 60, pen =>
    {
        foreach (var (reel, row) in from reel in Enumerable.Range(0, 3) from row in Enumerable.Range(0, 3) select (reel, row))
        {
            pen.Fill(Shape.Box(23, 17, 4, (reel - 1) * 27, (row - 1) * 21), rows[reel] == row ? color : Color.White.Faded(0.12f));
        }

        pen.Stroke(Shape.Line(-27, (rows[0] - 1) * 21, 27, (rows[2] - 1) * 21), Color.White, 2.5f);
    });
}
