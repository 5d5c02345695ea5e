namespace Omnideck.App.Constants;

/// <summary>The outside links of this build; empty where it has no such page.</summary>
public static class UrlDefine
{
    public static string ANDROID_APP_LINK => BuildSettings.Current.Links.Store;

    public static string MESSAGE_REQUEST => BuildSettings.Current.Links.Contact;

    public static string APP_PAGE => BuildSettings.Current.Links.AllApps;

    /// <summary>The games that are also offered as editions of their own.</summary>
    public static IReadOnlyList<GameType> IsolateGames { get; } =
    [
        GameType.TEXAS_HOLDEM, GameType.SPANISH21, GameType.MIS_STUD, GameType.BLACKJACK, GameType.THREE_CARD_POKER,
        GameType.CARIBEAN_POKER, GameType.VIDEO_POKER, GameType.ULTIMATE_TEXAS_HOLDEM, GameType.BACCARAT,
    ];

    public static string StorePageOf(GameType edition) =>
        edition == GameType.OMNIDECK ? APP_PAGE : BuildSettings.Current.Links.Editions.GetValueOrDefault(edition.ToString(), "");
}
