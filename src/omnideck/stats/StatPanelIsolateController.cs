/*
 * Shows one game's statistics under its title, with a button that clears them for the games that
 * offer it. SetData has to come first, since it stores the game that a later press of the button
 * acts on.
 */
namespace Omnideck.Stats;

/// <summary>The statistics of a single-game edition.</summary>
public sealed class StatPanelIsolateController : Node
{
    private const float Width = 660;
    private const float TitleY = 328;

    private readonly Label _title = new Label("", Styles.Heading with { Align = Align.Left }).At(-Width / 2, TitleY);
    private readonly StatRows _rows = new StatRows(Width, 620).At(0, -22);
    private readonly TextButton _reset;
    private GameType _myGameType;

    public StatPanelIsolateController()
    {
        _reset = new TextButton("Reset", OnClickReset, ButtonKind.Danger, 130, 44).At((Width / 2) - 95, TitleY);
        this.With(_title, _rows, _reset);
    }

    public void SetData(GameType game)
    {
        var names = GameNames.Of(game);
        (_myGameType, _title.Text) = (game, names.StatTitle ?? names.Title);
        _reset.Active = game is GameType.BLACKJACK or GameType.SPANISH21;
        _rows.Show(game);
    }

    private void OnClickReset()
    {
        // The reset changes only the stored figures, so the rows are built again after it to show
        // them.
        StatController.Of(_myGameType)?.Reset();
        SetData(_myGameType);
    }
}
