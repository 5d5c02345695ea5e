namespace Omnideck.Engine;

/// <summary>Work that takes too long for a frame. It runs on another thread, so it must not touch the run.</summary>
public sealed class Background
{
    /// <summary>Completes when all work started so far has ended, however it ended.</summary>
    public Task Idle { get; private set; } = Task.CompletedTask;

    public Task<T> Start<T>(Func<T> work) => Track(Task.Run(work));

    public Task<T> Start<T>(Func<Task<T>> work) => Track(Task.Run(work));

    private Task<T> Track<T>(Task<T> task)
    {
        Idle = Task.WhenAll(Idle, task).ContinueWith(static _ => { }, TaskScheduler.Default);
        return task;
    }
}
