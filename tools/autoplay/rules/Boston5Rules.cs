namespace Omnideck.Autoplay.Rules;

/// <summary>
/// Boston 5: an ante carrying a wager of twice the ante, and a three-card bonus of one ante if the player chose it. The bonus pays on
/// the first three cards at once. Then a raise of twice the ante or a fold; the raised hand's five cards meet the dealer's, a win
/// paying the ante, wager and raise even money, and the ante bonus pays on the five cards whatever the showdown.
/// </summary>
public static class Boston5Rules
{
    private const float Player = -164;
    private const float Dealer = 286;

    public static Verdict? Judge(RoundView round)
    {
        var (ante, bonus, raise) = (round.Stake("ANTE"), round.Stake("3-CARD BONUS"), round.Stake("RAISE"));
        var staked = ante + round.Stake("WAGER") + bonus + raise;
        var (player, dealer) = (round.Row(Player), round.Row(Dealer));
        var raised = !round.Pressed("Fold");
        if (!round.IsOver || ante <= 0 || player.Count < 3 || (raised && (player.Count != 5 || dealer.Count != 5)))
        {
            return null;
        }

        var returned = MoneyMath.Bounded(Returns(player, raised ? dealer : null, ante, bonus));
        var first = BonusReturns(player, bonus);

        // The table keeps no statistics.
        return ((raised ? Verdict.Of(staked, returned) : new Verdict(staked, returned, Outcome.Fold)) with { Counts = HandCounts.None })
            .InSteps((staked - raise, first), (raise, returned - first));
    }

    /// <summary>What the round gives back; a dealer's hand of null is a fold, which keeps only the bonus.</summary>
    public static decimal Returns(IReadOnlyList<Card> player, IReadOnlyList<Card>? dealer, decimal ante, decimal bonus)
    {
        var first = BonusReturns(player, bonus);
        if (dealer is null)
        {
            return first;
        }

        var mine = PokerHand.Of(player);
        var showdown = mine.CompareTo(PokerHand.Of(dealer)) switch { > 0 => 9 * ante, 0 => 5 * ante, _ => 0 };
        return first + showdown + (AnteBonus(mine.Class) * ante);
    }

    /// <summary>The three-card bonus, paid on the first three cards at once, before the raise is taken.</summary>
    public static decimal BonusReturns(IReadOnlyList<Card> player, decimal bonus) =>
        BonusPays(ThreeCardHand.Of([.. player.Take(3)]).Class) is var pays and > 0 ? (pays + 1) * bonus : 0;

    public static int BonusPays(HandClass threeCards) => threeCards switch
    {
        HandClass.StraightFlush => 40,
        HandClass.Trips => 30,
        HandClass.Straight => 6,
        HandClass.Flush => 4,
        HandClass.Pair => 1,
        _ => 0,
    };

    /// <summary>A bonus with no stake of its own.</summary>
    public static int AnteBonus(HandClass hand) => hand switch
    {
        HandClass.RoyalFlush => 1000,
        HandClass.StraightFlush => 200,
        HandClass.Quads => 100,
        HandClass.FullHouse => 25,
        HandClass.Flush => 15,
        HandClass.Straight => 8,
        HandClass.Trips => 5,
        HandClass.TwoPair => 2,
        _ => 0,
    };
}
