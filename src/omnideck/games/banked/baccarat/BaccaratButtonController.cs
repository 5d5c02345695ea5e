namespace Omnideck.Games.Banked.Baccarat;

/// <summary>The controls between rounds, in line with the action bar: the wager slider, the tie bet and the way of dealing.</summary>
public sealed class BaccaratButtonController : Node
{
    private const float FadeTime = 0.3f;

    private readonly WagerPanel _wager = new("WAGER") { ChosenFormat = WagerPanel.Digits };
    private readonly TieBetSwitch _tieBet = new();
    private readonly DrawOptionChooser _drawOption = new();

    public BaccaratButtonController()
    {
        (Layer, Active) = (SortingLayer.InGameUI, false);
        this.With(_wager, _tieBet.At(51, ActionBar.Corner.Y), _drawOption.At(382, ActionBar.Corner.Y));
    }

    public DrawOption DrawOption => _drawOption.Current;

    public bool IsTieBet() => _tieBet.IsOn;

    public long GetCurrentWagerAmount() => _wager.Wager;

    public void HideAll()
    {
        _drawOption.Close();
        Active = false;
    }

    /// <summary>Starts at the last bet or mid-range, and once the player has moved the slider at that share of the range, if it is higher.</summary>
    public void AnimateFirstStart(long minMoney, long maxMoney, long lastBet)
    {
        var mid = (minMoney + maxMoney) / 2;
        _wager.Show(minMoney, maxMoney, _wager.LastShareOf(maxMoney) is { } share ? Math.Max(mid, (long)share) : lastBet > 0 ? lastBet : mid);
        (Alpha, Active) = (Active ? Alpha : 0, true);
        this.FadeTo(1, FadeTime);
    }
}
