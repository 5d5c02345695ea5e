namespace Omnideck.Table.Poker.Views;

/// <summary>A slider of whole numbers between a minus and a plus button, with its value written beside it.</summary>
public sealed class Stepper : Node
{
    private const float ButtonSize = 44;
    private const float ValueWidth = 150;

    private readonly Label _value = new("", Styles.Caption) { MaxWidth = ValueWidth - 8 };
    private readonly Func<long, string> _format;

    public Stepper(string name, float travel, Func<long, string>? format = null)
    {
        (Slider, _format) = (Controls.Slider(name, travel), format ?? Utility.ConvertMoneyNormal);
        Size = new Vector2(Slider.Size.X + (2 * ButtonSize) + ValueWidth, ButtonSize);
        var (middle, reach) = (-ValueWidth / 2, (Slider.Size.X + ButtonSize) / 2);
        this.With(
            Controls.StepButton($"{name} down", -1, ButtonSize, Move).At(middle - reach, 0),
            Slider.At(middle, 0),
            Controls.StepButton($"{name} up", 1, ButtonSize, Move).At(middle + reach, 0),
            _value.At((Size.X - ValueWidth + 8) / 2, 0));
        Slider.Changed += _ => _value.Text = _format(Value);
        Slider.Moved += _ => Report();
    }

    /// <summary>Raised when the player has changed the value.</summary>
    public event Action? Chosen;

    public Slider Slider { get; }

    /// <summary>What one press of a button adds or takes.</summary>
    public long Step { get; set; } = 1;

    public long Value => Slider.Whole;

    public void Set(long min, long max, long value)
    {
        Slider.SetRange(min, max);
        Slider.Value = value;
        _value.Text = _format(Value);
    }

    private void Move(int direction)
    {
        Slider.Value += direction * Step;
        Report();
    }

    private void Report()
    {
        SoundManager.PlayChipMove();
        Chosen?.Invoke();
    }
}
