/*
 * Draws the reel symbols as vector pictures of one common size. Each property hands its own
 * painter to Symbol, which lays a soft shadow on the ground first and then calls the painter. The
 * painters work from back to front about the middle of the picture and share helpers for shaded
 * bodies, leaves, highlights, dots and sparkles. Since later strokes cover earlier ones, the order
 * of calls within a painter is part of the drawing.
 */
namespace Omnideck.Art;

/// <summary>The ten symbols on the slot machine's reels: glossy, outlined, and each of a colour and shape of its own.</summary>
public static class SlotSymbolArt
{
    private const float Side = 112;
    private const float Outline = 2.5f;

    private static readonly Color _leaf = Color.Hex(0x3fa535);
    private static readonly Color _twig = Color.Hex(0x6b4020);

    public static Picture Apple { get; } = Symbol(pen =>
    {
        // The stalk goes first, so that the fruit covers its lower end.
        pen.Stroke("M0-24Q-1-40-8-48", _twig, 5);
        Solid(pen, Shape.Path("M0-27C14-39 45-36 45-3C45 24 27 49 13 48Q0 43-13 48C-27 49-45 24-45-3C-45-36-14-39 0-27Z"), Color.Hex(0xe02430));
        pen.Stroke("M-10-23Q0-17 10-23", Palette.Wine.Faded(0.7f), Outline);
        Leaf(pen, 0, -35, -24);
        Gleam(pen, "M-33 2Q-35-17-21-22");
    });

    public static Picture Lemon { get; } = Symbol(pen =>
    {
        var peel = Color.Hex(0xffd91f);
        using (pen.At(0, 4, angle: -28))
        {
            Solid(pen, Shape.Path("M-53 0Q-53-7-45-10C-33-43 33-43 45-10Q53-7 53 0Q53 7 45 10C33 43-33 43-45 10Q-53 7-53 0Z"), peel);
            Gleam(pen, "M-28-12Q-16-26 4-25");
            Dots(pen, peel.Darker(0.3f), 1.3f, (14, 18), (24, 12), (4, 24), (26, 2), (16, 8), (-8, 20));
        }

        // Placed outside the tilted frame, so the leaf's position and angle are not turned along
        // with the fruit.
        Leaf(pen, 33, -26, -140);
    });

    public static Picture Watermelon { get; } = Symbol(pen =>
    {
        using (pen.At(-6, -16, angle: -18))
        {
            Solid(pen, Shape.Path("M-53 0A53 57 0 0 0 53 0Z"), Color.Hex(0x238a3a));
            // Rind, pith and flesh are half ovals laid over one another; the shrinking radii 53,
            // 46 and 41 leave a green band of 7 and a pale one of 5 at the sides.
            pen.Fill("M-46 1A46 49 0 0 0 46 1Z", Color.Hex(0xe4f7c4));
            pen.Fill("M-41 1A41 43 0 0 0 41 1Z", Ink.Vertical(Color.Hex(0xff3d5a), Color.Hex(0xff7080)));
            Gleam(pen, "M-33 6H-12");
            // For each pip, the angle from straight down and the distance from the middle of the
            // cut edge: five in an outer row and two nearer the edge.
            foreach (var (turn, reach) in ((float, float)[])[(-58, 30), (-29, 31), (0, 32), (29, 31), (58, 30), (-26, 16), (22, 16)])
            {
                using (pen.At(0, 0, angle: turn))
                {
                    // The frame is already turned, so a pip is drawn straight down and points
                    // outwards. A reach of 32 makes it run from 27 to 37.
                    pen.Fill($"M0 {reach - 5}q6 9 0 10q-6-1 0-10Z", Palette.Ebony);
                }
            }
        }
    });

    public static Picture Orange { get; } = Symbol(pen =>
    {
        var peel = Color.Hex(0xff8a14);
        Solid(pen, Shape.Circle(43, 0, 6), peel);
        Dots(pen, peel.Darker(0.3f), 1.4f, (22, 26), (30, 14), (12, 36), (19, 14), (9, 25), (31, 2), (-3, 37));
        Gleam(pen, "M-32 4Q-30-15-15-23");
        Leaf(pen, 2, -31, -26);
        Leaf(pen, 0, -32, -148, 0.7f);
        pen.Fill(Shape.Circle(4, 1, -31), _twig);
    });

