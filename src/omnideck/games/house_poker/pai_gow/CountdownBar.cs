namespace Omnideck.Games.HousePoker.PaiGow;

/// <summary>The time that is left for setting the hands.</summary>
public sealed class CountdownBar : Panel
{
    private const float BarWidth = 796;

    private readonly Panel _bar = new(BarWidth, 12, new PanelStyle(Palette.GoldLeaf, 4)) { Pivot = new Vector2(0, 0.5f) };

    public CountdownBar()
        : base(840, 72, Styles.PlainButton)
    {
        (Layer, Active) = (SortingLayer.InGameUI, false);
        this.With(
            new Label("Drag one card onto another to swap them", Styles.Body).At(0, 13),
            new Panel(BarWidth, 12, Styles.Well with { Radius = 4 }).At(0, -18),
            _bar.At(-BarWidth / 2, -18));
    }

    public void CountDown(float seconds, Action timeIsUp)
    {
        (Active, _bar.Scale) = (true, Vector2.One);
        _bar.ScaleTo(Vector2.UnitY, seconds).Eased(Ease.Linear).Then(timeIsUp);
    }

    public void Dismiss()
    {
        _bar.StopTweens();
        Active = false;
    }
}
