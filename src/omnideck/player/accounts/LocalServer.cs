using System.Security.Cryptography;
using Omnideck.Online;
using Omnideck.Online.Cloud;
using static Omnideck.Player.Cloud.ServerDataKey;

namespace Omnideck.Player.Accounts;

/// <summary>The optional player accounts. This part: the requests that wait for the cloud, as routines for the caller to run.</summary>
public sealed partial class LocalServer : SceneSingleton<LocalServer>
{
    private const int GuestPrefixLength = 15;
    private const string GuestPhotoID = "1";

    /// <summary>Reports the first of the three that is taken.</summary>
    public IEnumerable<Wait> CheckUserValid(string userName, string email, string nickName, Action<RequestResult>? callBack)
    {
        (string, string, ErrorCode)[] checks =
            [(UserName, userName, ErrorCode.DuplicateUserName), (Email, email, ErrorCode.DuplicateEmail), (NickName, nickName, ErrorCode.DuplicateNickName)];
        foreach (var (field, text, duplicate) in checks)
        {
            var answer = CloudAnswer.Exists(AccountRecords.Lookup(field, text));
            yield return answer;
            if (!answer.TryTake(out var isTaken) || isTaken)
            {
                callBack?.Invoke(new RequestResult(isTaken ? duplicate : answer.Failure(ErrorCode.TimeOut)));
                yield break;
            }
        }

        callBack?.Invoke(new RequestResult());
    }

    /// <summary>Creations whose answer was lost, which may have made their account, while the database could not tell.</summary>
    private readonly List<UserDataModel> _inDoubt = [];

    /// <summary>
    /// Reports the new account's id. It does not look for duplicates: that is <see cref="CheckUserValid"/>. A creation whose answer
    /// was lost on the way looks for the account that it may have made, and, while the database cannot tell, is kept in mind for
    /// <see cref="FindCreated"/>.
    /// </summary>
    public IEnumerable<Wait> CreateUserWithUserNamePassword(
        string userName, string password, string email, string nickName, long money, long joinDate, string photoID, long highestMoney,
        Action<RequestResult>? callBack)
    {
        var account = Account("", userName, email, nickName, money, joinDate, photoID, highestMoney);
        var (result, written) = (new RequestResult(), Task.FromResult(""));
        yield return Node.StartRoutine(Store(account, password, () => written = AccountRecords.Create(account), done => result = done));
        if (result.ErrorCode == ErrorCode.NotConnected)
        {
            // A creation still unanswered holds up every request behind it, and the database could not tell until it ends.
            _inDoubt.Add(account);
            if (written.IsFaulted)
            {
                yield return Node.StartRoutine(FindMade(account, done => result = done.ErrorCode == ErrorCode.NotFound ? result : done));
            }
        }

        callBack?.Invoke(result);
    }

    /// <summary>
    /// Reports the account that an earlier creation with these details made though its answer was lost, as a retry of it that finds
    /// its user name taken asks; otherwise that the name is taken or, while the database cannot tell, that it cannot be reached.
    /// </summary>
    public IEnumerable<Wait> FindCreated(string userName, string password, string email, string nickName, Action<RequestResult>? callBack)
    {
        var result = new RequestResult(ErrorCode.DuplicateUserName);
        foreach (var account in _inDoubt.Where(earlier => (earlier.UserName, earlier.Email, earlier.NickName) == (userName, email, nickName)).ToList())
        {
            var isSame = Run.Background.Start(() => PasswordHash.Verify(password, account.Password));
            yield return Wait.Until(() => isSame.IsCompleted);
            if (isSame.Result)
            {
                yield return Node.StartRoutine(FindMade(account, done => result = done.ErrorCode == ErrorCode.NotFound ? result : done));
                break;
            }
        }

        callBack?.Invoke(result);
    }

    public IEnumerable<Wait> CreateGuestUser(long money, Action<RequestResult>? callBack)
    {
        var count = CloudAnswer.Long(User, Count);
        yield return count;
        var isAnswered = count.TryTake(out var created);
        var result = new RequestResult(count.Failure(ErrorCode.NotConnected));
        if (isAnswered)
        {
            // Without a prefix the password would be the number that the guest's names show.
            var prefix = BuildSettings.Current.GuestPasswordPrefix is { Length: > 0 } given ? given : RandomNumberGenerator.GetHexString(GuestPrefixLength);
            var n = created + AccountRecords.FirstNumber;
            yield return Node.StartRoutine(CreateUserWithUserNamePassword(
                $"UserName-Guest-{n}", $"{prefix}{n}", $"Email-Guest-{n}", $"NickName-Guest-{n}",
                money, Utility.VietnamNow().Ticks, GuestPhotoID, money, done => result = done));
        }

        callBack?.Invoke(result);
    }

    /// <summary>Rewrites an account that could be read, and moves its lookups.</summary>
    public IEnumerable<Wait> ChangeUserData(
        string userID, string userName, string password, string email, string nickName, long money, long joinDate, string photoID, long highestMoney,
        Action<RequestResult>? callBack)
    {
        var (before, own, result) = (new UserDataModel(), new List<string[]>(), new RequestResult());
        var account = Account(userID, userName, email, nickName, money, joinDate, photoID, highestMoney);
        IEnumerable<Wait>[] steps =
            [
                GetBasicInfo(userID, before, Keep), GetSecurityInfo(userID, before, Keep), OwnLookups(userID, before, own, Keep),
                Store(account, password, () => AccountRecords.Store(account, own), Keep),
            ];
        foreach (var step in steps.TakeWhile(_ => result.IsSuccess))
        {
            yield return Node.StartRoutine(step);
        }

        callBack?.Invoke(result);

        void Keep(RequestResult done) => result = done;
    }

