/*
 * Holds the shaker's layers as separate pictures, each created once. Within a picture, later calls
 * paint over earlier ones, so their order is the order of depth. The cup and the dome share a
 * picture size and the lower edge of their outlines, so both fit the same place on the plate.
 */
namespace Omnideck.Games.DiceRace.SicBo;

/// <summary>The shaker: a brass plate lined with velvet, a glass dome and a lacquered cup, all seen from above at a slant.</summary>
public static class ShakerArt
{
    /// <summary>How far above the middle of the plate the middle of the cup or of the dome lies.</summary>
    public const float CoverRise = 78;

    /// <summary>
    /// Both outlines start at (-196, 78) and close with the same arc, whose lowest point is 78 +
    /// 116 = 194, inside the half height of 200 of their pictures. Change that edge in both, or the
    /// cup and the dome no longer stand on one rim.
    /// </summary>
    private const string CupOutline = "M-196 78C-192-10-166-90-140-136A144 72 0 0 1 140-136C166-90 192-10 196 78A196 116 0 0 1-196 78Z";
    private const string DomeOutline = "M-196 78C-204-90-120-190 0-190C120-190 204-90 196 78A196 116 0 0 1-196 78Z";

    private static readonly Color _brass = Color.Hex(0xb8862a);
    private static readonly Color _lacquer = Color.Hex(0xc22433);
    /// <summary>
    /// Static initialisers run from top to bottom, so this has to stay below _brass, which it reads
    /// at once.
    /// </summary>
    private static readonly Ink _polish = Ink.Horizontal(_brass.Darker(0.45f), Palette.PaleGold, _brass.Darker(0.55f));

    public static Picture Plate { get; } = new Painting(520, 370, pen =>
    {
        pen.Fill(Shape.Oval(520, 310, 0, 30), Ink.Radial(Color.Black, Color.Black.Faded(0.9f), Color.Black.Faded(0)));
        // The plate's wall: its arc has the radii of the oval painted next, 240 by 144, but sits
        // 24 lower, which gives the rim its thickness.
        pen.Fill("M-240 0V24A240 144 0 0 0 240 24V0Z", Ink.Horizontal(_brass.Darker(0.7f), _brass, _brass.Darker(0.75f)));
        pen.Fill(Shape.Oval(480, 288), Ink.Vertical(Palette.PaleGold, Palette.DeepGold, _brass));
        pen.Dashes(Shape.Oval(456, 270), _brass.Darker(0.35f), 5, 3, 9.1f);
        pen.Fill(Shape.Oval(430, 252), _brass.Darker(0.5f));
        // Smaller than the dark oval beneath and moved by 3, so that an uneven dark lip is left
        // around the velvet.
        pen.Fill(Shape.Oval(422, 242, 0, 3), Ink.Radial(Color.Hex(0x1f8a55), Color.Hex(0x14663e), Color.Hex(0x072b1a)));
        pen.Grain(Shape.Oval(422, 242, 0, 3), 0.05f);
        pen.Stroke(Shape.Oval(360, 204, 0, 3), Palette.Print.Faded(0.35f), 1.5f);
    });

    public static Picture Glass { get; } = new Painting(410, 400, pen =>
    {
        pen.Fill(DomeOutline, Ink.Radial(Palette.Ice.Faded(0.02f), Palette.Ice.Faded(0.06f), Palette.Ice.Faded(0.3f)));
        pen.Stroke(DomeOutline, Color.White.Faded(0.5f), 2.5f);
        pen.Fill("M-160 0C-158-80-110-146-44-164C-100-124-134-70-140 6Z", Ink.Vertical(Color.White.Faded(0.6f), Color.White.Faded(0.05f)));
        pen.Stroke("M150-60C164-26 170 10 170 44", Color.White.Faded(0.25f), 6);
    });

    public static Picture Cup { get; } = new Painting(410, 400, pen =>
    {
        pen.Fill(CupOutline, Ink.Horizontal(_lacquer.Darker(0.62f), _lacquer, _lacquer.Darker(0.72f)));
        // The widest band spans 400 plus its stroke, against 392 for the cup, so the clip trims it
        // to the sides.
        using (pen.Clip(Shape.Path(CupOutline)))
        {
            pen.Blur(Shape.Path("M-84-70L-58-62L-78 170L-116 156Z"), Color.White.Faded(0.26f), 8);
            pen.Stroke(Shape.Arc(400, 232, 0, 180, 0, 70), _polish, 22);
            pen.Stroke(Shape.Arc(394, 226, 0, 180, 0, 50), _polish, 3);
            pen.Stroke(Shape.Arc(318, 150, 0, 180, 0, -96), _polish, 3);
            pen.Dashes(Shape.Arc(306, 138, 0, 180, 0, -104), _polish, 7, 7, 9);
        }

        pen.Fill(Shape.Oval(282, 128, 0, -126), _polish);
        pen.Fill(Shape.Oval(262, 114, 0, -127), Ink.Radial(_lacquer.Lighter(0.08f), _lacquer.Darker(0.4f)));
        pen.Stroke(Shape.Oval(170, 72, 0, -127), Palette.Gold.Faded(0.7f), 2);
        // Moves the origin to the emblem's middle. The die of side 50, turned by 45 degrees,
        // reaches about 35 from there and so fits the circle of radius 48.
        using (pen.At(0, 70))
        {
            pen.Fill(Shape.Star(16, 66, 54), Palette.GoldLeaf);
            pen.Fill(Shape.Circle(48), _lacquer.Darker(0.4f));
            pen.Draw(new DieFace(5, 50), angle: 45);
        }
    });

    /// <summary>The burst of light behind the uncovered dice.</summary>
    public static Picture Rays { get; } = new Painting(400, 400, pen =>
    {
        // Glow and star both fade out towards radius 200, half the picture's side, so no hard edge
        // shows.
        pen.Fill(Shape.Circle(200), Ink.Radial(Palette.Glow.Faded(0.9f), Palette.Glow.Faded(0.3f), Palette.Glow.Faded(0)));
        pen.Fill(Shape.Star(18, 200, 70), Ink.Radial(Palette.PaleGold, Palette.PaleGold.Faded(0.55f), Palette.Glow.Faded(0)));
    });
}
