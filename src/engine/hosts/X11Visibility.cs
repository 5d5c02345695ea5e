using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Omnideck.Engine.Hosts;

/// <summary>
/// Has an X11 window told when other windows cover it whole, which the library does not ask for by itself, so that a covered window
/// is known as one that nobody sees. Where windows are composed off screen the system never calls one covered, and it draws on.
/// </summary>
internal static unsafe partial class X11Visibility
{
    private const long VisibilityChangeMask = 1L << 16;
    private const int VisibilityNotify = 15;
    private const int VisibilityFullyObscured = 2;

    /// <summary>Where the event mask lies in the window's attributes, on a 64-bit system.</summary>
    private const int EventMaskOffset = 104;

    private const int AttributesSize = 136;

    private static readonly HashSet<ulong> _covered = [];

    /// <summary>Asks for the window's visibility to be told, where it is an X11 window, and gives its number there, or 0.</summary>
    public static ulong Watch(SDL_Window* window)
    {
        if (X11Handle.Of(window) is not { } handle)
        {
            return 0;
        }

        var (display, id) = handle;
        var attributes = stackalloc byte[AttributesSize];
        if (XGetWindowAttributes(display, id, attributes) != 0)
        {
            XSelectInput(display, id, *(long*)(attributes + EventMaskOffset) | VisibilityChangeMask);
        }

        SDL_SetX11EventHook(&OnEvent, 0);
        return id;
    }

    /// <summary>Whether the system last said that other windows cover all of the window.</summary>
    public static bool IsCovered(ulong id)
    {
        lock (_covered)
        {
            return _covered.Contains(id);
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(System.Runtime.CompilerServices.CallConvCdecl)])]
    private static SDLBool OnEvent(nint userdata, nint xevent)
    {
        var bytes = (byte*)xevent;
        if (*(int*)bytes == VisibilityNotify)
        {
            var (id, state) = (*(ulong*)(bytes + 32), *(int*)(bytes + 40));
            lock (_covered)
            {
                _ = state == VisibilityFullyObscured ? _covered.Add(id) : _covered.Remove(id);
            }
        }

        return true;
    }

    [LibraryImport("libX11.so.6")]
    private static partial int XGetWindowAttributes(nint display, ulong window, byte* attributes);

    [LibraryImport("libX11.so.6")]
    private static partial int XSelectInput(nint display, ulong window, long mask);
}
