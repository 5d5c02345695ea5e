namespace Omnideck.Player.Slots;

public enum SlotMachineSlotItemType
{
    APPLE,
    TWO_STAR,
    ONE_STAR,
    THREE_STAR,
    SEVEN,
    MONEY,
    CLOVER,
    BELL,
    DIAMOND,
    LOGO,
    NONE,
}

/// <summary>The three rows from the top, then the falling and the rising diagonal.</summary>
public enum SlotMachineLineType
{
    LINE_0,
    LINE_1,
    LINE_2,
    LINE_3,
    LINE_4,
    NONE,
}

public enum SlotMachineLineWinType
{
    TWO_APPLE,
    ANY_THREE_STAR,
    THREE_APPLE,
    THREE_1_STAR,
    THREE_2_STAR,
    THREE_3_STAR,
    THREE_3_SEVEN,
    THREE_3_MONEY,
    THREE_3_CLOVER,
    THREE_3_BELL,
    THREE_3_DIAMOND,
    THREE_3_LOGO,
    NONE,
}

/// <summary>A spin: three reels of three symbols from the top, what each line made, and the chips of the lines that pay.</summary>
public sealed record SlotMachineSpin(
    IReadOnlyList<SlotMachineSlotItemType[]> Reels,
    IReadOnlyDictionary<SlotMachineLineType, SlotMachineLineWinType> Lines,
    IReadOnlyDictionary<SlotMachineLineType, long> Wins);
