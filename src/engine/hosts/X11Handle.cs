using SDL;
using static SDL.SDL3;

namespace Omnideck.Engine.Hosts;

/// <summary>The connection and window number behind a window of the library, where it is an X11 window that this program can reach into.</summary>
internal readonly record struct X11Handle(nint Display, ulong Id)
{
    /// <summary>The handle, or null where the window is not an X11 one or the layouts of Xlib's records here are not those of a 64-bit system.</summary>
    public static unsafe X11Handle? Of(SDL_Window* window)
    {
        if (SDL_GetCurrentVideoDriver() != "x11" || !Environment.Is64BitProcess)
        {
            return null;
        }

        var properties = SDL_GetWindowProperties(window);
        var display = SDL_GetPointerProperty(properties, SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0);
        var id = (ulong)SDL_GetNumberProperty(properties, SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);
        return display == 0 || id == 0 ? null : new X11Handle(display, id);
    }
}
