namespace Omnideck.App;

/// <summary>Small operations that every part of the program calls. This part: games, the clock, lists and links.</summary>
public static partial class Utility
{
    private const int AppClockHours = 7;

    public static bool IsOmnideckApp() => !EntrySceneIsolate.IsIsolate;

    public static GameType GetCurrentGameType() =>
        GameNames.All.FirstOrDefault(names => names.Scene == MySceneManager.GetCurrentSceneName())?.Type ?? GameType.CARIBEAN_POKER;

    public static string GetGameSceneNameFromGameType(GameType gameType) => GameNames.Of(gameType).Scene;

    public static string GetGameNameFromGameType(GameType gameType) => GameNames.Of(gameType).DisplayName;

    public static string GetGameName() => GetGameNameFromGameType(GetCurrentGameType());

    /// <summary>The app's clock, whose days are the same for every player.</summary>
    public static DateTime VietnamNow() => Run.Current.Clock.UtcNow.AddHours(AppClockHours);

    /// <summary>Whether more than <paramref name="span"/> has gone by since stored ticks of the app's clock.</summary>
    public static bool HasPassed(TimeSpan span, long sinceTicks) => VietnamNow().Ticks - span.Ticks > sinceTicks;

    public static DateTime MakeDateTime(long milliSeconds, int utc) => DateTime.UnixEpoch.AddMilliseconds(milliSeconds).AddHours(utc);

    /// <summary>A new list in random order. The input is left empty.</summary>
    public static List<T> ShuffleList<T>(List<T> inputList)
    {
        var shuffled = inputList.ToArray();
        inputList.Clear();
        Run.Current.Random.Shuffle(shuffled);
        return [.. shuffled];
    }

    public static void OpenLink(string link)
    {
        if (!Run.Current.Links.Open(link))
        {
            DialogManager.Show("This build has no such page.");
        }
    }

    public static void Rate() => OpenLink(UrlDefine.ANDROID_APP_LINK);

    public static void MessageRequest()
    {
        OpenLink(UrlDefine.MESSAGE_REQUEST);
        AnalManager.GetInstance().LogChatRequest();
    }
}
