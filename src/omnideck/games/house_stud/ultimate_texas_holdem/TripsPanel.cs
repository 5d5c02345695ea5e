namespace Omnideck.Games.HouseStud.UltimateTexasHoldem;

/// <summary>The slider with which the player sizes the trips bet. It lies on the table, so the top bar stays in reach.</summary>
public sealed class TripsPanel : Panel
{
    private readonly Slider _selectWagerSlider = Controls.Slider("Trips", 600);
    private readonly Label _amount = new("", Styles.Amount with { Size = 44 });

    public TripsPanel()
        : base(740, 204, Styles.Dialog with { Shadow = 10 })
    {
        (Layer, Active) = (SortingLayer.InGameUI, false);
        _selectWagerSlider.Changed += _ => ShowAmount();
        _selectWagerSlider.Moved += _ => SoundManager.PlaySoundEffect(AudioName.KEYBOARD_TYPING2);
        this.With(
            new Label("Trips side bet", Styles.Heading with { Align = Align.Left }).At(-300, 56),
            new Label("Wins with three of a kind or better", Styles.Note with { Align = Align.Left }).At(-300, 20),
            _amount.At(220, 40),
            _selectWagerSlider.At(0, -48));
    }

    public long Wager => _selectWagerSlider.Whole;

    /// <summary>Offers a wager from 1 to <paramref name="most"/>, starting halfway.</summary>
    public void ShowTripBet(long most)
    {
        Active = true;
        _selectWagerSlider.SetRange(1, most);
        _selectWagerSlider.Value = (most + 1) / 2;
        ShowAmount();
    }

    public void Hide() => Active = false;

    private void ShowAmount() => _amount.Text = Utility.ConvertMoneyNormal(Wager);
}
