using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Runtime.Versioning;

namespace Omnideck.Tests.App;

/// <summary>
/// The program as built, in a folder that every user may enter: a clone in a home folder is closed to others, so a user who owns
/// nothing here could not start the program where it was built. Files that every user may read are linked where they can be; the
/// others, as a build made under a private umask leaves them, are copied and opened to all, since a link shares its file's mode.
/// </summary>
[UnsupportedOSPlatform("windows")]
public sealed class ProgramCopy : IDisposable
{
    private const UnixFileMode Open = (UnixFileMode)0b111_101_101;
    private const UnixFileMode Readable = (UnixFileMode)0b110_100_100;

    private readonly DirectoryInfo _folder;

    private ProgramCopy(DirectoryInfo folder) => _folder = folder;

    /// <summary>Whether this process is root, which may open any file, so that a refusal can only be seen as another user.</summary>
    public static bool IsRoot => Environment.UserName == "root";

    /// <summary>The program's own start, which runs it as a user who owns nothing here when this process is root.</summary>
    public string[] Command => IsRoot ? ["runuser", "-u", "nobody", "--", Program] : [Program];

    public string Program => Path.Combine(_folder.FullName, "omnideck");

    private string Library => Path.ChangeExtension(Program, ".dll");

    /// <summary>Makes a copy, or says why none can be made that a user who owns nothing here can start.</summary>
    public static ProgramCopy? Make(out string whyNot, string? dataFolder = null)
    {
        whyNot = "";
        if (IsRoot && !File.Exists("/usr/sbin/runuser") && !File.Exists("/sbin/runuser"))
        {
            whyNot = "There is no way to start the program as another user.";
            return null;
        }

        ProgramCopy? copy = null;
        try
        {
            copy = new ProgramCopy(Directory.CreateTempSubdirectory("omnideck-program-"));
            copy.Fill(AppContext.BaseDirectory, copy._folder.FullName);
            if (IsRoot && !CanReach(copy, dataFolder))
            {
                whyNot = $"The user nobody cannot start {copy.Program}{(dataFolder is null ? "" : $" or write in {dataFolder}")}: the temporary folder {Path.GetTempPath()} is closed to it.";
                copy.Dispose();
                return null;
            }

            return copy;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            whyNot = $"The program cannot be copied where another user may start it: {error.Message}";
            copy?.Dispose();
            return null;
        }
    }

    /// <summary>A file of the copy that a test may change: it is the copy's own, never a link to the build's.</summary>
    public string OwnFile(string name)
    {
        var path = Path.Combine(_folder.FullName, name);
        var content = File.ReadAllBytes(path);
        var mode = File.GetUnixFileMode(path);
        File.Delete(path);
        File.WriteAllBytes(path, content);
        File.SetUnixFileMode(path, mode);
        return path;
    }

    public void Dispose() => _folder.Delete(recursive: true);

    private static bool CanReach(ProgramCopy copy, string? dataFolder)
    {
        var start = new ProcessStartInfo("runuser") { ArgumentList = { "-u", "nobody", "--", "test", "-x", copy.Program, "-a", "-r", copy.Library } };
        if (dataFolder is not null)
        {
            foreach (var argument in new[] { "-a", "-w", dataFolder, "-a", "-x", dataFolder })
            {
                start.ArgumentList.Add(argument);
            }
        }

        using var check = Process.Start(start) ?? throw new IOException("runuser did not start.");
        check.WaitForExit();
        return check.ExitCode == 0;
    }

    [DllImport("libc", EntryPoint = "link")]
    private static extern int Link([MarshalAs(UnmanagedType.LPUTF8Str)] string existing, [MarshalAs(UnmanagedType.LPUTF8Str)] string added);

    private void Fill(string from, string to)
    {
        File.SetUnixFileMode(to, Open);
        foreach (var file in Directory.EnumerateFiles(from))
        {
            var added = Path.Combine(to, Path.GetFileName(file));
            var mode = File.GetUnixFileMode(file);
            if (!mode.HasFlag(UnixFileMode.OtherRead) || Link(file, added) != 0)
            {
                File.Copy(file, added);
                File.SetUnixFileMode(added, mode.HasFlag(UnixFileMode.UserExecute) ? Open : Readable);
            }
        }

        foreach (var folder in Directory.EnumerateDirectories(from))
        {
            Fill(folder, Directory.CreateDirectory(Path.Combine(to, Path.GetFileName(folder))).FullName);
        }
    }
}
