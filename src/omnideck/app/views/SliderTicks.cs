namespace Omnideck.App.Views;

/// <summary>The sound of a slider that sets an amount.</summary>
public static class SliderTicks
{
    private const double Interval = 0.1;

    /// <summary>Makes a slider tick as the player moves it.</summary>
    public static Slider Ticking(this Slider slider)
    {
        var lastTick = double.NegativeInfinity;
        slider.Moved += _ =>
        {
            if (slider.Run.Clock.RealTime - lastTick > Interval)
            {
                lastTick = slider.Run.Clock.RealTime;
                SoundManager.PlaySoundEffect(AudioName.KEYBOARD_TYPING2);
            }
        };
        return slider;
    }
}
