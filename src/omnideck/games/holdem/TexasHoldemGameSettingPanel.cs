using Omnideck.Table.Poker;
using Omnideck.Table.Poker.Views;

namespace Omnideck.Games.Holdem;

/// <summary>The hold'em table's settings, with the computers' level.</summary>
public sealed class TexasHoldemGameSettingPanel() : PokerSettingPanel(_table)
{
    private static readonly TableSettings _table =
        new(PlayerPrefKey.TexasHoldemStake, Stake: 14, PlayerPrefKey.TexasHoldemTimeDuration, TurnDuration: 15, GameSetting.OMAHA_MAX_PLAYER);

    /// <summary>The level only bounds the strength, which is drawn afresh for every hand.</summary>
    public override PokerOptions GetOptions() => base.GetOptions() with { AiLevel = Run.Random.Next(2 * (int)Level) };

    protected override long HighestStake(long chips) => Math.Min(base.HighestStake(chips), chips / StakesToCover);

    /// <summary>Only the single-game edition restores the level; in the collection every visit begins on Auto.</summary>
    protected override Node OwnOptions() => LevelRow(restores: !Utility.IsOmnideckApp());
}
