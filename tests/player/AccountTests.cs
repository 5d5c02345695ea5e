using System.Text;
using Microsoft.Data.Sqlite;
using Omnideck.Online;
using Omnideck.Online.Cloud;
using Omnideck.Player.Accounts;
using Omnideck.Tests.Online;

namespace Omnideck.Tests.Player;

public sealed class AccountTests : CloudTest
{
    private const string First = "UID-1000001";

    private static LocalServer Server => LocalServer.Instance;

    [Fact]
    public void ThePanelCreatesAnAccountAndKeepsThePasswordNowhere()
    {
        var table = OpenOn("", Folder).Click("Settings, Create").Wait(2);
        Assert.DoesNotContain(table.Offers(), offer => offer.Control.Name == "Create account");

        table.Click($"{Form}, Avatar 7");
        var ok = table.Reach("Create account").Point;
        table.Run.Pointer.Click(ok);
        table.Run.Pointer.Click(ok);

        Assert.Equal("Congratulation, you logged in successfully", Dialog(table));
        Assert.Equal((First, 1L), (UserController.GetInstance().UserID, Stored("User/Count")));
        var account = new UserDataModel();
        Ask(table, done => Server.GetBasicInfo(First, account, done));
        Assert.Same(account, Ask(table, done => Server.GetSecurityInfo(First, account, done)).Data);
        Assert.Equal(
            ("ann", "ann@example.com", "Ánh", "UserPhotoVersion-6", 2345),
            (account.UserName, account.Email, account.NickName, account.PhotoID, account.Money));
        Assert.StartsWith("pbkdf2-sha256$600000$", account.Password);
        Assert.True(PasswordHash.Verify("open sesame", account.Password));

        Assert.IsType<SettingPanel>(Assert.Single(table.Click("OK").Wait(1).All<ModalPanel>()));
        Assert.Contains(First, table.Texts);
        Assert.Equal(["", "", "", "Ánh"], table.Click("Create").All<TextField>().Select(field => field.Text));
        table.Dispose();
        Assert.All(Directory.GetFiles(Folder), file => Assert.DoesNotContain("sesame", Encoding.Latin1.GetString(File.ReadAllBytes(file))));
    }

    [Theory]
    [InlineData("ann", "ann@example.com", "Ánh", "This user name is already used. Please use other")]
    [InlineData("bob", "ann@example.com", "Ánh", "This emailis already used. Please use other")]
    [InlineData("bob", "bob@example.com", "Ánh", "This display name is already used. Please use other")]
    public void TheFirstTakenNameIsRefusedAndTheFormStays(string userName, string email, string nickName, string refusal)
    {
        var table = Open();
        Create(table, userName, email, nickName);

        Assert.Equal(refusal, Dialog(table.Click($"Settings, Create, {Form}, Create account")));

        Assert.Contains(table.Wait(6).Offers(), offer => offer.Control.Name == "Create account");
        Assert.Equal(("", 1L), (UserController.GetInstance().UserID, Stored("User/Count")));
    }

    [Fact]
    public void ARewriteMovesOnlyTheLookupsThatChanged()
    {
        var table = Open();
        Create(table, "a/b", "mail", "");

        Assert.Equal(First, Ask(table, done => Server.ChangeUserData(First, "a.b", "new", "mail", "nick", 5, 6, "7", 8, done)).Data);
        Assert.Equal(
            [null, First, First, null, First],
            [Holder("UserName", "a/b"), Holder("UserName", "a.b"), Holder("Email", "mail"), Holder("NickName", ""), Holder("NickName", "nick")]);
        Assert.Equal(6L, Stored($"User/Info/{First}/Basic/LastSeen"));
    }

    [Fact]
    public void ARewriteLeavesTheLookupsThatLeadToAnotherAccount()
    {
        const string Second = "UID-1000002";
        var table = Open();
        Create(table, "a", "mail", "");
        Ask(table, done => Server.CreateUserWithUserNamePassword("b", "old", "old mail", "b", 1, 2, "3", 4, done));

        // The second record has lost its display name, and the first account has taken over its address.
        Store($"User/Info/{Second}/Basic/NickName", null);
        Store($"User/Mapper/Email/{CloudPath.Encode("old mail")}", First);

        Assert.Equal(Second, Ask(table, done => Server.ChangeUserData(Second, "b", "new", "new mail", "bee", 5, 6, "7", 8, done)).Data);
        Assert.Equal(
            [First, First, Second, Second, Second],
            [Holder("NickName", ""), Holder("Email", "old mail"), Holder("UserName", "b"), Holder("Email", "new mail"), Holder("NickName", "bee")]);
    }

