using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Omnideck.Engine.Hosts;

/// <summary>
/// Draws a frame's quads with the processor into a surface that keeps what it shows, such as a window's own.
/// Only the areas in which the new frame differs from the last are drawn, and only they are shown.
/// </summary>
/// <remarks>
/// Where the only OpenGL is a software one, this costs a fraction of it: each frame that OpenGL draws wakes all of its
/// threads and passes over the whole window, however little changed. Large changes are drawn here in bands, side by side.
/// </remarks>
internal sealed unsafe class SurfaceRenderer : IRenderer
{
    /// <summary>Below this many pixels a change is drawn by the calling thread alone.</summary>
    private const int PixelsPerBand = 1 << 15;

    /// <summary>Rows of the fewest a band is given.</summary>
    private const int LeastRows = 16;

    private static readonly int _mostBands = Math.Clamp(Environment.ProcessorCount, 1, 16);

    private readonly SDL_Window* _window;
    private readonly SDL_Surface* _memory;
    private readonly TextureCache<Texture> _textures = new(Texture.Of, texture => texture.Dispose());
    private readonly List<Quad> _shown = [];
    private readonly List<Step> _steps = [];
    private readonly List<Step> _kept = [];
    private readonly List<(Rect Cut, int Top, int Bottom)> _rowsShown = [];
    private readonly Band[] _bands = [.. Enumerable.Range(0, _mostBands).Select(_ => new Band())];
    private SDL_Surface* _surface;
    private bool _isStale = true;

    private SurfaceRenderer(SDL_Window* window, SDL_Surface* memory)
    {
        _window = window;
        _memory = memory;
    }

    public Vector2 PixelSize
    {
        get
        {
            if (_window is null)
            {
                return new Vector2(_memory->w, _memory->h);
            }

            int width, height;
            SDL_GetWindowSizeInPixels(_window, &width, &height);
            return new Vector2(width, height);
        }
    }

    /// <summary>Draws into a surface in memory, which is never shown.</summary>
    public static SurfaceRenderer InMemory(SDL_Surface* surface) => new(null, surface);

    /// <summary>Draws into a window's own surface, or gives null if the window cannot have one that this can draw on.</summary>
    public static SurfaceRenderer? ForWindow(SDL_Window* window)
    {
        // Left to itself the library would show the surface through a renderer, which is what this does without.
        SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        var surface = SDL_GetWindowSurface(window);
        return surface is not null && IsDrawable(surface) ? new SurfaceRenderer(window, null) : null;
    }

    public void Invalidate() => _isStale = true;

    public void Present(List<Quad> quads)
    {
        var surface = _window is null ? _memory : SDL_GetWindowSurface(_window);
        if (surface is null || !IsDrawable(surface))
        {
            // The window has no surface for now, as while it is being resized; the next that it has is drawn whole.
            _isStale = true;
            return;
        }

        if (surface != _surface || (nint)surface->pixels != _bands[0].Pixels)
        {
            _surface = surface;
            Array.ForEach(_bands, band => band.On(surface));
            _isStale = true;
        }

        var window = new Rect(Vector2.Zero, new Vector2(surface->w, surface->h));
        var changed = Range.All;
        List<Rect> areas = _isStale ? [window] : Damage.Between(_shown, quads, window, out changed);
        if (_isStale)
        {
            _textures.PaintAhead(quads);
        }

        if (areas.Count > 0)
        {
            Draw(quads, areas);
            Show(areas);
        }

        _textures.EndFrame(quads, window.Size);
        Damage.Keep(_shown, quads, changed);
        _isStale = false;
    }

    public void ForgetTextures()
    {
        _textures.Dispose();
        _isStale = true;
    }

    public void Dispose()
    {
        ForgetTextures();
        Array.ForEach(_bands, band => band.Dispose());
    }

    /// <summary>Whether the surface's pixels are in the order that the painter draws in: blue, green, red, then opacity or nothing.</summary>
    private static bool IsDrawable(SDL_Surface* surface) =>
        surface->format is SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888 or SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888;

