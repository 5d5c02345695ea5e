namespace Omnideck.Games.HouseStud.UltimateTexasHoldem;

/// <summary>Announces a win on the trips bet or the blind: a label that springs up, and under it a panel that counts the chips.</summary>
public sealed class UltimateTexasHoldemMiscController : Node
{
    private const float LabelRise = 62;
    private const float TimeFadeIn = 0.5f;

    private readonly Pill _label = new("");
    private readonly MoneyRunAnimation _counter = new(Styles.Amount with { Size = 44 }) { MaxWidth = 230 };
    private readonly Panel _winPanel = new(260, 72, Styles.Plaque);

    public UltimateTexasHoldemMiscController()
    {
        (Layer, Active) = (SortingLayer.InGameUI, false);
        this.With(_winPanel.With(_counter), _label);
    }

    /// <param name="format">A text with a place for the amount.</param>
    public void ShowSideBetWinObject(string format, long winMoney)
    {
        (Active, _winPanel.Alpha, _label.Label.Text) = (true, 0, Utility.Localize(format, Utility.ConvertMoneyNormal(winMoney)));
        _label.At(0, 0).MoveYTo(LabelRise, TimeFadeIn).Eased(Ease.OutBack);
        _counter.SetMoney(0);
        _winPanel.FadeTo(1, TimeFadeIn).Delayed(TimeFadeIn).OnStart(() => _counter.UpdateMoneyValue(winMoney));
    }

    public void HideWinPanel() => Active = false;
}
