namespace Omnideck.Engine.Widgets;

/// <summary>Covers the stage with a colour and keeps the pointer from everything behind it.</summary>
public sealed class Mask : Control
{
    private readonly Color _color;

    public Mask(Color color) => (_color, Size, Clickable) = (color, 2 * Stage.Size, false);

    protected internal override void Draw(Canvas canvas)
    {
        if (_color.A > 0)
        {
            canvas.Fill(Bounds, _color);
        }
    }
}
