namespace Omnideck.Autoplay.Rules;

/// <summary>
/// The title game: an ante, then at the flop a bet of two antes or a fold, at the turn and the river a bet of one ante or a check.
/// The best five of seven cards beats the dealer's: every bet pays even money, the ante only on a straight or better, and is
/// otherwise handed back; a tie hands every bet back. Each deal puts 2 chips in the jackpot, which pays on the player's two cards and
/// the flop.
/// </summary>
public static class QuintaraRules
{
    public const long JackpotBet = 2;

    private const float Player = -142;
    private const float Board = 72;
    private const float Dealer = 272;

    public static Verdict? Judge(RoundView round)
    {
        var (ante, flop, turn, river) = (round.Stake("ANTE"), round.Stake("FLOP"), round.Stake("TURN"), round.Stake("RIVER"));
        var (player, board, dealer) = (round.Row(Player), round.Row(Board), round.Row(Dealer));
        if (!round.IsOver || ante <= 0 || player.Count != 2)
        {
            return null;
        }

        var award = board.Count >= 3 ? JackpotAward(PokerHand.Of([.. player, .. board.Take(3)]).Class, round.Jackpot) : 0;
        if (flop == 0)
        {
            return Verdict.Folded(ante) with { JackpotBet = JackpotBet, JackpotAward = award };
        }

        if (board.Count != 5 || dealer.Count != 2)
        {
            return null;
        }

        var (mine, theirs) = (PokerHand.Best([.. player, .. board]), PokerHand.Best([.. dealer, .. board]));
        var staked = ante + flop + turn + river;
        var returned = mine.CompareTo(theirs) switch
        {
            > 0 => (mine.Class >= HandClass.Straight ? 2 * ante : ante) + (2 * (flop + turn + river)),
            0 => staked,
            _ => 0,
        };
        var verdict = Verdict.Of(staked, returned) with
        {
            JackpotBet = JackpotBet,
            JackpotAward = award,
            Counts = mine.Class == HandClass.RoyalFlush ? new Dictionary<string, int> { ["totalRoyalFlush"] = 1 } : new Dictionary<string, int>(),
        };

        // The award is paid on the flop, before the player bets on it.
        return verdict.InSteps((ante + JackpotBet, award), (flop + turn + river, returned));
    }

    /// <summary>What the jackpot pays for a hand of five cards, out of a pool that showed <paramref name="pool"/>.</summary>
    public static long JackpotAward(HandClass hand, long pool) => hand switch
    {
        HandClass.RoyalFlush => pool,
        HandClass.StraightFlush => pool / 10,
        HandClass.Quads => 4000,
        HandClass.FullHouse => 400,
        HandClass.Flush => 200,
        _ => 0,
    };
}
