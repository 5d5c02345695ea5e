/*
 * Composes a run's current frame on a canvas of its own, then paints the quads in list order over
 * black into a bitmap, each as a clipped, tinted fan of triangles. The caller of Take owns the
 * bitmap; SavePng disposes of it once it is encoded.
 */
using SkiaSharp;

namespace Omnideck.Engine.Hosts;

/// <summary>Draws a run's current frame without a display.</summary>
public static class Snapshot
{
    public static void SavePng(Run run, string path, int width = 1600, int height = 900)
    {
        using var bitmap = Take(run, width, height);
        using var pixels = bitmap.PeekPixels();
        using var file = File.Create(path);
        pixels.Encode(file, new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 2));
    }

    public static SKBitmap Take(Run run, int width, int height)
    {
        run.MakeCurrent();
        var frame = new Canvas();
        frame.Compose(run.Stage, new Vector2(width, height));

        var bitmap = new SKBitmap(width, height, SKColorType.Bgra8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        // The cache holds copies of the painted pictures for this one call, and disposes of them
        // when the method returns.
        using var textures = new TextureCache<SKBitmap>(painted => painted.Copy(), texture => texture.Dispose());
        canvas.Clear(SKColors.Black);
        foreach (var quad in frame.Quads)
        {
            Draw(canvas, quad, textures[quad.Texture]);
        }

        return bitmap;
    }

    private static void Draw(SKCanvas canvas, Quad quad, SKBitmap texture)
    {
        Corner[] corners = [quad.A, quad.B, quad.C, quad.D];
        using var shader = texture.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, new SKSamplingOptions(SKFilterMode.Linear));
        using var paint = new SKPaint { Shader = shader };
        // Texels run from 0 to 1 but the shader counts in pixels, so 0.5 on a picture 200 wide
        // becomes 100. Modulate multiplies the picture by the tint.
        using var vertices = SKVertices.CreateCopy(
            SKVertexMode.TriangleFan,
            [.. corners.Select(corner => new SKPoint(corner.Pixel.X, corner.Pixel.Y))],
            [.. corners.Select(corner => new SKPoint(corner.Texel.X * texture.Width, corner.Texel.Y * texture.Height))],
            [.. corners.Select(_ => quad.Tint.ToSkia())]);
        // Undoes the clip after each quad; otherwise clips would intersect and later quads would
        // be cut by earlier ones.
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.ClipRect(new SKRect(quad.Clip.Min.X, quad.Clip.Min.Y, quad.Clip.Max.X, quad.Clip.Max.Y));
        canvas.DrawVertices(vertices, SKBlendMode.Modulate, paint);
    }
}
