/*
 * Registers Boston 5 as a game entry, which joins the layout's builder, a painted emblem and the
 * rules text. The builder and the painter are handed over as methods, while the rules are put
 * together when the entry is created.
 */
namespace Omnideck.Games.HousePoker.Boston5;

/// <summary>Five-card stud against the house, with a bonus bet on the first three cards.</summary>
public static class Boston5Game
{
    public static GameEntry Entry { get; } = new(GameType.BOSTON_5, Boston5Layout.Build, new Emblem(Palette.HousePokerFelt, PaintEmblem), Rules);

    /// <summary>
    /// Both pay tables come from the scales that Boston5Server pays by, but the prose is written by
    /// hand and must be kept in step with its Wager of 2. With an ante of 10, the start costs 30,
    /// or 40 with the bonus bet, and the raise 20 more.
    /// </summary>
    private static string Rules => $"""
        Make a better five-card poker hand than the dealer, who always qualifies.

        # How to play
        - Place an ante. It carries a first wager of twice its size.
        - Choose whether to add a 3-card bonus bet of one ante.
        - You see three of your cards. Fold and lose the ante and the wager, or raise twice the ante to see the other two.
        - The better hand wins the wager and the raise at 1 to 1, and keeps the ante. A tie returns all three.

        # 3-card bonus
        It is paid at once, on your first three cards.

        {Boston5Server.ThreeCardBonus.Rules}

        # Ante bonus
        If you raise, it is paid on your five cards, even when the dealer's are better.

        {Boston5Server.AnteBonus.Rules}
        """;

    /// <summary>The harbour light.</summary>
    private static void PaintEmblem(Pen pen)
    {
        // The beam starts at the lamp and fades out towards the right edge.
        pen.Fill("M-74-33L120-70V-6Z", Ink.Horizontal(Palette.Glow.Faded(0.7f), Palette.Glow.Faded(0.2f), Palette.Glow.Faded(0)));
        pen.Fill("M-85-22H-63L-56 52H-92Z", Palette.Ivory);
        pen.Fill("M-86.5-6H-61.5L-60 9H-88ZM-89.4 24H-58.6L-57.2 39H-90.8ZM-87-42L-74-55L-61-42Z", Palette.Red);
        pen.Fill(Shape.Box(18, 17, 2, -74, -34), Palette.Glow);
        pen.Fill(Shape.Box(32, 5, 2, -74, -24), Palette.Ebony);
        pen.Fill("M-120 52Q-100 42-80 52T-40 52T0 52T40 52T80 52T120 52V64H-120Z", Palette.Navy);
        pen.Fan([-1, -1, .. Card.Parse("5c 5d 5s")], x: 34, y: 4, scale: 0.45f, gap: 20, turn: 7);
    }
}