    public static Picture Seven { get; } = Symbol(pen =>
    {
        var numeral = Shape.Path("M-38-44H-25V-40Q-14-48 2-42Q18-37 28-44H41V-31Q11 2 12 46H-23Q-19 8 13-20Q0-17-12-21Q-24-23-25-10H-38Z");
        // Three strokes on one outline make nested rims, because the fill hides their inner
        // halves. Dark gold shows out to 6, bright gold to 4, and the outline from Solid to 1.25,
        // so the widest must come first.
        pen.Stroke(numeral, Palette.DeepGold.Darker(0.55f), 12);
        pen.Stroke(numeral, Palette.GoldLeaf, 8);
        Solid(pen, numeral, Color.Hex(0xe3122b));
        Gleam(pen, "M-17-34Q-9-38 2-34M-13 36Q-10 19-2 6");
    });

    public static Picture Berry { get; } = Symbol(pen =>
    {
        pen.Stroke("M0-30Q1-44 8-50", _twig, 4.5f);
        (float, float)[] drupes =
            [(0, 39), (-14, 27), (14, 27), (-25, 10), (25, 10), (0, 20), (-29, -9), (29, -9), (-17, -22), (17, -22), (0, -22), (-11, 2), (11, 2), (0, -10)];
        // The list runs roughly from the outside inwards. The drupes are wider than their spacing,
        // so the later ones overlap their neighbours and the cluster bulges towards the viewer.
        foreach (var (x, y) in drupes)
        {
            Solid(pen, Shape.Circle(12, x, y), Color.Hex(0xa82ab8));
            pen.Fill(Shape.Circle(2.8f, x - 4, y - 4), Color.White.Faded(0.75f));
        }

        // Angles of -8 and -172 mirror each other, giving one leaf to the right and one to the
        // left from the same point.
        Leaf(pen, 0, -32, -8, 0.9f);
        Leaf(pen, 0, -32, -172, 0.9f);
    });

    public static Picture Clover { get; } = Symbol(pen =>
    {
        pen.Stroke("M0 0Q0 36 13 51", _leaf.Darker(0.45f), 6);
        // Gives 45, 135, 225 and 315 degrees: four leaves set diagonally. Their tips meet at (0,
        // -4), where the yellow dot drawn last hides the join.
        for (var turn = 45; turn < 360; turn += 90)
        {
            using (pen.At(0, -4, angle: turn))
            {
                Solid(pen, Shape.Path("M0 0C-8-11-26-22-25-37C-24-53-5-54 0-42C5-54 24-53 25-37C26-22 8-11 0 0Z"), Color.Hex(0x22b14c));
                pen.Stroke("M0-8V-33M-12-28L0-19L12-28", Color.White.Faded(0.5f), 2);
            }
        }

        Solid(pen, Shape.Circle(4.5f, 0, -4), Palette.Glow);
    });

    public static Picture Bell { get; } = Symbol(pen =>
    {
        var brass = Color.Hex(0xf2b21c);
        using (pen.At(0, 0, angle: 10))
        {
            pen.Stroke(Shape.Circle(7, 0, -44), brass.Darker(0.45f), 4.5f);
            // The clapper spans 28 to 50, and the rim drawn later covers it down to 36, so the
            // lower part hangs out.
            Solid(pen, Shape.Circle(11, 0, 39), brass.Darker(0.25f));
            var body = Shape.Path("M0-40C22-40 28-22 29-4Q30 16 43 27H-43Q-30 16-29-4C-28-22-22-40 0-40Z");
            Solid(pen, body, brass);
            // A second, sideways gradient over the shaded body rounds it. Its middle is fully
            // clear and leaves the first shading visible there.
            pen.Fill(body, Ink.Horizontal(Color.White.Faded(0.35f), brass.Faded(0), _twig.Faded(0.55f)));
            pen.Stroke("M-31 13Q0 7 31 13", brass.Darker(0.4f), 2);
            Solid(pen, Shape.Box(92, 12, 6, 0, 30), brass);
            Gleam(pen, "M-19 1Q-19-24-7-30");
        }
    });

