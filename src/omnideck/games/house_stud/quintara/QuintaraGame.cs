/*
 * Offers the title game as a single entry that ties its game type to its table builder, emblem and
 * rules.
 */
namespace Omnideck.Games.HouseStud.Quintara;

/// <summary>The title game: hold'em against the house.</summary>
public static class QuintaraGame
{
    /// <summary>
    /// The terms are written out by hand and not read from the server, so a change to how it
    /// settles has to be carried over here. The bars, hashes and dashes are part of the text, and
    /// its left margin is set by the closing quotes.
    /// </summary>
    private const string Rules = $"""
        Make a better five-card poker hand than the dealer, from your two cards and the five on the board.

        # How to play
        - Place an ante and deal. You see your two cards and the first three of the board, the flop.
        - Fold and lose the ante, or bet twice the ante to go on.
        - At the turn and again at the river, check or bet one more ante.
        - The dealer shows two cards and the better hand wins. The dealer always qualifies.

        # What it pays
        | Bet | Win | Tie
        | Flop, turn and river | 1 to 1 | returned
        | Ante, with a straight or better | 1 to 1 | returned
        | Ante, with less | returned | returned

        # Jackpot
        Every deal puts 2 chips into the jackpot. Your two cards and the flop can win from it, whatever happens next.

        {QuintaraJackpotController.Awards}
        """;

    public static GameEntry Entry { get; } = new(GameType.QUINTARA, QuintaraLayout.Build, new Emblem(Palette.StudFelt, PaintEmblem), Rules);

    /// <summary>
    /// Five cards from ten to ace in spades, a royal flush.
    /// </summary>
    private static void PaintEmblem(Pen pen) => pen.Fan(Card.Parse("10s Js Qs Ks As"), y: 6, scale: 0.55f, gap: 28);
}
