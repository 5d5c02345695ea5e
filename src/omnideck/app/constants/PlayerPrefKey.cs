/*
 * Names the entries under which MyPlayerDataSaver stores settings and progress. Nearly every value
 * comes from nameof, so renaming a constant also changes the stored key: the old value stays in
 * the player's file but is no longer found, and the reader falls back to its default. To rename
 * one without losing data, put the old name in as a literal.
 */
namespace Omnideck.App.Constants;

/// <summary>The keys of the stored settings. Players' files hold them, so they never change.</summary>
public static class PlayerPrefKey
{
    /// <summary>
    /// Governs effects only: PlaySoundEffect tests this switch and not the overall one, which works
    /// on effects by overwriting this value.
    /// </summary>
    public const string IsSoundPlaying = nameof(IsSoundPlaying);
    public const string IsBackgroundSoundPlaying = nameof(IsBackgroundSoundPlaying);
    /// <summary>
    /// Throwing this switch writes the effect and music switches too, so their earlier values are
    /// not kept.
    /// </summary>
    public const string IsOverallSoundPlaying = nameof(IsOverallSoundPlaying);
    /// <summary>
    /// A third condition for music, beside IsOverallSoundPlaying and IsBackgroundSoundPlaying. Each
    /// counts as on when nothing is stored, and a single false sets the volume to 0.
    /// </summary>
    public const string BackGroundSound = nameof(BackGroundSound);
    public const string PlayerLanguage = nameof(PlayerLanguage);
    public const string CustomCardBackName = nameof(CustomCardBackName);
    public const string SpeedPanelCurrentSpeed = nameof(SpeedPanelCurrentSpeed);

    public const string UserMoney = nameof(UserMoney);
    public const string HighestUserMoney = nameof(HighestUserMoney);
    public const string UserLastBet = nameof(UserLastBet);
    public const string UserLastBetPaiGow = nameof(UserLastBetPaiGow);
    public const string UserRefillMoneyCount = nameof(UserRefillMoneyCount);
    public const string UserID = nameof(UserID);
    public const string UserPhotoVersion = nameof(UserPhotoVersion);
    public const string UserPhotoConfigCount = nameof(UserPhotoConfigCount);
    public const string SlotMachineLastTimeReceiveFreeTicket = nameof(SlotMachineLastTimeReceiveFreeTicket);
    public const string SlotMachineTicketCount = nameof(SlotMachineTicketCount);

    public const string PokerHighestHandRank = nameof(PokerHighestHandRank);
    public const string PokerHighestHandCard = nameof(PokerHighestHandCard);
    public const string PokerLowestHandRank = nameof(PokerLowestHandRank);
    public const string PokerLowestHandCard = nameof(PokerLowestHandCard);

    public const string BanLuckComputerSpeed = nameof(BanLuckComputerSpeed);
    public const string Stud5Stake = nameof(Stud5Stake);
    public const string Stud5PlayerCount = nameof(Stud5PlayerCount);
    public const string Stud5TimeDuration = nameof(Stud5TimeDuration);
    /// <summary>
    /// Inside this class the name means this constant and not the enum Stud5Variants, though nameof
    /// would give the same text for either.
    /// </summary>
    public const string Stud5Variants = nameof(Stud5Variants);
    public const string OmahaPokerTimeDuration = nameof(OmahaPokerTimeDuration);
    public const string OmahaPokerStake = nameof(OmahaPokerStake);
    public const string OmahaPotLimitMode = nameof(OmahaPotLimitMode);
    public const string OmahaHighLowMode = nameof(OmahaHighLowMode);
    public const string TexasHoldemStake = nameof(TexasHoldemStake);
    public const string TexasHoldemTimeDuration = nameof(TexasHoldemTimeDuration);
    public const string TexasHoldemAiLevel = nameof(TexasHoldemAiLevel);
    public const string SicboLastBet = nameof(SicboLastBet);
    public const string BaccaratDrawOption = nameof(BaccaratDrawOption);
    public const string Spanish21DeckCount = nameof(Spanish21DeckCount);
    public const string Spanish21EnableMatchDealer = nameof(Spanish21EnableMatchDealer);
    public const string Spanish21Hit17 = nameof(Spanish21Hit17);
    public const string Spanish21ShuffleMode = nameof(Spanish21ShuffleMode);
    public const string BlackjackDeckCount = nameof(BlackjackDeckCount);
    public const string BlackjackEnableMatchDealer = nameof(BlackjackEnableMatchDealer);
    public const string BlackjackHit17 = nameof(BlackjackHit17);
    public const string BlackjackShuffleMode = nameof(BlackjackShuffleMode);
    public const string VideoPokerHandIndex = nameof(VideoPokerHandIndex);
    public const string VideoPokerBetCount = nameof(VideoPokerBetCount);

    public const string CountRequestShowRatePanel = nameof(CountRequestShowRatePanel);
    public const string LastTimeShowRatePanel = nameof(LastTimeShowRatePanel);
    public const string DidRate = nameof(DidRate);
    public const string DidPlayNewGame = nameof(DidPlayNewGame);
    public const string DidPlayOtherGame = nameof(DidPlayOtherGame);
    /// <summary>
    /// Holds ticks of the app's clock, seven hours ahead of UTC, as ShowMoreGameGuide writes them.
    /// Compare it through Utility.HasPassed, which reads the same clock; plain UTC ticks would be
    /// seven hours off.
    /// </summary>
    public const string LastTimeShowMoreGame = nameof(LastTimeShowMoreGame);
    public const string PlayNewGame = nameof(PlayNewGame);
    public const string AppVersionCode = nameof(AppVersionCode);
    /// <summary>
    /// Written out because the stored key differs from the constant's name; nameof here would lose
    /// the value that players already have.
    /// </summary>
    public const string FirstTimeUpdateGame = "FirstTimeOpenGame";
}
