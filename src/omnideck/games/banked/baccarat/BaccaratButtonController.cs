namespace Omnideck.Games.Banked.Baccarat;

/// <summary>The controls between rounds, in line with the action bar: the wager slider, the tie bet and the way of dealing.</summary>
public sealed class BaccaratButtonController : Node
{
    private const double SoundInterval = 0.1;
    private const float FadeTime = 0.3f;

    private readonly Slider _selectWagerSlider = Controls.Slider("Wager", 400);
    private readonly Label _currentBetMoneyText = new("", Styles.Amount with { Align = Align.Left }) { MaxWidth = 216 };
    private readonly TieBetSwitch _tieBet = new();
    private readonly DrawOptionChooser _drawOption = new();
    private double _lastTimePlayerSoundWager;

    /// <summary>Where the player last left the slider, and its maximum then: a share that is exact at any balance.</summary>
    private (long Wager, long Max)? _lastWagerShare;

    public BaccaratButtonController()
    {
        (Layer, Active) = (SortingLayer.InGameUI, false);
        _selectWagerSlider.Moved += _ => OnSelectWagerValueChange();
        this.At(0, -396).With(
            new Panel(690, 72, TieBetSwitch.Plate).At(-433, 0).With(
                new Label("WAGER", Styles.Print with { Size = 18, Align = Align.Left }).At(-325, 17),
                _currentBetMoneyText.At(-325, -13),
                _selectWagerSlider.At(112, 0)),
            _tieBet.At(51, 0),
            _drawOption.At(382, 0));
    }

    public DrawOption DrawOption => _drawOption.Current;

    public bool IsTieBet() => _tieBet.IsOn;

    public long GetCurrentWagerAmount() => _selectWagerSlider.Whole;

    public void HideAll()
    {
        _drawOption.Close();
        Active = false;
    }

    /// <summary>Starts at the last bet or mid-range, and once the player has moved the slider at that share of the range, if it is higher.</summary>
    public void AnimateFirstStart(long minMoney, long maxMoney, long lastBet)
    {
        var mid = (minMoney + maxMoney) / 2;
        _selectWagerSlider.SetRange(minMoney, maxMoney);
        _selectWagerSlider.Value = _lastWagerShare is var (wager, max) ? Math.Max(mid, (long)((Int128)maxMoney * wager / max)) : lastBet > 0 ? lastBet : mid;
        _currentBetMoneyText.Text = Utility.ConvertMoneyNormal(GetCurrentWagerAmount());
        (Alpha, Active) = (Active ? Alpha : 0, true);
        this.FadeTo(1, FadeTime);
    }

    private void OnSelectWagerValueChange()
    {
        _currentBetMoneyText.Text = $"{GetCurrentWagerAmount()}";
        _lastWagerShare = (GetCurrentWagerAmount(), (long)_selectWagerSlider.Max);
        if (Run.Clock.Time - _lastTimePlayerSoundWager > SoundInterval)
        {
            _lastTimePlayerSoundWager = Run.Clock.Time;
            SoundManager.PlaySoundEffect(AudioName.KEYBOARD_TYPING2);
        }
    }
}
