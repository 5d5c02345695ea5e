namespace Omnideck.Table;

/// <summary>A bar that runs down while the player has to decide. Time under a shared panel, such as the rules, does not count.</summary>
public sealed class TimeBar : Panel
{
    private const float Thickness = 12;

    private readonly Panel _left;

    public TimeBar(float width)
        : base(width, Thickness, Styles.Well with { Radius = 4 }) =>
        _left = Add(new Panel(width, Thickness, new PanelStyle(Palette.GoldLeaf, 4)) { Pivot = new Vector2(0, 0.5f) }.At(-width / 2, 0));

    /// <summary>Over when the time is up.</summary>
    public Wait CountDown(float seconds)
    {
        StopRoutines();
        return StartRoutine(RunDown(seconds));
    }

    public void Stop() => StopRoutines();

    private IEnumerable<Wait> RunDown(float seconds)
    {
        for (var left = seconds; left > 0; left -= BaseGameScene.ClockDelta(this))
        {
            _left.Scale = new Vector2(left / seconds, 1);
            yield return Wait.Frame;
        }

        _left.Scale = Vector2.UnitY;
    }
}
