using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Omnideck.Engine.Hosts;

/// <summary>
/// Draws a frame's quads into a window. The last frame is kept in a texture of the window's size,
/// and only the areas in which the new frame differs from it are drawn again.
/// </summary>
internal sealed unsafe class WindowRenderer : IDisposable
{
    private readonly SDL_Renderer* _renderer;
    private readonly TextureCache<nint> _textures;
    private readonly List<Quad> _shown = [];
    private SDL_Texture* _frame;
    private Vector2 _frameSize;
    private bool _isStale = true;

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

    public static WindowRenderer For(SDL_Window* window, bool waitsForDisplay)
    {
        var renderer = SDL_CreateRenderer(window, (byte*)null);
        if (renderer is null)
        {
            throw new StartupException($"Cannot draw in the window: {SDL_GetError()}");
        }

        SDL_SetRenderVSync(renderer, waitsForDisplay ? 1 : 0);
        return new WindowRenderer(renderer);
    }

    /// <summary>Has the next frame drawn whole, as when the kept one has been lost.</summary>
    public void Invalidate() => _isStale = true;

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
            (_frameSize, _isStale) = (size, true);
        }

        List<Rect> areas = _isStale ? [window] : Damage.Between(_shown, quads, window);
        SDL_SetRenderTarget(_renderer, _frame);
        foreach (var area in areas)
        {
            Draw(quads, area);
        }

        SDL_SetRenderTarget(_renderer, null);
        SDL_SetRenderClipRect(_renderer, null);
        SDL_RenderTexture(_renderer, _frame, null, null);
        SDL_RenderPresent(_renderer);

        // Pictures that are on screen but were not drawn again are still in use.
        foreach (var quad in CollectionsMarshal.AsSpan(quads))
        {
            _textures.Keep(quad.Texture);
        }

        _textures.EndFrame(size);
        _shown.Clear();
        _shown.AddRange(quads);
        _isStale = false;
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

    private static SDL_Rect Pixels(Rect area) =>
        new() { x = (int)area.Min.X, y = (int)area.Min.Y, w = (int)(area.Max.X - area.Min.X), h = (int)(area.Max.Y - area.Min.Y) };

    /// <summary>Draws every quad that shows in one area, cut to it, from the highest one that hides all of it.</summary>
    private void Draw(List<Quad> quads, Rect area)
    {
        var lowest = quads.FindLastIndex(quad => quad.Hides(area));
        var pixels = Pixels(area);
        SDL_SetRenderClipRect(_renderer, &pixels);
        if (lowest < 0)
        {
            SDL_SetRenderDrawBlendMode(_renderer, SDL_BlendMode.SDL_BLENDMODE_NONE);
            SDL_SetRenderDrawColor(_renderer, 0, 0, 0, 255);
            var all = new SDL_FRect { x = pixels.x, y = pixels.y, w = pixels.w, h = pixels.h };
            SDL_RenderFillRect(_renderer, &all);
        }

        Rect? clip = area;
        foreach (var quad in CollectionsMarshal.AsSpan(quads)[Math.Max(0, lowest)..])
        {
            var cut = Damage.ClipOf(quad).Intersect(area);
            if (cut.IsEmpty || Damage.Of(quad, area).IsEmpty)
            {
                continue;
            }

            if (cut != clip)
            {
                clip = cut;
                pixels = Pixels(cut);
                SDL_SetRenderClipRect(_renderer, &pixels);
            }

            Draw(quad);
        }
    }

    private void Draw(in Quad quad)
    {
        var texture = (SDL_Texture*)_textures[quad.Texture];
        SDL_SetTextureBlendMode(texture, quad.IsOpaque ? SDL_BlendMode.SDL_BLENDMODE_NONE : SDL_BlendMode.SDL_BLENDMODE_BLEND_PREMULTIPLIED);
        var vertices = stackalloc[] { Vertex(quad.A, quad.Tint), Vertex(quad.B, quad.Tint), Vertex(quad.C, quad.Tint), Vertex(quad.D, quad.Tint) };
        var indices = stackalloc[] { 0, 1, 2, 0, 2, 3 };
        SDL_RenderGeometry(_renderer, texture, vertices, 4, indices, 6);
    }

    private nint Upload(SKBitmap bitmap)
    {
        var texture = SDL_CreateTexture(_renderer, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC, bitmap.Width, bitmap.Height);
        SDL_UpdateTexture(texture, null, bitmap.GetPixels(), bitmap.RowBytes);
        return (nint)texture;
    }
}
