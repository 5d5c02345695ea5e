using System.Diagnostics;
using System.Runtime.Versioning;

namespace Omnideck.Tests.App;

/// <summary>Starts the real program on data it cannot use, from which it must turn away with one line and leave everything as it was.</summary>
public sealed class StartupTests : IDisposable
{
    private static readonly string _program = Path.Combine(AppContext.BaseDirectory, OperatingSystem.IsWindows() ? "omnideck.exe" : "omnideck");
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
        File.WriteAllText(Path.Combine(_folder, "player.json.bak"), """{ "UserMoney": "12345" }""");
        var open = (UnixFileMode)0b110_110_110;
        File.WriteAllText(Path.Combine(_folder, "player.json.lock"), "");
        File.SetUnixFileMode(Path.Combine(_folder, "player.json.lock"), open);
        File.SetUnixFileMode(file, UnixFileMode.None);
        File.SetUnixFileMode(_folder, open | (UnixFileMode)0b001_001_001);
        using var copy = ProgramCopy.Make(out var whyNot, _folder);
        Skip.If(copy is null, whyNot);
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
        Assert.Empty(Directory.EnumerateFileSystemEntries(_folder));
    }

    [Fact]
    public void WithoutADisplayTheLineSaysWhy()
    {
        var (exitCode, lines) = Start([_program], [("SDL_VIDEO_DRIVER", "none-such")]);

        Assert.Equal(1, exitCode);
        Assert.Matches("^There is no display to open a window on: .*none-such", lines[^1]);

        // No table was opened, so it has logged nothing.
        Assert.False(File.Exists(Path.Combine(_folder, "analytics.jsonl")));
    }

    private (int ExitCode, string[] Lines) Start(string[] command, (string Name, string Value)[] environment)
    {
        var start = new ProcessStartInfo(command[0]) { RedirectStandardError = true, RedirectStandardOutput = true };
        foreach (var argument in command.Skip(1).Concat(["--data-dir", _folder]))
        {
            start.ArgumentList.Add(argument);
        }

        foreach (var (name, value) in environment)
        {
            start.Environment[name] = value;
        }

        using var program = Process.Start(start) ?? throw new InvalidOperationException($"{command[0]} did not start.");
        var output = program.StandardOutput.ReadToEndAsync();
        var errors = program.StandardError.ReadToEnd();
        Assert.True(program.WaitForExit(TimeSpan.FromMinutes(1)), "The program did not end.");
        Assert.Equal("", output.Result);
        return (program.ExitCode, errors.Split('\n', StringSplitOptions.RemoveEmptyEntries));
    }

    [UnsupportedOSPlatform("windows")]
    private string Listing() => string.Join('|', Directory.EnumerateFileSystemEntries(_folder).Order().Select(path => $"{path}:{File.GetUnixFileMode(path)}:{new FileInfo(path).Length}"));
}
