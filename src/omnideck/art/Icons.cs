/*
 * Builds small vector pictures from pen strokes, fills and blurs, placed about an origin in the
 * middle of the picture. The fixed icons are held in static properties, so callers share one
 * instance of each. Confetti instead makes a new picture per call, because its colour comes from
 * the caller. The switch and speed icons come in pairs from two private helpers, so both states
 * keep the same size and outline.
 */
namespace Omnideck.Art;

/// <summary>Small pictures that many screens use.</summary>
public static class Icons
{
    public static Picture Close { get; } = new Painting(48, 48, pen =>
    {
        (Styles.PlainButton with { Radius = 24, Shadow = 0 }).Paint(pen, new Vector2(48));
        pen.Stroke("M-8-8L8 8M8-8L-8 8", Palette.Ivory, 3);
    });

    public static Picture Info { get; } = new Painting(30, 30, pen =>
    {
        pen.Stroke(Shape.Circle(13), Palette.Gold, 1.6f);
        pen.Text("i", new TextStyle(19, Palette.Gold, Weight.Bold), 0, 0.5f);
    });

    public static Picture Notice { get; } = new Painting(18, 18, pen =>
    {
        pen.Fill(Shape.Circle(9), Palette.Room);
        pen.Fill(Shape.Circle(7.5f), Ink.Vertical(Palette.Red.Lighter(0.25f), Palette.Red));
    });

    public static Picture Knob { get; } = new Painting(40, 40, pen =>
    {
        pen.Blur(Shape.Circle(17, 0, 2), Color.Black.Faded(0.6f), 2);
        pen.Fill(Shape.Circle(17), Palette.GoldLeaf);
        pen.Stroke(Shape.Circle(10), Palette.DeepGold.Darker(0.2f), 1.5f);
    })
    { Margin = 6 };

    /// <summary>A soft point of light, of which trails are made.</summary>
    public static Picture Spark { get; } = new Painting(16, 16, pen =>
        pen.Fill(Shape.Circle(8), Ink.Radial(Palette.PaleGold, Palette.Glow.Faded(0.4f), Palette.Glow.Faded(0))));

    /// <summary>Marks the chosen entry of a list.</summary>
    public static Picture Tick { get; } = new Painting(22, 18, pen => pen.Stroke("M-8 0L-3 6L9-7", Palette.GoldLeaf, 3.5f));

    public static Picture Star { get; } = new Painting(30, 30, pen => pen.Fill(Shape.Star(4, 15, 4.5f), Palette.GoldLeaf));

    public static Picture Wheel { get; } = new Painting(96, 96, pen =>
    {
        // The stroke straddles its circle, so it reaches 42 + 4 = 46 and stays inside the half
        // width of 48.
        pen.Stroke(Shape.Circle(42), Color.White.Faded(0.15f), 8);
        pen.Stroke(Shape.Arc(84, 84, 0, 110), Palette.Gold, 8);
    });

    public static Picture SwitchOn { get; } = Switch(Palette.GoldLeaf, 20);

    public static Picture SwitchOff { get; } = Switch(Palette.Slate, -20);

    public static Picture SpeedLit { get; } = Chevron(Palette.GoldLeaf);

    public static Picture SpeedUnlit { get; } = Chevron(Color.White.Faded(0.2f));

    public static Picture Confetti(Color color) => new Painting(16, 9, pen => pen.Fill(Shape.Box(16, 9, 2), color));

    private static Painting Chevron(Ink ink) => new(16, 22, pen => pen.Fill("M-8-11H0L8 0L0 11H-8L0 0Z", ink));

    /// <summary>
    /// With knob at 20 or -20 the disc ends at 20 + 17 = 37, leaving 5 to the track's end at 42,
    /// the same gap as above and below it (22 - 17).
    /// </summary>
    private static Painting Switch(Ink track, float knob) => new(84, 44, pen =>
    {
        pen.Fill(Shape.Box(84, 44, 22), track);
        pen.Blur(Shape.Circle(17, knob, 1.5f), Color.Black.Faded(0.5f), 1.5f);
        pen.Fill(Shape.Circle(17, knob), Palette.Ivory);
    });
}
