namespace Omnideck.Autoplay.Rules;

/// <summary>
/// Three card hold'em: an ante, a bet of one ante or a fold, then a bet of one ante or a check. Each side plays its best three cards
/// of its two and the board of three, at least one of its own among them. The better hand takes every bet at even money; a tie
/// hands them back. There is no jackpot.
/// </summary>
public static class ThreeCardHoldemRules
{
    private const float Player = -142;
    private const float Board = 72;
    private const float Dealer = 272;

    public static Verdict? Judge(RoundView round)
    {
        var (ante, turn, river) = (round.Stake("ANTE"), round.Stake("TURN"), round.Stake("RIVER"));
        var (player, board, dealer) = (round.Row(Player), round.Row(Board), round.Row(Dealer));
        // A bet is taken as it is pressed, though its chips land only after the next card: a hand left meanwhile has staked it.
        if (!round.IsOver && ante > 0)
        {
            return Verdict.Unsettled(MoneyMath.Bounded(ante * (1m + Math.Min(2, round.Presses.Count(press => press == "Bet")))));
        }

        if (!round.IsOver || ante <= 0 || player.Count != 2)
        {
            return null;
        }

        if (turn == 0)
        {
            return Verdict.Folded(ante);
        }

        if (board.Count != 3 || dealer.Count != 2)
        {
            return null;
        }

        // A push is left out of the statistics.
        var verdict = Verdict.Of(ante + turn + river, MoneyMath.Bounded(Returns(player, dealer, board, ante + turn + river)));
        return verdict.Outcome == Outcome.Draw ? verdict with { Counts = HandCounts.None } : verdict;
    }

    public static decimal Returns(IReadOnlyList<Card> player, IReadOnlyList<Card> dealer, IReadOnlyList<Card> board, decimal staked) =>
        Best(player, board).CompareTo(Best(dealer, board)) switch { > 0 => 2 * staked, 0 => staked, _ => 0 };

    /// <summary>The board alone is nobody's hand.</summary>
    public static ThreeCardHand Best(IReadOnlyList<Card> own, IReadOnlyList<Card> board) =>
        PokerHand.Choose([.. own, .. board], 3).Where(three => three.Any(own.Contains)).Select(three => ThreeCardHand.Of(three)).Max();
}
