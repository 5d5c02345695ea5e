namespace Omnideck.Games.Banked;

/// <summary>The switch that adds a tie bet of the main bet's size. It keeps its state from round to round.</summary>
public sealed class TieBetSwitch : Panel
{
    private const string Caption = "Tie bet";

    private readonly SettingPanelToggleItem _toggle = new(Caption, _ => { });

    public TieBetSwitch()
        : base(250, 72, Styles.Tray)
    {
        Layer = SortingLayer.InGameUI;
        this.With(new Label(Caption, Styles.Body with { Weight = Weight.Bold }).At(-50, 0), _toggle.At(66, 0));
    }

    public bool IsOn => _toggle.IsOn;
}
