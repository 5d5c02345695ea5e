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

        // A round left after the draw is played out where nobody sees it, so it may lose at most its bet.
        var staked = (decimal)credits * hands.Count * price;
        if (!round.IsOver)
        {
            return round.Pressed("Draw") ? Verdict.Unsettled(MoneyMath.Bounded(staked)) : Verdict.Folded(MoneyMath.Bounded(staked)) with { Counts = HandCounts.None };
        }

        List<Card[]> shown = [.. hands.Select(hand => hand.Cards.Select(card => new Card(card.View.ID)).ToArray())];
        if (shown.Any(hand => hand.Any(card => card.ID is < 0 or >= 52)))
        {
            return null;
        }

        return Verdict.Of(MoneyMath.Bounded(staked), MoneyMath.Bounded(Returns(shown, (int)credits) * price)) with { Counts = Counts(shown, hands.Count, (int)credits) };
    }

    /// <summary>Every hand is a round of its own, won where it pays, and each paying hand is counted by its kind.</summary>
    private static Dictionary<string, int> Counts(IEnumerable<IReadOnlyList<Card>> shown, int hands, int credits)
    {
        var paying = shown.Select(hand => PokerHand.Of(hand)).Where(hand => Pays(hand, credits) > 0).ToList();
        Dictionary<string, int> counts = new() { ["totalRound"] = hands, ["totalWin"] = paying.Count, ["totalLose"] = hands - paying.Count, ["totalDraw"] = 0 };
        foreach (var name in paying.Select(hand => hand.Class == HandClass.Pair ? "totalJacksOrBetter" : HandCounts.Of(hand.Class)))
        {
            counts[name] = counts.GetValueOrDefault(name) + 1;
        }

        return counts;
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