    private void Draw(List<Quad> quads, List<Rect> areas)
    {
        // What is drawn is worked out first, with every picture it needs, so that the bands only draw.
        _steps.Clear();
        var recorder = new Recorder(_steps, _textures);
        foreach (var area in areas)
        {
            var first = _steps.Count;
            Damage.Redraw(quads, area, ref recorder);
            DropHidden(first, area);
        }

        var (top, bottom, pixels) = (int.MaxValue, int.MinValue, 0f);
        foreach (var area in areas)
        {
            (top, bottom, pixels) = (Math.Min(top, (int)area.Min.Y), Math.Max(bottom, (int)area.Max.Y), pixels + (area.Size.X * area.Size.Y));
        }

        var count = (int)Math.Clamp(Math.Min(pixels / PixelsPerBand, (bottom - top) / LeastRows), 1, _bands.Length);
        if (count == 1)
        {
            _bands[0].Draw(_steps, quads, top, bottom);
            return;
        }

        Parallel.For(0, count, index => _bands[index].Draw(_steps, quads, top + ((bottom - top) * index / count), top + ((bottom - top) * (index + 1) / count)));
    }

    /// <summary>
    /// Cuts the steps of one area, from <paramref name="first"/> on, to the rows that no later picture hides: those from the top and
    /// from the bottom that an opaque one laid pixel for pixel covers from side to side, as the top bar covers the felt under it.
    /// </summary>
    /// <remarks>Only where every picture in the area is laid pixel for pixel, whose pixels are the same however they are cut.</remarks>
    private void DropHidden(int first, Rect area)
    {
        var steps = CollectionsMarshal.AsSpan(_steps)[first..];
        _rowsShown.Clear();
        var cut = area;
        var firstDrawn = steps.Length;
        for (var i = 0; i < steps.Length; i++)
        {
            ref readonly var step = ref steps[i];
            if (step.Texture is not null && !step.IsLaid)
            {
                return;
            }

            cut = step.IsCut ? step.Area : cut;
            firstDrawn = step.IsCut ? firstDrawn : Math.Min(firstDrawn, i);
            _rowsShown.Add((cut, (int)area.Min.Y, (int)area.Max.Y));
        }

        // What the lowest picture covers hides nothing that is drawn, as where the felt covers all of an area.
        var (top, bottom, isHidden) = ((int)area.Min.Y, (int)area.Max.Y, false);
        for (var i = steps.Length - 1; i >= 0; i--)
        {
            ref readonly var step = ref steps[i];
            _rowsShown[i] = _rowsShown[i] with { Top = top, Bottom = bottom };
            if (step is not { IsLaid: true, IsOpaque: true, Texture: { } texture })
            {
                continue;
            }

            var covers = new Rect(new Vector2(step.Left, step.Top), new Vector2(step.Left, step.Top) + texture.Size).Intersect(_rowsShown[i].Cut);
            if (covers.Min.X > area.Min.X || covers.Max.X < area.Max.X || covers.IsEmpty)
            {
                continue;
            }

            if (covers.Min.Y <= top && covers.Max.Y > top)
            {
                (top, isHidden) = ((int)covers.Max.Y, isHidden || i > firstDrawn);
            }
            else if (covers.Max.Y >= bottom && covers.Min.Y < bottom)
            {
                (bottom, isHidden) = ((int)covers.Min.Y, isHidden || i > firstDrawn);
            }
        }

        if (!isHidden)
        {
            return;
        }

        _kept.Clear();
        Rect? now = null;
        for (var i = 0; i < steps.Length; i++)
        {
            var shown = _rowsShown[i];
            var within = new Rect(new Vector2(shown.Cut.Min.X, Math.Max(shown.Cut.Min.Y, shown.Top)), new Vector2(shown.Cut.Max.X, Math.Min(shown.Cut.Max.Y, shown.Bottom)));
            if (steps[i].IsCut || within.IsEmpty)
            {
                continue;
            }

            if (within != now)
            {
                _kept.Add(new Step(within, 0, null, IsCut: true));
                now = within;
            }

            _kept.Add(steps[i]);
        }

        _steps.RemoveRange(first, steps.Length);
        _steps.AddRange(_kept);
    }

