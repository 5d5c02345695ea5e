namespace Omnideck.Autoplay.Rules;

/// <summary>
/// Three card poker: an ante, pair plus if the player chose it, then a play bet of one ante or a fold. A dealer below queen high pays
/// the ante and hands the play back; otherwise the better hand takes both at even money. Pair plus and the ante bonus pay on the
/// player's three cards alone, on a fold too. The jackpot pays on a played hand: the player's three and the dealer's first two.
/// </summary>
public static class ThreeCardPokerRules
{
    private const float Player = -142;
    private const float Dealer = 276;
    private const int Queen = 12;

    public static Verdict? Judge(RoundView round)
    {
        var (ante, pairPlus, play) = (round.Stake("ANTE"), round.Stake("PAIR PLUS"), round.Stake("PLAY"));
        var (player, dealer) = (round.Row(Player), round.Row(Dealer));
        if (!round.IsOver || ante <= 0 || player.Count != 3 || (play > 0 && dealer.Count != 3))
        {
            return null;
        }

        var staked = ante + pairPlus + play;
        var returned = MoneyMath.Bounded(Returns(player, play > 0 ? dealer : null, ante, pairPlus > 0));
        var award = play > 0 ? QuintaraRules.JackpotAward(PokerHand.Of([.. player, .. dealer.Take(2)]).Class, round.Jackpot) : 0;

        // The table tells a win where more comes back than was staked, a draw where anything comes back.
        // and counts a fold beside it.
        var outcome = returned > staked ? Outcome.Win : returned > 0 ? Outcome.Draw : Outcome.Loss;
        var counts = new Dictionary<string, int> { ["totalFold"] = play > 0 ? 0 : 1 };
        return new Verdict(staked, returned, outcome) { JackpotBet = QuintaraRules.JackpotBet, JackpotAward = award, Counts = counts };
    }

    /// <summary>What the round gives back; a dealer's hand of null is a fold.</summary>
    public static decimal Returns(IReadOnlyList<Card> player, IReadOnlyList<Card>? dealer, decimal ante, bool pairPlus)
    {
        var mine = ThreeCardHand.Of(player);
        var main = dealer is null ? 0
            : ThreeCardHand.Of(dealer) is var house && !Qualifies(house) ? 3 * ante
            : mine.CompareTo(house) switch { > 0 => 4 * ante, 0 => 2 * ante, _ => 0 };
        var side = pairPlus && PairPlusPays(mine.Class) is var pays and > 0 ? (pays + 1) * ante : 0;
        return main + side + (AnteBonus(mine.Class) * ante);
    }

    public static bool Qualifies(ThreeCardHand dealer) => dealer.Class > HandClass.HighCard || dealer.Top >= Queen;

    public static int PairPlusPays(HandClass hand) => hand switch
    {
        HandClass.StraightFlush => 40,
        HandClass.Trips => 30,
        HandClass.Straight => 5,
        HandClass.Flush => 4,
        HandClass.Pair => 1,
        _ => 0,
    };

    /// <summary>A bonus with no stake of its own.</summary>
    public static int AnteBonus(HandClass hand) => hand switch
    {
        HandClass.StraightFlush => 5,
        HandClass.Trips => 4,
        HandClass.Straight => 1,
        _ => 0,
    };
}
