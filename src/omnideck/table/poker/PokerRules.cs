/*
 * Holds player-facing rule text as constants that enforce nothing: PokerServer and
 * PokerGameController carry out the betting described, so a change of behaviour there needs the
 * wording changed here too.
 */
namespace Omnideck.Table.Poker;

/// <summary>The passages that the rules of the seated games share.</summary>
public static class PokerRules
{
    /// <summary>
    /// The stack rule follows GetListPossibleAction: with 50 already in and 100 left against a
    /// round total of 100, only fold and all-in are offered, though 50 more would match.
    /// </summary>
    public const string Betting = """
        - On your turn fold, check or bet; facing a bet fold, call, raise or go all in. If your time runs out you check, or fold if you cannot.
        - There is one raise in each betting round, and any number in the last. Once raising is closed you cannot go all in instead of calling.
        - If the full bet is as large as the stack that you have left, you fold or go all in: what you have already put in does not count.
        - A player who is all in wins no more from each opponent than he put in himself. The rest forms a side pot, and a bet that nobody matches goes back.
        - Your stack is your balance at the start of the hand. Chips that you receive during a hand join it in the next.
        - The computers change character with every hand. Beware: they can see more than they should.
        """;

    /// <summary>
    /// The closing quotes' indentation is stripped from each line, so the heading and row marks
    /// start theirs; a row indented less does not compile.
    /// </summary>
    public const string Hands = """
        # Hands, best first
        | Hand | For example
        | Royal flush | A K Q J 10, one suit
        | Straight flush | 9 8 7 6 5, one suit
        | Four of a kind | Q Q Q Q 4
        | Full house | 8 8 8 K K
        | Flush | five of one suit
        | Straight | 7 6 5 4 3
        | Three of a kind | 5 5 5 K 2
        | Two pair | J J 4 4 9
        | One pair | 10 10 A 7 3
        | High card | A Q 9 6 2
        """;
}