    private void Show(List<Rect> areas)
    {
        if (_window is null)
        {
            return;
        }

        var rects = stackalloc SDL_Rect[areas.Count];
        for (var i = 0; i < areas.Count; i++)
        {
            rects[i] = WindowRenderer.Pixels(areas[i]);
        }

        SDL_UpdateWindowSurfaceRects(_window, rects, areas.Count);
    }

    /// <summary>A picture as the painter draws it: its pixels, and how they are laid over a quad.</summary>
    private sealed class Texture(SKImage image) : IDisposable
    {
        private readonly SKPixmap _pixels = image.PeekPixels();

        /// <summary>Only quads whose corners do not lie along the picture's sides need it.</summary>
        private readonly Lazy<SKShader> _shader = new(() => image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, new SKSamplingOptions(SKFilterMode.Linear)));

        public SKShader Shader => _shader.Value;

        public Vector2 Size { get; } = new(image.Width, image.Height);

        public SKImage Image => image;

        /// <summary>Its rows of pixels, where they are in the order and form that the surface holds, or null.</summary>
        public PixelLayer.Pixels? Pixels { get; } = RowsOf(image);

        /// <summary>The colour of the picture's pixel at a point, from 0 to 1 on each side, without its opacity multiplied in.</summary>
        public Color ColourAt(Vector2 texel)
        {
            var at = Vector2.Clamp(texel * Size, Vector2.Zero, Size - Vector2.One);
            var colour = _pixels.GetPixelColorF((int)at.X, (int)at.Y);
            return new Color(colour.Red, colour.Green, colour.Blue, colour.Alpha);
        }

        private static PixelLayer.Pixels? RowsOf(SKImage image)
        {
            using var pixels = image.PeekPixels();
            if (pixels is not { ColorType: SKColorType.Bgra8888, AlphaType: SKAlphaType.Premul })
            {
                return null;
            }

            var rows = new PixelLayer.Pixels(pixels.GetPixels(), pixels.Width, pixels.Height, pixels.RowBytes);
            return rows with { Inked = PixelLayer.InkOf(rows) };
        }

        public static Texture Of(SKBitmap bitmap) => new(SKImage.FromPixelCopy(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes));

