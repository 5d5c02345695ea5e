namespace Omnideck.Engine.Motions;

/// <summary>An iterator that is resumed whenever the wait it yielded is over.</summary>
public sealed class Routine : Motion
{
    private readonly IEnumerator<Wait> _steps;

    /// <summary>What the routine waits for now, kept from its last step, since a call through the iterator's interface costs a lookup of its own in every step.</summary>
    private Wait? _waitingFor;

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
        else
        {
            _waitingFor = _steps.Current;
        }

        return this;
    }

    internal override void Advance(float delta)
    {
        var wait = _waitingFor!;
        wait.Pass(delta);
        if (!wait.IsOver)
        {
            return;
        }

        if (_steps.MoveNext())
        {
            _waitingFor = _steps.Current;
        }
        else
        {
            Stop();
        }
    }
}
