using Omnideck.Table.Poker;
using Omnideck.Table.Poker.Views;

namespace Omnideck.Games.Holdem;

/// <summary>How well the computers play.</summary>
public enum TexasHoldemAiLevel
{
    AUTO,
    EXTREME_STUPID,
    PRETTY_STUPID,
    NORMAL,
    CLEVER,
    HACKER,
}

/// <summary>The hold'em table's settings, with the computers' level.</summary>
public sealed class TexasHoldemGameSettingPanel() : PokerSettingPanel(_table)
{
    private const string LevelCaption = "Opponents";

    private static readonly TableSettings _table =
        new(PlayerPrefKey.TexasHoldemStake, Stake: 14, PlayerPrefKey.TexasHoldemTimeDuration, TurnDuration: 15, GameSetting.OMAHA_MAX_PLAYER);

    /// <summary>By <see cref="TexasHoldemAiLevel"/>.</summary>
    private static readonly string[] _captions = ["Auto", "Very stupid", "Pretty stupid", "Normal", "Clever", "Cheater"];

    private readonly Stepper _level = new(LevelCaption, Travel, level => _captions[level]);

    /// <summary>The level only bounds the strength, which is drawn afresh for every hand.</summary>
    public override PokerOptions GetOptions() => base.GetOptions() with { AiLevel = Run.Random.Next(2 * (int)_level.Value) };

    protected override long HighestStake(long chips) => Math.Min(base.HighestStake(chips), chips / StakesToCover);

    /// <summary>Only the single-game edition restores the level; in the collection every visit begins on Auto.</summary>
    protected override Node OwnOptions()
    {
        var stored = (TexasHoldemAiLevel)(Utility.IsOmnideckApp() ? 0 : MyPlayerDataSaver.GetInt(PlayerPrefKey.TexasHoldemAiLevel, 0));
        _level.Set(0, _captions.Length - 1, (int)(Enum.IsDefined(stored) ? stored : TexasHoldemAiLevel.NORMAL));
        _level.Chosen += () => MyPlayerDataSaver.SetInt(PlayerPrefKey.TexasHoldemAiLevel, (int)_level.Value);
        return Controls.SettingRow(LevelCaption, _level, RowWidth);
    }
}
