using SkiaSharp;

namespace Omnideck.Engine.Drawing;

/// <summary>Paints a picture. Its origin is the picture's centre and, as in SVG, y runs down and angles run clockwise.</summary>
public sealed class Pen
{
    private const int GrainTile = 128;

    private static readonly Lazy<SKImage> _grain = new(MakeGrain);

    private readonly SKCanvas _canvas;

    internal Pen(SKCanvas canvas) => _canvas = canvas;

    public void Fill(Shape shape, Ink ink) => Paint(shape, ink, _ => { });

    /// <summary>Fills an outline given in SVG path notation.</summary>
    public void Fill(string path, Ink ink) => Fill(Shape.Path(path), ink);

    public void Stroke(string path, Ink ink, float width) => Stroke(Shape.Path(path), ink, width);

    public void Stroke(Shape shape, Ink ink, float width) => Paint(shape, ink, paint =>
    {
        Outline(paint, width);
        paint.StrokeCap = SKStrokeCap.Round;
    });

    public void Dashes(Shape shape, Ink ink, float width, float dash, float gap, float phase = 0) => Paint(shape, ink, paint =>
    {
        using var dashes = SKPathEffect.CreateDash([dash, gap], phase);
        Outline(paint, width);
        paint.PathEffect = dashes;
    });

    /// <summary>A blurred fill, or with a width a blurred outline: shadows and glows.</summary>
    public void Blur(Shape shape, Color color, float blur, float width = 0) => Paint(shape, color, paint =>
    {
        Soften(paint, blur);
        if (width > 0)
        {
            Outline(paint, width);
        }
    });

    /// <summary>Roughens what is already painted inside a shape, like cloth.</summary>
    public void Grain(Shape shape, float strength) => Paint(shape, Color.White.Faded(strength), paint =>
    {
        // One grain to a pixel, whatever the scale.
        using var shader = _grain.Value.ToShader(SKShaderTileMode.Repeat, SKShaderTileMode.Repeat, _canvas.TotalMatrix.Invert());
        paint.Shader = shader;
    });

    /// <summary>One line of text, its capitals centred on y.</summary>
    public void Text(string text, TextStyle style, float x = 0, float y = 0)
    {
        using var font = style.ToFont();
        var half = style.CapHeight / 2;
        var left = x - (style.Measure(text) * style.Anchor);
        var glyphs = font.GetGlyphs(text);
        var places = font.GetGlyphPositions(glyphs, new SKPoint(left, y + half));
        for (var i = 0; i < places.Length; i++)
        {
            places[i].X += i * style.Spacing;
        }

        using var builder = new SKTextBlobBuilder();
        builder.AddPositionedRun(glyphs, font, places);
        using var line = builder.Build();
        if (line is null)
        {
            return;
        }

        if (style.Shadow is { } shadow)
        {
            using var shade = ((Ink)shadow).ToPaint(default);
            Soften(shade, 1 + (style.Size / 24));
            _canvas.DrawText(line, 0, style.Size / 20, shade);
        }

        using var paint = style.Ink.ToPaint(new SKRect(left, y - half, left + style.Measure(text), y + half));
        _canvas.DrawText(line, 0, 0, paint);
    }

    /// <summary>One line of text along an arc that sags like a table's edge, its middle at (0, y).</summary>
    public void CurvedText(string text, TextStyle style, float radius, float y = 0)
    {
        var along = -style.Measure(text) / 2;
        foreach (var letter in text.Select(character => character.ToString()))
        {
            var width = style.Measure(letter);
            using (At(0, y - radius, angle: -float.RadiansToDegrees((along + (width / 2)) / radius)))
            {
                Text(letter, style with { Align = Align.Centre }, 0, radius);
            }

            along += width + style.Spacing;
        }
    }

    /// <summary>Paints another picture into this one.</summary>
    public void Draw(Picture picture, float x = 0, float y = 0, float scale = 1, float angle = 0)
    {
        using (At(x, y, scale, angle))
        {
            picture.Paint(this);
        }
    }

