namespace Omnideck.Engine.Drawing;

/// <summary>A picture in the scene.</summary>
public class Sprite(Picture? picture = null) : Node
{
    public Picture? Picture { get; set; } = picture;

    /// <summary>The share of the picture that shows, swept clockwise from twelve o'clock.</summary>
    public float Fill { get; set; } = 1;

    public override Vector2 Size => Picture?.Size ?? Vector2.Zero;

    protected internal override void Draw(Canvas canvas)
    {
        if (Picture is not null)
        {
            canvas.Draw(Picture, Bounds.Centre, Fill);
        }
    }
}
