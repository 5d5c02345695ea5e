/*
 * Describes red dog to the rest of the program: its rules text, its table builder and its
 * pictures. Entry bundles these, and its emblem lays the Dog picture over a fan of two cards.
 * RedDogLayout prints the same picture on the felt.
 */
namespace Omnideck.Games.Banked.RedDog;

/// <summary>Red dog: a bet that the third card falls between the first two.</summary>
public static class RedDogGame
{
    /// <summary>
    /// The odds here are typed by hand and must agree with RedDogServer.FactorOf and
    /// ThreeOfKindFactor. The widest spread is a two and an ace, with the 11 ranks from three to
    /// king between them.
    /// </summary>
    private const string Rules = """
        Two cards are dealt from a fresh deck, and you win if the third falls between them. Aces are high and suits do not count.

        # How to play
        - Place a bet and deal. The spread is the number of ranks between the two cards: a four and an eight have a spread of 3.
        - With a spread you may raise, which doubles your bet. Then the third card is dealt. One that matches either card, or lies outside them, loses.
        - Consecutive cards are a push.
        - A pair gets a third card at once. Three of a kind wins, and anything else is a push.
        - Pairs and consecutive cards are settled the moment you deal, so leaving while they are turned changes nothing. Leaving before you choose whether to raise forfeits the bet.

        # What it pays
        | Hand | Bet and raise
        | Three of a Kind | 11 to 1
        | Spread 1 | 5 to 1
        | Spread 2 | 4 to 1
        | Spread 3 | 2 to 1
        | Spread 4 to 11 | 1 to 1
        """;

    public static Picture Dog { get; } = new Painting(104, 104, PaintDog);

    /// <summary>
    /// Static initialisers run from top to bottom, so Dog is set before this entry, whose painter
    /// draws it.
    /// </summary>
    public static GameEntry Entry { get; } = new(GameType.RED_DOG, RedDogLayout.Build, new Emblem(Palette.BankedFelt, PaintEmblem), Rules);

    private static void PaintEmblem(Pen pen)
    {
        pen.Fan(Card.Parse("3c Js"), y: 0, scale: 0.46f, gap: 146, turn: 16);
        pen.Draw(Dog);
    }

    private static void PaintDog(Pen pen)
    {
        // Later shapes cover earlier ones, so the order runs from the shadow and the disc to the
        // face and its features.
        pen.Blur(Shape.Circle(47, 0, 2), Color.Black.Faded(0.6f), 3);
        pen.Fill(Shape.Circle(47), Palette.GoldLeaf);
        pen.Fill(Shape.Circle(43), Palette.Ivory);
        pen.Fill("M0-30C16-30 22-18 22-4C22 10 16 28 0 28C-16 28-22 10-22-4C-22-18-16-30 0-30Z", Palette.Red);
        pen.Fill(Shape.Box(9, 14, 4.5f, 0, 27), Palette.Wine);
        pen.Fill(Shape.Oval(26, 22, 0, 13), Palette.Red.Lighter(0.6f));
        pen.Fill(Shape.Oval(12, 8, 0, 7), Palette.Ebony);
        // The features of one side are written once and drawn twice; a stretch of -1 mirrors them
        // across the middle.
        foreach (var side in (float[])[-1, 1])
        {
            using (pen.Stretch(side, 1))
            {
                pen.Fill("M13-28C28-30 37-12 35 4C34 14 24 14 22 4C20-6 19-18 13-28Z", Palette.Wine);
                pen.Fill(Shape.Circle(3.2f, 9, -8), Palette.Ebony);
                pen.Stroke("M0 10V15Q4 20 9 16", Palette.Ebony, 1.6f);
            }
        }
    }
}
