/*
 * Collects the limits, defaults and names that the tables and panels share, along with the choice
 * of an ad interval. Nearly all of it is compile-time constant; GetShowAdsInterval alone depends
 * on the running scene, through Utility.
 */
namespace Omnideck.App.Constants;

/// <summary>
/// Both variants deal five cards, 1 + 3 + 1 or 1 + 4, in line with STUD5_MAX_CARD.
/// </summary>
public enum Stud5Variants
{
    ONE_DOWN_THREE_UP_ONE_DOWN,
    ONE_DOWN_FOUR_UP,
}

/// <summary>The app's fixed numbers and names.</summary>
public static class GameSetting
{
    public const long OneTrillion = 1_000_000_000_000;
    public const long OneBillion = 1_000_000_000;
    public const long OneMillion = 1_000_000;
    public const long OneThousand = 1_000;

    public const int currentAppVersionCode = 85;
    /// <summary>
    /// The game switcher marks this game's tile as new, unless it is the game being played.
    /// </summary>
    public const GameType NewestGame = GameType.HIGH_CARD_FLUSH;

    public const int DEFAULT_MONEY = 2345;
    public const int DEFAULT_BET_MONEY = 44;
    public const int DefaultLastBet = 42;
    public const int DEFAULT_REFILL_MONEY = 10;
    public const int DEFAULT_ADS_MONEY = 2608;
    public const int CHIP_AWARD_PLAY_NEW_GAME = 12345;
    public const int SLOT_MACHINE_DAILY_TICKET = 30;
    public const int SLOT_MACHINE_ADS_TICKET = 3;

    public const int DefaultDialogItemFontSize = 35;
    public const float DEFAULT_TIME_AUTO_HIDE_DIALOG = 5;
    public const float WinJackpotChipInterval = 0.3f;
    public const string FUNCTION_CANVAS_NAME = "functionCanvas";
    public const string DEFAULT_CARD_BACK_NAME = "-1";

    public const int BAN_LUCK_MAX_COM = 6;
    public const int STUD5_MAX_CARD = 5;
    public const int STUD5_MAX_PLAYER = 5;
    public const int STUD5_MAX_STAKE = 700;
    public const int STUD5_MAX_TURN_DURATION = 45;
    public const int OMAHA_MAX_PLAYER = 7;
    public const int STUD5_DEFAULT_PLAYER = 5;
    public const int STUD5_DEFAULT_STAKE = 10;
    public const int STUD5_DEFAULT_TURN_DURATION = 30;
    public const Stud5Variants STUD5_DEFAULT_VARIANT = Stud5Variants.ONE_DOWN_THREE_UP_ONE_DOWN;

    /// <summary>
    /// Velmy stands here three times among eight entries, so a name cannot serve to identify a
    /// player.
    /// </summary>
    public static IReadOnlyList<string> LIST_PLAYER_NAME { get; } = ["Velmy", "Zezaz", "Revu", "Davuz", "Duvuz", "Velmy", "Vavedor", "Velmy"];

    /// <summary>
    /// Asks for the game anew at each call. A scene that belongs to no game counts as
    /// CARIBEAN_POKER there and so gets 120.
    /// </summary>
    public static int GetShowAdsInterval() => Utility.GetCurrentGameType() switch
    {
        GameType.QUINTARA => 135,
        GameType.TEXAS_HOLDEM or GameType.STUD5 or GameType.OMAHA_POKER => 144,
        _ => 120,
    };
}
