/*
 * Creates, replaces and reads accounts in the cloud tree. Create and Store both run Write inside
 * one Together call, which puts down the security record, the basic record and the lookups that
 * lead from e-mail, user name and nickname to the id. Create first takes a number from the shared
 * count, whereas Store keeps the id that the account already has. MoveLookup changes a single
 * lookup outside such a call, and the Fill methods copy records that were read into a model.
 */
using Omnideck.Online.Cloud;
using static Omnideck.Player.Cloud.ServerDataKey;

namespace Omnideck.Player.Accounts;

/// <summary>How an account lies in the cloud tree: two records, and three lookups that point back to it.</summary>
internal static class AccountRecords
{
    /// <summary>The number before the first account's.</summary>
    public const long FirstNumber = 1_000_000;

    public static string[] Record(string userID, string record) => [User, Info, userID, record];

    /// <summary>
    /// The text becomes a key in the path, so it is encoded. Whoever moves or clears a lookup has
    /// to build its path here too, or it would miss the key that was written.
    /// </summary>
    public static string[] Lookup(string field, string text) => [User, Mapper, field, CloudPath.Encode(text)];

    /// <summary>Numbers and writes a new account in one go, so that a failure leaves neither a number nor a name taken. Gives its id.</summary>
    public static Task<string> Create(UserDataModel account)
    {
        var connector = ServerDataManager.Connector;
        return connector.Database.Together(tree =>
        {
            // An absent count is taken as 0, so the first account gets number 1 and the id
            // UID-1000001. A null answer throws before Write is reached.
            var number = tree.Add(connector.GetRef(User, Count), 1, absentIsZero: true) ?? throw new InvalidDataException("The account count holds no integer.");
            var userID = $"UID-{number + FirstNumber}";
            Write(tree, connector, account, userID, stale: []);
            return userID;
        });
    }

    /// <summary>Writes the whole account in one go, and gives its id. The <paramref name="stale"/> lookups go first, so that an unchanged one stays.</summary>
    public static Task<string> Store(UserDataModel account, IEnumerable<string[]> stale)
    {
        // The stale paths are listed before the change starts, so the work inside uses a fixed
        // list and not a lazy sequence that would be evaluated later.
        var (connector, userID, gone) = (ServerDataManager.Connector, account.UserID, stale.ToList());
        return connector.Database.Together(tree =>
        {
            Write(tree, connector, account, userID, gone);
            return userID;
        });
    }

    public static void MoveLookup(string userID, string field, string newText, string oldText)
    {
        // The old lookup is deleted before the new one is set. If both texts are equal, the
        // reverse order would delete the entry just written.
        ServerDataManager.DeleteData(Lookup(field, oldText));
        ServerDataManager.SetData(userID, Lookup(field, newText));
    }

    public static void FillBasic(UserDataModel model, Dictionary<string, object> record)
    {
        (model.NickName, model.PhotoID) = (Text(record, NickName), Text(record, PhotoID));
        (model.Money, model.HighestMoney) = (Whole(record, Money), Whole(record, HighestMoney));
        (model.LastSeen, model.JoinDate) = (Whole(record, LastSeen), Whole(record, JoinDate));
    }

    public static void FillSecurity(UserDataModel model, Dictionary<string, object> record) =>
        (model.UserName, model.Password, model.Email) = (Text(record, UserName), Text(record, PassWord), Text(record, Email));

    public static string[][] LookupsOf(UserDataModel account) =>
        [Lookup(Email, account.Email), Lookup(UserName, account.UserName), Lookup(NickName, account.NickName)];

    private static void Write(ICloudChanges tree, CloudDataConnector connector, UserDataModel account, string userID, IEnumerable<string[]> stale)
    {
        Dictionary<string, object> security = new() { [UserName] = account.UserName, [PassWord] = account.Password, [Email] = account.Email };
        Dictionary<string, object> basic = new()
        {
            [NickName] = account.NickName,
            [Money] = account.Money,
            [HighestMoney] = account.HighestMoney,
            [LastSeen] = account.LastSeen,
            [JoinDate] = account.JoinDate,
            [PhotoID] = account.PhotoID,
        };
        tree.Write(connector.GetRef(Record(userID, Security)), security);
        tree.Write(connector.GetRef(Record(userID, Basic)), basic);
        foreach (var lookup in stale)
        {
            tree.Write(connector.GetRef(lookup), null);
        }

        foreach (var lookup in LookupsOf(account))
        {
            tree.Write(connector.GetRef(lookup), userID);
        }
    }

    /// <summary>
    /// A missing field gives null, which interpolation turns into empty text instead of throwing.
    /// </summary>
    private static string Text(Dictionary<string, object> record, string field) => $"{record.GetValueOrDefault(field)}";

    private static long Whole(Dictionary<string, object> record, string field) => Utility.ParseLong(record.GetValueOrDefault(field));
}