    [Theory]
    [InlineData("UID-7")]
    [InlineData("")]
    public void AnUnknownAccountIsNotWritten(string id)
    {
        var table = Open();

        Assert.Equal(ErrorCode.UserNotExist, Ask(table, done => Server.ChangeUserData(id, "a", "b", "c", "d", 1, 2, "3", 4, done)).ErrorCode);
        Assert.Equal(ErrorCode.UserNotExist, Ask(table, done => Server.SetPassword(id, "a", "b", done)).ErrorCode);
        Assert.Equal([null, null], [Stored("User/Info"), Stored("User/Mapper")]);
    }

    [Fact]
    public void APasswordChangesOnlyForWhoeverKnowsTheOldOne()
    {
        var table = Open();
        Create(table, "a", "b", "c");
        string Record() => $"{Stored($"User/Info/{First}/Security/PassWord")}";
        var before = Record();

        Assert.Equal(ErrorCode.WrongPassword, Ask(table, done => Server.SetPassword(First, "new", "guess", done)).ErrorCode);
        Assert.Equal(before, Record());
        Assert.Equal(First, Ask(table, done => Server.SetPassword(First, "new", "old", done)).Data);
        Assert.True(PasswordHash.Verify("new", Record()));
        Assert.NotEqual(before.Split('$')[2], Record().Split('$')[2]);
        Assert.All(
            ["", "old", "pbkdf2-sha256$1$00$", "pbkdf2-sha256$1$zz$00", "pbkdf2-sha256$2000000000$00$00"],
            damaged => Assert.False(PasswordHash.Verify("old", damaged)));
    }

    [Fact]
    public void AGuestIsNamedAfterTheCountBeforeIt()
    {
        var table = Open(new DriverOptions(GameType.QUINTARA) { Settings = new BuildSettings { GuestPasswordPrefix = "prefix-" } });
        Store("User/Count", 41);

        Assert.Equal("UID-1000042", Ask(table, done => Server.CreateGuestUser(500, done)).Data);
        Assert.Equal("UID-1000042", Holder("UserName", "UserName-Guest-1000041"));
        Assert.True(PasswordHash.Verify("prefix-1000041", $"{Stored("User/Info/UID-1000042/Security/PassWord")}"));
    }

    [Fact]
    public void NothingSucceedsWithoutTheDatabase()
    {
        var table = OpenOn(DeadEndpoint);
        Func<Action<RequestResult>, IEnumerable<Wait>>[] requests =
        [
            done => Server.CreateUserWithUserNamePassword("a", "b", "c", "d", 1, 2, "3", 4, done),
            done => Server.CreateGuestUser(1, done),
            done => Server.ChangeUserData(First, "a", "b", "c", "d", 1, 2, "3", 4, done),
            done => Server.SetPassword(First, "a", "b", done),
        ];

        Assert.All(requests, request => Assert.Equal(ErrorCode.NotConnected, Ask(table, request).ErrorCode));
        Assert.Equal(ErrorCode.TimeOut, Ask(table, done => Server.CheckUserValid("a", "b", "c", done)).ErrorCode);
    }

    [Theory]
    [InlineData("a folder where the file should be", "The database cannot be read, so accounts are unavailable")]
    [InlineData("Host=127.0.0.1;Port=hunter2", "The database cannot be read, so accounts are unavailable")]
    [InlineData(DeadEndpoint, "Connection failed, please check your internet connection")]
    public void TheFormSaysWhyTheDatabaseFailed(string database, string message)
    {
        var isLocal = !database.StartsWith("Host=", StringComparison.Ordinal);
        if (isLocal)
        {
            Directory.CreateDirectory(Path.Combine(Folder, "cloud.db"));
        }

        var table = OpenOn(isLocal ? "" : database, Folder);

        Assert.Equal(message, Dialog(table.Click($"Settings, Create, {Form}, Create account")));
    }

