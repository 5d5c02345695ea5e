using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Omnideck.Engine.Hosts;

/// <summary>Draws a frame's quads into a window.</summary>
internal sealed unsafe class WindowRenderer : IDisposable
{
    private readonly SDL_Renderer* _renderer;
    private readonly TextureCache<nint> _textures;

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

    public void Present(List<Quad> quads)
    {
        // Without a graphics card every full-screen layer counts, so nothing under an opaque one is drawn.
        var window = new Rect(Vector2.Zero, PixelSize);
        var lowest = quads.FindLastIndex(quad => quad.Hides(window));
        if (lowest < 0)
        {
            SDL_SetRenderClipRect(_renderer, null);
            SDL_SetRenderDrawColor(_renderer, 0, 0, 0, 255);
            SDL_RenderClear(_renderer);
        }

        Rect? clip = null;
        foreach (var quad in quads.Skip(lowest))
        {
            if (quad.Clip != clip)
            {
                clip = quad.Clip;
                var (min, max) = (Vector2.Round(quad.Clip.Min), Vector2.Round(quad.Clip.Max));
                var area = new SDL_Rect { x = (int)min.X, y = (int)min.Y, w = (int)(max.X - min.X), h = (int)(max.Y - min.Y) };
                SDL_SetRenderClipRect(_renderer, &area);
            }

            Draw(quad);
        }

        SDL_RenderPresent(_renderer);
        _textures.EndFrame(window.Size);
    }

    /// <summary>Has every picture painted again, as after the graphics device was lost.</summary>
    public void ForgetTextures() => _textures.Dispose();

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
