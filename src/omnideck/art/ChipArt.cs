/*
 * Looks chips up by amount and paints them in one of two views. The flat chips are built once and
 * shared; Stacked copies one into a new chip with IsStacked set. Paint draws the flat view as a
 * shadow and PaintTop, and the stacked view as a shadow, PaintEdge and then the same PaintTop,
 * squashed and raised.
 */
namespace Omnideck.Art;

/// <summary>A chip of one denomination: seen from above, or lying on the table with its edge showing.</summary>
public sealed record ChipArt(string Value, Color Body, Color Marks, bool IsStacked = false) : Picture(new Vector2(2 * Radius, IsStacked ? 62 : 2 * Radius))
{
    public const float Radius = 40;
    public const float Thickness = 10;

    /// <summary>
    /// Height over width of the circle seen at a slant: 80 * 0.64 = 51.2, which with the thickness
    /// of 10 makes 61.2 and fits the stacked picture's 62.
    /// </summary>
    private const float Squash = 0.64f;
    private const int MarkCount = 8;

    private static readonly Dictionary<long, ChipArt> _byAmount = new()
    {
        [1] = new("1", Color.Hex(0xebe7dc), Color.Hex(0x2f6fd6)),
        [5] = Chip("5", 0xd22f3f),
        [10] = Chip("10", 0x2f6fd6),
        [25] = Chip("25", 0x1f9a58),
        [50] = Chip("50", 0xc9457e),
        [100] = Chip("100", 0x2a2d36),
        [GameSetting.OneThousand] = Chip("1K", 0xe8ae26),
        [GameSetting.OneMillion] = Chip("1M", 0x8448d0),
        [GameSetting.OneBillion] = Chip("1B", 0xe86f24),
        [GameSetting.OneTrillion] = Chip("1T", 0x19a9b5),
    };

    /// <summary>The collection's own chip, which wears a spade.</summary>
    public static ChipArt Icon { get; } = Chip("", 0xe8ae26);

    /// <summary>An amount that is no denomination gets the 1 chip.</summary>
    public static ChipArt Flat(long amount) => _byAmount.GetValueOrDefault(amount, _byAmount[1]);

    public static ChipArt Stacked(long amount)
    {
        // Goes through Flat, so an unknown amount becomes a stacked 1 chip. The margin is no
        // constructor argument and has to be carried over separately.
        var flat = Flat(amount);
        return new ChipArt(flat.Value, flat.Body, flat.Marks, IsStacked: true) { Margin = flat.Margin };
    }

    public override void Paint(Pen pen)
    {
        if (!IsStacked)
        {
            pen.Blur(Shape.Circle(Radius, 0, 2), Color.Black.Faded(0.5f), 2);
            PaintTop(pen);
            return;
        }

        pen.Blur(Shape.Oval(2 * Radius, 2 * Radius * Squash, 0, (Thickness / 2) + 2), Color.Black.Faded(0.4f), 2);
        // The edge's outline is straight along its top, so the squashed face has to be painted
        // after it to cover that line.
        PaintEdge(pen);
        using (pen.At(0, -Thickness / 2))
        using (pen.Stretch(1, Squash))
        {
            PaintTop(pen);
        }
    }

    private static ChipArt Chip(string value, uint body) => new(value, Color.Hex(body), Palette.Ivory) { Margin = 8 };

    private void PaintEdge(Pen pen)
    {
        const float Depth = Radius * Squash;
        const float Half = Thickness / 2;
        var edge = Shape.Path($"M{-Radius} {-Half}V{Half}A{Radius} {Depth} 0 0 0 {Radius} {Half}V{-Half}Z");
        pen.Fill(edge, Body.Darker(0.2f));
        using (pen.Clip(edge))
        {
            // Marks sit an eighth of a turn apart; 0 to 4 take in the half turn that faces the
            // viewer.
            for (var mark = 0; mark <= MarkCount / 2; mark++)
            {
                // The cosines project both ends of a mark onto x, so marks narrow towards the
                // sides: the middle one is about 10.6 wide, its neighbours about 7.5. The 0.17 is
                // half of the 0.34 that PaintTop uses, which keeps both views of a mark in line.
                var (from, to) = (MathF.Cos((mark - 0.17f) * MathF.Tau / MarkCount), MathF.Cos((mark + 0.17f) * MathF.Tau / MarkCount));
                pen.Fill(Shape.Box(Radius * Math.Abs(to - from), 4 * Radius, 0, Radius * (from + to) / 2), Marks.Darker(0.12f));
            }
        }

        // Laid over body and marks alike, to round the edge off towards both sides.
        pen.Fill(edge, Ink.Horizontal(Color.Black.Faded(0.35f), Color.Black.Faded(0), Color.Black.Faded(0.4f)));
        pen.Stroke(edge, Color.Black.Faded(0.4f), 0.8f);
    }

    private void PaintTop(Pen pen)
    {
        const float MarkRing = Radius - 4.5f;
        const float Pitch = MathF.Tau * MarkRing / MarkCount;
        pen.Fill(Shape.Circle(Radius), Body);
        // Dash and gap add up to one pitch, about 27.9, so eight marks close the ring evenly. The
        // offset of half a dash centres a mark on the ring's starting point.
        pen.Dashes(Shape.Circle(MarkRing), Marks, 9, Pitch * 0.34f, Pitch * 0.66f, Pitch * 0.17f);
        pen.Dashes(Shape.Circle(27.5f), Marks.Faded(0.8f), 1.2f, 3.6f, 3.6f);
        pen.Fill(Shape.Circle(24), Palette.Ivory);
        pen.Stroke(Shape.Circle(24), Color.Black.Faded(0.2f), 1);
        pen.Fill(Shape.Circle(Radius), Ink.Vertical(Color.White.Faded(0.16f), Color.Black.Faded(0.12f)));
        pen.Stroke(Shape.Circle(Radius - 0.4f), Color.Black.Faded(0.3f), 0.8f);
        if (Value.Length == 0)
        {
            pen.Suit(0, 0, 0, 30);
            return;
        }

        // Three characters, as in "100", need the smaller type.
        pen.Text(Value, new TextStyle(Value.Length > 2 ? 21 : 24, Palette.Ebony, Weight.ExtraBold) { Spacing = -0.5f });
    }
}
