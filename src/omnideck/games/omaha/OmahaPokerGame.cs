/*
 * Describes Omaha to the rest of the program in a single entry: its game type, a way to make its
 * controller, its emblem and its rules text. The emblem is drawn by a method handed over with the
 * entry. Nothing here plays the game; the controller does that once it has been made.
 */
using Omnideck.Table.Poker;

namespace Omnideck.Games.Omaha;

/// <summary>Omaha against up to six computer players, with pot limit and high-low.</summary>
public static class OmahaPokerGame
{
    /// <summary>
    /// The text repeats facts that code elsewhere decides, so the two must be changed together. Two
    /// cards from the hand and three from the board are FromHole and FromBoard in
    /// OmahaPokerHandRanker, and the button that stays is DealerStep 0 in OmahaPokerServer. As a
    /// const it can take in only other constant strings.
    /// </summary>
    private const string Rules = $"""
        Hold'em with four cards in your hand, of which you must use exactly two, together with exactly three of the board.

        # How to play
        - The two players after the dealer's button post the blinds: one stake and two. The button stays where it is for your whole visit.
        - Everybody gets four cards and bets, beginning after the big blind. If all just call, the big blind does not speak again.
        - The flop, the turn and the river each have a betting round, in which you speak first. Stars mark the cards that make your hand.
        - At the showdown the best hand wins, kickers counted. Equal hands split the pot.
        - Once you have folded, Restart skips the rest of the hand.

        # High-low
        - Half of each pot goes to the best low: five different ranks of eight or under, again two of yours and three of the board. The ace counts as one.
        - The lower highest card wins, then the next: 6 5 4 3 2 beats 8 4 3 2 A. Straights and flushes do not spoil a low.
        - If nobody has a low the high hand takes it all, and it always takes an odd chip.

        # Pot limit
        - Your bet or raise can go up to all the chips already bet in the hand, and every round allows any number of raises.
        - Going all in is still allowed, and the computers' raises are not held to the pot.

        # Betting
        {PokerRules.Betting}

        {PokerRules.Hands}
        """;

    /// <summary>
    /// The controller is wrapped in a lambda, so reading the entry builds no table; each call makes
    /// a new one.
    /// </summary>
    public static GameEntry Entry { get; } =
        new(GameType.OMAHA_POKER, () => new OmahaPokerGameController(), new Emblem(Palette.SeatedPokerFelt, PaintEmblem), Rules);

    private static void PaintEmblem(Pen pen)
    {
        pen.Fan(Card.Parse("2h 3s Ah As"), y: 2, scale: 0.48f, gap: 22, turn: 8);
        // The side mirrors the layout: HI has its arrow at (-92, -14) and its text at (-92, 20),
        // LO at (92, 14) and (92, -20).
        foreach (var (text, side, ink) in ((string, int, Color)[])[("HI", -1, Palette.Gold), ("LO", 1, Palette.Ice)])
        {
            // One arrow path serves both, given half a turn for LO. The text is drawn after the
            // using block, with its own full position, so that it is not turned too.
            using (pen.At(92 * side, 14 * side, angle: side < 0 ? 0 : 180))
            {
                pen.Fill("M0-18L17 2H7V16H-7V2H-17Z", ink);
            }

            pen.Text(text, new TextStyle(24, ink, Weight.ExtraBold), 92 * side, -20 * side);
        }
    }
}
