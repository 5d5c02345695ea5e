using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Omnideck.Engine.Hosts;

/// <summary>Draws a frame's quads into a window.</summary>
internal sealed unsafe class WindowRenderer : IDisposable
{
    private readonly SDL_Renderer* _renderer;
    private readonly TextureCache<nint> _textures;
    private SDL_Texture* _frame;

    public WindowRenderer(SDL_Window* window, bool waitsForDisplay)
    {
        _renderer = SDL_CreateRenderer(window, (byte*)null);
        if (_renderer is null)
        {
            throw new StartupException($"Cannot draw in the window: {SDL_GetError()}");
        }

        SDL_SetRenderVSync(_renderer, waitsForDisplay ? 1 : 0);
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

    /// <summary>Draws what lies in the damaged area over the frame before, and shows the result.</summary>
    public void Present(List<Quad> quads, Rect damage)
    {
        var size = PixelSize;
        if (_frame is null || size != new Vector2(_frame->w, _frame->h))
        {
            SDL_DestroyTexture(_frame);
            _frame = SDL_CreateTexture(_renderer, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, SDL_TextureAccess.SDL_TEXTUREACCESS_TARGET, (int)size.X, (int)size.Y);
            SDL_SetTextureBlendMode(_frame, SDL_BlendMode.SDL_BLENDMODE_NONE);
            SDL_SetTextureScaleMode(_frame, SDL_ScaleMode.SDL_SCALEMODE_NEAREST);
            damage = new Rect(Vector2.Zero, size);
        }

        SDL_SetRenderTarget(_renderer, _frame);
        damage = damage.Intersect(new Rect(Vector2.Zero, size));
        var lowest = quads.FindLastIndex(quad => quad.Hides(damage));
        if (lowest < 0)
        {
            ClipTo(damage);
            SDL_SetRenderDrawColor(_renderer, 0, 0, 0, 255);
            SDL_RenderFillRect(_renderer, null);
        }

        foreach (var (index, quad) in quads.Index())
        {
            // Asked for in any case, which tells the cache that it is still on screen.
            var texture = (SDL_Texture*)_textures[quad.Texture];
            if (index >= lowest && !quad.Area.Intersect(damage).IsEmpty)
            {
                ClipTo(quad.Clip.Intersect(damage));
                Draw(quad, texture);
            }
        }

        SDL_SetRenderTarget(_renderer, null);
        SDL_RenderTexture(_renderer, _frame, null, null);
        SDL_RenderPresent(_renderer);
        _textures.EndFrame(size);
    }

    /// <summary>Has everything painted and drawn again, as after the graphics device was lost.</summary>
    public void ForgetTextures()
    {
        _textures.Dispose();
        SDL_DestroyTexture(_frame);
        _frame = null;
    }

    public void Dispose()
    {
        ForgetTextures();
        SDL_DestroyRenderer(_renderer);
    }

    private static SDL_Vertex Vertex(Corner corner, Color tint) => new()
    {
        position = new SDL_FPoint { x = corner.Pixel.X, y = corner.Pixel.Y },
        tex_coord = new SDL_FPoint { x = corner.Texel.X, y = corner.Texel.Y },
        color = new SDL_FColor { r = tint.R * tint.A, g = tint.G * tint.A, b = tint.B * tint.A, a = tint.A },
    };

    private void ClipTo(Rect area)
    {
        var (min, max) = (Vector2.Round(area.Min), Vector2.Round(Vector2.Max(area.Min, area.Max)));
        var pixels = new SDL_Rect { x = (int)min.X, y = (int)min.Y, w = (int)(max.X - min.X), h = (int)(max.Y - min.Y) };
        SDL_SetRenderClipRect(_renderer, &pixels);
    }

    private void Draw(in Quad quad, SDL_Texture* texture)
    {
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
