using Omnideck.Games.HousePoker.VideoPoker;

namespace Omnideck.Autoplay.Rules;

/// <summary>
/// Video poker, jacks or better: every hand on the screen is bet the credits on the bet meter, at the price on the price meter, and
/// is paid by the pay table in credits for each credit bet; a royal flush pays 800 a credit at five credits, 250 below.
/// </summary>
public static class VideoPokerRules
{
    public static Verdict? Judge(RoundView round)
    {
        var meters = round.Table.FindAll<VideoPokerMeters>().FirstOrDefault();
        var hands = round.Table.FindAll<VideoPokerCardHand>().ToList();
        if (meters is not { Bet.Amount: > 0 and var credits, Price.Amount: > 0 and var price } || hands.Count == 0 || !round.Pressed("Deal"))
        {
            return null;
        }

        // A round left before it is over keeps the hands paid so far and forfeits the rest.
        var shown = hands.Where(hand => round.IsOver || (round.Pressed("Draw") && hand.Cards.All(card => !card.View.IsCardBack)))
            .Select(hand => hand.Cards.Select(card => new Card(card.View.ID)).ToArray())
            .ToList();
        if (shown.Any(hand => hand.Any(card => card.ID is < 0 or >= 52)))
        {
            return null;
        }

        var staked = (decimal)credits * hands.Count * price;
        return Verdict.Of(MoneyMath.Bounded(staked), MoneyMath.Bounded(Returns(shown, (int)credits) * price));
    }

    /// <summary>The credits that hands each bet <paramref name="credits"/> credits give back.</summary>
    public static decimal Returns(IEnumerable<IReadOnlyList<Card>> hands, int credits) =>
        hands.Sum(hand => (decimal)Pays(PokerHand.Of(hand), credits) * credits);

    /// <summary>Credits paid for each credit bet; the bet itself is not returned apart from this.</summary>
    public static int Pays(PokerHand hand, int credits) => hand.Class switch
    {
        HandClass.RoyalFlush => credits == 5 ? 800 : 250,
        HandClass.StraightFlush => 50,
        HandClass.Quads => 25,
        HandClass.FullHouse => 9,
        HandClass.Flush => 6,
        HandClass.Straight => 4,
        HandClass.Trips => 3,
        HandClass.TwoPair => 2,
        HandClass.Pair when LetItRideRules.PairRank(hand) >= 11 => 1,
        _ => 0,
    };
}
