/*
 * Paints the slot machine as separate pictures, so that the parts that move or change can be laid
 * over a fixed cabinet. The cabinet is built from back to front by five private painters, which
 * share coordinates about its middle, with y growing downwards. The public sizes tell other code
 * where reels and cells lie. WindowY and Sockets count y upwards instead, so their signs are
 * opposite to those in the painters. Many paths repeat these measures as plain numbers and must be
 * changed along with them.
 */
namespace Omnideck.Art;

/// <summary>The slot machine's cabinet in red lacquer and brass, and its moving parts.</summary>
public static class SlotCabinetArt
{
    public const float ReelWidth = 150;
    /// <summary>
    /// Eight more than ReelWidth, which leaves a narrow dark gap between neighbouring drums.
    /// </summary>
    public const float ReelPitch = 158;
    public const float CellHeight = 128;

    /// <summary>How far the middle of the reels lies above the middle of the cabinet.</summary>
    public const float WindowY = 16;

    public const float RodLength = 190;

    /// <summary>
    /// The outer reels lie one pitch to either side of the middle one, and half a drum sticks out
    /// at each end: 150 + 2 * 158 = 466.
    /// </summary>
    private const float WindowWidth = ReelWidth + (2 * ReelPitch);
    private const float WindowHeight = 3 * CellHeight;

    private static readonly Color _lacquer = Color.Hex(0xb3182b);
    private static readonly Color _bronze = Color.Hex(0x7a5312);
    /// <summary>
    /// Uses _bronze, so it has to stay below that field: static initialisers run from top to
    /// bottom.
    /// </summary>
    private static readonly Ink _brass = Ink.Vertical(Palette.PaleGold, Palette.DeepGold, _bronze.Lighter(0.15f));
    private static readonly Ink _steel = Ink.Horizontal(Color.Hex(0x6d7688), Color.White, Color.Hex(0x4a5263));

    /// <summary>
    /// The order matters where parts overlap: the console comes last, so that its desk hides the
    /// lower edge of the body and its ledge, from 329 to 347, covers the seam between desk and
    /// base. The body's shadow reaches 434 above the middle, beyond the half height of 430, which
    /// is what the margin makes room for.
    /// </summary>
    public static Picture Cabinet { get; } = new Painting(690, 860, pen =>
    {
        PaintBase(pen);
        PaintBody(pen);
        PaintSign(pen);
        PaintWindow(pen);
        PaintConsole(pen);
    })
    { Margin = 6 };

    /// <summary>Lies over the reels: the shade that rounds the drums, and a glint.</summary>
    public static Picture Glass { get; } = new Painting(WindowWidth, WindowHeight, pen =>
    {
        const float Depth = 58;
        var shade = Color.Hex(0x2a1505);
        // The offset puts the band flush with the top edge: its middle is at (58 - 384) / 2 =
        // -163, so it spans -192 to -134. The next band mirrors it at the bottom.
        pen.Fill(Shape.Box(WindowWidth, Depth, 0, 0, (Depth - WindowHeight) / 2), Ink.Vertical(shade.Faded(0.6f), shade.Faded(0.14f), shade.Faded(0)));
        pen.Fill(Shape.Box(WindowWidth, Depth, 0, 0, (WindowHeight - Depth) / 2), Ink.Vertical(shade.Faded(0), shade.Faded(0.14f), shade.Faded(0.6f)));
        // The numbers 233 and 192 are half the window's width and height, so these glints must be
        // redrawn if the reel or cell sizes change.
        pen.Fill("M-150-192H-60L-233 30V-86ZM-40-192H-18L-233 84V56Z", Color.White.Faded(0.09f));
    });

    /// <summary>
    /// The glow has a radius of 28 in a picture only 13 from middle to edge; the margin of 16
    /// carries it. The size equals that of BulbOff, so the two can be swapped in place.
    /// </summary>
    public static Picture BulbOn { get; } = new Painting(26, 26, pen =>
    {
        pen.Fill(Shape.Circle(28), Ink.Radial(Palette.Glow, Palette.Glow.Faded(0.42f), Palette.Glow.Faded(0)));
        pen.Fill(Shape.Circle(11), Ink.Radial(Color.White, Color.White, Palette.PaleGold));
    })
    { Margin = 16 };

    public static Picture BulbOff { get; } = new Painting(26, 26, pen =>
    {
        pen.Fill(Shape.Circle(12.5f), _brass);
        pen.Fill(Shape.Circle(10), Ink.Radial(Color.Hex(0xffd98a), Color.Hex(0xe89a2e), Color.Hex(0x8f4a10)));
        pen.Fill(Shape.Circle(2.4f, -3, -3.5f), Color.White.Faded(0.8f));
    });

