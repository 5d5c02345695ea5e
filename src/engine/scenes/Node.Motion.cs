namespace Omnideck.Engine.Scenes;

/// <summary>The routines, tweens and delayed calls that a node owns. All of them end when it is destroyed.</summary>
public partial class Node
{
    private readonly List<Motion> _motions = [];

    /// <summary>Lets every motion from here down run on while the game is paused.</summary>
    public bool IgnoresTimeScale { get; set; }

    /// <summary>The largest scale of a running scale tween, so that a growing picture is painted once, at its full size.</summary>
    internal float RestingScale => _motions.Count > 0 && PeakScale is { } peak ? peak : Math.Max(Math.Abs(Scale.X), Math.Abs(Scale.Y));

    private float? PeakScale
    {
        get
        {
            foreach (var motion in _motions)
            {
                if (motion is Tween { PeakScale: { } peak })
                {
                    return peak;
                }
            }

            return null;
        }
    }

    /// <summary>Runs a routine, its first step inside this call. It stops when the node is deactivated.</summary>
    public Routine StartRoutine(IEnumerable<Wait> steps) => new Routine(this, steps, needsActiveOwner: true).Launch();

    /// <summary>Runs a routine that goes on while the node is inactive.</summary>
    public Routine StartLastingRoutine(IEnumerable<Wait> steps) => new Routine(this, steps, needsActiveOwner: false).Launch();

    /// <summary>Calls back after seconds of game time.</summary>
    public Motion After(float seconds, Action? action = null) => new DelayedCall(this, seconds, action, onRealTime: false);

    /// <summary>Calls back after seconds of real time, also while the game is paused.</summary>
    public Motion AfterRealTime(float seconds, Action action) => new DelayedCall(this, seconds, action, onRealTime: true);

    public void StopRoutines() => StopMotions(static motion => motion is Routine);

    public void StopTweens() => StopMotions(static motion => motion is Tween);

    /// <summary>Stops every routine, tween and delayed call of this node.</summary>
    public void StopMotions() => StopMotions(static _ => true);

    internal void StopMotions(Predicate<Motion> which)
    {
        if (_motions.Count > 0)
        {
            _motions.FindAll(which).ForEach(motion => motion.Stop());
        }
    }

    internal void Own(Motion motion) => _motions.Add(motion);

    internal void Disown(Motion motion) => _motions.Remove(motion);
}
