/*
 * Describes bonus six to the rest of the program in one GameEntry, which joins the table's builder
 * and the rules to an emblem that reuses the public Seal.
 */
namespace Omnideck.Games.HousePoker.BonusSix;

/// <summary>Five cards against a pay table, and a sixth for whoever has insured.</summary>
public static class BonusSixGame
{
    /// <summary>The mark of the sixth card.</summary>
    public static Picture Seal { get; } = new Painting(92, 92, pen =>
    {
        // The star goes down first: the circle covers its middle and the figure lies on the
        // circle.
        pen.Fill(Shape.Star(16, 46, 37), Palette.GoldLeaf);
        pen.Fill(Shape.Circle(31), Palette.Wine);
        pen.Text("6", new TextStyle(48, Palette.GoldLeaf, Weight.ExtraBold));
    });

    /// <summary>
    /// Stays below Seal, because static initialisers run from top to bottom and PaintEmblem reads
    /// Seal.
    /// </summary>
    public static GameEntry Entry { get; } = new(GameType.BONUS_SIX, BonusSixLayout.Build, new Emblem(Palette.HousePokerFelt, PaintEmblem), Rules);

    /// <summary>
    /// Put together when read, since the pay table is joined at run time from the server's scale
    /// and follows its odds. The stakes and the pair of sixes are plain text, to be kept in step by
    /// hand.
    /// </summary>
    private static string Rules => $"""
        Make a pair of sixes or better. There is no dealer's hand to beat.

        # How to play
        - Place an ante, and choose whether to insure for half an ante more. To deal, your chips must cover the ante and that half, whichever you choose.
        - You see three cards. Fold, or bet one ante to see the fourth.
        - Fold, or bet one more ante to see the fifth.
        - If you insured, you may then buy a sixth card for one ante and play your best five, or stand on the five you have.

        # What it pays
        The ante and both bets are paid at these odds. The insurance and the price of the sixth card are never returned.

        {BonusSixServer.Pays.Rules}
        """;

    private static void PaintEmblem(Pen pen)
    {
        pen.Fan([-1, -1, .. Card.Parse("6s 6h")], x: -36, y: 4, scale: 0.48f, gap: 22, turn: 8);
        pen.Draw(Seal, 66, 0, 0.95f, 10);
    }
}
