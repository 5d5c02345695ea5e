/*
 * Runs a money label to a new value, with an optional coin sound on the way, at a pace shared by
 * the whole run unless a call forces its own.
 */
namespace Omnideck.App.Views;

/// <summary>A slowly counting amount, for pots, wins and charts.</summary>
public class MoneyRunAnimation(TextStyle style) : CountingLabel(style)
{
    private const double CoinInterval = 0.05;

    public bool AllowNegative { get; set; } = true;

    /// <summary>Sets how long every counter of the run takes from now on.</summary>
    public static void SetRunDuration(float newDuration) => Run.Current.Services.Get<Pace>().Duration = newDuration;

    public void UpdateMoneyValue(long nextValue, bool playSound = false, Ease ease = Ease.Linear, float forcedDuration = 0)
    {
        // Starting from now holds the first coin back until more than 0.05 seconds have passed.
        var lastTimePlaySound = Run.Clock.Time;
        var duration = forcedDuration > 0 ? forcedDuration : Run.Services.Get<Pace>().Duration;
        // CountTo gives null when the target is unchanged, so no sound is played then.
        CountTo(AllowNegative ? nextValue : Math.Max(0, nextValue), duration)?.Eased(ease).OnUpdate(() =>
        {
            if (playSound && Run.Clock.Time - lastTimePlaySound > CoinInterval)
            {
                lastTimePlaySound = Run.Clock.Time;
                SoundManager.PlaySoundEffect(AudioName.COIN);
            }
        });
    }

    /// <summary>
    /// Adds to the target, not to the digits on show: during a run from 100 to 200, Inc(50) aims at
    /// 250.
    /// </summary>
    public void Inc(long increasedValue) => UpdateMoneyValue(Amount + increasedValue);

    private sealed class Pace
    {
        public float Duration { get; set; } = 1;
    }
}
