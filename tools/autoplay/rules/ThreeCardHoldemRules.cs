namespace Omnideck.Autoplay.Rules;

/// <summary>Three card hold'em: each side's best three cards of its two and the board of three, holding at least one of its own; every bet pays even money.</summary>
public static class ThreeCardHoldemRules
{
    /// <summary>What the round gives back for the ante and the bets made at the two decisions; a fold gives nothing.</summary>
    public static decimal Returns(IReadOnlyList<int> player, IReadOnlyList<int> dealer, IReadOnlyList<int> board, decimal ante, decimal bets, bool folded)
    {
        var (mine, house) = (Best(player, board), Best(dealer, board));
        var staked = ante + bets;
        return folded ? 0 : mine > house ? 2 * staked : mine == house ? staked : 0;
    }

    /// <summary>The board alone is nobody's hand.</summary>
    public static Hand Best(IReadOnlyList<int> own, IReadOnlyList<int> board) =>
        Poker.Subsets([.. own, .. board], 3).Where(cards => cards.Any(own.Contains)).Select(Poker.Three).Max();
}
