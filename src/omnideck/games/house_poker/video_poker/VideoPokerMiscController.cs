namespace Omnideck.Games.HousePoker.VideoPoker;

/// <summary>The machine's pay tables. With several hands the full one makes way for the narrow one, and "See pays" calls it back.</summary>
public sealed class VideoPokerMiscController : Node, IIncidental
{
    private readonly VideoPokerPayoutPanelController _full;
    private readonly VideoPokerPayoutPanelController _narrow;
    private const string SeePays = "See pays";

    /// <summary>It stands in a row with the action bar, and is set at the bar's size.</summary>
    private readonly Toggle _seePays = Controls.Tab(SeePays, () => { }, TextButton.WidthFor(SeePays, ActionBar.ButtonHeight, ActionBar.ButtonWidth), ActionBar.ButtonHeight);

    /// <param name="seePaysFrom">Where the left end of "See pays" lies, since its width follows its caption.</param>
    public VideoPokerMiscController(VideoPokerPayoutPanelController full, VideoPokerPayoutPanelController narrow, Vector2 seePaysFrom)
    {
        (_full, _narrow, Layer) = (full, narrow, SortingLayer.InGameUI);
        _seePays.Changed += isOn =>
        {
            (_full.Active, _narrow.Active) = (isOn, !isOn);
            SeePaysChanged?.Invoke(isOn);
        };
        this.With(narrow, full, _seePays.At(seePaysFrom + new Vector2(_seePays.Size.X / 2, 0)));
    }

    /// <summary>Raised when "See pays" lays the full table over the other hands, or takes it away.</summary>
    public event Action<bool>? SeePaysChanged;

    public void UpdatePayTable(VideoPokerBet bet)
    {
        _seePays.IsOn = false;
        _full.Active = bet.HandCount == 1;
        _narrow.Active = _seePays.Active = !_full.Active;
        _full.UpdateSingleHand(bet.Credits);
        _narrow.UpdateMultiHand(bet.Credits);
    }
}
