/*
 * Draws a horse and jockey from vector paths, coloured by suit. Paint lays the parts from back to
 * front inside one transform, which bobs and tilts them together. Stride picks the pose: null
 * stands still, and a number sets the Phase from which the body's motion and the leg angles are
 * computed, so a gallop is a run of pictures with successive strides.
 */
namespace Omnideck.Games.DiceRace.HorseRace;

/// <summary>A suit's horse and jockey, facing right: standing, or in one of the poses of a gallop.</summary>
public sealed record HorseArt(CardSuit Suit, int? Stride = null) : Picture(new Vector2(156, 124))
{
    public const int Strides = 8;

    private const string Body =
        "M-41-3C-41-16-26-17-14-13C-4-10 4-11 12-15C22-22 30-36 43-39L44-47L50-38C56-34 63-25 69-19C72-14 66-10 62-12C57-15 52-16 47-21"
        + "C43-14 39-6 36 2C34 12 26 16 16 16C4 17-8 14-16 11C-26 18-41 12-41-3Z";

    private const string Mane = "M45-40C32-43 20-30 7-16L15-17L16-13L22-21L24-18L29-27L31-24L36-33L39-31Z";
    private const string HangingTail = "M-38-10C-52-14-57 0-55 12C-54 20-56 26-58 30C-46 26-45 10-44 2C-43-2-41-4-39-4Z";
    private const string FlyingTail = "M-38-10C-50-20-60-12-74-16C-70-9-66-8-62-7C-66-4-70-3-74-3C-60 4-50-8-39-3Z";

    /// <summary>
    /// Indexed by the number of the CardSuit, so the order of the rows must follow that enum.
    /// </summary>
    private static readonly (Color Coat, Color Hair, Color Silks)[] _stables =
    [
        (Color.Hex(0x3a3a46), Color.Hex(0x121218), Color.Hex(0x3f86f0)),
        (Color.Hex(0xe6e2da), Color.Hex(0x8d8a88), Color.Hex(0x1fae63)),
        (Color.Hex(0xdca653), Color.Hex(0xfbf0d2), Color.Hex(0xf2801e)),
        (Color.Hex(0x8a4520), Color.Hex(0x2e170c), Color.Hex(0xe03048)),
    ];

    /// <summary>
    /// One gallop is a full turn in eight equal steps: Stride 2 gives a quarter turn, and Stride 8
    /// would look the same as 0.
    /// </summary>
    private float Phase => (Stride ?? 0) * MathF.Tau / Strides;

    public static Color SilksOf(CardSuit suit) => _stables[(int)suit].Silks;

    public override void Paint(Pen pen)
    {
        var (coat, hair, silks) = _stables[(int)Suit];
        // The shadow is drawn before the transform, so it stays on the ground while the horse
        // moves above it.
        pen.Fill(Shape.Oval(124, 14, 0, 51), Ink.Radial(Color.Black.Faded(0.45f), Color.Black.Faded(0)));
        // Y grows downwards, so the body is highest at Stride 0, with an offset of -1, and lowest
        // at Stride 4, with 5. The tilt peaks at 4 in between, at Stride 2.
        using (Stride is null ? pen.At(0, 3) : pen.At(0, 2 - (3 * MathF.Cos(Phase)), angle: 4 * MathF.Sin(Phase)))
        {
            // The far legs are darker and come first, so that the tail, the near legs and the body
            // cover them. The body in turn hides the tops of the near legs.
            PaintLegs(pen, coat.Darker(0.35f), isFar: true);
            pen.Fill(Stride is null ? HangingTail : FlyingTail, hair);
            PaintLegs(pen, coat.Darker(0.14f), isFar: false);
            pen.Fill(Body, Ink.Vertical(coat.Lighter(0.14f), coat, coat.Darker(0.16f)));
            pen.Stroke("M-35-7C-32-12-26-13-20-11", Color.White.Faded(0.25f), 2);
            pen.Fill(Mane, hair);
            pen.Fill(Shape.Circle(1.7f, 53, -29), Color.Black);
            pen.Fill(Shape.Circle(1.1f, 67, -16.5f), Color.Black.Faded(0.7f));
            pen.Stroke("M63-24L58-15M47-36L50-20", silks, 2);
            PaintJockey(pen, silks);
        }
    }

