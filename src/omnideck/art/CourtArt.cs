/*
 * Builds the figures from outlined shapes in fixed coordinates around one shared face. Court
 * paints a robe and a figure for the upper half, repeats both turned by 180 degrees, and covers
 * the seam; Joker paints a single larger figure and its lettering. Shapes overlap, so the order of
 * the calls decides what is in front: what hangs behind the head comes before Face, what is worn
 * on it after.
 */
namespace Omnideck.Art;

/// <summary>The figures on the jacks, queens and kings and on the joker.</summary>
internal static class CourtArt
{
    /// <summary>
    /// Ranks count from 0 at the ace, as in CardFace. The king, 12, needs no constant because
    /// Figure treats it as the default.
    /// </summary>
    private const int Jack = 10;
    private const int Queen = 11;

    private static readonly Color _skin = Color.Hex(0xf5d7b4);
    private static readonly Color _brass = Color.Hex(0xe2a421);
    private static readonly Color _line = Palette.Ebony.Faded(0.75f);
    /// <summary>
    /// Robes and hair are both indexed by suit, so each needs four entries in the same order.
    /// </summary>
    private static readonly Color[] _robes = [Palette.Navy, Color.Hex(0x1d5c47), Color.Hex(0xc9521f), Palette.Red];
    private static readonly Color[] _hair = [Color.Hex(0x33261f), Color.Hex(0x7a4a22), Color.Hex(0xb5651d), Color.Hex(0xd6a53c)];

    public static void Court(Pen pen, int rank, int suit)
    {
        var frame = Shape.Box(66, 150, 5);
        // The trim has to stand out from the robe: suit 0 wears navy with red, suit 3 red with
        // navy.
        var (robe, trim) = (_robes[suit], suit < 2 ? Palette.Red : Palette.Navy);
        pen.Fill(frame, Ink.Radial(Color.Hex(0xfbf3da), Color.Hex(0xeddcae)));
        // At a scale of 1.14 the robe reaches about 37.6 to either side, but the frame only 33;
        // the clip cuts off the rest.
        using (pen.Clip(frame))
        {
            foreach (var angle in (float[])[0, 180])
            {
                // Robe and Figure stay above y = 0, so the half turn puts the second copy below
                // the first without overlap.
                using (pen.At(0, 0, 1.14f, angle))
                {
                    Robe(pen, robe, trim);
                    Figure(pen, rank, robe, _hair[suit]);
                }
            }

            // Hides the seam where the two halves meet. The ends lie just beyond the frame and are
            // clipped to it.
            pen.Stroke(Shape.Line(-34, 0, 34, 0), _brass, 3.5f);
        }

        Outlined(pen, Shape.Circle(7.5f), Palette.Ivory);
        pen.Suit(suit, 0, 0, 9.5f);
        // Comes last and outside the clip, so the border is drawn at full width over the cut edges
        // of the robes.
        pen.Stroke(frame, Color.Hex(0xc9a23f), 1.5f);
    }

    public static void Joker(Pen pen)
    {
        // The figure is drawn in the same coordinates as the court's, then enlarged and moved
        // down, as it fills the card alone.
        using (pen.At(5, 72, 1.9f))
        {
            Outlined(pen, "M-12-24L-20-8L-8-13L0-2L8-13L20-8L12-24Z", Palette.Red);
            Face(pen);
            Outlined(pen, "M-12-41Q-12-52-21-47Q-17-63-4-52Q-5-64 3-68Q2-58 5-52Q17-63 22-47Q12-52 12-41Q0-46-12-41Z", Color.Hex(0x5b3f9e));
            pen.Stroke("M-12-41Q0-46 12-41", _brass, 2.5f);
            // Bells: three at the tips of the cap and three at the points of the collar. They move
            // with those two paths.
            foreach (var (x, y) in ((float, float)[])[(-21, -45), (3, -69), (22, -45), (-20, -7), (0, -1), (20, -7)])
            {
                Outlined(pen, Shape.Circle(2.6f, x, y), _brass);
            }
        }

        foreach (var (index, letter) in "JOKER".Index())
        {
            // The letters run down the left side, 20 apart, from y = -73 to y = 7.
            pen.Text($"{letter}", new TextStyle(23, Palette.Red, Weight.Condensed), -52, -73 + (index * 20));
        }
    }

    private static void Robe(Pen pen, Color robe, Color trim)
    {
        Outlined(pen, "M-33 0Q-31-19-11-21H11Q31-19 33 0Z", robe);
        pen.Fill("M-24-16L-14 0H-8L-18-19ZM24-16L14 0H8L18-19Z", trim);
        pen.Dashes(Shape.Path("M-21-17L-11 0M21-17L11 0"), _brass, 1.6f, 1.6f, 2);
        Outlined(pen, "M-13-21L0-2L13-21Z", _brass);
        Outlined(pen, "M-13-22Q0-9 13-22Q0-26-13-22Z", Palette.Ivory);
    }

