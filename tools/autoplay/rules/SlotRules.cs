using static Omnideck.Player.Slots.SlotMachineSlotItemType;

namespace Omnideck.Autoplay.Rules;

/// <summary>
/// The slot machine: three reels of three rows, five lines (the three rows and the two diagonals), each paying its line's factor times
/// 100 chips. Three alike pay by the symbol; a line with one or two oranges pays 10; one with exactly two apples pays 2.
/// </summary>
public static class SlotRules
{
    public const long LineBet = 100;

    /// <summary>For each line, the row that it crosses on each reel.</summary>
    private static readonly int[][] _lines = [[0, 0, 0], [1, 1, 1], [2, 2, 2], [0, 1, 2], [2, 1, 0]];

    /// <summary>What a spin pays, from the symbols that the reels show, reel by reel from the top.</summary>
    public static long Pays(IReadOnlyList<IReadOnlyList<SlotMachineSlotItemType>> reels) =>
        _lines.Sum(rows => LineBet * Factor([.. rows.Select((row, reel) => reels[reel][row])]));

    public static int Factor(SlotMachineSlotItemType[] line) => line switch
    {
        [var one, var two, var three] when one == two && two == three => one switch
        {
            LOGO => 5000,
            DIAMOND => 1000,
            BELL => 500,
            CLOVER => 400,
            MONEY => 200,
            SEVEN => 150,
            THREE_STAR => 100,
            TWO_STAR => 80,
            ONE_STAR => 50,
            APPLE => 20,
            _ => 0,
        },
        _ when line.Contains(THREE_STAR) => 10,
        _ when line.Count(symbol => symbol == APPLE) == 2 => 2,
        _ => 0,
    };
}
