namespace Omnideck.Games.HousePoker.PaiGow;

/// <summary>The slider on which the wager is chosen.</summary>
public sealed class WagerPanel : Panel
{
    private readonly Slider _slider = Controls.Slider("Wager", 470).Ticking();
    private readonly Label _amount = new("", Styles.Amount with { Align = Align.Right }) { MaxWidth = 170 };
    private decimal _lastWagerPercent;

    public WagerPanel()
        : base(840, 72, Styles.PlainButton)
    {
        (Layer, Active) = (SortingLayer.InGameUI, false);
        _slider.Changed += _ => ShowAmount();
        _slider.Moved += value => _lastWagerPercent = value / _slider.Max;
        this.With(new Label("WAGER", Styles.Print with { Align = Align.Left }) { MaxWidth = 96 }.At(-398, 0), _slider.At(-38, 0), _amount.At(398, 0));
    }

    public int Wager => (int)_slider.Whole;

    /// <summary>Starts in the middle of the range, or higher if that is where the player last left the knob.</summary>
    public void Offer(long maxMoney)
    {
        var max = Math.Clamp(maxMoney, 1, int.MaxValue);
        _slider.SetRange(1, max);
        _slider.Value = Math.Max((1 + max) / 2, Math.Round(max * _lastWagerPercent));
        ShowAmount();
        Active = true;
    }

    private void ShowAmount() => _amount.Text = $"{Wager}";
}
