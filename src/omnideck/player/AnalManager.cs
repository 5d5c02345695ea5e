using Omnideck.Online;

namespace Omnideck.Player;

/// <summary>The vocabulary of usage events, which are written to a file in the data folder and go nowhere else.</summary>
public sealed class AnalManager : IDisposable
{
    private const string Misc = "Misc";
    private const string SlotMachine = "SlotMachine";
    private const string StartGame = "StartGame";
    private const string StatPanel = "StatPanel";

    private readonly Clock _clock = Run.Current.Clock;
    private readonly AnalyticsFile _file = new(Place(Run.Current.Settings));
    private double _startTimePlay;
    private double _currentRoundStartTime;

    /// <summary>The file follows the data folder in use, and is never written into another that took its place.</summary>
    private static Func<string?> Place(SettingsStore settings) => () => settings.DataFolder is { IsGone: false } folder ? folder.OpenPath("analytics.jsonl") : null;

    private static string GameName => GameNames.Of(Utility.GetCurrentGameType()).AnalyticsName;

    public static AnalManager GetInstance() => Run.Current.Services.Get<AnalManager>();

    public void LogScreen() => _file.Screen(_clock.UtcNow, Utility.GetGameName());

    /// <summary>Sent before the scene changes, so it names the game that is being left.</summary>
    public void LogOpenGame() => Log(Misc, "OpenGame", GameName);

    public void LogStartGame(string note = "") => Log(GameName, StartGame, note.Length > 0 ? note : StartGame);

    public void LogSessionStart() => _startTimePlay = _clock.Time;

    public void LogSessionEnd() => Log(GameName, "Session", $"{(int)(_clock.Time - _startTimePlay)}-{UserController.GetInstance().Money}");

    public void LogRoundStart() => _currentRoundStartTime = _clock.Time;

    /// <summary>The end of one round is also the start of the next.</summary>
    public void LogRoundEnd()
    {
        var seconds = (int)(_clock.Time - _currentRoundStartTime);
        LogRoundStart();
        Run.Current.Log.Debug($"Log Round time: {GameName} {seconds}");
        Log(GameName, "RoundTime", $"{seconds}");
    }

    public void LogJackPotWin(BlackjackJackPot type) => LogJackPotWin("BlackjackJackPot", type);

    public void LogJackPotWin(PokerJackpotType type) => LogJackPotWin("PokerJackPot", type);

    public void LogChatRequest() => Log(Misc, "Chat request", StartGame);

    public void LogOpenSlotMachine() => Log(Misc, SlotMachine, "Open");

    public void LogWatchAdsReceiveSpinSlotMachine() => Log(Misc, SlotMachine, "Watch ads");

    public void LogSpinSlotMachine(long winMoney) => Log(SlotMachine, StartGame, $"{winMoney}");

    public void LogOpenStatPanel() => Log(StatPanel, "Open", "");

    public void LogOpenStatPanelOverAll() => Log(StatPanel, "OverAll", "");

    public void LogOpenStatPanel(GameType game) => Log(StatPanel, GameNames.Of(game).AnalyticsName, "");

    public void LogLearnToPlay(GameType game) => Log(Misc, "LearnToPlay", GameNames.Of(game).AnalyticsName);

    public void Dispose() => _file.Dispose();

    private void LogJackPotWin(string category, Enum kind) =>
        Log(category, $"{(Utility.IsOmnideckApp() ? "OMNIDECK" : "Isolate")}-{Utility.GetGameName()}", $"{kind}");

    private void Log(string category, string action, string label) => _file.Event(_clock.UtcNow, category, action, label, 1);
}
