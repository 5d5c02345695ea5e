using Omnideck.Online.Cloud;

namespace Omnideck.Tests.Player;

/// <summary>The base of tests that look into the cloud tree of the run they last touched.</summary>
public abstract class CloudTest : TableTest
{
    /// <summary>Nothing listens on this port.</summary>
    protected const string DeadEndpoint = "Host=127.0.0.1;Port=1";

    protected const string Form = "User name=ann, Password=open sesame, E-mail=ann@example.com, Display name=Ánh";

    protected static object? Stored(string path) => ServerDataManager.Connector.Database.Read(ServerDataManager.Connector.GetRef(path.Split('/'))).Result;

    protected static void Store(string path, object? value) => ServerDataManager.SetData(value, path.Split('/')).Wait();

    protected static object? Holder(string field, string text) => Stored($"User/Mapper/{field}/{CloudPath.Encode(text)}");

    protected static string Dialog(Driver table) => table.WaitUntil(() => table.All<DialogItem>().Any()).All<DialogItem>().Single().Message;

    /// <summary>Waits for the database's thread as well as for the table's steps.</summary>
    protected static void AwaitJackpot(Driver table, string shown) =>
        AwaitInRealTime(table, () => table.Texts.Contains(shown), $"The jackpot never showed {shown}: {string.Join(" | ", table.Texts)}");

    protected Driver OpenOn(string endpoint, string? folder = null) =>
        Open(new DriverOptions(GameType.QUINTARA) { Settings = new BuildSettings { DatabaseEndpoint = endpoint }, DataFolder = folder });
}
