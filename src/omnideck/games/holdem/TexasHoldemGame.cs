/*
 * Describes hold'em to the rest of the program in one GameEntry, which joins its game type, emblem
 * and rules text to a factory whose controller brings its own settings panel and server.
 */
using Omnideck.Table.Poker;

namespace Omnideck.Games.Holdem;

/// <summary>Texas hold'em against up to six computer players.</summary>
public static class TexasHoldemGame
{
    /// <summary>
    /// A constant can only take in other constants, so PokerRules.Betting and PokerRules.Hands must
    /// stay const. The stake limit is written out by hand, while
    /// TexasHoldemGameSettingPanel.HighestStake works it out from StakesToCover, so a change there
    /// must be carried over here.
    /// </summary>
    private const string Rules = $"""
        Win the pot with the best five of your two cards and the five on the board, or by making every other player fold.

        # How to play
        - The two players after the dealer's button post the blinds: one stake and two. The button moves on with every hand.
        - Everybody gets two cards and bets, beginning after the big blind. If all just call, the big blind does not speak again.
        - Three cards of the board are dealt, the flop; then the turn; then the river. Each has its betting round, beginning after the button.
        - At the showdown the best hand wins, kickers counted. Equal hands split the pot.
        - Once you have folded, Restart skips the rest of the hand.
        - Before each hand you set the stake, the number of players, your time for a turn and how clever your opponents are.
        - You may choose a stake of 1 for every 200 chips that you bring to the table, up to the table limit.

        # Betting
        {PokerRules.Betting}

        {PokerRules.Hands}
        """;

    /// <summary>
    /// The lambda makes a new controller at each call, so building the entry alone opens no table.
    /// </summary>
    public static GameEntry Entry { get; } =
        new(GameType.TEXAS_HOLDEM, () => new TexasHoldemGameController(), new Emblem(Palette.SeatedPokerFelt, PaintEmblem), Rules);

    private static void PaintEmblem(Pen pen)
    {
        const int Cowboy = 6;
        pen.Fan(Card.Parse("As Ah"), x: 30, y: -2, scale: 0.5f, gap: 30, turn: 14);
        pen.Fill(Shape.Circle(43, -58), Palette.GoldLeaf);
        pen.Draw(new AvatarArt(Cowboy), -58, 0, 0.8f);
        pen.Stack([100, 100, 25, 25, 5], 86, 38);
    }
}
