/*
 * Supplies the entry of the three-card game: its type, the method that builds its table, its
 * emblem and its rules. Build and paint are passed as delegates, so creating the entry neither
 * lays out a table nor draws anything. The rules are plain text with no link to the code, so a
 * change to the payouts, bet sizes or hand order in ThreeCardHoldemServer and the rankers has to
 * be repeated there.
 */
namespace Omnideck.Games.HouseStud.ThreeCardHoldem;

/// <summary>Hold'em against the house with three-card hands.</summary>
public static class ThreeCardHoldemGame
{
    private const string Rules = """
        Make a better three-card hand than the dealer, from your two cards and the three on the board. A hand must hold at least one of its owner's cards.

        # How to play
        - Place an ante and deal. You see your two cards and the first card of the board.
        - Fold and lose the ante, or bet one more ante to see the second card.
        - Check, or bet one more ante. The third card and the dealer's cards are turned.
        - The better hand wins. The dealer always qualifies.

        # What it pays
        A win pays 1 to 1 on every bet, the ante included. A tie returns them all.

        # Hands, best first
        | Hand | For example
        | Straight Flush | 7 8 9 of one suit
        | Three of a Kind | Q Q Q
        | Straight | 4 5 6
        | Flush | 2 9 K of one suit
        | One Pair | 8 8 A
        | High Card | 3 7 K
        """;

    public static GameEntry Entry { get; } = new(GameType.THREE_CARD_HOLDEM, ThreeCardHoldemLayout.Build, new Emblem(Palette.StudFelt, PaintEmblem), Rules);

    /// <summary>Two hole cards beside a triangle with a suit at each corner.</summary>
    private static void PaintEmblem(Pen pen)
    {
        pen.Fan(Card.Parse("Qs Qh"), x: -56, y: 2, scale: 0.48f, gap: 28, turn: 12);
        using (pen.At(54, 12))
        {
            // The apex is at (0, -50) and the base corners at (44, 27) and (-44, 27), measured
            // from the offset above. The suit discs below sit about two units inside those corners
            // and are drawn last, covering the joints of the outline, so move both sets of numbers
            // together.
            const string Triangle = "M0-50L44 27H-44Z";
            pen.Fill(Triangle, Palette.Room.Faded(0.55f));
            pen.Stroke(Triangle, Palette.GoldLeaf, 4);
            pen.Text("3", new TextStyle(44, Palette.GoldLeaf, Weight.ExtraBold), 0, 1);
            foreach (var (suit, x, y) in ((int, float, float)[])[(0, 0, -48), (3, -42, 26), (2, 42, 26)])
            {
                pen.Fill(Shape.Circle(12, x, y), Palette.Ivory);
                pen.Suit(suit, x, y, 15);
            }
        }
    }
}
