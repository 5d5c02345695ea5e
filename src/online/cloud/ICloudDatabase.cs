namespace Omnideck.Online.Cloud;

/// <summary>
/// A tree of values: <see cref="long"/>, <see cref="string"/>, <see cref="bool"/>, and dictionaries of them by word.
/// No call blocks; requests are carried out in the order given, and one that fails faults its task with a <see cref="CloudDatabaseException"/>.
/// </summary>
public interface ICloudDatabase : IDisposable
{
    /// <summary>Completes when every request made so far has been carried out or has failed.</summary>
    Task Idle { get; }

    /// <summary>Whether the last change failed because the disk, the file or the server would not take it. The cause has been reported once.</summary>
    bool CannotWrite { get; }

    /// <summary>Whether the server is away, not answering or refusing the line, until a request gets through again. It has been reported once.</summary>
    bool IsAway { get; }

    /// <summary>The node's value, or null when it is absent.</summary>
    Task<object?> Read(CloudPath path);

    /// <summary>Replaces the node and all below it; null deletes it.</summary>
    Task Write(CloudPath path, object? value);

    /// <summary>Adds to an integer atomically and gives the sum; null, with nothing changed, if the node holds no integer.</summary>
    Task<long?> Add(CloudPath path, long amount, bool absentIsZero);

    /// <summary>
    /// Adds to an integer atomically, for callers that need no result. Where the disk, the file or the server refuses it, such as a full
    /// disk, or the server is out of reach, the amount is kept, and added once it is taken while the database is open; a database with a
    /// file for them keeps what is still owed at the end for the next run.
    /// </summary>
    void AddKept(CloudPath path, long amount);

    /// <summary>
    /// Brings an integer within <paramref name="least"/> and <paramref name="most"/> atomically, so that a change made meanwhile
    /// elsewhere is kept whenever it already lies within them. A node that holds no integer is left alone.
    /// </summary>
    Task Clamp(CloudPath path, long least, long most);

    /// <summary>
    /// Makes the changes of <paramref name="changes"/> all together or, when one of them fails, none of them.
    /// It runs on the database's own thread and must not wait for anything.
    /// </summary>
    Task<T> Together<T>(Func<ICloudChanges, T> changes);

    /// <summary>
    /// Reports the node's value now and after each change, on the database's own thread, until disposed of.
    /// A lost database is reported once, and the value again when it is back.
    /// </summary>
    IDisposable Watch(CloudPath path, Action<object?> changed, Action<string> failed);
}
