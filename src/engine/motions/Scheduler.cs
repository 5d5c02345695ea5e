namespace Omnideck.Engine.Motions;

/// <summary>Advances every motion of a run, oldest first.</summary>
public sealed class Scheduler
{
    private readonly List<Motion> _motions = [];

    /// <summary>Whether anything is on its way somewhere; endless loops do not count.</summary>
    public bool IsMoving => _motions.Exists(static motion => motion is Tween { IsUnderWay: true });

    internal void Add(Motion motion) => _motions.Add(motion);

    internal void Step(Clock clock)
    {
        // Motions that start during this step wait for the next one.
        for (int i = 0, count = _motions.Count; i < count; i++)
        {
            if (_motions[i] is { IsOver: false } motion)
            {
                motion.Advance(motion.OnRealTime ? Clock.StepSeconds : clock.Delta);
            }
        }

        _motions.RemoveAll(static motion => motion.IsOver);
    }
}
