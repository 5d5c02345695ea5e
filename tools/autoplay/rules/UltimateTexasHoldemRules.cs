namespace Omnideck.Autoplay.Rules;

/// <summary>
/// Ultimate Texas hold'em: an ante and an equal blind, a trips bet if the player chose one, and a play bet of four or three antes
/// before the flop, two after it, one after the river, or a fold. The best five of seven meets the dealer's, who qualifies with a
/// pair. Trips and the jackpot pay on the player's hand alone, folded or not.
/// </summary>
public static class UltimateTexasHoldemRules
{
    private const float Player = -142;
    private const float Board = 72;
    private const float Dealer = 272;

    public static Verdict? Judge(RoundView round)
    {
        var (ante, blind, play, trips) = (round.Stake("ANTE"), round.Stake("BLIND"), round.Stake("PLAY"), round.Stake("TRIPS"));
        var (player, board, dealer) = (round.Row(Player), round.Row(Board), round.Row(Dealer));
        if (!round.IsOver || ante <= 0 || player.Count != 2 || board.Count != 5 || (play > 0 && dealer.Count != 2))
        {
            return null;
        }

        var mine = PokerHand.Best([.. player, .. board]);
        PokerHand? house = play > 0 ? PokerHand.Best([.. dealer, .. board]) : null;
        var returned = MoneyMath.Bounded(Returns(mine, house, ante, blind, play, trips));

        // The table counts the hand against the dealer's, whatever the trips and the blind brought, and a fold as a loss.
        var outcome = house is { } theirs ? mine.CompareTo(theirs) switch { > 0 => Outcome.Win, 0 => Outcome.Draw, _ => Outcome.Loss } : Outcome.Loss;
        return new Verdict(ante + blind + play + trips, returned, outcome)
        {
            JackpotBet = QuintaraRules.JackpotBet,
            JackpotAward = QuintaraRules.JackpotAward(mine.Class, round.Jackpot),
            Counts = new Dictionary<string, int> { [HandCounts.Of(mine.Class)] = 1 },
        };
    }

    /// <summary>What the round gives back; a dealer's hand of null is a fold.</summary>
    public static decimal Returns(PokerHand mine, PokerHand? house, decimal ante, decimal blind, decimal play, decimal trips)
    {
        var qualifies = house?.Class > HandClass.HighCard;
        var main = house is not { } dealer ? 0
            : mine.CompareTo(dealer) switch
            {
                > 0 => (qualifies ? 2 * ante : ante) + blind + BlindWins(mine.Class, blind) + (2 * play),
                0 => ante + blind + play,
                _ => qualifies ? 0 : ante,
            };
        var tripsWin = trips * TripsPays(mine.Class);
        return main + (tripsWin > 0 ? tripsWin + trips : 0);
    }

    /// <summary>What the blind wins above its stake on a winning hand; below a straight it pushes.</summary>
    public static decimal BlindWins(HandClass hand, decimal blind) => hand switch
    {
        HandClass.RoyalFlush => 500 * blind,
        HandClass.StraightFlush => 50 * blind,
        HandClass.Quads => 10 * blind,
        HandClass.FullHouse => 3 * blind,
        HandClass.Flush => decimal.Truncate(blind * 3 / 2),
        HandClass.Straight => blind,
        _ => 0,
    };

    public static int TripsPays(HandClass hand) => hand switch
    {
        HandClass.RoyalFlush => 50,
        HandClass.StraightFlush => 40,
        HandClass.Quads => 30,
        HandClass.FullHouse => 9,
        HandClass.Flush => 7,
        HandClass.Straight => 4,
        HandClass.Trips => 3,
        _ => 0,
    };
}
