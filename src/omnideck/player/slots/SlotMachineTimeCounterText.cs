namespace Omnideck.Player.Slots;

/// <summary>Counts down to the daily grant, and hands it out when the time is up.</summary>
public sealed class SlotMachineTimeCounterText(TextStyle style) : Label("", style)
{
    private const float Tick = 1;

    protected override void OnEnable() => StartRoutine(AnimText());

    /// <summary>The clock is read at every tick, as the machine may have slept. The first tick leaves a new table time to start listening.</summary>
    private IEnumerable<Wait> AnimText()
    {
        while (true)
        {
            var left = SlotMachineTimeCounter.GetTimeSpanLeft();
            Text = left <= TimeSpan.Zero ? "" : left.TotalHours < 1 ? $"{left.Minutes}:{left.Seconds:00}" : $"{(int)left.TotalHours}:{left.Minutes:00}:{left.Seconds:00}";
            yield return Wait.RealSeconds(Tick);
            if (SlotMachineTimeCounter.GetTimeSpanLeft() <= TimeSpan.Zero)
            {
                SlotMachineTimeCounter.CheckAndReward();
            }
        }
    }
}
