/*
 * Describes Ban Luck to the rest of the program: its type, how to build its scene, its emblem and
 * its rules text. The scene is given as a factory, so none is built until the entry is asked for
 * one.
 */
namespace Omnideck.Games.Blackjack.BanLuck;

/// <summary>The twenty-one of the lunar new year, with the player as the banker.</summary>
public static class BanLuckGame
{
    /// <summary>
    /// Has to agree with BanLuckHandRanker, which holds the five cards, the 16 points and the worth
    /// of an ace. The twelfth comes from six players betting up to twice the least wager: at 100,
    /// the banker may owe 6 x 200 = 1200.
    /// </summary>
    private const string Rules = """
        You are the banker, against six players. Beat each of them by coming closer to 21, or with a special hand.

        # How to play
        - Choose the least wager, up to a twelfth of your chips. Each player bets between once and twice that.
        - Everybody gets two cards. The players draw, face down, until they have 16 or more, or five cards.
        - A player's Ban Luck or Ban Ban is settled at once. If you hold one, the whole table is.
        - Hit for another card, or reveal a player to settle that hand against yours as it stands. You may hit again between reveals, or reveal all.
        - Going over 21, or taking a fifth card, settles every player who is left.
        - Every hand is paid or taken at even money. Equal hands push, and so do two busted ones.

        # Counting
        Court cards count 10. An ace counts 11 in a hand of two cards; 11, 10 or 1 in a hand of three, whichever is best; and 1 in a hand of four or five.

        # The hands, best first
        | Hand | Cards
        | Ban Ban | two aces
        | Ban Luck | an ace and a ten
        | Five Dragon | five, for 16 to 21
        | Points | 21 or less
        | Busted | over 21
        """;

    public static GameEntry Entry { get; } = new(GameType.BAN_LUCK, () => new BanLuckSceneController(), new Emblem(Palette.BlackjackFelt, PaintEmblem), Rules);

    /// <summary>Ban Ban between two paper lanterns.</summary>
    private static void PaintEmblem(Pen pen)
    {
        foreach (var x in (float[])[-82, 82])
        {
            using (pen.At(x, -8))
            {
                // Later strokes cover earlier ones, so the cord and caps come before the lantern's
                // body and the ribs after it. The ribs are ovals as high as the body but narrower,
                // and so meet it at both ends.
                pen.Stroke("M0-60V44M-5 30V46M5 30V46", Palette.Gold, 2);
                pen.Fill(Shape.Box(22, 56, 3), Palette.GoldLeaf);
                pen.Fill(Shape.Oval(54, 46), Ink.Radial(Palette.Red.Lighter(0.3f), Palette.Red, Palette.Wine));
                pen.Stroke(Shape.Oval(34, 46), Palette.Gold.Faded(0.7f), 1);
                pen.Stroke(Shape.Oval(12, 46), Palette.Gold.Faded(0.7f), 1);
            }
        }

        pen.Fan(Card.Parse("Ah As"), y: 2, scale: 0.5f, gap: 26, turn: 12);
    }
}
