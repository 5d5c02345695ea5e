using System.Diagnostics;
using System.Runtime.InteropServices;
using SDL;

namespace Omnideck.Engine.Hosts;

/// <summary>
/// Asks the window manager how far its frame will reach out from a window that is not yet shown, which the library learns only once it
/// is, so that the window can be given a size that fits before anyone sees it. Window managers that offer this say so on the root window.
/// </summary>
internal static unsafe partial class X11Frame
{
    private const int ClientMessage = 33;
    private const long SubstructureNotifyMask = 1L << 19;
    private const long SubstructureRedirectMask = 1L << 20;
    private const ulong AtomType = 4;
    private const ulong CardinalType = 6;

    /// <summary>More than the names any window manager lists as what it offers.</summary>
    private const long MostOffered = 4096;

    /// <summary>The size of Xlib's event, the largest of its kinds, on a 64-bit system.</summary>
    private const int EventSize = 192;

    /// <summary>
    /// Those tried answered in 12 to 55 ms, or never though they offer it (fluxbox); the window is then fitted once it is shown. The wait
    /// overlaps the laying of the first scene.
    /// </summary>
    private static readonly TimeSpan _longestWait = TimeSpan.FromMilliseconds(150);

    private static readonly TimeSpan _pollInterval = TimeSpan.FromMilliseconds(5);

    /// <summary>The frame that the window manager will put around the window, or null where it cannot tell.</summary>
    public static GameWindow.Frame? Ask(SDL_Window* window)
    {
        if (X11Handle.Of(window) is not { } handle)
        {
            return null;
        }

        var (display, id) = handle;
        var root = XDefaultRootWindow(display);
        var request = XInternAtom(display, "_NET_REQUEST_FRAME_EXTENTS", 0);
        var extents = XInternAtom(display, "_NET_FRAME_EXTENTS", 0);
        if (!Read(display, root, XInternAtom(display, "_NET_SUPPORTED", 0), AtomType, MostOffered).Contains((long)request))
        {
            return null;
        }

        var message = stackalloc byte[EventSize];
        new Span<byte>(message, EventSize).Clear();
        // The kind, window, message and item size, where Xlib's client message keeps them.
        *(int*)message = ClientMessage;
        *(ulong*)(message + 32) = id;
        *(ulong*)(message + 40) = request;
        *(int*)(message + 48) = 32;
        XSendEvent(display, root, 0, SubstructureNotifyMask | SubstructureRedirectMask, message);
        XFlush(display);

        var waited = Stopwatch.StartNew();
        do
        {
            if (Read(display, id, extents, CardinalType, 4) is [var left, var right, var top, var bottom])
            {
                return new GameWindow.Frame((int)top, (int)left, (int)bottom, (int)right);
            }

            Thread.Sleep(_pollInterval);
        }
        while (waited.Elapsed < _longestWait);
        return null;
    }

    /// <summary>The numbers a window's property of 32-bit items holds, or none.</summary>
    private static long[] Read(nint display, ulong window, ulong property, ulong type, long most)
    {
        ulong actualType, count, left;
        int format;
        byte* items;
        if (XGetWindowProperty(display, window, property, 0, most, 0, type, &actualType, &format, &count, &left, &items) != 0)
        {
            return [];
        }

        try
        {
            // Xlib hands 32-bit items over as C longs.
            return actualType == type && format == 32 ? new Span<long>(items, (int)count).ToArray() : [];
        }
        finally
        {
            if (items != null)
            {
                XFree(items);
            }
        }
    }

    [LibraryImport("libX11.so.6")]
    private static partial ulong XDefaultRootWindow(nint display);

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial ulong XInternAtom(nint display, string name, int onlyIfExists);

    [LibraryImport("libX11.so.6")]
    private static partial int XSendEvent(nint display, ulong window, int propagate, long mask, byte* message);

    [LibraryImport("libX11.so.6")]
    private static partial int XFlush(nint display);

    [LibraryImport("libX11.so.6")]
    private static partial int XGetWindowProperty(
        nint display, ulong window, ulong property, long offset, long length, int delete, ulong type,
        ulong* actualType, int* actualFormat, ulong* count, ulong* bytesAfter, byte** items);

    [LibraryImport("libX11.so.6")]
    private static partial int XFree(void* data);
}
