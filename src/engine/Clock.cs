namespace Omnideck.Engine;

/// <summary>Game time, real time and the date, all advanced in fixed steps.</summary>
public sealed class Clock(DateTime? startDate)
{
    public const int StepsPerSecond = 60;
    public const float StepSeconds = 1f / StepsPerSecond;

    private TimeSpan _skipped;

    public long Frame { get; private set; }

    /// <summary>How fast game time runs; 0 pauses it.</summary>
    public float TimeScale { get; set; } = 1;

    /// <summary>Seconds of game time since the start of the run.</summary>
    public double Time { get; private set; }

    public double RealTime => (double)Frame / StepsPerSecond;

    /// <summary>The game time that one step takes.</summary>
    public float Delta => StepSeconds * TimeScale;

    public DateTime UtcNow => (startDate?.AddSeconds(RealTime) ?? DateTime.UtcNow) + _skipped;

    /// <summary>Moves the date alone, as a machine that slept would find it.</summary>
    public void SkipDate(TimeSpan span) => _skipped += span;

    internal void Advance()
    {
        Frame++;
        Time += (double)TimeScale / StepsPerSecond;
    }
}
