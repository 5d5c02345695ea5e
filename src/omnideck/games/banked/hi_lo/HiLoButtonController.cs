namespace Omnideck.Games.Banked.HiLo;

/// <summary>Higher, Lower and Collect, in the action bar's place. After a guess they stay, dead, to show what was chosen and what was right.</summary>
public sealed class HiLoButtonController : Node
{
    private const float Chosen = 0.98f;
    private const float Passed = 0.35f;
    private const float Waiting = 0.5f;
    private const float FlashTime = 0.13f;
    private const int Flashes = 15;

    private readonly TextButton _highButton;
    private readonly TextButton _lowButton;
    private readonly TextButton _collectButton;

    public HiLoButtonController(Action<bool> guess, Action collect)
    {
        (Layer, Active) = (SortingLayer.InGameUI, false);
        _highButton = Add(ActionBar.ButtonAt(0, "Higher", ButtonKind.Forward, () => Guess(guess, isHigh: true)));
        _lowButton = Add(ActionBar.ButtonAt(1, "Lower", ButtonKind.Forward, () => Guess(guess, isHigh: false)));
        _collectButton = Add(ActionBar.ButtonAt(2, "Collect", ButtonKind.Plain, () => Collect(collect)));
        this.At(ActionBar.Corner);
    }

    public void HideAll() => Active = false;

    public void SetInGameButtonActive(bool isActive, bool isShowCollect)
    {
        (Active, TakesInput, _collectButton.Active) = (true, isActive, isShowCollect);
        _highButton.Alpha = _lowButton.Alpha = isActive ? 1 : Waiting;
    }

    /// <summary>Flashes the answer that would have been right.</summary>
    public Wait AnimDoLightingEffect(bool isHigh)
    {
        _highButton.Alpha = _lowButton.Alpha = Passed;
        return (isHigh ? _highButton : _lowButton).FadeTo(1, FlashTime).Yoyo(Flashes);
    }

    private void Guess(Action<bool> guess, bool isHigh)
    {
        SetInGameButtonActive(isActive: false, isShowCollect: false);
        (_highButton.Alpha, _lowButton.Alpha) = isHigh ? (Chosen, Passed) : (Passed, Chosen);
        guess(isHigh);
    }

    private void Collect(Action collect)
    {
        SetInGameButtonActive(isActive: false, isShowCollect: false);
        collect();
    }
}
