namespace Omnideck.Autoplay.Rules;

/// <summary>
/// Bonus six: an ante and insurance of half the ante if the player chose it, three cards shown, then before the fourth and the fifth
/// a bet of one ante or a fold. The insured may buy the sixth card for one ante more. The ante and the two bets are paid alike on the
/// five cards, or the best five of six: sixes or better win. Insurance and the sixth card's price never come back.
/// </summary>
public static class BonusSixRules
{
    private const float Row = 256;

    public static Verdict? Judge(RoundView round)
    {
        var (ante, insurance, sixth) = (round.Stake("ANTE"), round.Stake("INSURANCE"), round.Stake("6TH CARD"));
        var bets = ante + round.Stake("4TH CARD") + round.Stake("5TH CARD");
        var cards = round.Row(Row);
        var staked = bets + insurance + sixth;
        if (!round.IsOver || ante <= 0)
        {
            return null;
        }

        if (round.Pressed("Fold"))
        {
            // A fold shows no result, and the table counts none.
            return Verdict.Folded(staked) with { Counts = HandCounts.None };
        }

        return cards.Count != (sixth > 0 ? 6 : 5) ? null : Verdict.Of(staked, MoneyMath.Bounded(Returns(cards, bets)));
    }

    /// <summary>What the ante and the two bets, <paramref name="bets"/> together, give back on five cards or the best five of six.</summary>
    public static decimal Returns(IReadOnlyList<Card> cards, decimal bets) => Pays(PokerHand.Best(cards)) is var pays and >= 1 ? bets * (pays + 1) : 0;

    public static int Pays(PokerHand hand) => hand.Class switch
    {
        HandClass.RoyalFlush => 1000,
        HandClass.StraightFlush => 100,
        HandClass.Quads => 50,
        HandClass.FullHouse => 20,
        HandClass.Flush => 6,
        HandClass.Straight => 4,
        HandClass.Trips => 3,
        HandClass.TwoPair => 2,
        HandClass.Pair when LetItRideRules.PairRank(hand) >= 6 => 1,
        _ => -1,
    };
}
