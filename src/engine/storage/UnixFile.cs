using System.Runtime.InteropServices;

namespace Omnideck.Engine.Storage;

/// <summary>What stands at a path, and which file it is, as Linux tells it; elsewhere it is not known.</summary>
public static partial class UnixFile
{
    private const int AtWorkingFolder = -100;
    private const int EmptyPath = 0x1000;
    private const uint TypeAndInode = 0x1 | 0x100;
    private const int NoEntry = 2;
    private const int NotAFolder = 20;
    private const int TypeBits = 0xF000;

    public enum Kind
    {
        Absent,
        File,
        Folder,

        /// <summary>A pipe, a device or a socket: reading one may wait for ever or never end.</summary>
        Other,
    }

    /// <summary>Two nodes with the same device and number are one file, whatever their paths.</summary>
    public readonly record struct Node(Kind Kind, ulong Device, ulong Number);

    /// <summary>Whether the system tells what a path leads to.</summary>
    public static bool CanTell { get; } = At("/") is not null;

    /// <summary>
    /// Which file a path leads to, links followed: equal values for one file, null when nothing is there; none where the system cannot
    /// tell. A path that may not be looked at, as in a folder that the user may not enter, throws rather than pass for one with nothing there.
    /// </summary>
    public static Func<string, object?>? Which { get; } = CanTell ? path => At(path) switch
    {
        { Kind: Kind.Absent } => null,
        { } node => node,
        null => throw new UnauthorizedAccessException($"What stands at {path} cannot be told."),
    }
    : null;

    /// <summary>What the path leads to, links followed; null where the system cannot tell.</summary>
    public static Node? At(string path) => Stat(AtWorkingFolder, path, 0);

    /// <summary>Why a path cannot be used, in the words of a refusal that goes on to say what to do, when it is a link to a place that is not there; null when it is none.</summary>
    public static string? LinkToNothing(string path)
    {
        try
        {
            return new FileInfo(path).LinkTarget is { } target && File.ResolveLinkTarget(path, returnFinalTarget: true) is { } end && !Path.Exists(end.FullName)
                ? $"it is a link to {target}, which is not there. Mend the link or remove it"
                : null;
        }
        catch (IOException)
        {
            // Links that lead round in a circle, which the file's own read then tells.
            return null;
        }
    }

    /// <summary>Why a path cannot be used, in the words of a refusal that goes on to say what to do, when it is a link that leads round in a circle; null when it is none.</summary>
    public static string? LinkInACircle(string path)
    {
        try
        {
            if (new FileInfo(path).LinkTarget is not null)
            {
                File.ResolveLinkTarget(path, returnFinalTarget: true);
            }

            return null;
        }
        catch (IOException)
        {
            return "it is a link that leads round in a circle. Mend the link or remove it";
        }
    }

    /// <summary>The file or folder that an open handle holds, wherever it has been moved since.</summary>
    internal static Node? Of(int handle) => Stat(handle, "", EmptyPath);

    private static Node? Stat(int folder, string path, int flags)
    {
        if (!OperatingSystem.IsLinux())
        {
            return null;
        }

        // The layout of this record is the same on every processor.
        Span<byte> record = stackalloc byte[256];
        try
        {
            if (Statx(folder, path, flags, TypeAndInode, ref MemoryMarshal.GetReference(record)) != 0)
            {
                return Marshal.GetLastPInvokeError() is NoEntry or NotAFolder ? new Node(Kind.Absent, 0, 0) : null;
            }
        }
        catch (EntryPointNotFoundException)
        {
            return null;
        }

        var kind = (MemoryMarshal.Read<ushort>(record[28..]) & TypeBits) switch
        {
            0x8000 => Kind.File,
            0x4000 => Kind.Folder,
            _ => Kind.Other,
        };
        var device = ((ulong)MemoryMarshal.Read<uint>(record[136..]) << 32) | MemoryMarshal.Read<uint>(record[140..]);
        return new Node(kind, device, MemoryMarshal.Read<ulong>(record[32..]));
    }

    [LibraryImport("libc", EntryPoint = "statx", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial int Statx(int folder, string path, int flags, uint mask, ref byte record);
}
