/*
 * Describes five-card stud to the rest of the program: its game type, how to make its controller,
 * its emblem and its rules text. Play itself is left to the controller that the entry creates on
 * demand.
 */
using Omnideck.Table.Poker;

namespace Omnideck.Games.Stud5;

/// <summary>Five-card stud against up to four computer players.</summary>
public static class Stud5Game
{
    /// <summary>
    /// Some of this text mirrors code and must change with it: the few seconds for choosing are
    /// SelectCardDuration in Stud5GameController, and the first card is shown by default because
    /// Stud5ChooseCardController starts Chosen at 0.
    /// </summary>
    private const string Rules = $"""
        Win the pot with the best five cards, or by making every other player fold.

        # How to play
        - Everybody pays the stake as an ante and gets two cards. You choose which of yours the table may see; after a few seconds the first is shown for you.
        - A betting round follows, and another after each of the three cards still to come. You speak first in every round.
        - In Hong Kong Poker the fifth card is dealt face down; in Mexican Stud it is face up. Your own hidden cards are dimmed.
        - At the showdown the best hand wins, kickers counted. An exact tie is not split: it goes to the player nearest to you, clockwise, and to you first of all.

        # Betting
        {PokerRules.Betting}

        {PokerRules.Hands}
        """;

    public static GameEntry Entry { get; } = new(GameType.STUD5, () => new Stud5GameController(), new Emblem(Palette.SeatedPokerFelt, PaintEmblem), Rules);

    private static void PaintEmblem(Pen pen)
    {
        pen.Fan([-1, .. Card.Parse("Kh 9c Ks"), -1], x: 30, scale: 0.46f, gap: 24, turn: 0);
        pen.Text("5", new TextStyle(92, Palette.GoldLeaf, Weight.ExtraBold) { Shadow = Color.Black.Faded(0.6f) }, -80);
    }
}