    public IEnumerable<Wait> GetBasicInfo(string uid, UserDataModel? input, Action<RequestResult>? callBack) =>
        Read(uid, Basic, AccountRecords.FillBasic, input, callBack);

    public IEnumerable<Wait> GetSecurityInfo(string uid, UserDataModel? input, Action<RequestResult>? callBack) =>
        Read(uid, Security, AccountRecords.FillSecurity, input, callBack);

    public IEnumerable<Wait> SetPassword(string userID, string newPassword, string oldPassword, Action<RequestResult>? callBack)
    {
        var (account, read) = (new UserDataModel(), new RequestResult());
        yield return Node.StartRoutine(GetSecurityInfo(userID, account, done => read = done));
        if (!read.IsSuccess)
        {
            callBack?.Invoke(read);
            yield break;
        }

        var hash = Run.Background.Start(() => PasswordHash.Verify(oldPassword, account.Password) ? PasswordHash.Create(newPassword) : null);
        yield return Wait.Until(() => hash.IsCompleted);
        if (hash.Result is null)
        {
            callBack?.Invoke(new RequestResult(ErrorCode.WrongPassword));
            yield break;
        }

        var write = ServerDataManager.SetData(hash.Result, [.. AccountRecords.Record(userID, Security), PassWord]);
        yield return CloudAnswer.Within(() => write.IsCompleted);
        callBack?.Invoke(Outcome(write, userID));
    }

    private static UserDataModel Account(
        string userID, string userName, string email, string nickName, long money, long joinDate, string photoID, long highestMoney) => new()
        {
            UserID = userID,
            UserName = userName,
            Email = email,
            NickName = nickName,
            Money = money,
            HighestMoney = highestMoney,
            JoinDate = joinDate,
            LastSeen = joinDate,
            PhotoID = photoID,
        };

    private static RequestResult Outcome(Task write, string userID) =>
        write.IsCompletedSuccessfully ? new() { Data = userID } : new(CloudAnswer.Failure(write, ErrorCode.NotConnected));

    private static IEnumerable<Wait> Read(
        string uid, string record, Action<UserDataModel, Dictionary<string, object>> fill, UserDataModel? input, Action<RequestResult>? callBack)
    {
        if (!CloudPath.IsWord(uid))
        {
            callBack?.Invoke(new RequestResult(ErrorCode.UserNotExist));
            yield break;
        }

        var answer = CloudAnswer.Map(AccountRecords.Record(uid, record));
        yield return answer;
        var isAnswered = answer.TryTake(out var map);
        if (!isAnswered || map is null)
        {
            callBack?.Invoke(new RequestResult(isAnswered ? ErrorCode.UserNotExist : answer.Failure(ErrorCode.NotConnected)));
            yield break;
        }

        var model = input ?? new UserDataModel();
        model.UserID = uid;
        fill(model, map);
        callBack?.Invoke(new RequestResult { Data = model });
    }

    /// <summary>
    /// Reports the account that a creation in doubt made, or <see cref="ErrorCode.NotFound"/> where it made none; while the database
    /// cannot tell, the creation stays in doubt. Its password's record is salted afresh, so only the account that it made holds it.
    /// </summary>
    private IEnumerable<Wait> FindMade(UserDataModel account, Action<RequestResult> callBack)
    {
        var holder = CloudAnswer.Text(AccountRecords.Lookup(UserName, account.UserName));
        yield return holder;
        if (!holder.TryTake(out var id))
        {
            callBack(new RequestResult(holder.Failure(ErrorCode.NotConnected)));
            yield break;
        }

        Dictionary<string, object>? security = null;
        if (id is not null && CloudPath.IsWord(id))
        {
            var record = CloudAnswer.Map(AccountRecords.Record(id, Security));
            yield return record;
            if (!record.TryTake(out security))
            {
                callBack(new RequestResult(record.Failure(ErrorCode.NotConnected)));
                yield break;
            }
        }

        _inDoubt.Remove(account);
        callBack(security?.GetValueOrDefault(PassWord) is string stored && stored == account.Password ? new RequestResult { Data = id! } : new(ErrorCode.NotFound));
    }

    /// <summary>
    /// Collects the lookups of <paramref name="account"/> that lead back to it. A name that the record lacks, or that another
    /// account holds by now, has a lookup that is not the account's to delete.
    /// </summary>
    private static IEnumerable<Wait> OwnLookups(string userID, UserDataModel account, List<string[]> own, Action<RequestResult> callBack)
    {
        foreach (var lookup in AccountRecords.LookupsOf(account))
        {
            var holder = CloudAnswer.Text(lookup);
            yield return holder;
            if (!holder.TryTake(out var id))
            {
                callBack(new RequestResult(holder.Failure(ErrorCode.NotConnected)));
                yield break;
            }

            if (id == userID)
            {
                own.Add(lookup);
            }
        }

        callBack(new RequestResult { Data = userID });
    }

    /// <param name="write">Writes the account, its password hashed by then, and gives its id.</param>
    private IEnumerable<Wait> Store(UserDataModel account, string password, Func<Task<string>> write, Action<RequestResult>? callBack)
    {
        var hash = Run.Background.Start(() => PasswordHash.Create(password));
        yield return Wait.Until(() => hash.IsCompleted);
        account.Password = hash.Result;
        var written = write();
        yield return CloudAnswer.Within(() => written.IsCompleted);
        callBack?.Invoke(Outcome(written, written.IsCompletedSuccessfully ? written.Result : account.UserID));
    }
}
