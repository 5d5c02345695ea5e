/*
 * Gives cards one size and one order of painting: the sealed Paint lays down shadow, paper and
 * outline, then calls the subclass's Print, whose marks so lie on the stock. Slot and the two
 * frames are pictures of their own, built once from the same constants.
 */
namespace Omnideck.Art;

/// <summary>What all cards share: their size, their stock and the marks around them.</summary>
public abstract record CardArt : Picture
{
    public const float Width = 130;
    public const float Height = 182;
    public const float Radius = 11;

    protected CardArt()
        : base(new Vector2(Width, Height)) => Margin = 12;

    /// <summary>The printed outline where a card will lie.</summary>
    public static Picture Slot { get; } = new Painting(Width, Height, pen =>
    {
        pen.Fill(Shape.Box(Width, Height, Radius), Color.Black.Faded(0.13f));
        // Inset by 1 on each side, so that the 2-wide line ends at the card's edge.
        pen.Stroke(Shape.Box(Width - 2, Height - 2, Radius), Palette.Print.Faded(0.5f), 2);
    });

    public static Picture PlayerFrame { get; } = Frame(Palette.Glow);

    public static Picture OpponentFrame { get; } = Frame(Palette.Ice);

    public sealed override void Paint(Pen pen)
    {
        pen.Blur(Shape.Box(Width, Height, Radius, 0, 3), Color.Black.Faded(0.45f), 3);
        pen.Fill(Shape.Box(Width, Height, Radius), Ink.Vertical(Color.Hex(0xfffdf6), Color.Hex(0xf5efdf)));
        pen.Stroke(Shape.Box(Width, Height, Radius), Color.Black.Faded(0.2f), 0.8f);
        Print(pen);
    }

    protected abstract void Print(Pen pen);

    private static Painting Frame(Color color) => new(Width, Height, pen =>
    {
        // The line runs 2.5 outside the card and is 4.5 wide, so it clears the card by 0.25.
        var edge = Shape.Box(Width + 5, Height + 5, Radius + 2);
        pen.Blur(edge, color.Faded(0.9f), 4, 6);
        pen.Stroke(edge, color, 4.5f);
    })
    { Margin = 20 };
}