        public void Dispose()
        {
            if (_shader.IsValueCreated)
            {
                _shader.Value.Dispose();
            }

            _pixels.Dispose();
            image.Dispose();
        }
    }

    /// <summary>
    /// One thing to draw: a cut to an area, an area made black, or the quad at a place of the frame's list, whether it covers what lies
    /// under it, and where its picture is laid pixel for pixel. The quad stays in the list, which is far larger than a step.
    /// </summary>
    private readonly record struct Step(Rect Area, int Place, Texture? Texture, bool IsCut, bool IsLaid = false, bool IsOpaque = false, int Left = 0, int Top = 0);

    private readonly ref struct Recorder(List<Step> steps, TextureCache<Texture> textures) : IQuadScreen
    {
        public void Cut(Rect area) => steps.Add(new Step(area, 0, null, IsCut: true));

        public void Blacken(Rect area) => steps.Add(new Step(area, 0, null, IsCut: false));

        public void Draw(in Quad quad, int place)
        {
            var texture = textures[quad.Texture];
            var isLaid = IsLaidPixelForPixel(quad, texture, out var left, out var top);
            steps.Add(new Step(default, place, texture, IsCut: false, isLaid, quad.IsOpaque, left, top));
        }
    }

    /// <summary>Whether a quad lays its picture's pixels on whole pixels of the surface, along its own sides, and with its top left pixel where.</summary>
    private static bool IsLaidPixelForPixel(in Quad quad, Texture texture, out int left, out int top)
    {
        (left, top) = (0, 0);
        var (x, y) = (quad.B.Pixel - quad.A.Pixel, quad.D.Pixel - quad.A.Pixel);
        var size = texture.Size;
        if (texture.Pixels is null || !IsParallelogram(quad) || !HasPictureAlongSides(quad)
            || x.X / size.X != 1 || y.Y / size.Y != 1 || y.X / size.Y != 0 || x.Y / size.X != 0 || !float.IsInteger(quad.A.Pixel.X) || !float.IsInteger(quad.A.Pixel.Y))
        {
            return false;
        }

        (left, top) = ((int)quad.A.Pixel.X, (int)quad.A.Pixel.Y);
        return true;
    }

    private static bool IsParallelogram(in Quad quad)
    {
        var (x, y) = (quad.B.Pixel - quad.A.Pixel, quad.D.Pixel - quad.A.Pixel);
        return Vector2.DistanceSquared(quad.A.Pixel + x + y, quad.C.Pixel) < 1e-3f;
    }

    /// <summary>Whether the whole picture lies over the quad, its rows along the side from the first corner to the second.</summary>
    private static bool HasPictureAlongSides(in Quad quad) =>
        quad.A.Texel == Vector2.Zero && (quad.B.Texel - quad.A.Texel) is { X: 1, Y: 0 } && (quad.D.Texel - quad.A.Texel) is { X: 0, Y: 1 };

    /// <summary>Rows of the surface that one thread draws on, with what it draws with.</summary>
    private sealed class Band : IDisposable
    {
        private static readonly ushort[] _indices = [0, 1, 2, 0, 2, 3];
        private static readonly SKSamplingOptions _linear = new(SKFilterMode.Linear);
        private static readonly SKColorFilter _keepsColours = SKColorFilter.CreateBlendMode(SKColors.White, SKBlendMode.Modulate);

        private readonly SKPoint[] _corners = new SKPoint[4];
        private readonly SKPoint[] _texels = new SKPoint[4];
        private readonly SKColor[] _tints = new SKColor[4];
        private readonly SKPaint _paint = new();
        private readonly SKPaint _image = new();
        private readonly SKPaint _fill = new();

        private SKSurface? _surface;
        private PixelLayer.Pixels _pixels;

        /// <summary>Where the steps draw now, in whole pixels: the band's rows within the last cut.</summary>
        private (int Left, int Top, int Right, int Bottom) _cut;

        /// <summary>The band's rows, and the last cut, to which the painter's canvas is cut before it next draws.</summary>
        private SKRect _rows, _cutArea;

        /// <summary>Whether the canvas is cut (saved once for it), whether it owes the last cut, and whether it drew at all.</summary>
        private bool _isCanvasCut, _isClipOwed, _isCanvasUsed;

        public nint Pixels => _pixels.Start;

        public void On(SDL_Surface* surface)
        {
            _surface?.Dispose();
            _pixels = new PixelLayer.Pixels((nint)surface->pixels, surface->w, surface->h, surface->pitch);
            _surface = SKSurface.Create(new SKImageInfo(surface->w, surface->h, SKColorType.Bgra8888, SKAlphaType.Premul, SKColorSpace.CreateSrgb()), (nint)surface->pixels, surface->pitch);
        }

        /// <summary>Carries out the steps, whose quads lie in <paramref name="quads"/>, within rows from <paramref name="top"/> to <paramref name="bottom"/>.</summary>
        public void Draw(List<Step> steps, List<Quad> quads, int top, int bottom)
        {
            var frame = CollectionsMarshal.AsSpan(quads);
            _rows = SKRect.Create(0, top, _pixels.Width, bottom - top);
            _cut = (0, top, _pixels.Width, bottom);
            (_isCanvasCut, _isClipOwed, _isCanvasUsed) = (false, false, false);
            foreach (ref readonly var step in CollectionsMarshal.AsSpan(steps))
            {
                if (step.IsCut)
                {
                    // The painter's canvas is cut only once it draws: most cuts hold only pictures that are laid pixel for pixel.
                    _cutArea = SKRect.Create(step.Area.Min.X, step.Area.Min.Y, step.Area.Size.X, step.Area.Size.Y);
                    _cut = ((int)step.Area.Min.X, Math.Max(top, (int)step.Area.Min.Y), (int)step.Area.Max.X, Math.Min(bottom, (int)step.Area.Max.Y));
                    _isClipOwed = true;
                }
                else if (step.Texture is null)
                {
                    Canvas().Clear(SKColors.Black);
                }
                else if (step.IsLaid)
                {
                    // Pixel for pixel, as the felt, the specks of a trail and most pictures are: laid by a loop of our own, tint and all.
                    PixelLayer.Lay(step.Texture.Pixels!.Value, _pixels, step.Left, step.Top, _cut, frame[step.Place].Tint, step.IsOpaque);
                }
                else
                {
                    Draw(frame[step.Place], step.Texture);
                }
            }

            if (_isCanvasUsed)
            {
                var canvas = _surface!.Canvas;
                canvas.RestoreToCount(1);
                canvas.Flush();
            }
        }

        /// <summary>The painter's canvas, cut to the band's rows within the last cut.</summary>
        private SKCanvas Canvas()
        {
            var canvas = _surface!.Canvas;
            _isCanvasUsed = true;
            if (_isClipOwed)
            {
                if (_isCanvasCut)
                {
                    canvas.Restore();
                }

                canvas.Save();
                canvas.ClipRect(_rows);
                canvas.ClipRect(_cutArea);
                (_isCanvasCut, _isClipOwed) = (true, false);
            }

            return canvas;
        }

        public void Dispose()
        {
            _surface?.Dispose();
            _paint.Dispose();
            _image.Dispose();
            _fill.Dispose();
        }

        private void Draw(in Quad quad, Texture texture)
        {
            // As with a graphics card, a picture that covers all of its area replaces what lies under it, even where its edges are soft.
            var blend = quad.IsOpaque ? SKBlendMode.Src : SKBlendMode.SrcOver;
            var tint = quad.Tint;
            var (x, y) = (quad.B.Pixel - quad.A.Pixel, quad.D.Pixel - quad.A.Pixel);
            var isParallelogram = IsParallelogram(quad);
            if (isParallelogram && HasPictureAlongSides(quad))
            {
                // The picture's pixels are laid along the quad's sides, so drawing the picture under that matrix is drawing the quad.
                var size = texture.Size;
                var matrix = new SKMatrix(x.X / size.X, y.X / size.Y, quad.A.Pixel.X, x.Y / size.X, y.Y / size.Y, quad.A.Pixel.Y, 0, 0, 1);
                _image.BlendMode = blend;
                _image.Color = (SKColor)new SKColorF(1, 1, 1, tint.A).Clamp();
                var canvas = Canvas();
                canvas.Save();
                canvas.Concat(in matrix);
                using var tinted = tint is { R: 1, G: 1, B: 1 } ? null : SKColorFilter.CreateBlendMode((SKColor)new SKColorF(tint.R, tint.G, tint.B).Clamp(), SKBlendMode.Modulate);

                // Without a colour filter, a scaled picture would be sampled along each row from where the area cuts it, and so differ by the cut.
                // A turned one is sampled point by point from each pixel's own place, whatever the cut, and so is left to the quicker sampling.
                var isTurned = matrix.SkewX != 0 || matrix.SkewY != 0;
                _image.ColorFilter = tinted ?? (isTurned ? null : _keepsColours);
                canvas.DrawImage(texture.Image, 0, 0, _linear, _image);
                _image.ColorFilter = null;
                canvas.Restore();
                return;
            }

            if (isParallelogram && quad.A.Texel == quad.B.Texel && quad.A.Texel == quad.C.Texel)
            {
                // One point of the picture over all of the quad, as where a colour fills an area: that colour, without sampling.
                _fill.BlendMode = blend;
                _fill.Color = (texture.ColourAt(quad.A.Texel) * tint).ToSkia();
                var sides = new SKMatrix(x.X, y.X, quad.A.Pixel.X, x.Y, y.Y, quad.A.Pixel.Y, 0, 0, 1);
                var canvas = Canvas();
                canvas.Save();
                canvas.Concat(in sides);
                canvas.DrawRect(0, 0, 1, 1, _fill);
                canvas.Restore();
                return;
            }

            var colour = tint.ToSkia();
            ReadOnlySpan<Corner> corners = [quad.A, quad.B, quad.C, quad.D];
            for (var i = 0; i < 4; i++)
            {
                _corners[i] = new SKPoint(corners[i].Pixel.X, corners[i].Pixel.Y);
                var texel = corners[i].Texel * texture.Size;
                _texels[i] = new SKPoint(texel.X, texel.Y);
                _tints[i] = colour;
            }

            _paint.BlendMode = blend;
            _paint.Shader = texture.Shader;
            Canvas().DrawVertices(SKVertexMode.Triangles, _corners, _texels, _tints, SKBlendMode.Modulate, _indices, _paint);
        }
    }
}