    /// <summary>Paints another picture under a transform of the scene's, in which y runs up, tinted as a quad of it would be.</summary>
    internal void Draw(Picture picture, Matrix3x2 upright, Color tint)
    {
        var flip = Matrix3x2.CreateScale(1, -1);
        var m = flip * upright * flip;
        var matrix = new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);
        using var restore = new SKAutoCanvasRestore(_canvas);
        if (tint != Color.White)
        {
            using var paint = new SKPaint { ColorFilter = SKColorFilter.CreateBlendMode(tint.ToSkia(), SKBlendMode.Modulate) };
            _canvas.SaveLayer(paint);
        }

        _canvas.Concat(in matrix);
        picture.Paint(this);
    }

    /// <summary>Paints the average of a picture's copies along y, one pixel apart over the length, centred where the picture would be.</summary>
    internal void Smear(Picture picture, float length)
    {
        var pixelsPerUnit = _canvas.TotalMatrix.ScaleY;
        using var sharp = picture.Rasterize(pixelsPerUnit);
        var copies = Math.Max(1, (int)MathF.Round(length * pixelsPerUnit));
        using var smeared = new SKBitmap(sharp.Width, sharp.Height + copies - 1, SKColorType.Bgra8888, SKAlphaType.Premul);
        var from = sharp.GetPixelSpan();
        var to = smeared.GetPixelSpan();
        var row = sharp.RowBytes;

        // A running sum down each column of bytes: premultiplied colour averages as it should.
        for (var column = 0; column < row; column++)
        {
            var sum = 0;
            for (var y = 0; y < smeared.Height; y++)
            {
                sum += y < sharp.Height ? from[(y * row) + column] : 0;
                sum -= y >= copies ? from[((y - copies) * row) + column] : 0;
                to[(y * smeared.RowBytes) + column] = (byte)((sum + (copies / 2)) / copies);
            }
        }

        using var image = SKImage.FromBitmap(smeared);
        Image(image, smeared.Width / pixelsPerUnit, smeared.Height / pixelsPerUnit);
    }

    public void Image(SKImage image, float width, float height) =>
        _canvas.DrawImage(image, SKRect.Create(-width / 2, -height / 2, width, height), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));

    /// <summary>Moves, turns and scales the pen until the result is disposed of.</summary>
    public IDisposable At(float x, float y, float scale = 1, float angle = 0)
    {
        var restore = new SKAutoCanvasRestore(_canvas);
        _canvas.Translate(x, y);
        _canvas.RotateDegrees(angle);
        _canvas.Scale(scale);
        return restore;
    }

    public IDisposable Stretch(float x, float y)
    {
        var restore = new SKAutoCanvasRestore(_canvas);
        _canvas.Scale(x, y);
        return restore;
    }

    public IDisposable Clip(Shape shape)
    {
        var restore = new SKAutoCanvasRestore(_canvas);
        using var path = shape.Build();
        _canvas.ClipPath(path, antialias: true);
        return restore;
    }

    private static void Outline(SKPaint paint, float width) =>
        (paint.Style, paint.StrokeWidth, paint.StrokeJoin) = (SKPaintStyle.Stroke, width, SKStrokeJoin.Round);

    private static void Soften(SKPaint paint, float blur)
    {
        using var filter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur);
        paint.MaskFilter = filter;
    }

    private static SKImage MakeGrain()
    {
        var random = new Random(1);
        using var tile = new SKBitmap(GrainTile, GrainTile);
        tile.Pixels = [.. Enumerable.Range(0, GrainTile * GrainTile).Select(_ => (random.Next(3) == 0 ? SKColors.White : SKColors.Black).WithAlpha((byte)random.Next(256)))];
        return SKImage.FromBitmap(tile);
    }

    private void Paint(Shape shape, Ink ink, Action<SKPaint> prepare)
    {
        using var path = shape.Build();
        using var paint = ink.ToPaint(path.TightBounds);
        prepare(paint);
        _canvas.DrawPath(path, paint);
    }
}
