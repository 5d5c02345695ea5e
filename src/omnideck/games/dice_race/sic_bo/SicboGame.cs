/*
 * Describes sic bo as a single entry: its type, the method that builds its table, its emblem and
 * its rules. The rules are plain text, so a change to the odds or winning conditions in
 * SicboServer must be repeated here by hand.
 */
namespace Omnideck.Games.DiceRace.SicBo;

/// <summary>Sic bo: three dice and a board of bets on how they fall.</summary>
public static class SicboGame
{
    /// <summary>
    /// The pay table has to agree with the factors in SicboServer. For a total of 13, the index
    /// there is the smaller of 13 - 4 and 17 - 13, which is 4, and the factor at that index is 8,
    /// as in the row for 8 or 13.
    /// </summary>
    private const string Rules = """
        Three dice are shaken under a cup. Bet on how they will fall, on as many areas of the board as you like.

        # How to play
        - Choose a chip, then press an area to lay it there. Start shakes the dice.
        - Every area that matches the dice lights up and is paid. All other bets are lost.
        - Last bet repeats the stakes of your last round, and x2 all doubles every stake on the board.
        - With x2 on, pressing a stake doubles it. With Clear on, pressing a stake takes it back. A lone stake is doubled or taken back at once.
        - If you leave before Start, your stakes are returned. Start settles the round at once, so leaving while the dice roll changes nothing.

        # What it pays
        | Bet | Pays
        | Small (4 to 10), Big (11 to 17) | 1 to 1
        | Odd, Even | 1 to 1
        | A chosen triple | 180 to 1
        | Any triple | 31 to 1
        | A chosen double | 11 to 1
        | Two chosen faces | 6 to 1
        | Total 4 or 17 | 62 to 1
        | Total 5 or 16 | 31 to 1
        | Total 6 or 15 | 18 to 1
        | Total 7 or 14 | 12 to 1
        | Total 8 or 13 | 8 to 1
        | Total 9 or 12 | 7 to 1
        | Total 10 or 11 | 6 to 1
        | A face on one die | 1 to 1
        | A face on two dice | 2 to 1
        | A face on all three dice | 12 to 1

        A triple does not void Small, Big, Odd or Even, and it also wins its double. Totals of 3 and 18 are neither Small nor Big.
        """;

    /// <summary>
    /// Build is handed over as a method and not called here, so creating the entry builds no table.
    /// </summary>
    public static GameEntry Entry { get; } = new(GameType.SICBO, SicboLayout.Build, new Emblem(Palette.DiceAndRaceFelt, PaintEmblem), Rules);

    /// <summary>
    /// The faces 5, 4 and 1 are fixed decoration with no throw behind them.
    /// </summary>
    private static void PaintEmblem(Pen pen)
    {
        pen.Draw(ShakerArt.Cup, 62, -2, 0.27f, 22);
        pen.Draw(new DieFace(5, 44), -72, 14, angle: -16);
        pen.Draw(new DieFace(4, 44), -34, -24, angle: 12);
        pen.Draw(new DieFace(1, 44), -12, 28, angle: 24);
    }
}
