using System.CommandLine;
using System.Text.RegularExpressions;

namespace Omnideck.App;

/// <summary>Runs a command so that a mistake costs the user one line of text, and a crash no saved data.</summary>
public static partial class CommandLine
{
    public static int Run(Command command, string[] args, TextWriter? errors = null)
    {
        errors ??= Console.Error;
        var parsed = command.Parse(args);
        if (parsed.Errors is [var mistake, ..])
        {
            var line = OneLine(mistake.Message, args);
            errors.WriteLine($"{line}{(line.EndsWith('.') ? "" : ".")} See --help.");
            return 2;
        }

        try
        {
            return parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
        }
        catch (Exception error)
        {
            // Catching it is what unwinds the stack, and so closes and saves the run.
            errors.WriteLine(error is StartupException ? Plain(error.Message) : error.ToString());
            return 1;
        }
    }

    /// <summary>
    /// A mistake's message as one line: the parser lays lists of choices out on lines of their own, which are joined with spaces,
    /// while what the user gave is kept apart and made plain, so that a line break the user typed still shows as an escape.
    /// </summary>
    private static string OneLine(string message, string[] args)
    {
        var given = args.Where(arg => arg.Any(char.IsControl)).Distinct().OrderByDescending(arg => arg.Length).ToArray();
        var pieces = given.Length == 0 ? [message] : Regex.Split(message, $"({string.Join('|', given.Select(Regex.Escape))})");
        return string.Concat(pieces.Select(piece => given.Contains(piece) ? Plain(piece) : Plain(Layout().Replace(piece, " "))));
    }

    [GeneratedRegex(@"[ \t]*[\r\n]+\s*")]
    private static partial Regex Layout();

    /// <summary>
    /// What the user gave, written back, cannot move the terminal's cursor, change its colours or start another line:
    /// control characters are shown as escapes.
    /// </summary>
    public static string Plain(string line) => line.Any(char.IsControl)
        ? string.Concat(line.Select(character => char.IsControl(character) ? $"\\u{(int)character:X4}" : $"{character}"))
        : line;
}
