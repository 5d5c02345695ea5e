namespace Omnideck.Autoplay.Rules;

/// <summary>
/// Omaha: each seat's hand is exactly two of its four cards with exactly three of the board. Played high-low, the best low of five
/// different ranks from the ace to the eight, made the same way, takes half of each pot; the lower highest card wins, then the next.
/// The blinds are a stake and two.
/// </summary>
public static class OmahaRules
{
    public static Verdict? Judge(RoundView round)
    {
        var isHighLow = round.Table.Run.Settings.Get(PlayerPrefKey.OmahaHighLowMode, 1) == 1;
        return SeatedPoker.Judge(round, (own, board) => (High(own, board), isHighLow ? Low(own, board) : null), cardsEach: 4, forcedStakes: 2);
    }

    public static PokerHand High(IReadOnlyList<Card> own, IReadOnlyList<Card> board) =>
        Hands(own, board).Select(hand => PokerHand.Of(hand)).Max();

    /// <summary>The best low as its ranks read from the highest down, as in 85421, lower being better; null without one.</summary>
    public static long? Low(IReadOnlyList<Card> own, IReadOnlyList<Card> board) => Hands(own, board)
        .Select(hand => hand.Select(card => Cards.Rank(card) == 14 ? 1 : Cards.Rank(card)).OrderDescending().ToList())
        .Where(ranks => ranks[0] <= 8 && ranks.Distinct().Count() == 5)
        .Select(ranks => (long?)ranks.Aggregate(0L, (value, rank) => (value * 10) + rank))
        .Min();

    private static IEnumerable<Card[]> Hands(IReadOnlyList<Card> own, IReadOnlyList<Card> board) =>
        from two in PokerHand.Choose(own, 2)
        from three in PokerHand.Choose(board, 3)
        select (Card[])[.. two, .. three];
}
