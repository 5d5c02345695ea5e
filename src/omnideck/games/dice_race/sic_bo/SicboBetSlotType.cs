namespace Omnideck.Games.DiceRace.SicBo;

/// <summary>The 52 bet areas. Last bets are stored under these numbers, so they never change.</summary>
public enum SicboBetSlotType
{
    BIG, SMALL, ODD, EVEN,
    TRIPLE_1, TRIPLE_2, TRIPLE_3, TRIPLE_4, TRIPLE_5, TRIPLE_6, TRIPLE_ANY,
    DOUBLE_1, DOUBLE_2, DOUBLE_3, DOUBLE_4, DOUBLE_5, DOUBLE_6,
    TOTAL_4, TOTAL_5, TOTAL_6, TOTAL_7, TOTAL_8, TOTAL_9, TOTAL_10, TOTAL_11, TOTAL_12, TOTAL_13, TOTAL_14, TOTAL_15, TOTAL_16, TOTAL_17,
    COMB_1_2, COMB_1_3, COMB_1_4, COMB_1_5, COMB_1_6,
    COMB_2_3, COMB_2_4, COMB_2_5, COMB_2_6,
    COMB_3_4, COMB_3_5, COMB_3_6,
    COMB_4_5, COMB_4_6,
    COMB_5_6,
    DICE_1, DICE_2, DICE_3, DICE_4, DICE_5, DICE_6,
    NONE,
}

/// <summary>What the areas stand for.</summary>
public static class SicboBetSlots
{
    public static IReadOnlyList<SicboBetSlotType> All { get; } = [.. Enum.GetValues<SicboBetSlotType>().SkipLast(1)];

    /// <summary>The faces of the two-dice areas, from <see cref="SicboBetSlotType.COMB_1_2"/> on.</summary>
    public static IReadOnlyList<(int Low, int High)> Pairs { get; } =
        [.. from low in Enumerable.Range(1, 5) from high in Enumerable.Range(low + 1, 6 - low) select (low, high)];
}
