using static Omnideck.Games.DiceRace.SicBo.SicboBetSlotType;

namespace Omnideck.Games.DiceRace.SicBo;

/// <summary>A throw and what it paid.</summary>
/// <param name="ListSlotWin">Every area that wins with these dice, with a stake or without.</param>
/// <param name="ListResult">What each winning stake won, not counting the stake itself.</param>
/// <param name="Credited">All that went back to the player, stakes included.</param>
public sealed record SicboResult(
    IReadOnlyList<int> ListDice,
    IReadOnlyList<SicboBetSlotType> ListSlotWin,
    IReadOnlyDictionary<SicboBetSlotType, long> ListResult,
    long Credited);

/// <summary>The house of sic bo. The stakes were taken as they were placed, so it only throws and pays.</summary>
public sealed class SicboServer(Purse purse)
{
    public const int DiceCount = 3;
    public const long AdReward = 2 * GameSetting.DEFAULT_ADS_MONEY;

    /// <summary>For the totals 4 to 10, and mirrored for 17 down to 11.</summary>
    private static readonly int[] _totalFactors = [62, 31, 18, 12, 8, 7, 6];

    /// <summary>By how many dice show the face.</summary>
    private static readonly int[] _singleFactors = [0, 1, 2, 12];

    public static int[] Throw() => [.. Enumerable.Range(0, DiceCount).Select(_ => Luck.Current.RollDie())];

    public static List<SicboBetSlotType> GetListBetSlotWinFromDices(IReadOnlyList<int> listDice) => [.. SicboBetSlots.All.Where(slot => CanWin(slot, listDice))];

    /// <summary>So many to 1. Only the single-die areas look at the dice.</summary>
    public static int GetMoneyWinFactorOfBetSlot(SicboBetSlotType slot, IReadOnlyList<int> listDice) => slot switch
    {
        <= EVEN or NONE => 1,
        <= TRIPLE_6 => 180,
        TRIPLE_ANY => 31,
        <= DOUBLE_6 => 11,
        <= TOTAL_17 => _totalFactors[Math.Min(slot - TOTAL_4, TOTAL_17 - slot)],
        <= COMB_5_6 => 6,
        _ => _singleFactors[Showing(listDice, slot - DICE_1 + 1)],
    };

    public SicboResult RequestStartGame(IReadOnlyDictionary<SicboBetSlotType, long> stakes)
    {
        var listDice = Throw();
        var listSlotWin = GetListBetSlotWinFromDices(listDice);
        var listResult = listSlotWin.Where(stakes.ContainsKey).ToDictionary(slot => slot, slot => stakes[slot].Times(GetMoneyWinFactorOfBetSlot(slot, listDice)));
        var credited = listResult.Select(win => win.Value.Plus(stakes[win.Key])).Total();
        purse.Credit(credited);
        return new SicboResult(listDice, listSlotWin, listResult, credited);
    }

    /// <summary>In this house a triple does not void Big, Small, Odd or Even.</summary>
    private static bool CanWin(SicboBetSlotType slot, IReadOnlyList<int> dice) => slot switch
    {
        BIG => dice.Sum() is >= 11 and <= 17,
        SMALL => dice.Sum() is >= 4 and <= 10,
        ODD => int.IsOddInteger(dice.Sum()),
        EVEN => int.IsEvenInteger(dice.Sum()),
        <= TRIPLE_6 => Showing(dice, slot - TRIPLE_1 + 1) == DiceCount,
        TRIPLE_ANY => Showing(dice, dice[0]) == DiceCount,
        <= DOUBLE_6 => Showing(dice, slot - DOUBLE_1 + 1) >= 2,
        <= TOTAL_17 => dice.Sum() == slot - TOTAL_4 + 4,
        <= COMB_5_6 => SicboBetSlots.Pairs[slot - COMB_1_2] is var (low, high) && dice.Contains(low) && dice.Contains(high),
        _ => dice.Contains(slot - DICE_1 + 1),
    };

    private static int Showing(IReadOnlyList<int> dice, int face) => dice.Count(die => die == face);
}
