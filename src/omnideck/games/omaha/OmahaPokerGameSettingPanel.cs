using Omnideck.Table.Poker;
using Omnideck.Table.Poker.Views;

namespace Omnideck.Games.Omaha;

/// <summary>The Omaha table's settings, with its two switches and the computers' level, which its computers do not heed.</summary>
public sealed class OmahaPokerGameSettingPanel() : PokerSettingPanel(_table)
{
    private const float Gap = 6;

    private static readonly TableSettings _table =
        new(PlayerPrefKey.OmahaPokerStake, Stake: 14, PlayerPrefKey.OmahaPokerTimeDuration, TurnDuration: 15, GameSetting.OMAHA_MAX_PLAYER);

    protected override bool ShowsMaxStake => false;

    protected override bool StoresAtStart => false;

    /// <summary>Players' files hold this stake as an int.</summary>
    protected override long StoredStake
    {
        get => MyPlayerDataSaver.GetInt(_table.StakeKey, _table.Stake);
        set => MyPlayerDataSaver.SetInt(_table.StakeKey, (int)value);
    }

    public override PokerOptions GetOptions() =>
        base.GetOptions() with { IsPotLimit = IsOn(PlayerPrefKey.OmahaPotLimitMode), IsHighLow = IsOn(PlayerPrefKey.OmahaHighLowMode) };

    /// <summary>The level begins on Auto at every visit; a choice is still stored, for hold'em.</summary>
    protected override Node OwnOptions() => Grid.Column(Gap, [
        LevelRow(restores: false),
        Grid.Row(Gap, [Switch("Pot limit", PlayerPrefKey.OmahaPotLimitMode), Switch("High-low", PlayerPrefKey.OmahaHighLowMode)]),
    ]);

    private static bool IsOn(string key) => MyPlayerDataSaver.GetBool(key, true);

    private static Panel Switch(string caption, string key) =>
        Controls.SwitchRow(caption, IsOn(key), isOn => MyPlayerDataSaver.SetBool(key, isOn), (RowWidth - Gap) / 2);
}
