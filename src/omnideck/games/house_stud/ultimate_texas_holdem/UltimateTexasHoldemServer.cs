/*
 * Deals, takes the stakes and settles a hand, answering by return values. RequestStartGame comes
 * first, since it sets the stakes and cards that the other calls read. The two checks only rank
 * the player's hand against more of the board and move no money. RequestBetFlop or RequestFold
 * then ends the hand, and exactly one of them may be called, once, because each credits the purse.
 */
using static Omnideck.Table.Hands.CardHandRank;

namespace Omnideck.Games.HouseStud.UltimateTexasHoldem;

/// <summary>The house of ultimate Texas hold'em. One deck serves two hands.</summary>
public sealed class UltimateTexasHoldemServer(Purse purse) : BaseGameServer
{
    public const int FlopCards = 3;
    public const int BoardCards = 5;

    private long _tripBetMoney;

    public static long AdReward => AdRewards.Of(1).Times(2);

    public IReadOnlyList<int> UserCards { get; private set; } = [];

    public IReadOnlyList<int> CommunityCards { get; private set; } = [];

    public IReadOnlyList<int> DealerCards { get; private set; } = [];

    /// <summary>The ante, and the blind, which always equals it.</summary>
    public long Ante { get; private set; }

    /// <summary>0 loses.</summary>
    public static int GetTripsWinMoneyFactor(int handRank) => handRank switch
    {
        >= ROYAL_FLUSH_RANK => 50,
        >= STRAIGHT_FLUSH_RANK => 40,
        >= FOUR_OF_KIND_RANK => 30,
        >= FULL_HOUSE_RANK => 9,
        >= FLUSH_RANK => 7,
        >= STRAIGHT_RANK => 4,
        >= THREE_OF_KIND_RANK => 3,
        _ => 0,
    };

    /// <summary>For a hand that beats the dealer; 0 pushes.</summary>
    public static decimal GetBlindWinMoneyFactor(int handRank) => handRank switch
    {
        >= ROYAL_FLUSH_RANK => 500,
        >= STRAIGHT_FLUSH_RANK => 50,
        >= FOUR_OF_KIND_RANK => 10,
        >= FULL_HOUSE_RANK => 3,
        >= FLUSH_RANK => 1.5m,
        >= STRAIGHT_RANK => 1,
        _ => 0,
    };

    public void RequestStartGame(long anteBet, long tripBetMoney)
    {
        GenerateCard(1);
        (Ante, _tripBetMoney) = (anteBet, tripBetMoney);
        // Ante, equal blind and trips leave the purse together: an ante of 100 with trips of 50
        // takes 250.
        purse.Take(anteBet.Times(2) + tripBetMoney);
        (UserCards, CommunityCards, DealerCards) = (Draw(2), Draw(BoardCards), Draw(2));
    }

    /// <summary>The player's hand with the flop.</summary>
    public CardHand RequestCheckFlop() => BestHand(UserCards, FlopCards);

    /// <summary>The player's hand with the whole board.</summary>
    public CardHand RequestCheckTurn() => BestHand(UserCards, BoardCards);

    /// <summary>Takes the play bet, on whichever street, and settles the hand.</summary>
    public UltimateTexasHoldemResult RequestBetFlop(int betCount)
    {
        // The stake is taken before settling, because a win or a tie credits it back in full.
        purse.Take(Ante.Times(betCount));
        return RequestEndGame(Ante.Times(betCount));
    }

    /// <summary>
    /// A fold takes no further money but still goes through the settlement, as trips can win on the
    /// player's hand alone.
    /// </summary>
    public UltimateTexasHoldemResult RequestFold() => RequestEndGame(play: 0);

    /// <summary>All seven cards count for the jackpot, also after a fold.</summary>
    public PokerJackpotType GetJackpotType() => CardHandRanker.FindJackpotType(BestHand(UserCards, BoardCards));

    /// <summary>
    /// The spread draws the cards at once and keeps them. A lazy query stored in its place would
    /// draw afresh whenever it was read.
    /// </summary>
    private int[] Draw(int count) => [.. Enumerable.Range(0, count).Select(_ => GetCardFromList())];

    private CardHand BestHand(IEnumerable<int> holeCards, int boardCards) =>
        CardHandRanker.CalculateHandRankFromListCardID([.. holeCards, .. CommunityCards.Take(boardCards)]);

    private UltimateTexasHoldemResult RequestEndGame(long play)
    {
        var hand = BestHand(UserCards, BoardCards);
        // A play bet of 0 is what marks a fold, so a real bet needs a positive ante and count.
        // Trips is worked out here, before the outcome is looked at, because it doesn't depend on
        // it.
        var result = new UltimateTexasHoldemResult(hand, BestHand(DealerCards, BoardCards), IsFold: play == 0)
        {
            TripBetWin = _tripBetMoney.Times(GetTripsWinMoneyFactor(hand.HandRank)),
        };
        if (result.Outcome == CardHandComparerResult.Win)
        {
            // Against a dealer below a pair the ante wins nothing and merely comes back, while the
            // blind and the play bet are still paid.
            result = result with { AnteWin = result.IsDealerQualifed ? Ante : 0, BlindWin = Ante.Times(GetBlindWinMoneyFactor(hand.HandRank)), PlayWin = play };
        }

        // A fold counts as a loss, so it passes the first arm, and IsFold keeps it out of the
        // second. That one returns the ante alone, when the player loses to a dealer without a
        // pair.
        var mainStakesBack = result switch
        {
            { Outcome: not CardHandComparerResult.Lose } => Ante.Times(2) + play,
            { IsFold: false, IsDealerQualifed: false } => Ante,
            _ => 0,
        };
        var tripsStakeBack = result.TripBetWin > 0 ? _tripBetMoney : 0;
        result = result with { MainBetsBack = MoneyMath.Total([mainStakesBack, result.AnteWin, result.BlindWin, result.PlayWin]) };
        // Ante 100, trips 50 and play 300, won with a flush against a qualified dealer: 500 of
        // main stakes and wins of 100, 150 and 300 make 1050, then trips adds its 50 and 350, so
        // 1450 is credited for 550 staked.
        purse.Credit(MoneyMath.Total([result.MainBetsBack, tripsStakeBack, result.TripBetWin]));
        return result;
    }
}
