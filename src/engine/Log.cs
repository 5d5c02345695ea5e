namespace Omnideck.Engine;

/// <summary>Lines for standard error: trouble always, the rest only when asked for.</summary>
public sealed class Log(TextWriter output, bool verbose)
{
    private readonly TextWriter _output = TextWriter.Synchronized(output);

    public void Debug(string message)
    {
        if (verbose)
        {
            _output.WriteLine(message);
        }
    }

    public void Error(string message) => _output.WriteLine(message);
}
