using Omnideck.Online.Cloud;
using static Omnideck.Player.Cloud.ServerDataKey;

namespace Omnideck.Player.Accounts;

/// <summary>How an account lies in the cloud tree: two records, and three lookups that point back to it.</summary>
internal static class AccountRecords
{
    public static string[] Record(string userID, string record) => [User, Info, userID, record];

    public static string[] Lookup(string field, string text) => [User, Mapper, field, CloudPath.Encode(text)];

    /// <summary>Writes the whole account. The <paramref name="stale"/> lookups go first, so that an unchanged one stays.</summary>
    public static Task Store(UserDataModel account, IEnumerable<string[]> stale)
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
        return Task.WhenAll(
        [
            ServerDataManager.SetData(security, Record(account.UserID, Security)),
            ServerDataManager.SetData(basic, Record(account.UserID, Basic)),
            .. stale.Select(ServerDataManager.DeleteData),
            .. LookupsOf(account).Select(lookup => ServerDataManager.SetData(account.UserID, lookup)),
        ]);
    }

    public static void MoveLookup(string userID, string field, string newText, string oldText)
    {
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

    private static string Text(Dictionary<string, object> record, string field) => $"{record.GetValueOrDefault(field)}";

    private static long Whole(Dictionary<string, object> record, string field) => Utility.ParseLong(record.GetValueOrDefault(field));
}
