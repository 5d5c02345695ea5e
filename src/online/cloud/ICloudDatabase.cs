namespace Omnideck.Online.Cloud;

/// <summary>
/// A tree of values: <see cref="long"/>, <see cref="string"/>, <see cref="bool"/>, and dictionaries of them by word.
/// No call blocks; requests are carried out in the order given, and one that fails faults its task.
/// </summary>
public interface ICloudDatabase : IDisposable
{
    /// <summary>Completes when every request made so far has been carried out or has failed.</summary>
    Task Idle { get; }

    /// <summary>The node's value, or null when it is absent.</summary>
    Task<object?> Read(CloudPath path);

    /// <summary>Replaces the node and all below it; null deletes it.</summary>
    Task Write(CloudPath path, object? value);

    /// <summary>Adds to an integer atomically and gives the sum; null, with nothing changed, if the node holds no integer.</summary>
    Task<long?> Add(CloudPath path, long amount, bool absentIsZero);

    /// <summary>
    /// Reports the node's value now and after each change, on the database's own thread, until disposed of.
    /// A lost database is reported once, and the value again when it is back.
    /// </summary>
    IDisposable Watch(CloudPath path, Action<object?> changed, Action<string> failed);
}
