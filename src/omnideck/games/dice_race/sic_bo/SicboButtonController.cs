/*
 * Lays out the row of betting buttons and shows the ones that fit the current mode and stakes.
 * Each press goes straight to a callback of the SicboBetting passed in, or to the start action, so
 * no betting rule is kept here. Show is the way back: it sets which toggles are lit and which
 * buttons are visible from a mode and a flag. The row starts inactive and appears through
 * ShowAnimStartGame.
 */
namespace Omnideck.Games.DiceRace.SicBo;

/// <summary>What pressing an area does.</summary>
public enum SicboBetMode
{
    Place,
    Double,
    Delete,
}

/// <summary>The row of betting buttons. Two of them switch a mode, and stay lit while it is on.</summary>
public sealed class SicboButtonController : Node
{
    private const float Height = 72;
    private const float Width = 150;
    private const float TimeShow = 0.5f;

    private readonly Toggle _clearButton;
    private readonly Toggle _x2Button;
    private readonly TextButton _x2AllButton;
    private readonly TextButton _clearAllButton;
    private readonly TextButton _lastBetButton;
    private readonly TextButton _startButton;

    public SicboButtonController(SicboBetting betting, Action start)
    {
        (Layer, Active) = (SortingLayer.InGameUI, false);
        this.At(0, -396);
        _clearButton = Add(ModeButton("Clear", ButtonKind.Danger, betting.OnClickDeleteBet)).At(171, 0);
        _x2Button = Add(ModeButton("x2", ButtonKind.Forward, betting.OnClickDoubleBet)).At(335, 0);
        // This button shares its place with Clear all, as Last bet does with Start below. Show
        // keeps one of each pair active, so they do not overlap.
        _x2AllButton = Add(new TextButton("x2 all", betting.OnClickX2All, ButtonKind.Plain, Width, Height)).At(499, 0);
        _clearAllButton = Add(new TextButton("Clear all", betting.OnClickClearBet, ButtonKind.Danger, Width, Height)).At(499, 0);
        _lastBetButton = Add(new TextButton("Last bet", betting.OnClickLastBet, ButtonKind.Forward, height: Height)).At(683, 0);
        _startButton = Add(new TextButton("Start", start, ButtonKind.Forward, height: Height)).At(683, 0);
    }

    public void ShowAnimStartGame()
    {
        Active = true;
        // Hidden buttons are skipped, so they leave no gap in the timing. The last child starts
        // first and each next one 0.125 s later: four buttons start at 0, 0.125, 0.25 and 0.375 s.
        foreach (var (index, button) in Children.Where(button => button.Active).Reverse().Index())
        {
            ObjectAnimUtils.FadeTo(0, 1, button, TimeShow, index * TimeShow / 4);
        }
    }

    public void Dismiss() => Active = false;

    /// <summary>
    /// Show changes only whether x2 is lit, so a hidden x2 stays hidden until ShowX2Bet.
    /// </summary>
    public void HideX2Bet() => _x2Button.Active = false;

    public void ShowX2Bet() => _x2Button.Active = true;

    public void DoDisableEffect() => this.TintTo(Color.White.Faded(0.5f), TimeShow);

    public void Show(SicboBetMode mode, bool hasBet)
    {
        // Delete with a bet laid gives a lit Clear, Clear all and Start. Place with an empty board
        // gives two unlit toggles, x2 all and Last bet.
        var isDeleting = mode == SicboBetMode.Delete;
        (_clearButton.IsOn, _x2Button.IsOn) = (isDeleting, mode == SicboBetMode.Double);
        (_clearAllButton.Active, _x2AllButton.Active) = (isDeleting, !isDeleting);
        (_startButton.Active, _lastBetButton.Active) = (hasBet, !hasBet);
    }

    private static Toggle ModeButton(string caption, ButtonKind lit, Action clicked)
    {
        var button = new Toggle(TextButton.Look(caption, ButtonKind.Plain, Width, Height), TextButton.Look(caption, lit, Width, Height)) { Name = caption };
        button.Clicked += SoundManager.PlaySoundTap;
        button.Clicked += clicked;
        return button;
    }
}
