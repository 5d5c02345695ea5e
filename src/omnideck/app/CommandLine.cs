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
            errors.WriteLine($"{mistake.Message} See --help.");
            return 2;
        }

        try
        {
            return parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
        }
        catch (Exception error)
        {
            // Catching it is what unwinds the stack, and so closes and saves the run.
            errors.WriteLine(error is StartupException ? error.Message : error.ToString());
            return 1;
        }
    }
}
