namespace Omnideck.Table;

/// <summary>A bar that runs down while the player has to decide.</summary>
public sealed class TimeBar : Panel
{
    private const float Thickness = 12;

    private readonly Panel _left;

    public TimeBar(float width)
        : base(width, Thickness, Styles.Well with { Radius = 4 }) =>
        _left = Add(new Panel(width, Thickness, new PanelStyle(Palette.GoldLeaf, 4)) { Pivot = new Vector2(0, 0.5f) }.At(-width / 2, 0));

    /// <summary>Over when the time is up.</summary>
    public Tween CountDown(float seconds) => _left.Scaled(1).ScaleTo(Vector2.UnitY, seconds).Eased(Ease.Linear);

    /// <summary>How much of the time is left, for a bar whose owner keeps the time itself.</summary>
    public float Share
    {
        set => _left.Scale = new Vector2(value, 1);
    }
}
