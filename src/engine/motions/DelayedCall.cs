/*
 * Adds up the time the scheduler passes in and, once it reaches the given seconds, ends itself
 * before calling back.
 */
namespace Omnideck.Engine.Motions;

/// <summary>Calls back once, after a time.</summary>
internal sealed class DelayedCall(Node owner, float seconds, Action? action, bool onRealTime) : Motion(owner, onRealTime)
{
    private double _elapsed;

    internal override void Advance(float delta)
    {
        _elapsed += delta;
        if (HasReached(_elapsed, seconds))
        {
            Stop();
            action?.Invoke();
        }
    }
}
