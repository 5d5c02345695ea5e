using System.Diagnostics;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Omnideck.Engine.Hosts;

/// <summary>Shows a run in a desktop window and feeds it the player's input.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const int IconPixels = 128;
    private const int UnseenNapMs = 100;
    private const int Width = 1280;
    private const int Height = 720;
    private const int MinimumWidth = 320;
    private const int MinimumHeight = 180;

    /// <summary>The library's own switch for its XInput2 path on X11, which its bindings give no name.</summary>
    private const string X11XInput2 = "SDL_VIDEO_X11_XINPUT2";

    /// <summary>After a longer hold-up the game carries on from where it was instead of racing to catch up.</summary>
    private const int MostStepsAtOnce = 12;

    /// <summary>The window whose run ends if its display is lost: Xlib has one handler for that in a process.</summary>
    private static GameWindow? _onDisplay;

    private readonly Run _run;
    private readonly SDL_Window* _window;
    private readonly IRenderer _renderer;
    private Speaker? _speaker;
    private readonly Canvas _canvas = new();
    private readonly PosixSignalRegistration[] _signals;

    /// <summary>The window's number where the system is X11 and can tell that it is covered, or 0.</summary>
    private readonly ulong _x11Window;
    private volatile bool _isClosing;
    private bool _mustRedraw = true;

    /// <summary>Whether the system takes typed text, as this program last asked.</summary>
    private bool _isTyping;

    /// <param name="lay">
    /// Lays the run's first scene, on another thread while the renderer is chosen on this one, once a display has been found: where no window
    /// can be had, nothing of it runs. The window is shown when both are done.
    /// </param>
    /// <param name="waitsForDisplay">False draws as fast as possible, for measuring.</param>
    public GameWindow(Run run, string title, Picture icon, Action? lay = null, bool waitsForDisplay = true)
    {
        _run = run;
        _signals = [.. new[] { PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP }.Select(signal => PosixSignalRegistration.Create(signal, OnSignal))];
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        // Where the window manager holds a button grab on its windows to raise them on a click, as openbox and fluxbox do, the library's
        // XInput2 path reports every click twice. Nothing here needs it: the wheel, keys, drags and a touch screen (which the server
        // turns into pointer events) all come through the core protocol.
        SDL_SetHint(X11XInput2, "0");

        // Left to itself, the library would fall back to an invisible window where there is no display.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
        {
            throw new StartupException($"There is no display to open a window on: {SDL_GetError()}");
        }

        if (SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
        {
            throw new StartupException("There is no display to open a window on: only an invisible one could be had.");
        }

        SDL_Rect screen;
        Area? usable = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &screen) ? new Area(screen.x, screen.y, screen.w, screen.h) : null;
        var (width, height) = usable.HasValue ? FirstSize(usable.Value.Width, usable.Value.Height) : (Width, Height);
        // Hidden until the renderer is chosen: trying OpenGL gives the window another of the system's windows, which the player would see come and go.
        _window = SDL_CreateWindow(title, width, height, SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        if (_window is null)
        {
            throw new StartupException($"Cannot open a window: {SDL_GetError()}");
        }

        SDL_SetWindowMinimumSize(_window, MinimumWidth, MinimumHeight);
        var laying = lay is null ? Task.CompletedTask : Task.Factory.StartNew(
            () =>
            {
                run.MakeCurrent();
                lay();
            },
            CancellationToken.None,
            TaskCreationOptions.LongRunning,
            TaskScheduler.Default);
        try
        {
            SetIcon(icon);
            _renderer = WindowRenderer.For(_window, waitsForDisplay);
        }
        catch
        {
            // The run is handed back only once nothing lays it any more, however the laying ended.
            Task.WaitAny(laying);
            throw;
        }

        try
        {
            // Sized before it is shown, as some window managers maximise a window that is shown too large for the screen. The answer
            // is awaited while the scene is laid.
            if (usable.HasValue && X11Frame.Ask(_window) is { } frame)
            {
                var first = FirstPlace(usable.Value, frame);
                SDL_SetWindowSize(_window, first.Width, first.Height);
            }

            laying.GetAwaiter().GetResult();
        }
        catch
        {
            Task.WaitAny(laying);
            _renderer.Dispose();
            SDL_DestroyWindow(_window);
            throw;
        }

        // Should the display be lost, its handler ends the run, so it is set only once the run is this thread's alone.
        run.MakeCurrent();
        WatchDisplay();
        SDL_ShowWindow(_window);
        SDL_SyncWindow(_window);
        if (usable.HasValue)
        {
            FitFrame(usable.Value);
        }

        _x11Window = X11Visibility.Watch(_window);
        _isTyping = SDL_TextInputActive(_window);
        run.Links.Opened += link => SDL_OpenURL(link.AbsoluteUri);
    }

    /// <summary>1280 × 720, or on a smaller screen the largest window of that shape that it shows whole.</summary>
    public static (int Width, int Height) FirstSize(int screenWidth, int screenHeight)
    {
        var scale = Math.Min(1, Math.Min((float)screenWidth / Width, (float)screenHeight / Height));
        return (Math.Max(MinimumWidth, (int)(Width * scale)), Math.Max(MinimumHeight, (int)(Height * scale)));
    }

    /// <summary>
    /// Where the window lies once its frame is known: as large as <see cref="FirstSize"/> lets it be with the frame around it in the usable
    /// area, and centred there. The frame is the window manager's title bar and edges, or nothing.
    /// </summary>
    public static Area FirstPlace(Area usable, Frame frame)
    {
        var (width, height) = FirstSize(usable.Width - frame.Left - frame.Right, usable.Height - frame.Top - frame.Bottom);
        return new Area(
            usable.X + frame.Left + ((usable.Width - frame.Left - frame.Right - width) / 2),
            usable.Y + frame.Top + ((usable.Height - frame.Top - frame.Bottom - height) / 2),
            width,
            height);
    }

    /// <summary>Draws every frame whole, where the window otherwise draws only what changed: a reference for measuring.</summary>
    public bool DrawsWhole { get; init; }

    /// <summary>Whether the player or the system has asked the program to end.</summary>
    public bool IsClosing => _isClosing;

    /// <summary>Minimised, hidden (as on another workspace) or covered by other windows, as the system tells.</summary>
    private bool IsUnseen =>
        Has(SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_HIDDEN | SDL_WindowFlags.SDL_WINDOW_OCCLUDED)
        || (_x11Window != 0 && X11Visibility.IsCovered(_x11Window));

    /// <summary>Steps the run sixty times a second until the window is closed, or for a time only, as when measuring.</summary>
    public void Play(TimeSpan? span = null)
    {
        var watch = Stopwatch.StartNew();
        long steps = 0;
        TakeEvents();
        if (SDL_GetMouseFocus() != _window)
        {
            _run.Pointer.Leave();
        }

        while (!IsClosing && !(watch.Elapsed >= span))
        {
            var due = (long)(watch.Elapsed.TotalSeconds * Clock.StepsPerSecond) + 1;
            var hasStepped = steps < due;
            for (steps = Math.Max(steps, due - MostStepsAtOnce); steps < due; steps++)
            {
                _run.Step();
            }

            var isUnseen = IsUnseen;
            if (hasStepped)
            {
                _run.Pointer.RefreshHover();
                Draw(isUnseen);
            }

            var untilNextStep = (1000.0 * steps / Clock.StepsPerSecond) - watch.Elapsed.TotalMilliseconds;
            TakeEvents(isUnseen ? UnseenNapMs : (int)Math.Ceiling(Math.Max(0, untilNextStep)));
        }
    }

    /// <summary>Draws the current frame, unless it would look like the last one or nobody would see it.</summary>
    public bool Draw() => Draw(IsUnseen);

    /// <summary>Gives the window another size, in the screen's units, as the player could.</summary>
    public void Resize(int width, int height)
    {
        SDL_SetWindowPosition(_window, 0, 0);
        SDL_SetWindowSize(_window, width, height);
        SDL_SyncWindow(_window);
    }

    /// <summary>Lays another window of the same size over this one, as a player's other programs may, until the result is disposed.</summary>
    public IDisposable Cover()
    {
        int x, y, width, height;
        SDL_GetWindowPosition(_window, &x, &y);
        SDL_GetWindowSize(_window, &width, &height);
        var cover = SDL_CreateWindow("Cover", width, height, SDL_WindowFlags.SDL_WINDOW_BORDERLESS);
        if (cover is null)
        {
            throw new InvalidOperationException($"Cannot open a window: {SDL_GetError()}");
        }

        SDL_SetWindowPosition(cover, x, y);
        SDL_RaiseWindow(cover);
        SDL_SyncWindow(cover);
        return new Covering(cover);
    }

    /// <summary>Takes what the player and the system did since the last look.</summary>
    public void TakeEvents()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            Handle(next);
        }

        FollowTyping();
    }

    public void Dispose()
    {
        Interlocked.CompareExchange(ref _onDisplay, null, this);
        _speaker?.Dispose();
        _renderer.Dispose();
        SDL_DestroyWindow(_window);
        SDL_Quit();
        Array.ForEach(_signals, signal => signal.Dispose());
    }

    private bool Draw(bool isUnseen)
    {
        var isDrawn = Present(isUnseen);

        // Nothing is heard before the first frame, so the sound device, which takes a while to open, waits for it.
        _speaker ??= new Speaker(_run.Mixer, _run.Log);
        return isDrawn;
    }

    private bool Present(bool isUnseen)
    {
        if (isUnseen)
        {
            return false;
        }

        _canvas.Compose(_run.Stage, _renderer.PixelSize);
        if (!_mustRedraw && !_canvas.HasChanged)
        {
            return false;
        }

        _mustRedraw = false;
        if (DrawsWhole)
        {
            _renderer.Invalidate();
        }

        _renderer.Present(_canvas.Quads);
        return true;
    }

    /// <summary>
    /// Waits up to the time given for the player or the system to do something, and takes what they did. The library reads the display
    /// once in this, as it starts to wait, and only then, so what came since the last wait is taken at once.
    /// </summary>
    private void TakeEvents(int milliseconds)
    {
        if (milliseconds > 0)
        {
            SDL_WaitEventTimeout(null, milliseconds);
        }
        else
        {
            SDL_PumpEvents();
        }

        // The library's mark at the end of what it read stays in the queue, so that the next wait does not read the display twice.
        SDL_Event next;
        while (SDL_PeepEvents(&next, 1, SDL_EventAction.SDL_GETEVENT, (uint)SDL_EventType.SDL_EVENT_FIRST, (uint)SDL_EventType.SDL_EVENT_POLL_SENTINEL - 1) == 1
            || SDL_PeepEvents(&next, 1, SDL_EventAction.SDL_GETEVENT, (uint)SDL_EventType.SDL_EVENT_POLL_SENTINEL + 1, (uint)SDL_EventType.SDL_EVENT_LAST) == 1)
        {
            Handle(next);
        }

        FollowTyping();
    }

    /// <summary>Has the system take typed text while a text box has the focus, and only then.</summary>
    /// <remarks>Only this program starts and stops it, so what it last asked for is what the system does.</remarks>
    private void FollowTyping()
    {
        var isTyping = _run.Pointer.Focus is not null;
        if (isTyping != _isTyping)
        {
            _isTyping = isTyping;
            _ = isTyping ? SDL_StartTextInput(_window) : SDL_StopTextInput(_window);
        }
    }

    private void Handle(SDL_Event input)
    {
        var pointer = _run.Pointer;
        switch (input.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                _isClosing = true;
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                pointer.Move(ToStage(input.motion.x, input.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when input.button.Button == SDLButton.SDL_BUTTON_LEFT:
                pointer.Press(ToStage(input.button.x, input.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when input.button.Button == SDLButton.SDL_BUTTON_LEFT:
                pointer.Release(ToStage(input.button.x, input.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                pointer.Wheel(input.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                pointer.Type(input.text.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN:
                Handle(input.key);
                break;
            case SDL_EventType.SDL_EVENT_RENDER_DEVICE_RESET:
                _renderer.ForgetTextures();
                _mustRedraw = true;
                break;
            // The system may have dropped what the window showed, or the pixels no longer match it.
            case SDL_EventType.SDL_EVENT_RENDER_TARGETS_RESET
                or SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED
                or SDL_EventType.SDL_EVENT_WINDOW_DISPLAY_SCALE_CHANGED
                or SDL_EventType.SDL_EVENT_WINDOW_SHOWN
                or SDL_EventType.SDL_EVENT_WINDOW_RESTORED
                or SDL_EventType.SDL_EVENT_WINDOW_EXPOSED:
                _renderer.Invalidate();
                _mustRedraw = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MOUSE_LEAVE:
                pointer.Leave();
                _mustRedraw = true;
                break;
            case >= SDL_EventType.SDL_EVENT_WINDOW_FIRST and <= SDL_EventType.SDL_EVENT_WINDOW_LAST:
                _mustRedraw = true;
                break;
        }
    }

    private void Handle(SDL_KeyboardEvent press)
    {
        switch (press.key)
        {
            case SDL_Keycode.SDLK_F11 when !press.repeat:
                SDL_SetWindowFullscreen(_window, !Has(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN));
                break;
            case SDL_Keycode.SDLK_BACKSPACE:
                _run.Pointer.Type(Key.Backspace);
                break;
            case SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER:
                _run.Pointer.Type(Key.Enter);
                break;
            case SDL_Keycode.SDLK_TAB:
                _run.Pointer.Type(Key.Tab);
                break;
        }
    }

    /// <summary>
    /// Gives the first window, where the window manager frames it, the size and place of <see cref="FirstPlace"/>: whole in the usable
    /// area and centred there. The library knows the frame once the window is shown. Only the first window is fitted, so that a size the
    /// player chooses stays theirs.
    /// </summary>
    private void FitFrame(Area usable)
    {
        int top, left, bottom, right, x, y, width, height;
        if (!SDL_GetWindowBordersSize(_window, &top, &left, &bottom, &right) || (top, left, bottom, right) == (0, 0, 0, 0)
            || !SDL_GetWindowPosition(_window, &x, &y) || !SDL_GetWindowSize(_window, &width, &height))
        {
            return;
        }

        var place = FirstPlace(usable, new Frame(top, left, bottom, right));
        if (new Area(x, y, width, height) != place)
        {
            SDL_SetWindowSize(_window, place.Width, place.Height);
            SDL_SetWindowPosition(_window, place.X, place.Y);
            SDL_SyncWindow(_window);
        }
    }

    private void OnSignal(PosixSignalContext signal) => signal.Cancel = _isClosing = true;

    /// <summary>
    /// Left to itself, Xlib ends the program the moment its display goes away, a dropped remote desktop or a crashed session,
    /// with a line of its own and without the last save. Its handler is told first, and the program still ends when it returns.
    /// </summary>
    private void WatchDisplay()
    {
        if (SDL_GetCurrentVideoDriver() is "x11" && NativeLibrary.TryLoad("libX11.so.6", out var xlib)
            && NativeLibrary.TryGetExport(xlib, "XSetIOErrorHandler", out var setHandler))
        {
            _onDisplay = this;
            ((delegate* unmanaged<delegate* unmanaged<nint, int>, nint>)setHandler)(&OnDisplayLost);
        }
    }

    /// <summary>Ends the run as a close would, between two steps as it is, so that the last save is made.</summary>
    [UnmanagedCallersOnly]
    private static int OnDisplayLost(nint display)
    {
        if (Interlocked.Exchange(ref _onDisplay, null) is not { } window)
        {
            return 0;
        }

        var (run, name) = (window._run, Environment.GetEnvironmentVariable("DISPLAY"));
        try
        {
            run.Dispose();
        }
        catch (Exception error)
        {
            // Nothing may leave this handler, and the save is made all the same.
            run.Log.Error($"Closing the game failed: {error.Message}");
        }

        // A failed save has told why in a line of its own.
        run.Log.Error($"The display {name} was lost, so the game has ended{(run.Settings.CannotSave ? "" : "; your progress is saved")}.");
        return 0;
    }

    private bool Has(SDL_WindowFlags flags) => (SDL_GetWindowFlags(_window) & flags) != 0;

    private Vector2 ToStage(float x, float y)
    {
        Matrix3x2.Invert(Canvas.Fit(_renderer.PixelSize), out var toStage);
        return Vector2.Transform(new Vector2(x, y) * SDL_GetWindowPixelDensity(_window), toStage);
    }

    private void SetIcon(Picture icon)
    {
        using var bitmap = icon.Rasterize(IconPixels / (icon.Size.X + (2 * icon.Margin)));
        var surface = SDL_CreateSurfaceFrom(bitmap.Width, bitmap.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(_window, surface);
        SDL_DestroySurface(surface);
    }

    private sealed class Covering(SDL_Window* cover) : IDisposable
    {
        public void Dispose() => SDL_DestroyWindow(cover);
    }

    /// <summary>A rectangle of the screen, in its units.</summary>
    public readonly record struct Area(int X, int Y, int Width, int Height);

    /// <summary>How far the window manager's frame reaches out from each side of a window.</summary>
    public readonly record struct Frame(int Top, int Left, int Bottom, int Right);
}
