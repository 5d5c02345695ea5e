namespace Omnideck.Games.DiceRace.HorseRace;

/// <summary>A slider for a stake, between two buttons that move it by a tenth of the most it may be.</summary>
public sealed class BetSlider : Node
{
    private const float ButtonSize = 54;
    private const double TickInterval = 0.1;

    private readonly Slider _slider;
    private readonly Func<long> _most;
    private double _lastTick;

    /// <param name="most">What the stake may be at present, which can be less than the slider's range.</param>
    public BetSlider(string name, float width, Func<long> most)
    {
        (_slider, _most) = (Controls.Slider(name, width), most);
        _slider.Changed += OnSliderValueChange;
        _slider.Moved += _ => Tick();
        this.With(StepButton("−", $"{name} less", -1).At(-(width / 2) - ButtonSize, 0), _slider, StepButton("+", $"{name} more", 1).At((width / 2) + ButtonSize, 0));
    }

    public event Action? Changed;

    public long Amount => _slider.Whole;

    public void Set(long least, long balance, long amount)
    {
        _slider.SetRange(Math.Clamp(balance, 0, least), balance);
        _slider.Value = amount;
    }

    private TextButton StepButton(string caption, string name, int direction)
    {
        var button = new TextButton(caption, () => _slider.Value += direction * Math.Max(1, _most() / 10), width: ButtonSize, height: ButtonSize) { Name = name };
        button.Label.Style = Styles.Heading with { Size = 34 };
        return button;
    }

    private void OnSliderValueChange(decimal value)
    {
        _slider.Value = Math.Min(value, _most());
        Changed?.Invoke();
    }

    private void Tick()
    {
        if (Run.Clock.Time - _lastTick > TickInterval)
        {
            _lastTick = Run.Clock.Time;
            SoundManager.PlaySoundEffect(AudioName.KEYBOARD_TYPING2);
        }
    }
}
