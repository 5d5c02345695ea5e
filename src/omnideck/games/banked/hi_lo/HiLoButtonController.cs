/*
 * Takes the player's answers and shows them back through the opacity of the buttons.
 * SetInGameButtonActive opens or locks the whole set; a press goes through Guess or Collect, which
 * lock the buttons before they call the handler given to the constructor. After a wrong guess
 * AnimDoLightingEffect flashes the right answer, and HideAll fades everything out until
 * SetInGameButtonActive brings it back.
 */
namespace Omnideck.Games.Banked.HiLo;

/// <summary>Higher and Lower in the action bar's place, and Collect under the winnings. A guess leaves them dead, to show what was chosen.</summary>
public sealed class HiLoButtonController : Node
{
    private const float Chosen = 0.98f;
    private const float Passed = 0.35f;
    private const float Waiting = 0.5f;
    private const float FlashTime = 0.13f;
    private const int Flashes = 15;
    private const float LeaveTime = 0.25f;

    private static readonly PanelStyle _cash = Styles.GoldButton with { Fill = Ink.Vertical(Palette.Green, Palette.Green.Darker(0.45f)) };

    private readonly TextButton _highButton;
    private readonly TextButton _lowButton;
    private readonly Button _collectButton;
    private readonly Label _potText = new("", Styles.Amount with { Size = 32, Ink = Palette.PaleGold, Align = Align.Right }) { MaxWidth = 170 };

    public HiLoButtonController(Action<bool> guess, Action collect)
    {
        (Layer, Active) = (SortingLayer.InGameUI, false);
        _highButton = Add(ActionBar.ButtonAt(0, "Higher", ButtonKind.Forward, () => Guess(guess, isHigh: true)));
        _lowButton = Add(ActionBar.ButtonAt(1, "Lower", ButtonKind.Forward, () => Guess(guess, isHigh: false)));
        var face = new Panel(380, 72, _cash).With(
            new Label("Collect", new TextStyle(28, Palette.Ivory, Weight.Bold, Align.Left)).At(-162, 0),
            _potText.At(162, 0));
        // This node itself stands at the bar's corner, so the corner's x is taken off to put the
        // button at WinningsX on the table.
        _collectButton = Add(new Button(face, () => Collect(collect)) { Name = "Collect" }).At(HiLoLayout.WinningsX - ActionBar.Corner.X, 0);
        this.At(ActionBar.Corner);
    }

    public void HideAll()
    {
        // Input stops at once, while the node stays active until the fade has ended.
        TakesInput = false;
        this.FadeTo(0, LeaveTime).Then(() => Active = false);
    }

    public void ShowPot(long pot) => _potText.Text = Utility.ConvertMoneyNormal(pot);

    public void SetInGameButtonActive(bool isActive, bool isShowCollect)
    {
        (Active, Alpha, TakesInput, _collectButton.Active) = (true, 1, isActive, isShowCollect);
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
        // Locking comes first, because it also sets both opacities to the same value, which the
        // next line then sets apart.
        SetInGameButtonActive(isActive: false, isShowCollect: false);
        (_highButton.Alpha, _lowButton.Alpha) = isHigh ? (Chosen, Passed) : (Passed, Chosen);
        guess(isHigh);
    }

    private void Collect(Action collect)
    {
        SoundManager.PlaySoundTap();
        SetInGameButtonActive(isActive: false, isShowCollect: false);
        // Has to follow the call above, which makes the node active and fully opaque again.
        HideAll();
        collect();
    }
}
