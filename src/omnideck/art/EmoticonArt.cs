/*
 * Paints a face in layers: a disc of skin, the eyes, the mouth and, for two of the extras, a drop.
 * The three enums are chosen independently and turned into coordinates and path strings by
 * switches, so any eyes go with any mouth. Flushed and Queasy act through the skin colour alone.
 */
namespace Omnideck.Art;

/// <summary>A round face, put together from one pair of eyes, one mouth and perhaps one extra.</summary>
public sealed record EmoticonArt(EmoticonArt.Eyes Look, EmoticonArt.Mouth Lips, EmoticonArt.Extra Touch = EmoticonArt.Extra.None) : Picture(new Vector2(68))
{
    private static readonly Color _line = Color.Hex(0x4a2c0c);

    public enum Eyes
    {
        Open,
        Wide,
        Happy,
        Shut,
        Wink,
        Cross,
        Worried,
        Sideways,
        /// <summary>
        /// Has no arm of its own in PaintEyes: the default gives it a bar and a later test adds the
        /// lenses. A new member without an arm would get that bar too.
        /// </summary>
        Shades,
    }

    public enum Mouth
    {
        Smile,
        Grin,
        Smirk,
        Flat,
        Frown,
        Gasp,
        /// <summary>
        /// Drawn by the default arm in PaintMouth.
        /// </summary>
        Wavy,
    }

    public enum Extra
    {
        None,
        Sweat,
        Tear,
        Flushed,
        Queasy,
    }

    public override void Paint(Pen pen)
    {
        var skin = Color.Hex(Touch switch { Extra.Flushed => 0xf26b4au, Extra.Queasy => 0x9ccc55u, _ => 0xffc93cu });
        pen.Fill(Shape.Circle(32), Ink.Vertical(skin.Lighter(0.35f), skin.Darker(0.1f)));
        pen.Stroke(Shape.Circle(32), skin.Darker(0.5f), 1.5f);
        PaintEyes(pen);
        PaintMouth(pen);
        if (Touch is Extra.Sweat or Extra.Tear)
        {
            // One drop serves both extras: sweat at the temple, a tear below the right eye.
            using (pen.At(Touch == Extra.Sweat ? 23 : 15, Touch == Extra.Sweat ? -14 : 7))
            {
                pen.Fill("M0-9Q7 1 5 5Q0 11-5 5Q-7 1 0-9Z", Color.Hex(0x4db5f5));
            }
        }
    }

    private void PaintEyes(Pen pen)
    {
        // Gives the x of each pupil and a path for brows, lids or closed eyes. The cast in the
        // first arm lets the compiler type the bare lists in the others.
        var (pupils, strokes) = Look switch
        {
            Eyes.Open => ((float[])[-11, 11], ""),
            Eyes.Wide => ([-11, 11], "M-17-21Q-11-25-6-21M17-21Q11-25 6-21"),
            Eyes.Happy => ([], "M-17-5Q-11-14-5-5M17-5Q11-14 5-5"),
            Eyes.Shut => ([], "M-17-7Q-11-2-5-7M17-7Q11-2 5-7"),
            Eyes.Wink => ([-11], "M17-6Q11-11 5-6"),
            Eyes.Cross => ([-11, 11], "M-19-18L-5-12M19-18L5-12"),
            Eyes.Worried => ([-11, 11], "M-19-14L-7-19M19-14L7-19"),
            Eyes.Sideways => ([-7, 15], "M-17-12H-5M5-12H17"),
            _ => ([], "M-28-12H28"),
        };
        foreach (var x in pupils)
        {
            if (Look == Eyes.Wide)
            {
                // The white has to lie under the pupil, so it is filled first.
                pen.Fill(Shape.Circle(8, x, -7), Color.White);
            }

            pen.Fill(Shape.Oval(7, 9, x, -7), _line);
        }

        if (strokes.Length > 0)
        {
            pen.Stroke(strokes, _line, 2.8f);
        }

        if (Look == Eyes.Shades)
        {
            // The lenses cover most of the bar, which stays visible as a bridge between them and
            // as short ends from 24 to 28.
            pen.Fill("M-24-13H-2Q-2 2-13 2Q-24 2-24-13ZM24-13H2Q2 2 13 2Q24 2 24-13Z", Palette.Ebony);
        }
    }

    private void PaintMouth(Pen pen)
    {
        var outline = Lips switch
        {
            Mouth.Smile => "M-13 11Q0 23 13 11",
            Mouth.Grin => "M-16 8H16Q14 24 0 24Q-14 24-16 8Z",
            Mouth.Smirk => "M-8 16Q6 19 14 9",
            Mouth.Flat => "M-10 15H10",
            Mouth.Frown => "M-12 19Q0 8 12 19",
            Mouth.Gasp => "M-6 16A6 7 0 1 0 6 16A6 7 0 1 0-6 16Z",
            _ => "M-14 16Q-9 10-5 16T5 16T14 16",
        };
        // Only these two outlines are closed; the others are open curves and are just stroked.
        if (Lips is Mouth.Grin or Mouth.Gasp)
        {
            pen.Fill(outline, Lips == Mouth.Grin ? Color.White : _line);
        }

        pen.Stroke(outline, _line, 2.8f);
    }
}
