/*
 * Runs a small command through CommandLine.Run and compares the exit code, the error text and the
 * settings left on disk. The command's action opens a Run in a temporary folder, stores a number
 * and then may throw; afterwards a fresh SettingsStore on the same folder reads what survived.
 * Dispose deletes the folder once the test is over.
 */
using System.CommandLine;

namespace Omnideck.Tests.App;

public sealed class CommandLineTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("omnideck-test-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Theory]
    [InlineData("--bogus", 2, "Unrecognized command or argument '--bogus'. See --help.", false)]
    [InlineData("--scene nosuch", 2, "Argument 'nosuch' not recognized. Must be one of: 'cloud' 'test'. See --help.", false)]
    [InlineData("--scene no\nsuch", 2, "Argument 'no\\u000Asuch' not recognized. Must be one of: 'cloud' 'test'. See --help.", false)]
    [InlineData("--fail startup", 1, "The game is already running.", false)]
    [InlineData("--fail crash", 1, "System.InvalidOperationException: Lost the deck.", true)]
    [InlineData("", 0, "", false)]
    public void AMistakeCostsOneLineAndACrashSavesFirst(string args, int exitCode, string firstLine, bool tracesStack)
    {
        var fail = new Option<string>("--fail");
        var scene = new Option<string>("--scene").AcceptOnlyFromAmong("cloud", "test");
        var command = new RootCommand { fail, scene };
        command.SetAction(arguments =>
        {
            // The using disposes of the run as the exception leaves the action, so the store
            // opened below finds the chips after a failure too.
            using var run = new Run(new RunOptions(_folder) { Errors = TextWriter.Null });
            run.Settings.Set("chips", 5);
            Exception? failure = arguments.GetValue(fail) switch
            {
                "startup" => new StartupException("The game is already running."),
                "crash" => new InvalidOperationException("Lost the deck."),
                _ => null,
            };
            if (failure is not null)
            {
                throw failure;
            }
        });
        var errors = new StringWriter();

        // The split is at spaces alone, so "no\nsuch" stays one argument with its line break
        // inside, and "" gives no arguments.
        Assert.Equal(exitCode, CommandLine.Run(command, args.Split(' ', StringSplitOptions.RemoveEmptyEntries), errors));

        var lines = errors.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries);
        Assert.Equal(firstLine, lines.FirstOrDefault() ?? "");
        Assert.Equal(tracesStack, lines.Length > 1);

        // A mistake in the options stops the program before it touches the player's data.
        using var store = new SettingsStore(_folder, new Log(TextWriter.Null, verbose: false));
        // With exit code 2 the action never ran, so Get falls back to 0; in the other cases, the
        // crash included, it reads 5.
        Assert.Equal(exitCode == 2 ? 0 : 5, store.Get("chips", 0));
    }
}
