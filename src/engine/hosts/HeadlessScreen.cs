using SDL;
using static SDL.SDL3;

namespace Omnideck.Engine.Hosts;

/// <summary>A window's drawing without a window: the same renderer, in software, into memory.</summary>
public sealed unsafe class HeadlessScreen : IDisposable
{
    private const uint Scribble = 0xffff00ff;

    private readonly SDL_Surface* _surface;
    private readonly IRenderer _renderer;
    private readonly Canvas _canvas = new();

    /// <param name="byProcessor">Draws as a window does where the only OpenGL is a software one, rather than as with a graphics card.</param>
    public HeadlessScreen(int width, int height, bool byProcessor = false)
    {
        _surface = SDL_CreateSurface(width, height, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888);
        if (_surface is not null && byProcessor)
        {
            _renderer = SurfaceRenderer.InMemory(_surface);
            return;
        }

        var renderer = _surface is null ? null : SDL_CreateSoftwareRenderer(_surface);
        if (renderer is null)
        {
            SDL_DestroySurface(_surface);
            throw new StartupException($"Cannot draw in memory: {SDL_GetError()}");
        }

        _renderer = new WindowRenderer(renderer);
    }

    private ReadOnlySpan<byte> Pixels => new((void*)_surface->pixels, _surface->pitch * _surface->h);

    /// <summary>Draws every frame whole, where the window draws only what changed.</summary>
    public bool DrawsWhole { get; init; }

    /// <summary>Scribbles over what was shown before each frame, as on a screen whose back buffer keeps nothing. The processor draws only on surfaces that keep.</summary>
    public bool ForgetsShownFrames { get; init; }

    /// <summary>Draws the current frame of a run and gives its pixels, four bytes to each, row after row.</summary>
    public ReadOnlySpan<byte> Draw(Run run)
    {
        Compose(run);
        return Show(_canvas);
    }

    /// <summary>Works out the current frame of a run without drawing it, for this screen and others of its size to draw.</summary>
    public void Compose(Run run)
    {
        run.MakeCurrent();
        _canvas.Compose(run.Stage, _renderer.PixelSize);
    }

    /// <summary>Draws the frame that another screen of the same size, or this one, last worked out, which spares composing it again.</summary>
    public ReadOnlySpan<byte> DrawAsShownOn(HeadlessScreen other) => other._renderer.PixelSize == _renderer.PixelSize
        ? Show(other._canvas)
        : throw new ArgumentException("The screens differ in size.", nameof(other));

    public void Dispose()
    {
        _renderer.Dispose();
        SDL_DestroySurface(_surface);
    }

    private ReadOnlySpan<byte> Show(Canvas frame)
    {
        if (DrawsWhole)
        {
            _renderer.Invalidate();
        }

        if (ForgetsShownFrames)
        {
            SDL_FillSurfaceRect(_surface, null, Scribble);
        }

        _renderer.Present(frame.Quads);
        return Pixels;
    }
}
