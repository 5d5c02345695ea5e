/*
 * Adds a choice of variant to the common poker settings. Picking a tab stores the variant at once,
 * and GetOptions reads it back from storage, so the stored value is the only link between the two.
 */
using Omnideck.Table.Poker;
using Omnideck.Table.Poker.Views;

namespace Omnideck.Games.Stud5;

/// <summary>The stud table's settings, with the choice of variant.</summary>
public sealed class Stud5GameSettingPanel() : PokerSettingPanel(_table)
{
    private static readonly TableSettings _table = new(
        PlayerPrefKey.Stud5Stake,
        GameSetting.STUD5_DEFAULT_STAKE,
        PlayerPrefKey.Stud5TimeDuration,
        GameSetting.STUD5_DEFAULT_TURN_DURATION,
        GameSetting.STUD5_MAX_PLAYER);

    /// <summary>
    /// The order must match the enum's numeric values, because OwnOptions uses the variant's number
    /// as an index into the tabs made from this list.
    /// </summary>
    private static readonly (Stud5Variants Variant, string Caption)[] _variants =
    [
        (Stud5Variants.ONE_DOWN_THREE_UP_ONE_DOWN, "One Down, Three Up, One Down - Hong Kong Poker"),
        (Stud5Variants.ONE_DOWN_FOUR_UP, "One Down, Four Up - Mexican Stud"),
    ];

    private static Stud5Variants Variant
    {
        // With nothing stored the number reads as 0. A number that names no variant gives the
        // default instead, which also keeps it from being used as a tab index.
        get => (Stud5Variants)MyPlayerDataSaver.GetInt(PlayerPrefKey.Stud5Variants, 0) is var stored && Enum.IsDefined(stored)
            ? stored
            : GameSetting.STUD5_DEFAULT_VARIANT;
        set => MyPlayerDataSaver.SetInt(PlayerPrefKey.Stud5Variants, (int)value);
    }

    protected override bool StoresAtStart => false;

    public override PokerOptions GetOptions() => base.GetOptions() with { Variant = Variant };

    protected override Node OwnOptions()
    {
        var group = new ToggleGroup();
        var tabs = _variants.Select(option => group.Add(Controls.Tab(option.Caption, () => Variant = option.Variant, RowWidth))).ToList();
        tabs[(int)Variant].IsOn = true;
        return Grid.Column(6, tabs);
    }
}
