namespace Omnideck.Games.DiceRace.HorseRace;

/// <summary>Pause and Resume, of which one shows while a race is run.</summary>
public sealed class HorseRaceButtonController : Node
{
    private const float Height = 72;
    private const float TimeFade = 0.3f;

    private readonly Node _pauseButton;
    private readonly Node _resumeButton;

    public HorseRaceButtonController()
    {
        (Layer, IgnoresTimeScale, Active) = (SortingLayer.InGameUI, true, false);
        _pauseButton = Add(new PauseButton(() => SetPaused(true)));
        _resumeButton = Add(new TextButton("Resume", () => SetPaused(false), ButtonKind.Forward, height: Height));
        this.At(683, -396);
    }

    public void ShowIngameButton()
    {
        Active = true;
        SetPaused(false);
        ObjectAnimUtils.FadeTo(0, 1, this, TimeFade);
    }

    /// <summary>A pause pressed in the race's very last moment must not outlast the button that ends it.</summary>
    public void Dismiss()
    {
        SetPaused(false);
        Active = false;
    }

    private void SetPaused(bool isPaused) => (Run.Clock.TimeScale, _pauseButton.Active, _resumeButton.Active) = (isPaused ? 0 : 1, !isPaused, isPaused);

    private sealed class PauseButton(Action clicked) : TextButton("Pause", clicked, height: Height), IIncidental;
}
