namespace Omnideck.Stats.Charts;

/// <summary>The all-games charts on a panel of their own, which opens at their top.</summary>
public sealed class StatPanelVer2PanelController : ModalPanel
{
    private readonly StatPanelVisualStatController _charts = new(1030, 670);

    public StatPanelVer2PanelController()
        : base("Statistics", 1110, 800) => Box.Add(_charts.At(10, -Header / 2));

    public override void Show()
    {
        base.Show();
        _charts.Show();
    }
}
