namespace Omnideck.Engine.Motions;

/// <summary>Something that runs over many steps and ends with the node that owns it. A routine may wait for it.</summary>
public abstract class Motion : Wait
{
    /// <summary>Sixtieths do not add up exactly; without this slack a wait could end one frame late.</summary>
    private const double Slack = 1e-4;

    private bool _isOver;

    private protected Motion(Node owner, bool onRealTime)
    {
        Owner = owner;
        OnRealTime = onRealTime || owner.Lineage().Any(node => node.IgnoresTimeScale);
        _isOver = owner.IsDestroyed;
        if (!_isOver)
        {
            owner.Own(this);
            owner.Run.Scheduler.Add(this);
        }
    }

    public override bool IsOver => _isOver;

    internal bool OnRealTime { get; }

    private protected Node Owner { get; }

    /// <summary>Ends it where it is, without its completion call.</summary>
    public void Stop()
    {
        _isOver = true;
        Owner.Disown(this);
    }

    internal static bool HasReached(double elapsed, float seconds) => elapsed + Slack >= seconds;

    internal abstract void Advance(float delta);
}
