/*
 * Shows the time left for setting the hands and calls back when it runs out, unless it is
 * dismissed first.
 */
namespace Omnideck.Games.HousePoker.PaiGow;

/// <summary>The time that is left for setting the hands.</summary>
public sealed class CountdownBar : Panel
{
    private readonly TimeBar _bar = new(646);

    public CountdownBar()
        : base(690, 72, Styles.Tray)
    {
        (Layer, Active) = (SortingLayer.InGameUI, false);
        this.With(new Label("Drag one card onto another to swap them", Styles.Body).At(0, 13), _bar.At(0, -18));
    }

    public void CountDown(float seconds, Action timeIsUp)
    {
        Active = true;
        // Ends a countdown that is still running, so its callback cannot fire during the new one.
        StopRoutines();
        StartRoutine(RunDown(seconds, timeIsUp));
    }

    public void Dismiss()
    {
        // Stopping the routine is what keeps timeIsUp from being called after the bar is gone.
        StopRoutines();
        _bar.Stop();
        Active = false;
    }

    private IEnumerable<Wait> RunDown(float seconds, Action timeIsUp)
    {
        yield return _bar.CountDown(seconds);
        timeIsUp();
    }
}
