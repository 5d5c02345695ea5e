/*
 * Builds the clip paths at compile time from a few folder prefixes. SoundManager looks a path up
 * in SoundBank and plays it only if a clip is found, so each value has to match the bank's own
 * name for the clip, odd spellings and spaces included.
 */
namespace Omnideck.App.Constants;

/// <summary>The paths of the sound clips.</summary>
public static class AudioName
{
    public const string BUTTON_TAP = PREFIX + "button_tap";
    public const string COIN = PREFIX + "coin";
    public const string RECEIVE_GOLD = PREFIX + "receive_gold";
    public const string KA_CHING = PREFIX + "ka-ching";
    public const string KEYBOARD_TYPING = PREFIX + @"typing\keyboard_key";
    public const string KEYBOARD_TYPING2 = PREFIX + @"typing\keyboard_key (2)";
    public const string KID_WIN = PREFIX + "KID_WIN";
    public const string NO_NAME_WIN = PREFIX + "NO_NAME_WIN";
    public const string CARD_SLIDE = PREFIX + "Genera_DealCard";
    public const string CARD_FLIP = PREFIX + "CARD_FLIP";
    public const string CHIP_MOVE = PREFIX + "CHIP_MOVE";
    public const string START_GAME = PREFIX + "startGame";
    public const string MY_TURN = PREFIX + "General_MyTurn";
    /// <summary>
    /// PlaySoundEffect matches WIN and COIN by constant pattern and plays both at 0.75, whatever
    /// amplifier the caller passes.
    /// </summary>
    public const string WIN = PREFIX + "win";
    public const string LOSE = PREFIX + "lose";
    public const string DRAW = PREFIX + "DRAW";
    public const string DING = PREFIX + "Ding";
    public const string SICBO_SHAKE = PREFIX_SICBO + "shaking";
    public const string SLOT_MACHINE_BLING = PREFIX_SLOT_MACHINE + "SlotMachine_Bling";
    public const string SLOT_MACHINE_SPIN = PREFIX_SLOT_MACHINE + "SlotMachine_Spin";

    /// <summary>
    /// The closing backslash lets names be appended directly.
    /// </summary>
    private const string PREFIX = @"Sounds\";
    private const string PREFIX_SICBO = PREFIX + @"Sicbo\";
    private const string PREFIX_SLOT_MACHINE = PREFIX + @"SlotMachine\";
}
