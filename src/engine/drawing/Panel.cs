namespace Omnideck.Engine.Drawing;

/// <summary>The look of a rounded panel, at whatever size.</summary>
public sealed record PanelStyle(Ink Fill, float Radius)
{
    public Ink? Border { get; init; }

    public float BorderWidth { get; init; } = 1.5f;

    /// <summary>How far its drop shadow spreads.</summary>
    public float Shadow { get; init; }

    public void Paint(Pen pen, Vector2 size)
    {
        var radius = Math.Min(Radius, Math.Min(size.X, size.Y) / 2);
        if (Shadow > 0)
        {
            pen.Blur(Shape.Box(size.X, size.Y, radius, 0, Shadow / 3), Color.Black.Faded(0.55f), Shadow / 2);
        }

        pen.Fill(Shape.Box(size.X, size.Y, radius), Fill);
        if (Border is { } border)
        {
            pen.Stroke(Shape.Box(size.X - BorderWidth, size.Y - BorderWidth, Math.Max(0, radius - (BorderWidth / 2))), border, BorderWidth);
        }
    }
}

/// <summary>A rounded rectangle that keeps its corners when it is stretched.</summary>
public class Panel : Node
{
    private Plate? _plate;

    public Panel(float width, float height, PanelStyle style) => (Size, Style) = (new Vector2(width, height), style);

    public PanelStyle Style { get; set; }

    /// <summary>A tint of the panel itself, which what lies on it does not take.</summary>
    public Color Shade { get; set; } = Color.White;

    protected internal override void Draw(Canvas canvas)
    {
        if (_plate is null || _plate.Size != Size || _plate.Style != Style)
        {
            _plate = new Plate(Size, Style) { Margin = 2 + (2 * Style.Shadow) };
        }

        if (!Bounds.IsEmpty)
        {
            canvas.Stamp(_plate, Matrix3x2.CreateTranslation(Bounds.Centre), Shade);
        }
    }

    private sealed record Plate(Vector2 Size, PanelStyle Style) : Picture(Size)
    {
        public override void Paint(Pen pen) => Style.Paint(pen, Size);
    }
}
