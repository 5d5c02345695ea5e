namespace Omnideck.Autoplay.Rules;

/// <summary>
/// Let it ride: three equal bets on the player's three cards and two on the board; the first two may be taken back, one at each
/// decision. Every bet that rides is paid on the five cards from a pair of tens up. The jackpot pays on the five cards.
/// </summary>
public static class LetItRideRules
{
    private const float Player = -142;
    private const float Board = 268;

    public static Verdict? Judge(RoundView round)
    {
        var bet = round.Stake("BET $");
        var (player, board) = (round.Row(Player), round.Row(Board));
        if (!round.IsOver || bet <= 0 || player.Count != 3 || board.Count != 2)
        {
            return null;
        }

        var riding = 3 - Math.Min(2, round.Presses.Count(press => press == "Take back"));
        var five = PokerHand.Of([.. player, .. board]);
        return Verdict.Of(bet * riding, MoneyMath.Bounded(Returns(five, bet, riding)))
            with
        { JackpotBet = QuintaraRules.JackpotBet, JackpotAward = QuintaraRules.JackpotAward(five.Class, round.Jackpot), Counts = HandCounts.RoyalFlush(five.Class) };
    }

    public static decimal Returns(PokerHand five, decimal bet, int riding) => Pays(five) is var pays and >= 1 ? bet * (pays + 1) * riding : 0;

    public static int Pays(PokerHand hand) => hand.Class switch
    {
        HandClass.RoyalFlush => 1000,
        HandClass.StraightFlush => 200,
        HandClass.Quads => 50,
        HandClass.FullHouse => 11,
        HandClass.Flush => 8,
        HandClass.Straight => 5,
        HandClass.Trips => 3,
        HandClass.TwoPair => 2,
        HandClass.Pair when PairRank(hand) >= 10 => 1,
        _ => -1,
    };

    /// <summary>The rank that a one-pair hand pairs.</summary>
    public static int PairRank(PokerHand hand) => hand.Cards.GroupBy(Cards.Rank).Single(set => set.Count() == 2).Key;
}
