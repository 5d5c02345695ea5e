/*
 * Describes the machine to the rest of the program: one entry joins the game type, the layout that
 * builds its scene, a painted emblem and the rules text.
 */
namespace Omnideck.Games.HousePoker.VideoPoker;

/// <summary>The jacks-or-better draw poker machine.</summary>
public static class VideoPokerGame
{
    public static GameEntry Entry { get; } = new(GameType.VIDEO_POKER, VideoPokerLayout.Build, new Emblem(Palette.HousePokerFelt, PaintEmblem), Rules);

    /// <summary>
    /// The pay rows come from VideoPokerPay.All and follow changes there, but the hand counts and
    /// the bet range in the prose are typed out and must be kept in step by hand. The last column
    /// uses CreditsFor, so the royal flush reads 250 per credit but 4000 at 5 credits.
    /// </summary>
    private static string Rules => $"""
        Draw to a pair of jacks or better, on up to ten hands at once.

        # How to play
        - Choose 1, 3, 5 or 10 hands, bet 1 to 5 credits on each, and deal.
        - Click the cards that you want to hold. Every hand keeps them.
        - Draw. Each hand gets its own new cards and is paid by itself.
        - The machine deals through one deck, and takes a new one only when that runs out.

        # Credits
        Credits are your chips, and stay yours when you leave. Where the machine has a Rebuy button, you choose between rounds
        what a credit is worth and how many to play with; otherwise a credit is one chip.

        # What it pays
        The credits that a hand returns, its bet included.

        | Hand | Per credit | At 5 credits
        {string.Join('\n', VideoPokerPay.All.Select(pay => $"| {pay.Name} | {pay.Rate} | {pay.CreditsFor(VideoPokerPay.MaxBet)}"))}
        """;

    private static void PaintEmblem(Pen pen)
    {
        var screen = Shape.Box(204, 80, 9, 0, -13);
        pen.Fill(screen, Ink.Radial(Color.Hex(0x2a4ce0), Color.Hex(0x0c1670)));
        pen.Stroke(screen, Palette.GoldLeaf, 3);
        foreach (var (index, id) in Card.Parse("Js Jh 4c Jd 9s").Index())
        {
            // Centres the five cards on zero: -76, -38, 0, 38, 76.
            var x = 38 * (index - 2);
            pen.Draw(new CardFace(id), x, -13, 0.27f);
            // Gold under the three jacks, red under the other two.
            pen.Fill(Shape.Box(30, 16, 4, x, 44), new Card(id).GetRankName() == "J" ? Palette.GoldLeaf : Palette.Red);
        }
    }
}
