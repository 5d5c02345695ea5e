namespace Omnideck.Games.DiceRace.HorseRace;

/// <summary>A slider for a stake, between two buttons that move it by a tenth of the most it may be.</summary>
public sealed class BetSlider : Node
{
    private const float ButtonSize = 54;

    private readonly Slider _slider;
    private readonly Func<long> _most;

    /// <param name="most">What the stake may be at present, which can be less than the slider's range.</param>
    public BetSlider(string name, float width, Func<long> most)
    {
        (_slider, _most) = (Controls.Slider(name, width).Ticking(), most);
        _slider.Changed += OnSliderValueChange;
        this.With(StepButton($"{name} less", -1).At(-(width / 2) - ButtonSize, 0), _slider, StepButton($"{name} more", 1).At((width / 2) + ButtonSize, 0));
    }

    public event Action? Changed;

    public long Amount => _slider.Whole;

    public void Set(long least, long balance, long amount)
    {
        _slider.SetRange(Math.Clamp(balance, 0, least), balance);
        _slider.Value = amount;
    }

    private TextButton StepButton(string name, int direction) =>
        Controls.StepButton(name, direction, ButtonSize, step => _slider.Value += step * Math.Max(1, _most() / 10));

    private void OnSliderValueChange(decimal value)
    {
        _slider.Value = Math.Min(value, _most());
        Changed?.Invoke();
    }
}
