namespace Omnideck.Autoplay.Rules;

/// <summary>
/// Mississippi stud: an ante and, before each of three board cards is turned, a fold or a street bet of one to three antes. The ante
/// and every street bet are paid alike on the five cards: jacks or better win, sixes to tens push. The jackpot pays on a hand played
/// to the end.
/// </summary>
public static class MississippiStudRules
{
    private const float Player = -142;
    private const float Board = 268;

    public static Verdict? Judge(RoundView round)
    {
        var ante = round.Stake("ANTE");
        var staked = ante + round.Stake("3RD STREET") + round.Stake("4TH STREET") + round.Stake("5TH STREET");
        var (player, board) = (round.Row(Player), round.Row(Board));
        if (!round.IsOver || ante <= 0 || player.Count != 2)
        {
            return null;
        }

        if (round.Pressed("Fold"))
        {
            return Verdict.Folded(staked) with { JackpotBet = QuintaraRules.JackpotBet };
        }

        if (board.Count != 3)
        {
            return null;
        }

        var five = PokerHand.Of([.. player, .. board]);
        return Verdict.Of(staked, MoneyMath.Bounded(Returns(five, staked)))
            with
        { JackpotBet = QuintaraRules.JackpotBet, JackpotAward = QuintaraRules.JackpotAward(five.Class, round.Jackpot), Counts = HandCounts.RoyalFlush(five.Class) };
    }

    /// <summary>What the ante and the street bets, <paramref name="staked"/> together, give back.</summary>
    public static decimal Returns(PokerHand five, decimal staked) => Pays(five) is var pays and >= 0 ? (pays + 1) * staked : 0;

    public static int Pays(PokerHand hand) => hand.Class switch
    {
        HandClass.RoyalFlush => 500,
        HandClass.StraightFlush => 100,
        HandClass.Quads => 40,
        HandClass.FullHouse => 10,
        HandClass.Flush => 6,
        HandClass.Straight => 4,
        HandClass.Trips => 3,
        HandClass.TwoPair => 2,
        HandClass.Pair when LetItRideRules.PairRank(hand) >= 11 => 1,
        HandClass.Pair when LetItRideRules.PairRank(hand) >= 6 => 0,
        _ => -1,
    };
}
