/*
 * Puts a button on the workbench for each write, read or watch to be tried against the cloud
 * database and the account service. Start selects the test server, and the buttons' operations
 * rely on that having happened. Short operations run straight through, while those that wait run
 * as routines and report through Say. The one thing held between clicks is the current listener,
 * which is released with the scene.
 */
using Omnideck.Online.Cloud;
using Omnideck.Player.Accounts;
using static Omnideck.Player.Cloud.ServerDataKey;

namespace Omnideck.Dev;

/// <summary>Seeds and probes the cloud database and the account service, under the test root.</summary>
public sealed class TestCloudRealtime : DevScene
{
    private const string FirstAccount = "UID-1000001";
    private const string PhotoUrl = "avatar:0";
    private const int PhotoCount = 10;

    private IDisposable? _listener;

    public TestCloudRealtime()
        : base("CLOUD DATABASE", logLines: 28) => AddButtons(
            ("Reset the jackpots", InitDataJackpot),
            ("Create the test account", InitUserConfig),
            ("Change the test account", TestUserAPI),
            ("Read a node", () => StartRoutine(TestExist())),
            ("Listen to \"abc\"", () => StartRoutine(Test2())),
            ("Write to the log", () => StartRoutine(Test())));

    /// <summary>
    /// Looked up at each use instead of being kept from construction, because the connection is
    /// initialised only in Start.
    /// </summary>
    private static ICloudDatabase Database => ServerDataManager.Connector.Database;

    private static BuildSettings.TestPasswordSettings Passwords => BuildSettings.Current.TestPasswords;

    protected override void Start() => ServerDataManager.Init(isTestServer: true);

    /// <summary>
    /// The listener is null until the listen button has been used.
    /// </summary>
    protected override void OnDestroy() => _listener?.Dispose();

    private static void InitDataJackpot()
    {
        foreach (var key in (string[])[Overall, Blackjack, Spanih21, Quintara, LetItRide, MisStud, CaribbeanStud])
        {
            // Overall and Blackjack start from the first jackpot, the other five games from 0.
            ServerDataManager.SetData(key is Overall or Blackjack ? CloudDataConnector.FirstJackpot : 0, JackpotController.CounterOf(key));
        }

        ServerDataManager.SetData(CloudDataConnector.JackpotCeiling, Jackpot, Config, Max);
    }

    private static void TestUserAPI()
    {
        var server = LocalServer.Instance;
        server.SetEmail(FirstAccount, "tester@example.com", "mail");
        server.SetLastSeen(FirstAccount, 123_456);
        server.SetMoney(FirstAccount, 456_789);
        // The password change is a routine, so it has to be started on a node; with no callback
        // its outcome is not shown here.
        server.Node.StartRoutine(server.SetPassword(FirstAccount, Passwords.New, Passwords.Old, callBack: null));
        server.SetPhotoID(FirstAccount, "new photoid");
        server.SetNickName(FirstAccount, "new nickname", "nickName");
    }

    private void InitUserConfig()
    {
        var server = LocalServer.Instance;
        server.Node.StartRoutine(server.CreateUserWithUserNamePassword(
            "username", Passwords.Created, "email", "nickName", 12_312_312, Utility.VietnamNow().Ticks, "2", 222_222_222,
            result => Say($"finished {result.ErrorCode} ---- {result.Data}")));
        // Sent without waiting for the account's callback, so the list of ten equal pictures does
        // not depend on the account being created.
        ServerDataManager.SetData(AvatarList.Branch(version: 1, Enumerable.Repeat(PhotoUrl, PhotoCount)), User, Config, UserPhoto);
    }

    private IEnumerable<Wait> TestExist()
    {
        var read = Database.Read(CloudPath.Root(ServerDataKey.Test).Child("Probe"));
        yield return Wait.Until(() => read.IsCompleted);
        // Success is tested before Result is touched, since reading the result of a failed task
        // would throw and end the routine.
        Say(read.IsCompletedSuccessfully ? $"Not error {read.Result}" : "error");
    }

    private IEnumerable<Wait> Test2()
    {
        yield return Wait.Seconds(0.1f);
        // Dropping the earlier listener first keeps at most one alive, so repeated clicks do not
        // report the same change several times.
        _listener?.Dispose();
        // The callback posts to the run instead of writing to the labels itself, as it may arrive
        // outside the scene's own update. Errors go to the log and not to the bench.
        _listener = Database.Watch(CloudPath.Root("abc"), value => Run.Post(() => Say($"value changed {value}")), Run.Log.Error);
    }

    private IEnumerable<Wait> Test()
    {
        yield return Wait.Seconds(0.15f);
        Say("finish", "finis123123h", 1, "finishfinish");
    }
}
