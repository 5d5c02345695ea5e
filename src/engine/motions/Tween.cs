namespace Omnideck.Engine.Motions;

/// <summary>Drives a value from where it is to a target. A new tween replaces one on the same channel of the same node.</summary>
public sealed class Tween : Motion
{
    public const int Forever = -1;

    private readonly Func<Action<float>> _begin;
    private readonly float _seconds;
    private readonly string? _channel;
    private Action<float>? _apply;
    private Ease _ease = Ease.OutQuad;
    private double _elapsed;
    private int _legs = 1;
    private Action? _started;
    private Action? _updated;
    private Action? _completed;

    /// <summary><paramref name="begin"/> runs when the delay is over and returns what applies the eased progress.</summary>
    internal Tween(Node owner, string? channel, float seconds, Func<Action<float>> begin)
        : base(owner, onRealTime: false)
    {
        if (channel is not null)
        {
            owner.StopMotions(motion => motion is Tween other && other._channel == channel);
        }

        _channel = channel;
        _seconds = Math.Max(0, seconds);
        _begin = begin;
    }

    internal float? PeakScale { get; init; }

    internal bool IsUnderWay => !IsOver && _elapsed >= 0 && _legs != Forever;

    public Tween Eased(Ease ease)
    {
        _ease = ease;
        return this;
    }

    public Tween Delayed(float seconds)
    {
        _elapsed = -Math.Max(0, seconds);
        return this;
    }

    /// <summary>Runs there and back in turn: 2 legs end where it began.</summary>
    public Tween Yoyo(int legs = Forever)
    {
        _legs = legs;
        return this;
    }

    public Tween OnStart(Action action)
    {
        _started += action;
        return this;
    }

    public Tween OnUpdate(Action action)
    {
        _updated += action;
        return this;
    }

    /// <summary>Called on arrival, but not when the tween is stopped or replaced.</summary>
    public Tween Then(Action? action)
    {
        _completed += action;
        return this;
    }

    internal override void Advance(float delta)
    {
        _elapsed += delta;
        if (_elapsed < 0)
        {
            return;
        }

        if (_apply is null)
        {
            _started?.Invoke();
            _apply = _begin();
        }

        var hasArrived = _seconds == 0 || (_legs != Forever && HasReached(_elapsed, _seconds * _legs));
        var legs = hasArrived ? Math.Abs(_legs) : _elapsed / _seconds;
        _apply(_ease.Apply((float)(1 - Math.Abs(1 - (legs % 2)))));
        _updated?.Invoke();
        if (hasArrived && !IsOver)
        {
            Stop();
            _completed?.Invoke();
        }
    }
}
