/*
 * Lets the player turn chips into credits by picking a price and a count. The drop-down sets
 * CreditPrice, from which UpdateSlider works out how many credits the chips cover; moving the
 * slider only refreshes the texts. Buying changes no balance here: it raises Bought, and the
 * client passes the numbers to the server. The client also calls UpdateSlider when the player's
 * money changes, which puts the slider back to its middle.
 */
namespace Omnideck.Games.HousePoker.VideoPoker;

/// <summary>Where the player chooses the price of a credit and how many to put into the machine.</summary>
public sealed class VideoPokerRebuyPanel : ModalPanel
{
    private const float RowWidth = 700;

    private readonly DropDownPanelController _dropDownPanel = new("Price", Prices.Select(price => Utility.ConvertToKM(price)));
    private readonly Slider _creditSlider = Controls.Slider("Credits", RowWidth - 60).Ticking();
    private readonly Label _currentCreditText = new("", Styles.Amount with { Align = Align.Right });
    private readonly Label _chipsLeftText = new("", Styles.Amount with { Align = Align.Right });
    private readonly TextButton _buy;

    public VideoPokerRebuyPanel()
        : base("Buy credits", 780, 560)
    {
        // Under the top bar, which stays in reach.
        Order = (SortingOrder / 2) - 1;
        _buy = new TextButton("Buy", OnClickBuy, ButtonKind.Forward, width: 240, height: 68);
        _creditSlider.Changed += _ => ShowAmounts();
        _dropDownPanel.ValueChanged += OnDropDownItemClicked;
        Box.At(0, -10).With(
            Row("Credits", _currentCreditText).At(0, 58),
            _creditSlider.At(0, -18),
            Row("Chips left", _chipsLeftText).At(0, -94),
            new TextButton("More chips", OnClickMoreChip, width: 240, height: 68).At(-230, -206),
            _buy.At(230, -206),
            Controls.SettingRow("Chips per credit", _dropDownPanel, RowWidth).At(0, 138));
    }

    /// <summary>The number of credits and their price.</summary>
    public event Action<long, long>? Bought;

    private static IReadOnlyList<long> Prices => BaseChipController.Denominations;

    private static long Chips => UserController.GetInstance().Money;

    private long CreditPrice => Prices[_dropDownPanel.CurrentIndex];

    /// <summary>The highest price that the chips cover is not offered: it would buy next to nothing.</summary>
    public override void Show()
    {
        base.Show();
        // With four prices within reach, offered is 3 and the choice starts at index 1. With one
        // or none it is 0, which starts at the first price and brings up the warning.
        var offered = Math.Max(0, Prices.Count(price => price <= Chips) - 1);
        _dropDownPanel.SetActiveIndex(offered);
        _dropDownPanel.CurrentIndex = offered / 2;
        UpdateSlider();
        if (offered == 0)
        {
            DialogManager.ShowNotEnoughMoney();
        }
    }

    public void UpdateSlider()
    {
        // Whole credits only: 1050 chips at 100 each give 10, and the 50 left over stay chips.
        var most = Math.Max(0, Chips / CreditPrice);
        // The lower end is 1, or 0 when not even one credit is affordable, so the range never
        // turns upside down.
        _creditSlider.SetRange(Math.Min(1, most), most);
        // Rounds up, so 10 starts at 5 and a single affordable credit starts at 1 instead of 0.
        _creditSlider.Value = (most + 1) / 2;
        _buy.Clickable = most > 0;
        // Called directly because the price or the chips may have changed while the slider's value
        // has not.
        ShowAmounts();
    }

    private static Panel Row(string caption, Label amount)
    {
        var row = Controls.SettingRow(caption, new Node(), RowWidth);
        return row.With(amount.At((RowWidth / 2) - 24, 0));
    }

    private void OnClickMoreChip() =>
        DialogManager.Show("Watch an 5 second ad for some chip?", callback: () => Run.Bus.Broadcast(MessengerDefine.WatchAdsReceiveMoney), isTwoButton: true);

    private void OnDropDownItemClicked(bool isEnable)
    {
        // A price that is not enabled only brings the warning; the slider keeps its range.
        if (isEnable)
        {
            SoundManager.PlaySoundEffect(AudioName.KEYBOARD_TYPING2);
            UpdateSlider();
        }
        else
        {
            DialogManager.ShowNotEnoughMoney();
        }
    }

    private void OnClickBuy()
    {
        Hide();
        Bought?.Invoke(_creditSlider.Whole, CreditPrice);
    }

    private void ShowAmounts()
    {
        _currentCreditText.Text = Utility.ConvertMoneyNormal(_creditSlider.Whole);
        _chipsLeftText.Text = Utility.ConvertMoneyNormal(Chips - (_creditSlider.Whole * CreditPrice));
    }
}
