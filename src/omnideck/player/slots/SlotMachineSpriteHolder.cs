/*
 * Looks up how the slot machine draws its values: a switch gives a symbol's picture, a table a
 * line's colour.
 */
using static Omnideck.Player.Slots.SlotMachineSlotItemType;

namespace Omnideck.Player.Slots;

/// <summary>The picture of each symbol and the colour of each pay line.</summary>
public static class SlotMachineSpriteHolder
{
    /// <summary>
    /// Indexed by the line's enum value, so the order must follow SlotMachineLineType; NONE is 5
    /// and lies past the end.
    /// </summary>
    private static readonly uint[] _lineColors = [0x1e9bf0, 0xf0304a, 0x22b85c, 0xb04cf0, 0xff8a14];

    public static Color GetColorOfLine(SlotMachineLineType line) => Color.Hex(_lineColors[(int)line]);

    /// <summary>
    /// APPLE has no arm of its own and takes the default.
    /// </summary>
    public static Picture GetSpriteOfType(SlotMachineSlotItemType type) => type switch
    {
        TWO_STAR => SlotSymbolArt.Lemon,
        ONE_STAR => SlotSymbolArt.Watermelon,
        THREE_STAR => SlotSymbolArt.Orange,
        SEVEN => SlotSymbolArt.Seven,
        MONEY => SlotSymbolArt.Berry,
        CLOVER => SlotSymbolArt.Clover,
        BELL => SlotSymbolArt.Bell,
        DIAMOND => SlotSymbolArt.Diamond,
        LOGO => SlotSymbolArt.Logo,
        _ => SlotSymbolArt.Apple,
    };
}
