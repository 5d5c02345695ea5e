namespace Omnideck.Games.DiceRace.SicBo;

/// <summary>The parts of the sic bo table, as its layout hands them over.</summary>
public sealed record SicboTable(SicboBoard Board, SicboChipController Chips, SicboDiceShaker Shaker, SicboWinLabel WinLabel, Label Hint);

/// <summary>Where everything lies on the sic bo table.</summary>
public static class SicboLayout
{
    /// <summary>The strip between the top bar and the board.</summary>
    private const float Strip = 344;

    public static Node Build()
    {
        var board = new SicboBoard();
        var chips = new SicboChipController(board.Areas) { ChipScale = 0.54f };
        var hint = new Label("", Styles.Body with { Size = 21, Align = Align.Right, Ink = Palette.PaleGold }) { MaxWidth = 540 }.At(766, Strip);
        var shaker = new SicboDiceShaker(resultRest: new Vector2(0, Strip));
        var winLabel = new SicboWinLabel();

        return new SicboGameController(new SicboTable(board, chips, shaker, winLabel, hint)).With(
            new TotalBetPanel(chips).At(-608, Strip),
            hint,
            chips,
            shaker,
            winLabel.At(0, 20));
    }
}
