/*
 * Grades the player's opening cards against the dealer's up card and turns the grade into a side
 * bet. The grade doubles as an index into the pay table. The printed odds come from the same rows,
 * so they follow what is paid.
 */
using static Omnideck.Games.Blackjack.Rules.BlackjackMatchTheDealerKind;

namespace Omnideck.Games.Blackjack.Rules;

/// <summary>
/// The numeric values are row numbers of the pay table, so members and rows must keep one order.
/// NONE stays last, as it has no row.
/// </summary>
public enum BlackjackMatchTheDealerKind
{
    NON_SUITED,
    DOUBLE_NON_SUITED,
    SUITED,
    SUITED_NON_SUITED,
    DOUBLE_SUITED,
    NONE,
}

/// <summary>The side bet that the player's first two cards match the rank of the dealer's up card.</summary>
public static class MatchTheDealer
{
    /// <summary>By <see cref="BlackjackMatchTheDealerKind"/>.</summary>
    private static readonly (string Name, int Factor)[] _pays =
        [("Non-Suited", 4), ("Double Non-suited", 8), ("Single Suited", 9), ("Suited + Non-Suited", 13), ("Double Suited", 18)];

    /// <summary>Best first.</summary>
    public static IEnumerable<(string Hand, string Pays)> PayTable => Enumerable.Reverse(_pays).Select(row => (row.Name, Odds.Of(row.Factor)));

    /// <summary>The bet, for a game's rules to quote.</summary>
    public static string RulesText => $"""
        # Match the Dealer
        A side bet of up to your bet. It wins if one or both of your first two cards have the rank of the dealer's up card.

        | Match | Pays
        {string.Join('\n', PayTable.Select(row => $"| {row.Hand} | {row.Pays}"))}
        """;

    /// <summary>
    /// Counts cards of the up card's rank, then identical cards, so a suited match is in both
    /// counts: with 7h up, 7h and 7s give (2, 1).
    /// </summary>
    public static BlackjackMatchTheDealerKind GetMatchTheDealerKind(IReadOnlyList<int> userCards, int upCard) =>
        (CardUtils.CountContainsCardRank(CardUtils.GetCardRankNumber(upCard), userCards), userCards.Count(card => card == upCard)) switch
        {
            (1, 0) => NON_SUITED,
            (1, 1) => SUITED,
            (2, 0) => DOUBLE_NON_SUITED,
            (2, 1) => SUITED_NON_SUITED,
            (2, 2) => DOUBLE_SUITED,
            _ => NONE,
        };

    /// <summary>
    /// A stake of 10 on SUITED reads row 2, wins 90 and credits 100.
    /// </summary>
    public static SideBet Judge(long stake, IReadOnlyList<int> userCards, int upCard) => GetMatchTheDealerKind(userCards, upCard) switch
    {
        NONE => new SideBet(stake, "No match", null),
        var kind => new SideBet(stake, _pays[(int)kind].Name, _pays[(int)kind].Factor),
    };
}
