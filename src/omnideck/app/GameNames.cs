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
/// <param name="Tab">Where the switcher shows the game, beside <see cref="GameTab.All"/>.</param>
/// <param name="Scene">A name of its own: the current game is told by the scene's name.</param>
/// <param name="DisplayName">The prefix of the game's stored keys, so it never changes, however odd. Games that share one share those keys.</param>
/// <param name="AnalyticsName">What the usage events are filed under.</param>
/// <param name="StatTitle">The title of the game's page in the collection's statistics panel; a game without one has no page there.</param>
public sealed record GameNames(GameType Type, string Title, GameTab Tab, string Scene, string DisplayName, string AnalyticsName, string? StatTitle = null)
{
    private const string Fallback = "TexasHoldem";

    private static readonly GameNames _collection = new(OMNIDECK, "Omnideck", GameTab.All, SceneName.TexasHoldem, Fallback, "CaribbeanStud");

    public static IReadOnlyList<GameNames> All { get; } =
    [
        new(QUINTARA, "Quintara", GameTab.Poker, SceneName.Quintara, "Quintara", "Quintara", "Quintara"),
        new(CARIBEAN_POKER, "Caribbean Stud", GameTab.Poker, SceneName.StudPoker, "Caribbean Stud", "CaribbeanStud", "Carribean Stud"),
        new(BLACKJACK, "Blackjack", GameTab.Blackjack, SceneName.BlackJack, "Blackjack", "Blackjack", "Blackjack"),
        new(BAN_LUCK, "Ban Luck", GameTab.Blackjack, SceneName.BanLuck, "Ban-Luck", "BanLuck", "Ban-Luck"),
        new(TEXAS_HOLDEM, "Texas Hold'em", GameTab.Poker, SceneName.TexasHoldem, "Texas Hold'em", "TexasHoldem", "Texas Holdem"),
        new(SICBO, "Sic Bo", GameTab.Other, SceneName.Sicbo, "Sicbo", "Sicbo", "Sicbo - The Three Dice Game"),
        new(BACCARAT, "Baccarat", GameTab.Other, SceneName.Baccarat, "Baccarat", "Baccarat", "Baccarat"),
        new(PAI_GOW_POKER, "Pai Gow Poker", GameTab.Poker, SceneName.PaiGowPoker, "Pai Gow Poker", "PaiGow", "Pai Gow Poker"),
        new(THREE_CARD_POKER, "Three Card Poker", GameTab.Poker, SceneName.ThreeCardPoker, "Three Card Poker", "ThreeCardPoker", "Three Card Poker"),
        new(THREE_CARD_HOLDEM, "Three Card Hold'em", GameTab.Poker, SceneName.ThreeCardHoldem, Fallback, "_threeCardHoldemName"),
        new(HIGH_LOW, "Hi-Lo", GameTab.Other, SceneName.HiLo, "Casino Hi-Lo", "HighLow", "High Low"),
        new(HORSE_RACE, "Horse Race", GameTab.Other, SceneName.HorseRace, "Horse Race", "HorseRace", "Horse Race"),
        new(LET_IT_RIDE, "Let It Ride", GameTab.Poker, SceneName.LetItRide, "Let'emRide", "LetItRide", "Let'em Ride"),
        new(WAR, "Casino War", GameTab.Other, SceneName.War, "Casino War", "CasinoWar"),
        new(MIS_STUD, "Mississippi Stud", GameTab.Poker, SceneName.MisStud, "Mississippi Stud", "MississippiStud", "Mississippi Stud"),
        new(SPANISH21, "Spanish 21", GameTab.Blackjack, SceneName.Spanish21, "Spanish 21", "Spanish21", "Spanish 21"),
        new(CARIBBEAN_BLACKJACK, "Caribbean Blackjack", GameTab.Blackjack, SceneName.CaribbeanBlackjack, "Caribbean Blackjack", "BonusSix"),
        new(BONUS_SIX, "Bonus Six", GameTab.Poker, SceneName.BonusSix, Fallback, "BonusSix"),
        new(STUD5, "Five Card Stud", GameTab.Poker, SceneName.Stud5, "Five Card Stud", "Stud5", "Five Card Stud (HongKong Poker)"),
        new(OMAHA_POKER, "Omaha Poker", GameTab.Poker, SceneName.OmahaPoker, "Omaha Poker", "OmahaPoker"),
        new(RED_DOG, "Red Dog", GameTab.Other, SceneName.RedDog, Fallback, "CaribbeanStud"),
        new(BOSTON_5, "Boston 5", GameTab.Poker, SceneName.Boston5, Fallback, "CaribbeanStud"),
        new(VIDEO_POKER, "Video Poker", GameTab.Poker, SceneName.VideoPoker, "Video Poker", "VideoPoker", "Video Poker"),
        new(ULTIMATE_TEXAS_HOLDEM, "Ultimate Texas Hold'em", GameTab.Poker, SceneName.UltimateTexasHoldem, "Ultimate Texas Holdem", "ultimateTexasHoldem", "Ultimate Texas Holdem"),
        new(HIGH_CARD_FLUSH, "High Card Flush", GameTab.Poker, SceneName.HighCardFlush, "High Card Flush", "highCardFlush", "High Card Flush"),
    ];

    public static GameNames Of(GameType type) => All.FirstOrDefault(names => names.Type == type) ?? _collection;
}
