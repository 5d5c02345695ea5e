using static Omnideck.App.GameType;

namespace Omnideck.App;

/// <summary>The switcher's tabs.</summary>
public enum GameTab
{
    All,
    Poker,
    Blackjack,
    Other,
}

/// <summary>Everything that a game is called.</summary>
/// <param name="Title">What the player reads.</param>
/// <param name="DisplayName">The prefix of the game's stored keys, so it never changes, however odd.</param>
public sealed record GameNames(GameType Type, string Title, GameTab Tab, string Scene, string DisplayName, string AnalyticsName)
{
    private const string Fallback = "TexasHoldem";

    private static readonly GameNames _collection = new(OMNIDECK, "Omnideck", GameTab.All, SceneName.TexasHoldem, Fallback, "CaribbeanStud");

    public static IReadOnlyList<GameNames> All { get; } =
    [
        new(QUINTARA, "Quintara", GameTab.Poker, SceneName.Quintara, "Quintara", "Quintara"),
        new(CARIBEAN_POKER, "Caribbean Stud", GameTab.Poker, SceneName.StudPoker, "Caribbean Stud", "CaribbeanStud"),
        new(BLACKJACK, "Blackjack", GameTab.Blackjack, SceneName.BlackJack, "Blackjack", "Blackjack"),
        new(BAN_LUCK, "Ban Luck", GameTab.Blackjack, SceneName.BanLuck, "Ban-Luck", "BanLuck"),
        new(TEXAS_HOLDEM, "Texas Hold'em", GameTab.Poker, SceneName.TexasHoldem, "Texas Hold'em", "TexasHoldem"),
        new(SICBO, "Sic Bo", GameTab.Other, SceneName.Sicbo, "Sicbo", "Sicbo"),
        new(BACCARAT, "Baccarat", GameTab.Other, SceneName.Baccarat, "Baccarat", "Baccarat"),
        new(PAI_GOW_POKER, "Pai Gow Poker", GameTab.Poker, SceneName.PaiGowPoker, "Pai Gow Poker", "PaiGow"),
        new(THREE_CARD_POKER, "Three Card Poker", GameTab.Poker, SceneName.ThreeCardPoker, "Three Card Poker", "ThreeCardPoker"),
        new(THREE_CARD_HOLDEM, "Three Card Hold'em", GameTab.Poker, SceneName.ThreeCardHoldem, Fallback, "_threeCardHoldemName"),
        new(HIGH_LOW, "Hi-Lo", GameTab.Other, SceneName.HiLo, "Casino Hi-Lo", "HighLow"),
        new(HORSE_RACE, "Horse Race", GameTab.Other, SceneName.HorseRace, "Horse Race", "HorseRace"),
        new(LET_IT_RIDE, "Let It Ride", GameTab.Poker, SceneName.LetItRide, "Let'emRide", "LetItRide"),
        new(WAR, "Casino War", GameTab.Other, SceneName.War, "Casino War", "CasinoWar"),
        new(MIS_STUD, "Mississippi Stud", GameTab.Poker, SceneName.MisStud, "Mississippi Stud", "MississippiStud"),
        new(SPANISH21, "Spanish 21", GameTab.Blackjack, SceneName.Spanish21, "Spanish 21", "Spanish21"),
        new(CARIBBEAN_BLACKJACK, "Caribbean Blackjack", GameTab.Blackjack, SceneName.CaribbeanBlackjack, "Caribbean Blackjack", "BonusSix"),
        new(BONUS_SIX, "Bonus Six", GameTab.Poker, SceneName.BonusSix, Fallback, "BonusSix"),
        new(STUD5, "Five Card Stud", GameTab.Poker, SceneName.Stud5, "Five Card Stud", "Stud5"),
        new(OMAHA_POKER, "Omaha Poker", GameTab.Poker, SceneName.OmahaPoker, "Omaha Poker", "OmahaPoker"),
        new(RED_DOG, "Red Dog", GameTab.Other, SceneName.RedDog, Fallback, "CaribbeanStud"),
        new(BOSTON_5, "Boston 5", GameTab.Poker, SceneName.Boston5, Fallback, "CaribbeanStud"),
        new(VIDEO_POKER, "Video Poker", GameTab.Poker, SceneName.VideoPoker, "Video Poker", "VideoPoker"),
        new(ULTIMATE_TEXAS_HOLDEM, "Ultimate Texas Hold'em", GameTab.Poker, SceneName.UltimateTexasHoldem, "Ultimate Texas Holdem", "ultimateTexasHoldem"),
        new(HIGH_CARD_FLUSH, "High Card Flush", GameTab.Poker, SceneName.HighCardFlush, "High Card Flush", "highCardFlush"),
    ];

    public static GameNames Of(GameType type) => All.FirstOrDefault(names => names.Type == type) ?? _collection;
}
