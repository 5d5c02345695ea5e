using System.Runtime.InteropServices;

namespace Omnideck.Engine.Storage;

/// <summary>
/// A lock on the data folder itself, held beside the lock file's. A lock file can be deleted or replaced while a program holds it,
/// and a second program would then lock the new one; the folder cannot be, without taking the data with it.
/// Windows keeps an open lock file from being deleted, so there the lock file is enough.
/// </summary>
internal static partial class FolderLock
{
    private const int LockExclusive = 2;
    private const int DoNotWait = 4;
    private const int Unlock = 8;

    /// <summary>Another program holds the lock: the same number as the sharing violation of that system.</summary>
    private static int HeldByAnother => OperatingSystem.IsMacOS() ? 35 : 11;

    /// <summary>So that a program that this one starts, such as a browser for a link, does not keep the folder after this one ends.</summary>
    private static int CloseOnStart => OperatingSystem.IsMacOS() ? 0x0100_0000 : 0x8_0000;

    /// <summary>Locks the folder, or gives null where the system has no such lock for it (then the lock file alone guards it).</summary>
    /// <exception cref="IOException">Another program holds the folder.</exception>
    public static Held? Take(string folder)
    {
        if (OperatingSystem.IsWindows())
        {
            return null;
        }

        var handle = Open(folder, CloseOnStart);
        if (handle < 0)
        {
            return null;
        }

        var held = new Held(handle);
        if (Flock(handle, LockExclusive | DoNotWait) != 0)
        {
            var error = Marshal.GetLastPInvokeError();
            held.Dispose();
            if (error == HeldByAnother)
            {
                throw new IOException($"{folder} is locked by another program.", error);
            }

            return null;
        }

        return held;
    }

    [LibraryImport("libc", EntryPoint = "open", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "flock", SetLastError = true)]
    private static partial int Flock(int handle, int operation);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int handle);

    /// <summary>The locked folder, which can be moved away from its path while it is held, and another put in its place.</summary>
    public sealed class Held(int handle) : IDisposable
    {
        private int _handle = handle;

        /// <summary>Whether the path leads to this folder; true where the system cannot tell.</summary>
        public bool IsAt(string path) => (UnixFile.Of(_handle), UnixFile.At(path)) is not ({ } held, { } there) || held == there;

        /// <summary>Where the folder is now; null when it has been deleted, or where the system cannot tell.</summary>
        public string? WhereNow()
        {
            if (!OperatingSystem.IsLinux() || new FileInfo($"/proc/self/fd/{_handle}").LinkTarget is not { } target)
            {
                return null;
            }

            return IsAt(target) && UnixFile.At(target) is { Kind: UnixFile.Kind.Folder } ? target : null;
        }

        /// <summary>
        /// A path to a file in the folder that leads there wherever the folder is moved, and nowhere once it is deleted; null where
        /// the system has no such path.
        /// </summary>
        public string? Within(string name) => OperatingSystem.IsLinux() && _handle >= 0 ? $"/proc/self/fd/{_handle}/{name}" : null;

        /// <summary>
        /// Lets the folder go before closing it: a program being started at that moment holds a copy of the handle until it has
        /// started, and closing alone would leave the lock with that copy.
        /// </summary>
        public void Dispose()
        {
            if (Interlocked.Exchange(ref _handle, -1) is >= 0 and var open)
            {
                Flock(open, Unlock);
                Close(open);
            }
        }
    }
}
