namespace Omnideck.Games.Blackjack.Views;

/// <summary>A slider with which the player chooses an amount. It lies bottom left, in the chip picker's place.</summary>
public sealed class WagerPanel : Panel
{
    private const double TickInterval = 0.1;

    private readonly Slider _slider = Controls.Slider("Wager", 400);
    private readonly Label _amount = new("0", Styles.Amount with { Size = 32 }) { MaxWidth = 130 };
    private double _lastTick;

    public WagerPanel(string title)
        : base(880, 72, Styles.Plaque with { Fill = Palette.Night })
    {
        (Layer, Active) = (SortingLayer.InGameUI, false);
        this.At(-338, -396).With(new Label(title, Styles.Caption with { Align = Align.Left }) { MaxWidth = 240 }.At(-416, 0), _slider.At(60, 0), _amount.At(360, 0));
        _slider.Changed += _ => _amount.Text = Utility.ConvertMoneyNormal(Wager);
        _slider.Moved += OnSelectWagerValueChange;
    }

    public long Wager => _slider.Whole;

    /// <summary>The share of the maximum that the player last chose; null while the knob has never been moved.</summary>
    public decimal? LastWagerPercent { get; private set; }

    public void Show(long min, long max, long value)
    {
        _slider.SetRange(min, max);
        (_slider.Value, Active) = (value, true);
    }

    /// <summary>Goes away, and gives the amount that was chosen.</summary>
    public long Close()
    {
        Active = false;
        return Wager;
    }

    private void OnSelectWagerValueChange(decimal value)
    {
        LastWagerPercent = value / _slider.Max;
        if (Run.Clock.Time - _lastTick > TickInterval)
        {
            _lastTick = Run.Clock.Time;
            SoundManager.PlaySoundEffect(AudioName.KEYBOARD_TYPING2);
        }
    }
}
