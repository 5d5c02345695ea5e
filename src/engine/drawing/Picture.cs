using SkiaSharp;

namespace Omnideck.Engine.Drawing;

/// <summary>Vector art, painted once at the window's pixel scale. Equal pictures share their texture.</summary>
public abstract record Picture(Vector2 Size)
{
    /// <summary>Room around <see cref="Size"/> for shadows and glows.</summary>
    public float Margin { get; init; } = 2;

    /// <summary>A picture that covers all of its area is drawn faster.</summary>
    public bool IsOpaque { get; init; }

    public abstract void Paint(Pen pen);

    /// <summary>Even in both directions, so that the centre lies on a pixel corner.</summary>
    internal Vector2 PixelSize(float pixelsPerUnit) =>
        2 * Vector2.Max(Vector2.One, Vector2.Round(((Size / 2) + new Vector2(Margin)) * pixelsPerUnit, MidpointRounding.ToPositiveInfinity));

    internal SKBitmap Rasterize(float pixelsPerUnit)
    {
        var size = PixelSize(pixelsPerUnit);
        var bitmap = new SKBitmap((int)size.X, (int)size.Y, SKColorType.Bgra8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Translate(size.X / 2, size.Y / 2);
        canvas.Scale(pixelsPerUnit);
        Paint(new Pen(canvas));
        return bitmap;
    }
}

/// <summary>A one-off picture, for art that has no parameters.</summary>
public sealed record Painting(float Width, float Height, Action<Pen> Painter) : Picture(new Vector2(Width, Height))
{
    public override void Paint(Pen pen) => Painter(pen);
}