    /// <summary>Points to the right.</summary>
    public static Picture Arrow { get; } = new Painting(44, 40, pen =>
    {
        const string Head = "M-17-17L20 0L-17 17L-9 0Z";
        pen.Stroke(Head, _bronze.Darker(0.6f), 5);
        pen.Fill(Head, Palette.GoldLeaf);
    });

    public static Picture Hub { get; } = new Painting(76, 116, pen =>
    {
        pen.Fill(Shape.Box(34, 112, 8, -21), _brass);
        pen.Fill(Shape.Box(54, 80, 16, 8), Ink.Vertical(Color.Hex(0x8a93a6), Color.Hex(0xf2f5fa), Color.Hex(0x3a4152)));
        // The dark slot is 20 wide, leaving 3 on either side of a rod 14 wide.
        pen.Fill(Shape.Box(20, 66, 10, 10), Palette.Room);
    });

    public static Picture Rod { get; } = new Painting(14, RodLength, pen => pen.Fill(Shape.Box(14, RodLength, 6), _steel));

    public static Picture Ball { get; } = new Painting(64, 64, pen =>
    {
        using (pen.Clip(Shape.Circle(32)))
        {
            // The gradient is centred up and to the left to look lit from there. Its radius must
            // still cover the far rim: the shift is about 15.6, and 15.6 + 32 = 47.6 stays under
            // 50. The clip cuts off the rest.
            pen.Fill(Shape.Circle(50, -10, -12), Ink.Radial(Color.Hex(0xff7a7a), Color.Hex(0xdc1c30), Color.Hex(0x4d0710)));
        }

        pen.Blur(Shape.Oval(17, 12, -11, -15), Color.White.Faded(0.85f), 2);
    });

    public static Picture SpinButton { get; } = new Painting(156, 88, pen =>
    {
        pen.Blur(Shape.Box(156, 84, 42, 0, 5), Color.Black.Faded(0.7f), 3);
        // This bronze plate ends at 44 and the golden face above it at 34, so a rim of 10 shows
        // below and gives the button its thickness.
        pen.Fill(Shape.Box(156, 84, 42, 0, 2), _bronze);
        pen.Fill(Shape.Box(150, 76, 38, 0, -4), Ink.Vertical(Palette.PaleGold, Palette.Glow, Palette.DeepGold));
        pen.Fill(Shape.Box(124, 28, 14, 0, -24), Ink.Vertical(Color.White.Faded(0.7f), Color.White.Faded(0)));
    })
    { Margin = 12 };

    /// <summary>The bulbs' places, up the left side, over the arch and down the right.</summary>
    public static IEnumerable<Vector2> Sockets()
    {
        // The side bulbs start at the bottom, at -166, and climb in steps of 44.5 to 234.5. One
        // more step gives 279, where the arch begins, so the spacing carries on across the join.
        const int OnSide = 10;
        // Sixteen gaps need seventeen bulbs, both ends included. The sine term widens the steps at
        // the ends and narrows them at the top: the first gap grows from about 25 to 32, while
        // those at the top shrink from about 58 to 43.
        const int OnArch = 16;
        var side = Enumerable.Range(0, OnSide).Select(bulb => new Vector2(-299, -166 + (bulb * 44.5f))).ToList();

        // Even steps of angle would crowd the bulbs at the ends of so flat an arch.
        var arch = from bulb in Enumerable.Range(0, OnArch + 1)
                   let even = bulb * MathF.PI / OnArch
                   let turn = MathF.SinCos(even + (0.14f * MathF.Sin(2 * even)))
                   select new Vector2(-299 * turn.Cos, 279 + (124 * turn.Sin));
        // Mirroring alone would give the right side from bottom to top; reversing it makes one
        // unbroken run of 10 + 17 + 10 = 37 places, which suits code that lights them in sequence.
        return [.. side, .. arch, .. side.Select(place => place with { X = -place.X }).Reverse()];
    }

    private static void PaintBody(Pen pen)
    {
        var body = Shape.Path("M-324 215V-279A324 148 0 0 1 324-279V215Z");
        // Half of this wide stroke is hidden by the fill that follows, leaving a shadow 7 wide
        // around the outside.
        pen.Stroke(body, Color.Black.Faded(0.5f), 14);
        pen.Fill(body, Ink.Horizontal(_lacquer.Darker(0.42f), _lacquer.Lighter(0.08f), _lacquer.Darker(0.5f)));
        // The dark channel in which the bulbs sit. It follows the same 299 by 124 arch, springing
        // at 279, that Sockets uses, so the two must change together.
        pen.Stroke("M-299 190V-279A299 124 0 0 1 299-279V190", Color.Black.Faded(0.3f), 34);
        pen.Stroke(body, _brass, 7);
    }

