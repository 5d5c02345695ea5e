/*
 * Announces the newest game with its emblem, a line about the first-visit award and a short
 * version history. The frame is built once, but the award line is chosen on each Show, because the
 * player may have moved to that table or received the award since. "Try it" closes the panel and
 * then loads the newest game's scene, unless the player is already there.
 */
namespace Omnideck.App.Panels;

/// <summary>What is new in this version, with a way straight to the newest game.</summary>
public sealed class ChangeLogPanel : ModalPanel
{
    /// <summary>
    /// Newest first. Rows sit 36 apart at 36, 0 and -36 in a well 130 high; a fourth would land at
    /// -72, past the edge at -65.
    /// </summary>
    private static readonly (string Version, string Notice)[] _history =
    [
        ("Version 3.0:", "- Added casino blackjack"),
        ("Version 2.0:", "- Added caribbean stud poker"),
        ("Version 1.0:", "- First release: quintara progressive"),
    ];

    private readonly Label _text = new("", Styles.Prose) { MaxWidth = 490, Wraps = true };

    public ChangeLogPanel()
        : base("What's new", 860, 560)
    {
        var newest = Edition.Current.Find(GameSetting.NewestGame);
        // An edition that lacks the newest game still shows the panel, without an emblem and with
        // this button disabled.
        var tryIt = new TextButton("Try it", OnClickCheckoutNewGame, ButtonKind.Forward) { Clickable = newest is not null };
        Box.With(
            new Sprite(newest?.Emblem).At(-262, 100),
            new Label(GameNames.Of(GameSetting.NewestGame).Title, Styles.Heading with { Align = Align.Left }).At(-112, 140),
            _text.At(-112, 84),
            new Panel(760, 130, Styles.Well).At(0, -60).With(_history.SelectMany((entry, line) => new[]
            {
                new Label(entry.Version, Styles.Note with { Align = Align.Left }).At(-350, 36 - (36 * line)),
                new Label(entry.Notice, Styles.Prose with { Size = 20 }).At(-200, 36 - (36 * line)),
            })),
            Grid.Row(20, new TextButton("OK", () => Hide()), tryIt).At(0, -205));
    }

    private static bool IsAtNewestGame => Utility.GetCurrentGameType() == GameSetting.NewestGame;

    public override void Show()
    {
        _text.Text = IsAtNewestGame || UserController.GetInstance().DidReceiveNewGameAward
            ? "A new table has opened."
            : Utility.Localize("A new table has opened. Your first visit earns {0} chips.", Utility.ConvertMoneyNormal(GameSetting.CHIP_AWARD_PLAY_NEW_GAME));
        base.Show();
    }

    /// <summary>Loading the table that is being played would forfeit its hand.</summary>
    private void OnClickCheckoutNewGame() => Hide(IsAtNewestGame ? null : () => MySceneManager.LoadSceneFromGameType(GameSetting.NewestGame));
}