    /// <summary>
    /// Draws a tapering four-sided limb with a round end at its far joint. The vector across is
    /// half a unit long, so a width of 6 puts the edges 3 to either side of the line. The two
    /// points must differ, as a zero vector cannot be normalized.
    /// </summary>
    private static void Limb(Pen pen, Vector2 from, Vector2 to, float fromWidth, float toWidth, Color color)
    {
        var across = Vector2.Normalize(new Vector2(from.Y - to.Y, to.X - from.X)) / 2;
        Vector2[] outline = [from + (across * fromWidth), to + (across * toWidth), to - (across * toWidth), from - (across * fromWidth)];
        pen.Fill($"M{string.Join('L', outline.Select(point => $"{point.X:0.##} {point.Y:0.##}"))}Z", color);
        pen.Fill(Shape.Circle(toWidth / 2, to.X, to.Y), color);
    }

    /// <summary>The angles are those of the upper and the lower leg, in degrees forward from straight down.</summary>
    private static void PaintLeg(Pen pen, Vector2 hip, float width, float upper, float lower, Color color)
    {
        // Zero degrees gives (0, 1), straight down, and 90 gives (1, 0), forward, since the horse
        // faces right.
        static Vector2 Towards(float degrees) => new(MathF.Sin(float.DegreesToRadians(degrees)), MathF.Cos(float.DegreesToRadians(degrees)));
        var knee = hip + (24 * Towards(upper));
        var ankle = knee + (17 * Towards(lower));
        Limb(pen, hip, knee, width, 6, color);
        Limb(pen, knee, ankle, 5, 4.2f, color);
        Limb(pen, ankle, ankle + (3 * Towards(lower + 25)), 5, 6, Palette.Ebony);
    }

    private void PaintLegs(Pen pen, Color color, bool isFar)
    {
        var (hind, fore) = (new Vector2(-29, 3), new Vector2(25, 3));
        if (Stride is null)
        {
            PaintLeg(pen, hind, 21, isFar ? 2 : -18, isFar ? 8 : 0, color);
            PaintLeg(pen, fore, 14, isFar ? -10 : 4, isFar ? -8 : 1, color);
            return;
        }

        // The hind legs push back while the fore legs reach out, and each folds on its way forward.
        var (sin, cos) = MathF.SinCos(Phase + (isFar ? 0.8f : 0));
        // At phase 0 the cosine is 1, so the near hind leg is at -54 degrees and the fore leg at
        // 68, fully stretched. Half a turn later they are at 30 and -28, gathered under the body.
        // The far pair runs 0.8 radians ahead, which keeps it from hiding exactly behind the near
        // one.
        var (push, reach) = (-12 - (42 * cos), 20 + (48 * cos));
        PaintLeg(pen, hind, 21, push, push + 14 + (34 * sin) - (20 * cos), color);
        PaintLeg(pen, fore, 14, reach, reach - 40 + (40 * sin) + (14 * cos), color);
    }

    /// <summary>
    /// Uses no phase of its own: the jockey moves only with the transform that Paint has set. The
    /// saddlecloth and its suit come first, so that the leg and boot lie over them.
    /// </summary>
    private void PaintJockey(Pen pen, Color silks)
    {
        pen.Fill("M-19-14Q-4-10 9-14L8 9Q-5 12-18 8Z", Palette.Ivory);
        pen.Stroke("M-19-14L-18 8Q-5 12 8 9L9-14", silks, 2);
        pen.Suit((int)Suit, -7, -1, 15);
        pen.Stroke("M26-27Q42-18 59-16", Color.Hex(0x2e170c), 1.2f);
        pen.Stroke("M-4-26L11-19", Color.White, 8);
        pen.Stroke("M11-18L7-7L11-6", Palette.Ebony, 4.5f);
        pen.Stroke("M-3-29Q4-38 14-37", silks, 12);
        pen.Stroke("M3-40L7-30", Palette.Ivory, 3);
        pen.Stroke("M14-36L18-28L26-28", silks.Darker(0.2f), 4.5f);
        pen.Fill(Shape.Circle(5.5f, 22, -44), Color.Hex(0xf0c29a));
        pen.Fill("M15.5-44A6.5 6.5 0 0 1 28-48L33-46Z", silks);
    }
}
