/*
 * Supplies what the game list needs for Pai Gow poker: the entry that ties the game type to its
 * table builder, emblem and rules text. The lantern painting is shared, drawn small in the emblem
 * and larger as a backdrop on the table.
 */
namespace Omnideck.Games.HousePoker.PaiGow;

/// <summary>Seven cards, set into two hands against the dealer's two.</summary>
public static class PaiGowPokerGame
{
    public static Picture Lantern { get; } = new Painting(56, 120, pen =>
    {
        // The cord and tassels go first so that the body covers their middle. The cap is 58 high
        // against the oval's 48, so 5 units of gold show above and below the red.
        pen.Stroke("M0-46V42M-4 44V56M0 44V59M4 44V56", Palette.Gold, 2);
        pen.Fill(Shape.Box(22, 58, 3), Palette.GoldLeaf);
        pen.Fill(Shape.Oval(54, 48), Ink.Radial(Palette.Red.Lighter(0.35f), Palette.Red));
        pen.Stroke(Shape.Oval(34, 48), Palette.Gold, 1);
        pen.Stroke(Shape.Oval(12, 48), Palette.Gold, 1);
    });

    public static GameEntry Entry { get; } =
        new(GameType.PAI_GOW_POKER, PaiGowPokerLayout.Build, new Emblem(Palette.HousePokerFelt, PaintEmblem), Rules);

    /// <summary>
    /// Only the table limit and the round time are filled in from code. The third, the twelfth and
    /// the payouts are plain words, so a change to the wager constants in the scene or to the
    /// server's scoring needs an edit here too. For example, a win and a tie score 1, which credits
    /// twice the wager: the 1 to 1 in the table.
    /// </summary>
    private static string Rules => $"""
        Set seven cards into a high hand of five and a low hand of two, and beat the dealer's two hands.

        # How to play
        - Choose a wager of up to a third of your chips (a twelfth just after a refill), and deal. The table limit is {Utility.ConvertToKM(int.MaxValue)}.
        - Drag one of your cards onto another to swap them. The high hand may not rank below the low hand.
        - Press Finish. After {PaiGowPokerGameController.RoundTime} seconds the hands are played as they lie.
        - Your high hand meets the dealer's high hand, and your low hand the low. A tied hand counts for neither side.

        # What it pays
        | Your two hands | Wager
        | Both win, or one wins and one ties | 1 to 1
        | One wins and one loses, or both tie | returned
        | Both lose, or one loses and one ties | lost

        The house takes no commission.

        # The joker
        It completes a straight or a flush, and is otherwise an ace. Five aces beat a royal flush.

        # The house way
        The dealer plays the best five cards as the high hand. The joker joins four aces, four cards of a suit or four in a row
        (with the ace low), and otherwise goes to the low hand.
        """;

    /// <summary>A paper lantern between the two hands.</summary>
    private static void PaintEmblem(Pen pen)
    {
        // The joker here completes a straight flush from the nine, beside a low hand of two aces.
        pen.Fan(Card.Parse("9s 10s Js Qs Jk"), x: -60, y: 14, scale: 0.4f, gap: 12, turn: 5);
        pen.Fan(Card.Parse("Ad Ah"), x: 78, y: 14, scale: 0.4f, gap: 16, turn: 8);
        pen.Draw(Lantern, 16, -16);
    }
}