    [SkippableTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnAccountThatCannotBeWrittenWholeLeavesNoTrace(bool isShared)
    {
        using var server = new TestPostgres();
        var table = isShared ? OpenOn(server.Endpoint) : OpenOn("", Folder);
        Assert.NotNull(Stored("Jackpot"));

        // The shared server takes no NUL in a text; the local file is told to refuse the last write, the display name's lookup.
        using var refusal = isShared ? null : new SqliteConnection($"Data Source={Path.Combine(Folder, "cloud.db")};Pooling=False");
        refusal?.Open();
        Execute(refusal, "CREATE TRIGGER refuse BEFORE INSERT ON cloud_node WHEN NEW.path LIKE '%/Mapper/NickName/%' BEGIN SELECT RAISE(ABORT, 'refused'); END");

        var refused = Ask(table, done => Server.CreateUserWithUserNamePassword("ann", "old", "ann@example.com", isShared ? "\0" : "Ánh", 1, 2, "3", 4, done));

        Assert.False(refused.IsSuccess);
        Assert.Equal([null, null, null], [Stored("User/Count"), Stored("User/Info"), Stored("User/Mapper")]);
        Execute(refusal, "DROP TRIGGER refuse");
        Create(table, "ann", "ann@example.com", "Ánh");

        static void Execute(SqliteConnection? connection, string sql)
        {
            using var command = connection?.CreateCommand();
            if (command is not null)
            {
                command.CommandText = sql;
                command.ExecuteNonQuery();
            }
        }
    }

    /// <summary>The commit that makes the account reaches the server and its answer is lost: the form finds the account, at once or when tried again.</summary>
    [SkippableTheory]
    [InlineData("at once")]
    [InlineData("when tried again")]
    public void AnAccountWhoseAnswerIsLostIsMadeOnceAndLoggedInTo(string found)
    {
        using var server = new TestPostgres();
        using var relay = new Relay(server.Endpoint);
        var table = OpenBehind(relay);
        table.Click($"Settings, Create, {Form}");

        relay.LoseTheAnswerToTheNextCommit(then: found == "at once" ? Line.Open : Line.Cut);
        var told = Dialog(table.Click("Create account"));
        if (found == "when tried again")
        {
            Assert.Equal(("Connection failed, please check your internet connection", ""), (told, UserController.GetInstance().UserID));
            relay.Set(Line.Open);
            told = Dialog(table.WaitUntil(() => !table.All<DialogItem>().Any()).Click("Create account"));
        }

        Assert.Equal(("Congratulation, you logged in successfully", First), (told, UserController.GetInstance().UserID));
        Assert.Equal((1, 1L), (relay.CommitsLost, Stored("User/Count")));
        Assert.Equal(First, Holder("UserName", "ann"));
    }

    /// <summary>
    /// Only the account that the creation in doubt made is found, and only for its own password: another's account of the same name,
    /// or a retry with another password, finds the name already used.
    /// </summary>
    [SkippableTheory]
    [InlineData("another's account")]
    [InlineData("another password")]
    public void ARetryFindsOnlyTheAccountItsOwnCreationMade(string how)
    {
        using var server = new TestPostgres();
        using var relay = new Relay(server.Endpoint);
        var table = OpenBehind(relay);
        if (how == "another's account")
        {
            Create(table, "ann", "ann@example.com", "Ánh");
            relay.Set(Line.Cut);
        }
        else
        {
            relay.LoseTheAnswerToTheNextCommit(then: Line.Cut);
        }

        Assert.Equal(ErrorCode.NotConnected, Ask(table, done => Server.CreateUserWithUserNamePassword("ann", "open sesame", "ann@example.com", "Ánh", 1, 2, "3", 4, done)).ErrorCode);
        relay.Set(Line.Open);
        RequestResult Retry(string password) => Ask(table, done => Server.FindCreated("ann", password, "ann@example.com", "Ánh", done));

        Assert.Equal(ErrorCode.DuplicateUserName, Retry(how == "another password" ? "open sesame!" : "open sesame").ErrorCode);
        if (how == "another password")
        {
            Assert.Equal(First, Retry("open sesame").Data);
        }

        Assert.Equal(1L, Stored("User/Count"));
    }

    [Fact]
    public void AnUnansweredRequestGivesUpAfterTenSeconds()
    {
        var run = Open().Run;
        using var release = new ManualResetEventSlim();
        using var stall = ServerDataManager.Connector.Database.Watch(ServerDataManager.Connector.GetRef("User"), _ => release.Wait(), _ => { });
        var (start, results) = (run.Clock.RealTime, new List<(ErrorCode, double)>());

        run.Stage.Root.StartRoutine(Server.CheckUserValid("a", "b", "c", result => results.Add((result.ErrorCode, Math.Round(run.Clock.RealTime - start)))));
        for (var step = 0; step < 12 * Clock.StepsPerSecond; step++)
        {
            run.Step();
        }

        release.Set();
        Assert.Equal([(ErrorCode.TimeOut, 10)], results);
    }

    private static RequestResult Ask(Driver table, Func<Action<RequestResult>, IEnumerable<Wait>> request)
    {
        List<RequestResult> results = [];
        var routine = table.Run.Stage.Root.StartRoutine(request(results.Add));
        table.WaitUntil(() => routine.IsOver);
        return Assert.Single(results);
    }

    /// <summary>A table whose database lies behind <paramref name="relay"/>, once it has read the jackpot through it.</summary>
    private Driver OpenBehind(Relay relay)
    {
        var table = OpenOn(relay.Endpoint);
        AwaitJackpot(table, "10.000");
        return table;
    }

    private static void Create(Driver table, string userName, string email, string nickName) =>
        Assert.Equal(First, Ask(table, done => Server.CreateUserWithUserNamePassword(userName, "old", email, nickName, 1, 2, "3", 4, done)).Data);
}
