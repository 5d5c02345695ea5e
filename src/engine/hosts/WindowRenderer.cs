using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Omnideck.Engine.Hosts;

/// <summary>
/// Draws a frame's quads into a window. The last frame is kept in a texture of the window's size,
/// and only the areas in which the new frame differs from it are drawn again.
/// </summary>
/// <remarks>
/// Bringing the whole texture to the screen in every frame costs as much as a layer that covers the window.
/// Where the screen's back buffer is found to keep what was last shown, as it does without a graphics card,
/// the changed areas are drawn straight into it instead, and the texture is drawn whole again only should it stop keeping.
/// </remarks>
internal sealed unsafe class WindowRenderer : IRenderer
{
    /// <summary>Times in a row that the back buffer has to be seen holding the last frame before it is trusted to.</summary>
    private const int TrustAfter = 3;

    /// <summary>A trusted back buffer is looked at again once in this many frames, in case it stops keeping them.</summary>
    private const int CheckEvery = 60;

    /// <summary>The most pixels on a side of the square that is compared, in the middle of the largest change.</summary>
    private const int Sample = 256;

    /// <summary>What OpenGL drivers that draw with the processor call themselves.</summary>
    private static readonly string[] _softwareOpenGl = ["llvmpipe", "softpipe", "Software Rasterizer", "GDI Generic"];

    private readonly SDL_Renderer* _renderer;
    private readonly TextureCache<nint> _textures;
    private readonly List<Quad> _shown = [];
    private SDL_Texture* _frame;
    private Vector2 _frameSize;
    private bool _isStale = true;

    /// <summary>How often in a row the back buffer was seen to hold the last frame; below zero once it was not.</summary>
    private int _keptFrames;
    private long _presents;

    /// <summary>A square of the last frame, as it must be found in the back buffer if that keeps it.</summary>
    private (SDL_Rect Area, byte[] Pixels)? _expected;

    public WindowRenderer(SDL_Renderer* renderer)
    {
        _renderer = renderer;
        _textures = new TextureCache<nint>(Upload, texture => SDL_DestroyTexture((SDL_Texture*)texture));
    }

    public Vector2 PixelSize
    {
        get
        {
            int width, height;
            SDL_GetRenderOutputSize(_renderer, &width, &height);
            return new Vector2(width, height);
        }
    }

    /// <summary>
    /// Draws with the graphics card, or where there is none and OpenGL draws with the processor, on the window's own surface,
    /// which costs a fraction of that.
    /// </summary>
    public static IRenderer For(SDL_Window* window, bool waitsForDisplay)
    {
        var renderer = Create(window);
        if (DrawsInSoftware(renderer))
        {
            SDL_DestroyRenderer(renderer);
            if (SurfaceRenderer.ForWindow(window) is { } surface)
            {
                return surface;
            }

            renderer = Create(window);
        }

        SDL_SetRenderVSync(renderer, waitsForDisplay ? 1 : 0);
        return new WindowRenderer(renderer);
    }

    private static SDL_Renderer* Create(SDL_Window* window)
    {
        var renderer = SDL_CreateRenderer(window, (byte*)null);
        return renderer is not null ? renderer : throw new StartupException($"Cannot draw in the window: {SDL_GetError()}");
    }

    /// <summary>Whether the renderer draws with the processor, itself or through a software OpenGL.</summary>
    private static bool DrawsInSoftware(SDL_Renderer* renderer)
    {
        const uint GlRenderer = 0x1F01;
        switch (SDL_GetRendererName(renderer))
        {
            case "software":
                return true;
            case "opengl" or "opengles2":
                var getString = (delegate* unmanaged<uint, byte*>)SDL_GL_GetProcAddress("glGetString");
                var name = getString is null ? null : Marshal.PtrToStringUTF8((nint)getString(GlRenderer));
                return name is not null && _softwareOpenGl.Any(software => name.Contains(software, StringComparison.OrdinalIgnoreCase));
            default:
                return false;
        }
    }

    /// <summary>Has the next frame drawn and shown whole, as when the kept one has been lost.</summary>
    public void Invalidate() => (_isStale, _keptFrames, _expected) = (true, 0, null);

    private bool KeepsBackBuffer => _keptFrames >= TrustAfter;

    /// <summary>Draws what has changed since the last frame, and shows the whole of it.</summary>
    public void Present(List<Quad> quads)
    {
        var size = PixelSize;
        var window = new Rect(Vector2.Zero, size);
        if (_frame is null || _frameSize != size)
        {
            ForgetFrame();
            _frame = SDL_CreateTexture(_renderer, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, SDL_TextureAccess.SDL_TEXTUREACCESS_TARGET, (int)size.X, (int)size.Y);
            SDL_SetTextureBlendMode(_frame, SDL_BlendMode.SDL_BLENDMODE_NONE);
            SDL_SetTextureScaleMode(_frame, SDL_ScaleMode.SDL_SCALEMODE_NEAREST);
            _frameSize = size;
            Invalidate();
        }

        if (_expected is { } expected)
        {
            _expected = null;
            _keptFrames = _keptFrames < 0 ? _keptFrames : Read(null, expected.Area).AsSpan().SequenceEqual(expected.Pixels) ? _keptFrames + 1 : -1;
        }

        var isWhole = _isStale && !KeepsBackBuffer;
        var changed = Range.All;
        List<Rect> areas = isWhole ? [window] : Damage.Between(_shown, quads, window, out changed);
        var target = KeepsBackBuffer ? null : _frame;

        // A frame drawn whole after the last was forgotten tells nothing that the next frame will not, and it may be forgotten again at once.
        var sample = !isWhole && _keptFrames >= 0 && areas.Count > 0 && (!KeepsBackBuffer || ++_presents % CheckEvery == 0)
            ? SampleOf(areas.MaxBy(area => area.Size.X * area.Size.Y))
            : (SDL_Rect?)null;
        var before = sample is { } square ? Read(target, square) : null;
        if (isWhole)
        {
            _textures.PaintAhead(quads);
        }

        SDL_SetRenderTarget(_renderer, target);
        var screen = new Screen(_renderer, _textures);
        foreach (var area in areas)
        {
            Damage.Redraw(quads, area, ref screen);
        }

        if (sample is { } drawn && Read(target, drawn) is var after && !after.AsSpan().SequenceEqual(before))
        {
            _expected = (drawn, after);
        }

        if (target is not null)
        {
            SDL_SetRenderTarget(_renderer, null);
            SDL_SetRenderClipRect(_renderer, null);
            SDL_RenderTexture(_renderer, _frame, null, null);
        }

        SDL_RenderPresent(_renderer);

        _textures.EndFrame(quads, size);
        Damage.Keep(_shown, quads, changed);

        // While the back buffer is drawn on, the texture falls behind, and has to be drawn whole should the back buffer stop keeping.
        _isStale = target is null;
    }

