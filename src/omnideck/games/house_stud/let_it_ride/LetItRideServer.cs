/*
 * Sets the stakes and odds of Let it ride, and leaves the handling of money to PayTableServer,
 * which receives MultiplierOf through its constructor.
 */
using static Omnideck.Table.Hands.CardHandRank;

namespace Omnideck.Games.HouseStud.LetItRide;

/// <summary>The house of Let it ride: three equal bets, of which two may be taken back.</summary>
public sealed class LetItRideServer(Purse purse) : PayTableServer(purse, MultiplierOf)
{
    /// <summary>
    /// A pair's rank is ONE_PAIR_RANK plus the rank of the paired card, so nines, at +9, fall short
    /// and lose.
    /// </summary>
    public const int PairOfTens = ONE_PAIR_RANK + 10;

    private const int Bets = 3;

    public static long AdReward => AdRewards.Of(1);

    /// <summary>
    /// The first arm that matches wins, so the thresholds must run from high to low.
    /// </summary>
    public static int MultiplierOf(int handRank) => handRank switch
    {
        >= ROYAL_FLUSH_RANK => 1000,
        >= STRAIGHT_FLUSH_RANK => 200,
        >= FOUR_OF_KIND_RANK => 50,
        >= FULL_HOUSE_RANK => 11,
        >= FLUSH_RANK => 8,
        >= STRAIGHT_RANK => 5,
        >= THREE_OF_KIND_RANK => 3,
        >= TWO_PAIR_RANK => 2,
        >= PairOfTens => 1,
        _ => Loses,
    };

    public void HandleStartGame(long betMoney) => Deal(betMoney, Bets);

    public void RequestWithdraw() => ReturnOneAnte();
}
