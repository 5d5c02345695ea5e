using System.CommandLine;

namespace Omnideck.App;

/// <summary>Runs a command so that a mistake costs the user one line of text, and a crash no saved data.</summary>
public static class CommandLine
{
    public static int Run(Command command, string[] args, TextWriter? errors = null)
    {
        errors ??= Console.Error;
        var parsed = command.Parse(args);
        if (parsed.Errors is [var mistake, ..])
        {
            errors.WriteLine(Plain($"{mistake.Message} See --help."));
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
    /// What the user gave, written back, cannot move the terminal's cursor, change its colours or start another line:
    /// control characters are shown as escapes.
    /// </summary>
    public static string Plain(string line) => line.Any(char.IsControl)
        ? string.Concat(line.Select(character => char.IsControl(character) ? $"\\u{(int)character:X4}" : $"{character}"))
        : line;
}
