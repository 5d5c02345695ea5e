using System.Collections.Concurrent;

namespace Omnideck.Engine;

/// <summary>What a run takes from the outside world.</summary>
public sealed record RunOptions(string DataFolder)
{
    public int? Seed { get; init; }

    /// <summary>The UTC date at the first step, which then advances with the steps. Without it the date is the machine's.</summary>
    public DateTime? StartDate { get; init; }

    public bool Verbose { get; init; }

    public TextWriter Errors { get; init; } = Console.Error;
}

/// <summary>Everything that lives from the start of the program to its end.</summary>
public sealed class Run : IDisposable
{
    [ThreadStatic]
    private static Run? _current;

    private readonly ConcurrentQueue<Action> _posted = new();
    private bool _isOver;

    public Run(RunOptions options)
    {
        DataFolder = options.DataFolder;
        Log = new Log(options.Errors, options.Verbose);
        Settings = new SettingsStore(options.DataFolder, Log);
        Clock = new Clock(options.StartDate);
        Random = options.Seed is { } seed ? new Random(seed) : new Random();
        MakeCurrent();
        Stage = new Stage(this);
        Pointer = new PointerInput(Stage);
    }

    /// <summary>The run that this thread last worked on.</summary>
    public static Run Current => _current ?? throw new InvalidOperationException("No run is active on this thread.");

    public string DataFolder { get; }

    public Log Log { get; }

    public Clock Clock { get; }

    public Random Random { get; }

    public SettingsStore Settings { get; }

    public Stage Stage { get; }

    public PointerInput Pointer { get; }

    public Scheduler Scheduler { get; } = new();

    public Background Background { get; } = new();

    public MessageBus Bus { get; } = new();

    public Localization Localization { get; } = new();

    public Mixer Mixer { get; } = new();

    public Links Links { get; } = new();

    /// <summary>The services that outlive a scene.</summary>
    public Services Services { get; } = new();

    public void MakeCurrent() => _current = this;

    /// <summary>Hands work from any thread to the start of the next step.</summary>
    public void Post(Action action) => _posted.Enqueue(action);

    /// <summary>Advances the logic by one sixtieth of a second.</summary>
    public void Step()
    {
        MakeCurrent();
        Clock.Advance();
        while (_posted.TryDequeue(out var action))
        {
            action();
        }

        Scheduler.Step(Clock);
        Stage.Step();
    }

    /// <summary>Ends the scene, then the surviving nodes, then saves; a failure on the way does not stop the save.</summary>
    public void Dispose()
    {
        if (_isOver)
        {
            return;
        }

        _isOver = true;
        MakeCurrent();
        using (Settings)
        using (Services)
        {
            Stage.Close();
        }
    }
}
