namespace Omnideck.Engine.Drawing;

/// <summary>
/// A picture as a fast upright motion shows it: the average of its copies along <see cref="Length"/>, one a pixel apart,
/// so that it reads as one smooth smear at any pixel scale.
/// </summary>
public sealed record MotionBlur : Picture
{
    public MotionBlur(Picture source, float length)
        : base(source.Size + new Vector2(0, length)) => (Source, Length, Margin) = (source, length, source.Margin);

    public Picture Source { get; }

    /// <summary>How far the copies reach, from the first to the last, in units.</summary>
    public float Length { get; }

    public override void Paint(Pen pen) => pen.Smear(Source, Length);
}
