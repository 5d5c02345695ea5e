/*
 * Writes single fields of an account's basic or security record, all through Set. Set hands the
 * value to ServerDataManager and then reports a result that carries the user id, so a callback
 * means that the write was handed over, not that the cloud holds it. The nickname and e-mail
 * setters then also move the lookup that leads from the text to the account.
 */
using static Omnideck.Player.Cloud.ServerDataKey;

namespace Omnideck.Player.Accounts;

/// <summary>The changes of one field, which call back at once and do not wait for the cloud.</summary>
public sealed partial class LocalServer
{
    public void SetBasicData(string userID, object value, string dataName, Action<RequestResult>? callBack = null) =>
        Set(userID, Basic, dataName, value, callBack);

    public void SetSecurityData(string userID, object value, string dataName, Action<RequestResult>? callBack = null) =>
        Set(userID, Security, dataName, value, callBack);

    public void SetPhotoID(string userID, string photoID, Action<RequestResult>? callBack = null) => SetBasicData(userID, photoID, PhotoID, callBack);

    public void SetMoney(string userID, long money, Action<RequestResult>? callBack = null) => SetBasicData(userID, money, Money, callBack);

    public void SetLastSeen(string userID, long lastSeen, Action<RequestResult>? callBack = null) => SetBasicData(userID, lastSeen, LastSeen, callBack);

    public void SetNickName(string userID, string newNickName, string oldNickName, Action<RequestResult>? callBack = null)
    {
        SetBasicData(userID, newNickName, NickName, callBack);
        // The callback has already run by this point, so it can't count on the new lookup. The old
        // text must be the one the lookup was made from, or that entry stays behind.
        AccountRecords.MoveLookup(userID, NickName, newNickName, oldNickName);
    }

    public void SetEmail(string userID, string newMail, string oldMail, Action<RequestResult>? callBack = null)
    {
        SetSecurityData(userID, newMail, Email, callBack);
        AccountRecords.MoveLookup(userID, Email, newMail, oldMail);
    }

    private static void Set(string userID, string record, string field, object value, Action<RequestResult>? callBack)
    {
        ServerDataManager.SetData(value, [.. AccountRecords.Record(userID, record), field]);
        callBack?.Invoke(new RequestResult { Data = userID });
    }
}
