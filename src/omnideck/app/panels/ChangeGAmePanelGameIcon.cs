/*
 * Builds a game's tile once, in the constructor, from its entry and the scene then running. The
 * badge is not worked out again later, so a tile is right only for the table it was made at.
 * Presses go to the action that the owner passes in.
 */
namespace Omnideck.App.Panels;

/// <summary>A game's tile: its emblem and name, and a badge if it is being played or is new.</summary>
public sealed class ChangeGAmePanelGameIcon : Button
{
    /// <summary>The tile with the room around it.</summary>
    public static readonly Vector2 Cell = new(268, 192);

    private const float MarkerSpeed = 375;

    /// <summary>
    /// Smaller than the cell by 16 each way, which leaves a gap between tiles in touching cells.
    /// </summary>
    private static readonly Vector2 _tile = new(252, 176);

    public ChangeGAmePanelGameIcon(GameEntry game, Action clicked)
        : base(new Node { Size = Cell }, clicked)
    {
        (Game, Name) = (game, game.Names.Title);
        var isPlaying = game.Type == Utility.GetCurrentGameType();
        Face.With(
            new Panel(_tile.X, _tile.Y, isPlaying ? Styles.PlainButton with { Border = Palette.Gold, BorderWidth = 3 } : Styles.PlainButton),
            new Sprite(game.Emblem).At(0, 18),
            new Label(Name, Styles.Body with { Size = 20, Weight = Weight.Bold }) { MaxWidth = _tile.X - 12 }.At(0, -65));
        // Tested first, so the newest game shows Playing and no spark while it is being played.
        if (isPlaying)
        {
            Face.Add(Badge("Playing", Styles.GoldButton, Palette.Ebony));
        }
        else if (game.Type == GameSetting.NewestGame)
        {
            Face.Add(Badge("New", Styles.RedButton, Palette.Ivory));
            ObjectAnimUtils.MoveCurveRect(Face.Add(new Trail(Icons.Spark, 40)), Vector2.Zero, _tile / 2, 14, MarkerSpeed);
        }
    }

    public GameEntry Game { get; }

    private static Pill Badge(string text, PanelStyle style, Color ink) =>
        new Pill(new Label(text, new TextStyle(18, ink, Weight.Bold))) { Style = style }.At(64, 62);
}
