/*
 * Supplies the game list's entry for three card poker, joining the game type to its table builder,
 * emblem and rules text.
 */
namespace Omnideck.Games.HousePoker.ThreeCardPoker;

/// <summary>Three cards against the dealer's three, with a side bet on a pair or better.</summary>
public static class ThreeCardPokerGame
{
    public static GameEntry Entry { get; } =
        new(GameType.THREE_CARD_POKER, ThreeCardPokerLayout.Build, new Emblem(Palette.HousePokerFelt, PaintEmblem), Rules);

    /// <summary>
    /// The pair plus, ante bonus and jackpot sections come from the objects that define them, so
    /// the first two follow the server's pay scales. The rest is plain wording: changing the
    /// dealer's queen-high limit or the ante and play payouts in the server means editing it by
    /// hand.
    /// </summary>
    private static string Rules => $"""
        Make a better three-card hand than the dealer. From the top: straight flush, three of a kind, straight, flush, pair, high card.

        # How to play
        - Place an ante, and choose whether to add a pair plus bet of the same size.
        - Look at your cards. Fold and lose the ante, or play for one more ante.
        - The dealer needs queen high or better. With less, the ante wins 1 to 1 and the play bet is returned.
        - Otherwise the better hand wins both bets at 1 to 1, and a tie returns them.

        # Pair plus and ante bonus
        Both are paid on your cards alone, even if you fold or lose.

        {ThreeCardPokerServer.PairPlus.Rules}

        {ThreeCardPokerServer.AnteBonus.Rules}

        # Jackpot
        Every deal puts 2 chips into the jackpot. If you play, your three cards and the dealer's first two can win from it.

        {QuintaraJackpotController.Awards}
        """;

    private static void PaintEmblem(Pen pen)
    {
        pen.Fan(Card.Parse("Qd Kd Ad"), x: 36, y: 2, scale: 0.52f, gap: 32, turn: 10);
        // A diamond from -110 to -42 across, so its centre is -76, where the 3 is then drawn over
        // it.
        pen.Fill("M-76-42L-42 0L-76 42L-110 0Z", Palette.GoldLeaf);
        pen.Text("3", new TextStyle(48, Palette.HousePokerFelt.Darker(0.5f), Weight.ExtraBold), -76, 0);
    }
}
