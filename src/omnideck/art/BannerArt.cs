/*
 * Paints a ribbon from back to front: shadow, tails with their folds, then the band, which reaches
 * 198 to either side and so hides the tails' inner ends at 160.
 */
namespace Omnideck.Art;

/// <summary>A ribbon with swallow tails, on which the result of a round is announced.</summary>
public sealed record BannerArt(Color Top, Color Bottom) : Picture(new Vector2(520, 110))
{
    public override void Paint(Pen pen)
    {
        pen.Blur(Shape.Box(440, 70, 20, 0, 8), Color.Black.Faded(0.6f), 9);
        foreach (var side in (float[])[-1, 1])
        {
            // A stretch of -1 mirrors the right-hand tail to the left.
            using (pen.Stretch(side, 1))
            {
                pen.Fill("M160-22H256L230 13L256 48H160Z", Ink.Vertical(Top.Darker(0.3f), Bottom.Darker(0.3f)));
                pen.Fill("M160 48L198 36H160Z", Bottom.Darker(0.65f));
            }
        }

        pen.Fill(Shape.Box(396, 80, 5, 0, -4), Ink.Vertical(Top, Bottom));
        pen.Stroke("M-188-36H188M-188 28H188", Color.White.Faded(0.4f), 1.5f);
    }
}
