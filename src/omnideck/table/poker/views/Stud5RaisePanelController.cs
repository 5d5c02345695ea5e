namespace Omnideck.Table.Poker.Views;

/// <summary>Where the player sizes a bet or a raise, in steps of two stakes above the least it may be.</summary>
public sealed class Stud5RaisePanelController : Panel
{
    private readonly Stepper _amount = new("Amount", 270);
    private readonly PokerTimings _timings;
    private long _currentMinRaise;

    public Stud5RaisePanelController(PokerTimings timings, Action cancel)
        : base(720, 72, Styles.Tray)
    {
        (_timings, Layer, Active, TakesInput, Alpha) = (timings, SortingLayer.InGameUI, false, false, 0);
        var cancelButton = new TextButton("Cancel", cancel, width: 124, height: 48);

        // The tray stands in the row of the action bar, whose captions set the size of its own.
        cancelButton.Label.Style = TextButton.CaptionStyle(ActionBar.ButtonHeight, Palette.Ivory);
        this.At(PokerLayout.Tray).With(cancelButton.At(-286, 0), _amount.At(72, 0));
        _amount.Slider.Changed += _ => ValidateRaiseSliderValue();
    }

    public bool IsOpen => TakesInput;

    public long GetCurrentRaiseValue() => _amount.Value;

    public void Show(PokerTurn turn, long stake, long currentUserStack)
    {
        (_currentMinRaise, _amount.Step) = (turn.MinRaise, 2 * stake);
        var least = Math.Min(turn.MinRaise > 0 ? turn.MinRaise : stake, currentUserStack);
        _amount.Set(least, turn.MaxRaise, least);
        ValidateRaiseSliderValue();
        (Active, TakesInput) = (true, true);
        this.FadeTo(1, _timings.Fade);
    }

    public void Dismiss()
    {
        TakesInput = false;
        this.FadeTo(0, _timings.Fade).Then(() => Active = false);
    }

    /// <summary>Rounds up to a step. The slider's top stays within reach, on a step or not.</summary>
    private void ValidateRaiseSliderValue()
    {
        if ((_amount.Value - _currentMinRaise) % _amount.Step is > 0 and var over)
        {
            _amount.Slider.Value += _amount.Step - over;
        }
    }
}
