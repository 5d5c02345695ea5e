using SkiaSharp;

namespace Omnideck.Engine.Drawing;

/// <summary>A picture from an image file, one unit to a pixel. Rows count from the bottom.</summary>
public sealed record Photo : Picture
{
    /// <summary>A small file can claim a huge size.</summary>
    private const long MostPixels = 4096 * 4096;

    private readonly SKBitmap _bitmap;

    private Photo(SKBitmap bitmap)
        : base(new Vector2(bitmap.Width, bitmap.Height))
    {
        _bitmap = bitmap;
        _bitmap.SetImmutable();
    }

    public int Width => _bitmap.Width;

    public int Height => _bitmap.Height;

    public Color this[int x, int y]
    {
        get
        {
            var pixel = (SKColorF)_bitmap.GetPixel(x, Height - 1 - y);
            return new Color(pixel.Red, pixel.Green, pixel.Blue, pixel.Alpha);
        }
    }

    /// <summary>Null unless the bytes are a whole image of a sensible size.</summary>
    public static Photo? Decode(byte[] file)
    {
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);
        if (codec is null || (long)codec.Info.Width * codec.Info.Height > MostPixels)
        {
            return null;
        }

        var bitmap = new SKBitmap(codec.Info.Width, codec.Info.Height, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        if (codec.GetPixels(bitmap.Info, bitmap.GetPixels()) == SKCodecResult.Success)
        {
            return new Photo(bitmap);
        }

        bitmap.Dispose();
        return null;
    }

    /// <summary>The part between two columns and two rows, all four included.</summary>
    public Photo Crop(int left, int bottom, int right, int top)
    {
        var part = new SKBitmap();
        _bitmap.ExtractSubset(part, new SKRectI(left, Height - 1 - top, right + 1, Height - bottom));
        return new Photo(part);
    }

    public byte[] ToPng()
    {
        using var png = _bitmap.Encode(SKEncodedImageFormat.Png, quality: 100);
        return png.ToArray();
    }

    public override void Paint(Pen pen)
    {
        using var image = SKImage.FromBitmap(_bitmap);
        pen.Image(image, Width, Height);
    }
}
