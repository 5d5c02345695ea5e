/*
 * Runs the program as a separate process on files, folders, links and settings that it has to
 * refuse, and checks its exit code and what it says. Each test first prepares _folder, because the
 * program judges it while starting, and then calls Start, which passes the arguments and
 * environment, waits for the end and returns the lines from standard error. The tests that spoil
 * files or their modes start a copy made by ProgramCopy, and are skipped where no copy can be
 * made.
 */
using System.Diagnostics;
using System.Runtime.Versioning;

namespace Omnideck.Tests.App;

/// <summary>Starts the real program on data it cannot use, from which it must turn away with one line and leave everything as it was.</summary>
public sealed class StartupTests : IDisposable
{
    /// <summary>
    /// The program is looked for beside the test assembly, so the build has to put it there.
    /// </summary>
    private static readonly string _program = Path.Combine(AppContext.BaseDirectory, OperatingSystem.IsWindows() ? "omnideck.exe" : "omnideck");
    /// <summary>
    /// xUnit makes a new instance for each test case, so each case gets an empty folder of its own,
    /// which Dispose removes.
    /// </summary>
    private readonly string _folder = Directory.CreateTempSubdirectory("omnideck-test-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    /// <summary>Root may open any file, so then the program runs as a user who owns nothing here.</summary>
    [SkippableTheory]
    [UnsupportedOSPlatform("windows")]
    [InlineData("player.json.lock", "Cannot lock the data folder with {0}: ")]
    [InlineData("player.json", "Cannot read {0}: ")]
    public void AFileThatIsNotThePlayersStopsTheStartAndIsLeftAlone(string name, string refusal)
    {
        Skip.If(OperatingSystem.IsWindows(), "Windows has no such file modes.");
        var file = Path.Combine(_folder, name);
        File.WriteAllText(Path.Combine(_folder, "player.json"), """{ "UserMoney": "98765" }""");
        // The backup holds a different sum from player.json, and both have to survive the refused
        // start.
        File.WriteAllText(Path.Combine(_folder, "player.json.bak"), """{ "UserMoney": "12345" }""");
        // Read and write for owner, group and others. The mode is set explicitly because the umask
        // may narrow that of a newly written file.
        var open = (UnixFileMode)0b110_110_110;
        File.WriteAllText(Path.Combine(_folder, "player.json.lock"), "");
        File.SetUnixFileMode(Path.Combine(_folder, "player.json.lock"), open);
        // This has to follow the line that opens the lock file. In the lock case it takes that
        // mode away again; in the other case the lock stays usable, so the start gets as far as
        // reading player.json.
        File.SetUnixFileMode(file, UnixFileMode.None);
        // Adding the three search bits to 666 gives 777, so a different user can enter the folder
        // and write in it. The refusal then comes from the one closed file and not from the
        // folder.
        File.SetUnixFileMode(_folder, open | (UnixFileMode)0b001_001_001);
        using var copy = ProgramCopy.Make(out var whyNot, _folder);
        Skip.If(copy is null, whyNot);
        // Taken as the last step before the start, so that a difference afterwards comes from the
        // program's run.
        var before = Listing();

        var (exitCode, lines) = Start(copy.Command, []);

        Assert.Equal(1, exitCode);
        Assert.StartsWith(string.Format(refusal, file), Assert.Single(lines));
        Assert.Equal(before, Listing());
    }

    [SkippableFact]
    [UnsupportedOSPlatform("windows")]
    public void SettingsThatCannotBeReadStopTheStartWithOneLine()
    {
        Skip.If(OperatingSystem.IsWindows(), "Windows has no such file modes.");
        File.SetUnixFileMode(_folder, (UnixFileMode)0b111_111_111);
        using var copy = ProgramCopy.Make(out var whyNot, _folder);
        Skip.If(copy is null, whyNot);
        var settings = copy.OwnFile("appsettings.json");
        File.SetUnixFileMode(settings, UnixFileMode.None);

        var (exitCode, lines) = Start(copy.Command, []);

        Assert.Equal(1, exitCode);
        Assert.StartsWith($"Cannot read {settings}: ", Assert.Single(lines));
        // The data folder was open to everyone, so it would have taken a file. That it is still
        // empty shows that the start ended before any data was written.
        Assert.Empty(Directory.EnumerateFileSystemEntries(_folder));
    }

    [Fact]
    public void WithoutADisplayTheLineSaysWhy()
    {
        // SDL takes its video driver from this variable, and a name that it does not know makes
        // opening a window fail even on a machine with a display.
        var (exitCode, lines) = Start([_program], [("SDL_VIDEO_DRIVER", "none-such")]);

        Assert.Equal(1, exitCode);
        // The last line is the one checked, since others may come before it. It has to repeat the
        // driver's name, so that the user can see which setting is to blame.
        Assert.Matches("^There is no display to open a window on: .*none-such", lines[^1]);

        // No table was opened, so it has logged nothing.
        Assert.False(File.Exists(Path.Combine(_folder, "analytics.jsonl")));
    }

    /// <summary>What a user's system can put where the program looks for its settings and data, or hand it as an option.</summary>
    [SkippableTheory]
    [UnsupportedOSPlatform("windows")]
    [InlineData("settings pipe", 1, "Cannot read {settings}: it is a pipe or a device, not a file. Move it out of the way, and start again.")]
    [InlineData("settings folder", 1, "Cannot read {settings}: it is a folder, not a file. Move it out of the way, and start again.")]
    [InlineData("settings link", 1, "Cannot read {settings}: it is a link to {settings}.gone, which is not there. Mend the link or remove it, and start again.")]
    [InlineData("player pipe", 1, "Cannot read {data}/player.json: it is a pipe or a device, not a file. Move it out of the way, and start again.")]
    [InlineData("player link", 1, "Cannot read {data}/player.json: it is a link to {data}/player.json.gone, which is not there. Mend the link or remove it, and start again.")]
    [InlineData(
        "data folder link",
        1,
        "Cannot make the data folder {data}/data: it is a link to {data}/gone, which is not there. Mend the link or remove it, or choose another with --data-dir, and start again.")]
    [InlineData("player loop", 1, "Cannot read {data}/player.json: it is a link that leads round in a circle. Mend the link or remove it, and start again.")]
    [InlineData(
        "data folder loop",
        1,
        "Cannot make the data folder {data}/data: it is a link that leads round in a circle. Mend the link or remove it, or choose another with --data-dir, and start again.")]
    [InlineData(
        "data folder file",
        1,
        "Cannot make the data folder {data}/data: a file stands at its path. Move it out of the way, or choose another with --data-dir, and start again.")]
    [InlineData(
        "data folder on a read-only disk",
        1,
        "Cannot make the data folder {data}/disk/data: Read-only file system : '{data}/disk/data' The disk takes no writes, or choose another with --data-dir, and start again.")]
    [InlineData("empty folder name", 2, "--data-dir was given an empty folder name. See --help.")]
    [InlineData("game with escapes", 1, "There is no game \"\\u001B[2J\\u001B[31mBLACKJACK\\u000A\". Choose from: ")]
    public void WhatIsNotWhatItSeemsIsRefusedWithOneLine(string what, int exitCode, string refusal)
    {
        Skip.If(OperatingSystem.IsWindows(), "Windows has no pipes among its files.");
        using var copy = ProgramCopy.Make(out var whyNot);
        Skip.If(copy is null, whyNot);
        var settings = copy.OwnFile("appsettings.json");
        // HOME and XDG_DATA_HOME both point to this empty folder. It has to be empty at the end
        // too, which shows that a refused data folder was not replaced by one under the user's
        // home.
        var home = Directory.CreateTempSubdirectory("omnideck-home-").FullName;
        // Three cases put something at a path named data inside _folder, and the disk case asks
        // for a folder below its mount point. The others use _folder itself, which exists, so that
        // the start gets as far as the file or the game name in question.
        var dataFolder = what switch
        {
            "empty folder name" => "",
            "data folder link" or "data folder loop" or "data folder file" => Path.Combine(_folder, "data"),
            "data folder on a read-only disk" => Path.Combine(_folder, "disk", "data"),
            _ => _folder,
        };
        string[] arguments = ["--data-dir", dataFolder];
        (string, string)[] environment = [("HOME", home), ("XDG_DATA_HOME", home), ("OMNIDECK_Game", what == "game with escapes" ? "\u001B[2J\u001B[31mBLACKJACK\n" : "")];
        switch (what)
        {
            case "settings pipe" or "player pipe":
                // mkfifo fails if its path is taken, so the settings file has to go first. Opening
                // a pipe that has no writer blocks the reader, so a program that simply read it
                // would hang until Start's time limit.
                File.Delete(settings);
                using (var pipe = Process.Start("mkfifo", [what == "settings pipe" ? settings : Path.Combine(_folder, "player.json")]))
                {
                    pipe.WaitForExit();
                }

                if (what == "player pipe")
                {
                    // The settings were deleted above for both pipe cases. Here they must be
                    // readable again, or the refusal would not be about player.json.
                    File.WriteAllText(settings, "{}");
                }

                break;
            case "settings folder":
                File.Delete(settings);
                Directory.CreateDirectory(settings);
                break;
            case "settings link":
                File.Delete(settings);
                File.CreateSymbolicLink(settings, $"{settings}.gone");
                break;
            case "player link":
                File.CreateSymbolicLink(Path.Combine(_folder, "player.json"), Path.Combine(_folder, "player.json.gone"));
                break;
            case "data folder link":
                File.CreateSymbolicLink(Path.Combine(_folder, "data"), Path.Combine(_folder, "gone"));
                break;
            // Two links point at each other, as player.json to player.json.other and back, so
            // following either one never reaches a file.
            case "player loop" or "data folder loop":
                var (one, other) = what == "player loop" ? ("player.json", "player.json.other") : ("data", "data.other");
                File.CreateSymbolicLink(Path.Combine(_folder, one), Path.Combine(_folder, other));
                File.CreateSymbolicLink(Path.Combine(_folder, other), Path.Combine(_folder, one));
                break;
            case "data folder file":
                File.WriteAllText(Path.Combine(_folder, "data"), "");
                break;
            case "data folder on a read-only disk":
                var disk = Directory.CreateDirectory(Path.Combine(_folder, "disk")).FullName;
                // Mounting usually needs root, so the case is skipped where it is refused.
                Skip.IfNot(Command.Succeeds("mount", "-t", "tmpfs", "-o", "ro,size=64k", "tmpfs", disk), "No disk can be mounted here to be read only.");
                break;
        }

        try
        {
            var (ended, lines) = Start([copy.Program], environment, arguments);

            Assert.Equal(exitCode, ended);
            // Attribute arguments must be constants, but the paths are known only at run time, so
            // the expected text carries placeholders that are filled in here.
            Assert.StartsWith(refusal.Replace("{settings}", settings, StringComparison.Ordinal).Replace("{data}", _folder, StringComparison.Ordinal), Assert.Single(lines));
            Assert.DoesNotContain(lines[0], char.IsControl);
            Assert.Empty(Directory.EnumerateFileSystemEntries(home));
        }
        finally
        {
            Directory.Delete(home, recursive: true);
            if (what == "data folder on a read-only disk")
            {
                // Dispose deletes _folder after the test, and a disk still mounted inside it would
                // stand in the way.
                Command.Succeeds("umount", Path.Combine(_folder, "disk"));
            }
        }
    }

    /// <summary>
    /// Runs the command to its end and returns its exit code with the non-empty lines of standard
    /// error. The command may hold leading arguments of its own, which go before the others.
    /// Without arguments the program is given _folder as its data folder. A variable named in the
    /// environment replaces an inherited one, and the rest are passed on unchanged.
    /// </summary>
    private (int ExitCode, string[] Lines) Start(string[] command, (string Name, string Value)[] environment, string[]? arguments = null)
    {
        var start = new ProcessStartInfo(command[0]) { RedirectStandardError = true, RedirectStandardOutput = true };
        foreach (var argument in command.Skip(1).Concat(arguments ?? ["--data-dir", _folder]))
        {
            start.ArgumentList.Add(argument);
        }

        foreach (var (name, value) in environment)
        {
            start.Environment[name] = value;
        }

        using var program = Process.Start(start) ?? throw new InvalidOperationException($"{command[0]} did not start.");
        // Both streams are read while the program runs. If reading waited for the exit, a program
        // that filled a pipe's buffer would block on writing and never end.
        var output = program.StandardOutput.ReadToEndAsync();
        var errors = program.StandardError.ReadToEndAsync();
        if (!program.WaitForExit(TimeSpan.FromMinutes(1)))
        {
            program.Kill(entireProcessTree: true);
            Assert.Fail("The program did not end.");
        }

        // Result waits until the stream is closed. Nothing may go to standard output, even when
        // the start is refused.
        Assert.Equal("", output.Result);
        return (program.ExitCode, errors.Result.Split('\n', StringSplitOptions.RemoveEmptyEntries));
    }

    /// <summary>
    /// One entry for each path with its mode and length, sorted because the file system promises no
    /// order. These come from the directory and not from opening the file, so a file with no
    /// permissions can be listed too.
    /// </summary>
    [UnsupportedOSPlatform("windows")]
    private string Listing() => string.Join('|', Directory.EnumerateFileSystemEntries(_folder).Order().Select(path => $"{path}:{File.GetUnixFileMode(path)}:{new FileInfo(path).Length}"));
}
