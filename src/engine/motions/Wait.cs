namespace Omnideck.Engine.Motions;

/// <summary>What a routine yields: time, a condition or a running motion. Every wait lasts at least one frame.</summary>
public abstract class Wait
{
    public static Wait Frame { get; } = new Condition(static () => true);

    public abstract bool IsOver { get; }

    public static Wait Seconds(float seconds) => new Timer(seconds, onRealTime: false);

    public static Wait RealSeconds(float seconds) => new Timer(seconds, onRealTime: true);

    public static Wait Until(Func<bool> condition) => new Condition(condition);

    public static Wait All(params IEnumerable<Wait> waits) => new Group([.. waits]);

    /// <summary>Tells a timer how much of its routine's time has gone by.</summary>
    internal virtual void Pass(float delta)
    {
    }

    private sealed class Condition(Func<bool> condition) : Wait
    {
        public override bool IsOver => condition();
    }

    private sealed class Timer(float seconds, bool onRealTime) : Wait
    {
        private double _elapsed;

        public override bool IsOver => Motion.HasReached(_elapsed, seconds);

        internal override void Pass(float delta) => _elapsed += onRealTime ? Clock.StepSeconds : delta;
    }

    private sealed class Group(Wait[] waits) : Wait
    {
        public override bool IsOver => Array.TrueForAll(waits, wait => wait.IsOver);

        internal override void Pass(float delta) => Array.ForEach(waits, wait => wait.Pass(delta));
    }
}
