/*
 * Sets the stakes and odds of Mississippi stud, while PayTableServer deals, takes the bets and
 * settles by the MultiplierOf it is given.
 */
using static Omnideck.Table.Hands.CardHandRank;

namespace Omnideck.Games.HouseStud.MisStud;

/// <summary>The house of Mississippi stud: an ante, and a bet of some antes before each community card.</summary>
public sealed class MisStudServer(Purse purse) : PayTableServer(purse, MultiplierOf)
{
    public const int PairOfJacks = ONE_PAIR_RANK + 11;
    /// <summary>
    /// Lowest pair that doesn't lose. Sixes to tens, +6 to +10, miss PairOfJacks and get 0, which
    /// returns the bets without winnings; fives get Loses.
    /// </summary>
    public const int PairOfSixes = ONE_PAIR_RANK + 6;

    public static long AdReward => AdRewards.Of(3);

    public static int MultiplierOf(int handRank) => handRank switch
    {
        >= ROYAL_FLUSH_RANK => 500,
        >= STRAIGHT_FLUSH_RANK => 100,
        >= FOUR_OF_KIND_RANK => 40,
        >= FULL_HOUSE_RANK => 10,
        >= FLUSH_RANK => 6,
        >= STRAIGHT_RANK => 4,
        >= THREE_OF_KIND_RANK => 3,
        >= TWO_PAIR_RANK => 2,
        >= PairOfJacks => 1,
        >= PairOfSixes => 0,
        _ => Loses,
    };

    public void RequestStartGame(long betMoney) => Deal(betMoney, bets: 1);

    /// <summary>
    /// Counted in antes, not money: a count of 3 on an ante of 100 stakes 300. The scene's buttons
    /// send 1 to 3, and no range is checked here.
    /// </summary>
    public void RequestBetStreet(int betCount) => Stake(betCount);
}
