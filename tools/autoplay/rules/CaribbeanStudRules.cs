namespace Omnideck.Autoplay.Rules;

/// <summary>
/// Caribbean stud: an ante, then a fold or a bet of twice the ante. A dealer without a pair or ace and king pays the ante and hands
/// the bet back; otherwise the better hand takes both, the ante at even money and the bet by the player's hand. The jackpot pays on
/// the player's five cards, folded or not.
/// </summary>
public static class CaribbeanStudRules
{
    private const float Player = -150;
    private const float Dealer = 280;

    public static Verdict? Judge(RoundView round)
    {
        var (ante, bet) = (round.Stake("ANTE"), round.Stake("BET"));
        var (player, dealer) = (round.Row(Player), round.Row(Dealer));
        if (!round.IsOver || ante <= 0 || player.Count != 5)
        {
            return null;
        }

        var hand = PokerHand.Of(player).Class;
        var award = QuintaraRules.JackpotAward(hand, round.Jackpot);
        if (bet == 0)
        {
            return Verdict.Folded(ante) with { JackpotBet = QuintaraRules.JackpotBet, JackpotAward = award, Counts = HandCounts.RoyalFlush(hand) };
        }

        if (dealer.Count != 5)
        {
            return null;
        }

        // The award is paid on the deal, before the player bets.
        var returned = MoneyMath.Bounded(Returns(player, dealer, ante));
        return (Verdict.Of(ante + bet, returned) with { JackpotBet = QuintaraRules.JackpotBet, JackpotAward = award, Counts = HandCounts.RoyalFlush(hand) })
            .InSteps((ante + QuintaraRules.JackpotBet, award), (bet, returned));
    }

    /// <summary>What a hand that was bet on gives back.</summary>
    public static decimal Returns(IReadOnlyList<Card> player, IReadOnlyList<Card> dealer, decimal ante)
    {
        var (mine, house) = (PokerHand.Of(player), PokerHand.Of(dealer));
        var bet = 2 * ante;
        return !Qualifies(house) ? 2 * ante + bet
            : mine.CompareTo(house) switch { > 0 => 2 * ante + bet * (BetPays(mine.Class) + 1), 0 => ante + bet, _ => 0 };
    }

    /// <summary>A pair or better, or ace and king.</summary>
    public static bool Qualifies(PokerHand dealer) =>
        dealer.Class > HandClass.HighCard || (dealer.Cards.Any(card => Cards.Rank(card) == 14) && dealer.Cards.Any(card => Cards.Rank(card) == 13));

    public static int BetPays(HandClass hand) => hand switch
    {
        HandClass.RoyalFlush => 100,
        HandClass.StraightFlush => 50,
        HandClass.Quads => 20,
        HandClass.FullHouse => 7,
        HandClass.Flush => 5,
        HandClass.Straight => 4,
        HandClass.Trips => 3,
        HandClass.TwoPair => 2,
        _ => 1,
    };
}
