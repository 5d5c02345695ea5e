/*
 * Shows a running win amount on a plaque that starts inactive and transparent, fades in when shown
 * and is reset when hidden.
 */
namespace Omnideck.Games.HousePoker.HighCardFlush;

/// <summary>A plaque that counts up to a win.</summary>
public sealed class HighCardFlushMiscController : Panel
{
    private const float TimeFadeIn = 0.5f;

    private readonly MoneyRunAnimation _moneyWinText = new(Styles.Amount);

    public HighCardFlushMiscController()
        : base(240, 56, Styles.Plaque)
    {
        (Layer, Active, Alpha) = (SortingLayer.InGameUI, false, 0);
        Add(_moneyWinText);
    }

    public void ShowWinPanel()
    {
        Active = true;
        this.FadeTo(1, TimeFadeIn);
    }

    public void HideWinPanel()
    {
        // The fade has to stop first, or one still running would go on raising the alpha that is
        // cleared next.
        StopTweens();
        (Active, Alpha) = (false, 0);
        _moneyWinText.SetMoney(0);
    }

    public void UpdateWinPanelMoney(long money) => _moneyWinText.UpdateMoneyValue(money);
}
