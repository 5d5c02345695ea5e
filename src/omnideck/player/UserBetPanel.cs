namespace Omnideck.Player;

/// <summary>An amount on a small plate, which is hidden while the amount is 0.</summary>
public sealed class UserBetPanel : Pill
{
    private readonly UserMoneyPanel _panel;

    public UserBetPanel()
        : this(new UserMoneyPanel(Styles.Body with { Size = 20, Weight = Weight.Bold }))
    {
    }

    private UserBetPanel(UserMoneyPanel panel)
        : base(panel) => (_panel, Active) = (panel, false);

    public long GetBetMoney() => _panel.Amount;

    public void Show(long amount)
    {
        Active = amount != 0;
        if (Active)
        {
            _panel.UpdateMoneyValue(amount);
        }
        else
        {
            _panel.SetMoney(0);
        }
    }

    public void Hide() => Show(0);
}
