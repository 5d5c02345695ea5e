namespace Omnideck.Games.HousePoker.VideoPoker;

/// <summary>The machine's pay tables. With several hands the full one makes way for the narrow one, and "See pays" calls it back.</summary>
public sealed class VideoPokerMiscController : Node, IIncidental
{
    private readonly VideoPokerPayoutPanelController _full;
    private readonly VideoPokerPayoutPanelController _narrow;
    private const string SeePays = "See pays";

    private readonly Vector2 _seePaysFrom;

    /// <summary>It stands in a row with the action bar, and is set at the bar's size, measured in the language shown.</summary>
    private Toggle _seePays;

    /// <summary>The texts' version that "See pays" was measured in.</summary>
    private int _measuredIn;

    /// <param name="seePaysFrom">Where the left end of "See pays" lies, since its width follows its caption.</param>
    public VideoPokerMiscController(VideoPokerPayoutPanelController full, VideoPokerPayoutPanelController narrow, Vector2 seePaysFrom)
    {
        (_full, _narrow, _seePaysFrom, Layer) = (full, narrow, seePaysFrom, SortingLayer.InGameUI);
        this.With(narrow, full);
        _seePays = LaySeePays();

        // A language chosen while the machine is on show measures the caption again in its words.
        Attach(new EveryFrame(() =>
        {
            if (_measuredIn != Run.Localization.Version)
            {
                var (isOn, isShown) = (_seePays.IsOn, _seePays.Active);
                _seePays.Destroy();
                _seePays = LaySeePays();
                (_seePays.IsOn, _seePays.Active) = (isOn, isShown);
            }
        }));
    }

    /// <summary>Raised when "See pays" lays the full table over the other hands, or takes it away.</summary>
    public event Action<bool>? SeePaysChanged;

    private Toggle LaySeePays()
    {
        _measuredIn = Run.Localization.Version;
        var toggle = Controls.Tab(SeePays, () => { }, TextButton.WidthFor(SeePays, ActionBar.ButtonHeight, ActionBar.ButtonWidth), ActionBar.ButtonHeight);
        toggle.Changed += isOn =>
        {
            (_full.Active, _narrow.Active) = (isOn, !isOn);
            SeePaysChanged?.Invoke(isOn);
        };
        return Add(toggle).At(_seePaysFrom + new Vector2(toggle.Size.X / 2, 0));
    }

    public void UpdatePayTable(VideoPokerBet bet)
    {
        _seePays.IsOn = false;
        _full.Active = bet.HandCount == 1;
        _narrow.Active = _seePays.Active = !_full.Active;
        _full.UpdateSingleHand(bet.Credits);
        _narrow.UpdateMultiHand(bet.Credits);
    }
}
