namespace Omnideck.Games.HouseStud.UltimateTexasHoldem;

/// <summary>Announces a win on the trips bet or the blind: a label that springs up, and under it a panel that counts the chips.</summary>
public sealed class UltimateTexasHoldemMiscController : Node
{
    private const float LabelRise = 62;
    private const float TimeFadeIn = 0.5f;

    /// <summary>The label goes this long after it has risen.</summary>
    private const float LabelStays = 1.95f;

    private readonly Pill _label = new("");
    private readonly MoneyRunAnimation _counter = new(Styles.Amount with { Size = 44 }) { MaxWidth = 230 };
    private readonly Panel _winPanel = new(260, 72, Styles.Plaque);

    public UltimateTexasHoldemMiscController()
    {
        Layer = SortingLayer.InGameUI;
        this.With(_winPanel.With(_counter).Hidden(), _label.Hidden());
    }

    /// <param name="format">A text with a place for the amount.</param>
    public void ShowSideBetWinObject(string format, long winMoney)
    {
        (_label.Active, _label.Label.Text) = (true, Utility.Localize(format, Utility.ConvertMoneyNormal(winMoney)));
        _label.At(0, 0).MoveYTo(LabelRise, TimeFadeIn).Eased(Ease.OutBack).Then(() => _label.After(LabelStays, () => _label.Active = false));
    }

    /// <summary>Fades the panel in and counts up to what was won.</summary>
    public void ShowWinPanel(long winMoney)
    {
        (_winPanel.Active, _winPanel.Alpha) = (true, 0);
        _counter.SetMoney(0);
        _winPanel.FadeTo(1, TimeFadeIn);
        _counter.UpdateMoneyValue(winMoney);
    }

    public void HideWinPanel() => _winPanel.Active = false;
}
