namespace Omnideck.Games.HousePoker.PaiGow;

/// <summary>The time that is left for setting the hands. It stands still while a panel covers the table, so that reading the rules costs none.</summary>
public sealed class CountdownBar : Panel, IPerFrame
{
    private readonly TimeBar _bar = new(646);
    private float _seconds;
    private float _left;
    private Action? _timeIsUp;

    public CountdownBar()
        : base(690, 72, Styles.Tray)
    {
        (Layer, Active) = (SortingLayer.InGameUI, false);
        this.With(new Label("Drag one card onto another to swap them", Styles.Body).At(0, 13), _bar.At(0, -18));
    }

    public void CountDown(float seconds, Action timeIsUp)
    {
        (Active, _seconds, _left, _timeIsUp) = (true, seconds, seconds, timeIsUp);
        _bar.Share = 1;
    }

    public void Dismiss() => (Active, _timeIsUp) = (false, null);

    public void Update()
    {
        if (_timeIsUp is not { } timeIsUp)
        {
            return;
        }

        _left = Math.Max(0, _left - BaseGameScene.ClockDelta(this));
        _bar.Share = _left / _seconds;
        if (_left == 0)
        {
            _timeIsUp = null;
            timeIsUp();
        }
    }
}