    /// <summary>Has every picture painted again, as after the graphics device was lost.</summary>
    public void ForgetTextures()
    {
        _textures.Dispose();
        ForgetFrame();
    }

    public void Dispose()
    {
        ForgetTextures();
        SDL_DestroyRenderer(_renderer);
    }

    private static SDL_Rect SampleOf(Rect area)
    {
        var size = Vector2.Min(area.Size, new Vector2(Sample));
        var corner = area.Min + ((area.Size - size) / 2);
        return new() { x = (int)corner.X, y = (int)corner.Y, w = (int)size.X, h = (int)size.Y };
    }

    /// <summary>The colours of a square of a texture, or of the back buffer, without their opacity, which a screen need not keep.</summary>
    private byte[] Read(SDL_Texture* texture, SDL_Rect area)
    {
        SDL_SetRenderTarget(_renderer, texture);
        SDL_SetRenderClipRect(_renderer, null);
        var read = SDL_RenderReadPixels(_renderer, &area);
        var pixels = read is null ? null : SDL_ConvertSurface(read, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
        SDL_DestroySurface(read);
        if (pixels is null)
        {
            return [];
        }

        var colours = new byte[4 * area.w * area.h];
        for (var row = 0; row < area.h; row++)
        {
            new ReadOnlySpan<byte>((byte*)pixels->pixels + (row * pixels->pitch), 4 * area.w).CopyTo(colours.AsSpan(4 * row * area.w));
        }

        SDL_DestroySurface(pixels);
        for (var alpha = 3; alpha < colours.Length; alpha += 4)
        {
            colours[alpha] = 0;
        }

        return colours;
    }

    private void ForgetFrame()
    {
        if (_frame is not null)
        {
            SDL_DestroyTexture(_frame);
            _frame = null;
        }
    }

    private static SDL_Vertex Vertex(Corner corner, Color tint) => new()
    {
        position = new SDL_FPoint { x = corner.Pixel.X, y = corner.Pixel.Y },
        tex_coord = new SDL_FPoint { x = corner.Texel.X, y = corner.Texel.Y },
        color = new SDL_FColor { r = tint.R * tint.A, g = tint.G * tint.A, b = tint.B * tint.A, a = tint.A },
    };

    /// <summary>An area of whole pixels, as the library takes it.</summary>
    internal static SDL_Rect Pixels(Rect area) =>
        new() { x = (int)area.Min.X, y = (int)area.Min.Y, w = (int)(area.Max.X - area.Min.X), h = (int)(area.Max.Y - area.Min.Y) };

    private readonly ref struct Screen(SDL_Renderer* renderer, TextureCache<nint> textures) : IQuadScreen
    {
        public void Cut(Rect area)
        {
            var pixels = Pixels(area);
            SDL_SetRenderClipRect(renderer, &pixels);
        }

        public void Blacken(Rect area)
        {
            SDL_SetRenderDrawBlendMode(renderer, SDL_BlendMode.SDL_BLENDMODE_NONE);
            SDL_SetRenderDrawColor(renderer, 0, 0, 0, 255);
            var pixels = Pixels(area);
            var all = new SDL_FRect { x = pixels.x, y = pixels.y, w = pixels.w, h = pixels.h };
            SDL_RenderFillRect(renderer, &all);
        }

        public void Draw(in Quad quad, int place)
        {
            var texture = (SDL_Texture*)textures[quad.Texture];
            SDL_SetTextureBlendMode(texture, quad.IsOpaque ? SDL_BlendMode.SDL_BLENDMODE_NONE : SDL_BlendMode.SDL_BLENDMODE_BLEND_PREMULTIPLIED);
            var vertices = stackalloc[] { Vertex(quad.A, quad.Tint), Vertex(quad.B, quad.Tint), Vertex(quad.C, quad.Tint), Vertex(quad.D, quad.Tint) };
            var indices = stackalloc[] { 0, 1, 2, 0, 2, 3 };
            SDL_RenderGeometry(renderer, texture, vertices, 4, indices, 6);
        }
    }

    private nint Upload(SKBitmap bitmap)
    {
        var texture = SDL_CreateTexture(_renderer, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC, bitmap.Width, bitmap.Height);
        SDL_UpdateTexture(texture, null, bitmap.GetPixels(), bitmap.RowBytes);
        return (nint)texture;
    }
}