    public static Picture Diamond { get; } = Symbol(pen =>
    {
        const string Stone = "M-29-36H29L51-10L0 47L-51-10Z";
        // A ground below the facets, so that nothing behind the stone shines through their seams.
        pen.Fill(Stone, Color.Hex(0x39b5f5));
        (string, uint)[] facets =
        [
            ("M-29-36L-22-10H-51Z", 0x8fdcff), ("M-29-36H0L-22-10Z", 0xdcf5ff), ("M0-36L22-10H-22Z", 0xa9e5ff), ("M0-36H29L22-10Z", 0x6fd0ff),
            ("M-22-10H22L0 47Z", 0x66ccff), ("M-51-10H-22L0 47Z", 0x2a9ce8), ("M51-10H22L0 47Z", 0x1671c9),
        ];
        // The outline is drawn after this loop, because the white facet edges also run along the
        // rim.
        foreach (var (facet, colour) in facets)
        {
            pen.Fill(facet, Color.Hex(colour));
            pen.Stroke(facet, Color.White.Faded(0.6f), 1);
        }

        pen.Stroke(Stone, Color.Hex(0x0f4a8c), Outline);
        Sparkle(pen, -27, -30, 15);
        Sparkle(pen, 24, 8, 9);
    });

    public static Picture Logo { get; } = Symbol(pen =>
    {
        Solid(pen, Shape.Star(16, 54, 45), Palette.Glow);
        // The star's inner radius is 45, so this disc of 40 leaves a golden rim of at least 5.
        pen.Fill(Shape.Circle(40), Ink.Radial(Color.Hex(0x31405f), Palette.Room));
        pen.Dashes(Shape.Circle(35.5f), Palette.Gold, 2, 2, 4.2f);
        pen.Suit(0, 0, -1, 52, Palette.GoldLeaf);
        Sparkle(pen, 29, -31, 12);
    });

    /// <summary>
    /// Sets the size, margin and ground shadow in one place, so symbols can be exchanged on the
    /// reels without shifting.
    /// </summary>
    private static Painting Symbol(Action<Pen> paint) => new(Side, Side, pen =>
    {
        pen.Blur(Shape.Oval(66, 10, 0, 48), _twig.Faded(0.28f), 4);
        paint(pen);
    })
    { Margin = 10 };

    private static void Solid(Pen pen, Shape shape, Color color)
    {
        // Light from above: paler at the top, darker at the bottom. The outline follows the fill,
        // as its inner half would otherwise be covered.
        pen.Fill(shape, Ink.Vertical(color.Lighter(0.3f), color, color.Darker(0.25f)));
        pen.Stroke(shape, color.Darker(0.55f), Outline);
    }

    /// <summary>
    /// The leaf grows from (x, y), which is its stem end and not its middle. At angle 0 it points
    /// right and is 36 long before scaling.
    /// </summary>
    private static void Leaf(Pen pen, float x, float y, float angle, float scale = 1)
    {
        using (pen.At(x, y, scale, angle))
        {
            Solid(pen, Shape.Path("M0 0Q15-16 36 0Q15 15 0 0Z"), _leaf);
            pen.Stroke("M3 0H26", _leaf.Darker(0.45f), 1.3f);
        }
    }

    private static void Gleam(Pen pen, string path) => pen.Stroke(path, Color.White.Faded(0.65f), 4.5f);

    private static void Dots(Pen pen, Color color, float radius, params (float X, float Y)[] places) =>
        Array.ForEach(places, place => pen.Fill(Shape.Circle(radius, place.X, place.Y), color));

    private static void Sparkle(Pen pen, float x, float y, float size)
    {
        using (pen.At(x, y))
        {
            // The inner radius of a fifth makes the four points thin: a size of 15 gives 3.
            pen.Fill(Shape.Star(4, size, size / 5), Color.White);
        }
    }
}
