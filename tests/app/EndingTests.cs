using System.Diagnostics;
using System.Runtime.Versioning;

namespace Omnideck.Tests.App;

/// <summary>Starts the real program in a window, on a display of the test's own, and ends it as the world may: what it saved and how it ended.</summary>
[UnsupportedOSPlatform("windows")]
public sealed class EndingTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("omnideck-test-").FullName;
    private readonly List<Process> _started = [];

    public void Dispose()
    {
        foreach (var process in _started.Where(process => !process.HasExited))
        {
            process.Kill();
            process.WaitForExit();
        }

        _started.ForEach(process => process.Dispose());
        Directory.Delete(_folder, recursive: true);
    }

    /// <summary>Before its timed save: whatever the table wrote at its start is on the disk only if the program saved as the display went.</summary>
    [SkippableFact]
    public void ALostDisplayEndsWithOneLineAndTheLastSave()
    {
        var (display, name) = StartDisplay();
        var program = StartProgram(name);

        display.Kill();
        var (exitCode, lines) = End(program);

        Assert.Equal(1, exitCode);
        Assert.Equal($"The display {name} was lost, so the game has ended; your progress is saved.", Assert.Single(lines));
        Assert.Contains("\"FirstTimeOpenGame\": 0", File.ReadAllText(Path.Combine(_folder, "player.json")));
    }

    /// <summary>The window has told the player all along; a script or a launcher learns it from the exit code.</summary>
    [SkippableFact]
    public void AnExitSaveThatFailsEndsWithOneLineAndAnExitCodeThatSaysSo()
    {
        Directory.CreateDirectory(Path.Combine(_folder, "player.json.new"));
        var (_, name) = StartDisplay();
        var program = StartProgram(name);

        Process.Start("kill", ["-TERM", $"{program.Id}"]).WaitForExit();
        var (exitCode, lines) = End(program);

        Assert.Equal(1, exitCode);
        Assert.StartsWith("Your progress could not be saved as the game ended: ", lines[^1]);
        Assert.DoesNotContain(lines[..^1], line => line.Contains("ended", StringComparison.Ordinal));
        Assert.False(File.Exists(Path.Combine(_folder, "player.json")));
    }

    private static (int ExitCode, string[] Lines) End(Process program)
    {
        Assert.True(program.WaitForExit(TimeSpan.FromSeconds(30)), "The program did not end.");
        return (program.ExitCode, program.StandardError.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries));
    }

    /// <summary>A display of a number that no other server holds, once it takes connections.</summary>
    private (Process Server, string Name) StartDisplay()
    {
        var server = PathTo("Xvfb");
        Skip.If(server is null, "There is no Xvfb to give the program a display that the test can take away.");
        var errors = "";
        foreach (var number in Enumerable.Range(0, 20).Select(_ => Random.Shared.Next(300, 1000)).Where(number => !File.Exists($"/tmp/.X{number}-lock")))
        {
            var name = $":{number}";

            // The server writes its display where it is told, once it listens.
            var display = Begin(new ProcessStartInfo(server, [name, "-displayfd", "1", "-nolisten", "tcp", "-screen", "0", "1280x720x24"])
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            });
            if (display.StandardOutput.ReadLine() == $"{number}")
            {
                return (display, name);
            }

            // Another server took that number meanwhile.
            display.WaitForExit();
            errors = display.StandardError.ReadToEnd();
        }

        throw new InvalidOperationException($"Xvfb would not start: {errors}");
    }

    /// <summary>Starts the program on the display, and waits until its first table is open.</summary>
    private Process StartProgram(string display)
    {
        var start = new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, "omnideck"), ["--data-dir", _folder])
        {
            RedirectStandardError = true,
            RedirectStandardOutput = true,
            Environment = { ["DISPLAY"] = display, ["SDL_VIDEO_DRIVER"] = "x11", ["SDL_AUDIO_DRIVER"] = "dummy" },
        };
        var program = Begin(start);
        var analytics = Path.Combine(_folder, "analytics.jsonl");
        Assert.True(
            SpinWait.SpinUntil(() => program.HasExited || (File.Exists(analytics) && File.ReadAllText(analytics).Contains("\"screen\"", StringComparison.Ordinal)), TimeSpan.FromSeconds(60)),
            "The program never opened a table.");
        if (program.HasExited)
        {
            Assert.Fail($"The program ended at its start: {program.StandardError.ReadToEnd()}");
        }

        return program;
    }

    private Process Begin(ProcessStartInfo start)
    {
        var process = Process.Start(start) ?? throw new InvalidOperationException($"{start.FileName} did not start.");
        _started.Add(process);
        return process;
    }

    private static string? PathTo(string command) => (Environment.GetEnvironmentVariable("PATH") ?? "")
        .Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries)
        .Select(folder => Path.Combine(folder, command))
        .FirstOrDefault(File.Exists);
}
