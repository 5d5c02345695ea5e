using System.Text.Json.Nodes;

namespace Omnideck.Online;

/// <summary>Usage events as JSON lines. When the file is full it replaces its one older copy and starts again.</summary>
/// <param name="place">Where the file is to be written now; null when nowhere, and the event is dropped.</param>
public sealed class AnalyticsFile(Func<string?> place, long mostBytes = 512 * 1024) : IDisposable
{
    private Task _writing = Task.CompletedTask;

    public void Screen(DateTime time, string title) => Append(() => new JsonObject { ["time"] = $"{time:s}Z", ["screen"] = title });

    public void Event(DateTime time, string category, string action, string label, long value) => Append(() =>
        new JsonObject { ["time"] = $"{time:s}Z", ["category"] = category, ["action"] = action, ["label"] = label, ["value"] = value });

    public void Dispose() => _writing.Wait();

    private void Append(Func<JsonObject> entry) => _writing = _writing.ContinueWith(_ => Write(entry().ToJsonString()), TaskScheduler.Default);

    private void Write(string line)
    {
        if (place() is not { } path)
        {
            return;
        }

        try
        {
            if (new FileInfo(path) is { Exists: true } file && file.Length + line.Length >= mostBytes)
            {
                file.MoveTo($"{path}.old", overwrite: true);
            }

            File.AppendAllText(path, line + "\n");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // Nothing depends on these events, so a full disk only loses them.
        }
    }
}