    private static void PaintSign(Pen pen)
    {
        var sign = Shape.Path("M-272-232V-279A272 99 0 0 1 272-279V-232Z");
        pen.Fill(sign, Ink.Radial(Color.Hex(0x3b2f8f), Color.Hex(0x120d33)));
        using (pen.Clip(sign))
        {
            // Thirteen rays fan out from one point. Each is about 7.5 degrees wide, half the step
            // of 15, so rays and gaps look equal; the clip trims their length of 320 to the sign.
            for (var turn = -90; turn <= 90; turn += 15)
            {
                using (pen.At(0, -222, angle: turn))
                {
                    pen.Fill("M0 0L-21-320H21Z", Palette.Ice.Faded(0.1f));
                }
            }
        }

        // Drawn after the clip has ended, since the clip would cut away the outer half of the
        // stroke.
        pen.Stroke(sign, _brass, 4);
        pen.Text("OMNIDECK", new TextStyle(22, Palette.Ivory, Weight.ExtraBold) { Spacing = 7 }, 0, -348);
        var letters = new TextStyle(94, _bronze.Darker(0.3f), Weight.ExtraBold) { Spacing = 4 };
        // A dark copy 5 lower than the bright one gives the letters depth, so it must be drawn
        // first.
        pen.Text("SLOTS", letters with { Shadow = Color.Black }, 0, -281);
        pen.Text("SLOTS", letters with { Ink = Ink.Vertical(Color.White, Palette.Glow, Color.Hex(0xe8861a)) }, 0, -286);
        foreach (var side in (float[])[-1, 1])
        {
            pen.Draw(SlotSymbolArt.Seven, side * 208, -280, 0.58f, side * 12);
        }
    }

    private static void PaintWindow(Pen pen)
    {
        // WindowY counts upwards and the pen downwards, hence the minus sign. Everything inside is
        // then centred on the reels.
        using (pen.At(0, -WindowY))
        {
            pen.Fill(Shape.Box(WindowWidth + 44, WindowHeight + 40, 22, 0, 3), Color.Black.Faded(0.35f));
            pen.Fill(Shape.Box(WindowWidth + 36, WindowHeight + 32, 18), _brass);
            pen.Fill(Shape.Box(WindowWidth + 12, WindowHeight + 10, 8), Color.Hex(0x1c1006));
            for (var reel = -1; reel <= 1; reel++)
            {
                var drum = Shape.Box(ReelWidth, WindowHeight, 0, reel * ReelPitch);
                pen.Fill(drum, Ink.Horizontal(Color.Hex(0xe9dfc6), Color.White, Color.Hex(0xe9dfc6)));
            }
        }
    }

    private static void PaintConsole(Pen pen)
    {
        var desk = Shape.Path("M-326 204H326L342 332H-342Z");
        pen.Fill(desk, Ink.Vertical(Color.Hex(0x0e1018), Color.Hex(0x2c3244)));
        pen.Stroke(desk, _brass, 5);
        pen.Fill(Shape.Box(690, 18, 9, 0, 338), _brass);
    }

    private static void PaintBase(Pen pen)
    {
        pen.Fill("M-326 340H326L316 420H-316Z", Ink.Horizontal(_lacquer.Darker(0.62f), _lacquer.Darker(0.15f), _lacquer.Darker(0.68f)));
        pen.Fill(Shape.Box(652, 20, 0, 0, 354), Ink.Vertical(Color.Black.Faded(0.55f), Color.Black.Faded(0)));
        pen.Fill(Shape.Box(660, 12, 6, 0, 423), _brass);
        pen.Fill(Shape.Box(300, 52, 14, 0, 384), Palette.Room);
        pen.Stroke(Shape.Box(300, 52, 14, 0, 384), _brass, 3);
        // The remainder of x serves as a small, uneven tilt. It keeps the sign of x, so -70 gives
        // -4 and 52 gives 8.
        foreach (var (x, y, amount) in ((float, float, long)[])[(-70, 383, 25), (14, 381, 1000), (88, 386, 10), (-104, 391, 5), (-26, 389, 1000), (52, 391, 5)])
        {
            pen.Draw(ChipArt.Stacked(amount), x, y, 0.6f, x % 11);
        }

        // Drawn after the chips, so that this lip covers their lower edges and they seem to lie in
        // the tray.
        pen.Fill(Shape.Box(316, 16, 7, 0, 406), _brass);
        // The index of each place is the suit number, so the signs run spades, clubs, diamonds,
        // hearts from left to right.
        foreach (var (suit, x) in ((float[])[-270, -212, 212, 270]).Index())
        {
            pen.Suit(suit, x, 385, 32, Palette.GoldLeaf);
        }
    }
}
