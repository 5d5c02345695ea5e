namespace Omnideck.Engine.Motions;

/// <summary>An iterator that is resumed whenever the wait it yielded is over.</summary>
public sealed class Routine : Motion
{
    private readonly IEnumerator<Wait> _steps;

    internal Routine(Node owner, IEnumerable<Wait> steps, bool needsActiveOwner)
        : base(owner, onRealTime: false)
    {
        _steps = steps.GetEnumerator();
        NeedsActiveOwner = needsActiveOwner;
    }

    internal bool NeedsActiveOwner { get; }

    internal Routine Launch()
    {
        if (IsOver || (NeedsActiveOwner && !Owner.ActiveInHierarchy) || !_steps.MoveNext())
        {
            Stop();
        }

        return this;
    }

    internal override void Advance(float delta)
    {
        _steps.Current.Pass(delta);
        if (_steps.Current.IsOver && !_steps.MoveNext())
        {
            Stop();
        }
    }
}