    /// <summary>
    /// Each case draws what is held in the hand, then hair, face and headgear. The face is an
    /// opaque oval that hides the middle of the hair, so moving Face up or down in the order
    /// changes the figure.
    /// </summary>
    private static void Figure(Pen pen, int rank, Color robe, Color hair)
    {
        switch (rank)
        {
            case Jack:
                pen.Stroke("M22-4V-52", Color.Hex(0x7a4a22), 1.8f);
                Outlined(pen, "M22-62L25-52L22-47L19-52Z", Palette.Mist);
                Outlined(pen, "M-12-44Q-19-28-12-25H12Q19-28 12-44Z", hair);
                Face(pen);
                Outlined(pen, "M-2-50Q-10-66-22-60Q-13-58-8-48Z", _brass);
                Outlined(pen, "M-15-42Q-17-54 0-54Q18-55 15-42Q0-47-15-42Z", robe);
                break;
            case Queen:
                Outlined(pen, "M-13-44Q-22-20-13-15L-8-24H8L13-15Q22-20 13-44Z", hair);
                Face(pen);
                // A second piece of hair goes over the forehead, parted in the middle; the first
                // one only shows beside the face.
                pen.Fill("M-11-44H11L12-35Q4-38 0-43Q-4-38-12-35Z", hair);
                Outlined(pen, "M-12-44Q-16-54-12-55Q-6-48 0-60Q6-48 12-55Q16-54 12-44Q0-47-12-44Z", _brass);
                pen.Fill(Shape.Circle(1.8f, 0, -50), robe);
                pen.Stroke("M21-8Q24-18 22-27", Color.Hex(0x1d5c47), 1.5f);
                Outlined(pen, Shape.Circle(4.4f, 22, -30), Palette.Red);
                pen.Fill(Shape.Circle(1.6f, 22, -30), _brass);
                break;
            default:
                Outlined(pen, "M20.500-20V-54L22.500-59L24.500-54V-20Z", Color.Hex(0xdfe4ee));
                pen.Stroke("M18-20H27M22.500-20V-12", _brass, 2.2f);
                Outlined(pen, "M-13-44Q-20-26-12-24H12Q20-26 13-44Z", Color.Hex(0xd9d4c7));
                Face(pen);
                // Beard and moustache lie on the finished face, so they follow it.
                Outlined(pen, "M-10-29Q-5-24 0-25Q5-24 10-29Q9-15 0-10Q-9-15-10-29Z", Color.Hex(0xe6e2d6));
                pen.Stroke("M-6-27Q-3-30 0-28.500Q3-30 6-27", Color.Hex(0xa9a394), 1.6f);
                Outlined(pen, "M-13-43L-16-59L-8-51L0-62L8-51L16-59L13-43Z", _brass);
                pen.Dashes(Shape.Line(-9, -46, 10, -46), robe, 2.4f, 2.4f, 2.8f);
                break;
        }
    }

    /// <summary>
    /// Centred on (0, -34) and 21 by 25. The hair, hats, crowns and beard are all fitted to this
    /// oval, so a change here affects the jack, queen, king and joker together.
    /// </summary>
    private static void Face(Pen pen)
    {
        Outlined(pen, Shape.Oval(21, 25, 0, -34), _skin);
        foreach (var side in (float[])[-1, 1])
        {
            pen.Fill(Shape.Circle(1.25f, 4.3f * side, -35.5f), Palette.Ebony);
            pen.Stroke(Shape.Line(2.5f * side, -38.8f, 6.5f * side, -38.4f), _line, 0.7f);
            pen.Fill(Shape.Circle(2.2f, 6.3f * side, -30.5f), Palette.Red.Faded(0.16f));
        }

        pen.Stroke("M0-35L-1-31H0.600", _line.Faded(0.5f), 0.6f);
        pen.Stroke("M-2.800-27.500Q0-25.500 2.800-27.500", Palette.Red, 1.2f);
    }

    private static void Outlined(Pen pen, string path, Color color) => Outlined(pen, Shape.Path(path), color);

    /// <summary>
    /// The line is drawn after the fill, which would otherwise cover its inner half.
    /// </summary>
    private static void Outlined(Pen pen, Shape shape, Color color)
    {
        pen.Fill(shape, color);
        pen.Stroke(shape, _line, 0.55f);
    }
}
