namespace Omnideck.Player.Cloud;

public enum DataTransactionResult
{
    SUCCESS,
    FAILED,
}

/// <summary>Cloud requests by transaction id: a request gets its id at once, and a routine fetches the result when it is there.</summary>
public sealed class ServerDataManager
{
    private const long IdLimit = 0x3FFF_FFFF_FFFF_FFFF;

    private readonly Dictionary<long, Task<object?>> _transactions = [];
    private long _currentTransactionID;

    public static CloudDataConnector Connector => Run.Current.Services.Require<CloudDataConnector>();

    private static ServerDataManager Instance => Run.Current.Services.Get<ServerDataManager>();

    /// <summary>Connects, once per run: the root that was chosen first stays.</summary>
    public static void Init(bool isTestServer) => Run.Current.Services.Get(() => new CloudDataConnector(isTestServer));

    public static bool IsInited() => Run.Current.Services.Find<CloudDataConnector>() is not null;

    public static long RequestGetData(params string[] listKey)
    {
        var log = Run.Current.Log;
        var read = Connector.Database.Read(Connector.GetRef(listKey));

        // A read that failed and one that found no node leave the same trace: the words of the path.
        read.ContinueWith(
            done =>
            {
                if (!done.IsCompletedSuccessfully || done.Result is null)
                {
                    Array.ForEach(listKey, log.Debug);
                }
            },
            TaskContinuationOptions.ExecuteSynchronously);
        return Park(read, value => value);
    }

    public static long KeyExist(params string[] listKey) => Park(Connector.Database.Read(Connector.GetRef(listKey)), value => value is not null);

    /// <summary>The task tells the few callers that care whether the value was written.</summary>
    public static Task SetData(object? value, params string[] listKey) => Connector.Database.Write(Connector.GetRef(listKey), value);

    public static Task DeleteData(params string[] listKey) => SetData(null, listKey);

    /// <summary>
    /// Subtracts atomically, for callers that need no result. A node that holds no integer is left alone. What the disk refuses,
    /// a jackpot's bet on a full disk, is kept and written once it can be.
    /// </summary>
    public static void ReduceBy(long value, params string[] listKey) => Connector.Database.AddKept(Connector.GetRef(listKey), -value);

    /// <summary>Brings an integer within bounds atomically, for callers that need no result. A node that holds no integer is left alone.</summary>
    public static void Clamp(long least, long most, params string[] listKey) => Connector.Database.Clamp(Connector.GetRef(listKey), least, most);

    /// <summary>Adds atomically and parks the sum; the request fails if the node holds no integer.</summary>
    public static long IncreaseBy(long value, string[] listKey, bool absentIsZero = false) =>
        Park(Connector.Database.Add(Connector.GetRef(listKey), value, absentIsZero), sum => sum ?? throw new InvalidDataException("The node holds no integer."));

    public static bool IsFinish(long transID) => Instance._transactions.GetValueOrDefault(transID) is { IsCompleted: true };

    public static bool IsWaitingTransaction(long transID) => !IsFinish(transID);

    public static Wait Finished(long transID) => Wait.Until(() => IsFinish(transID));

    /// <summary>What to report of a request that did not succeed, before its result is fetched: see <see cref="CloudAnswer.Failure"/>.</summary>
    public static ErrorCode FailureOf(long transID, ErrorCode unanswered) =>
        Instance._transactions.GetValueOrDefault(transID) is { } request ? CloudAnswer.Failure(request, unanswered) : unanswered;

    /// <summary>Tells a failed request from an absent node, which both fetch as the default.</summary>
    public static DataTransactionResult ResultOf(long transID) =>
        Instance._transactions.GetValueOrDefault(transID) is { IsCompletedSuccessfully: true } ? DataTransactionResult.SUCCESS : DataTransactionResult.FAILED;

    public static long GetLong(long transID, bool willDelete = true) => Utility.ParseLong(Fetch(transID, willDelete, null));

    public static bool GetBool(long transID, bool willDelete = true) => Utility.ParseBool(Fetch(transID, willDelete, null));

    public static string? GetString(long transID, bool willDelete = true) => Fetch(transID, willDelete, "")?.ToString();

    public static Dictionary<string, object>? GetDictionary(long transID, bool willDelete = true) =>
        Fetch(transID, willDelete, new Dictionary<string, object>()) as Dictionary<string, object>;

    /// <summary>The children of a node, in the order of their keys.</summary>
    public static List<object>? GetList(long transID) => (Fetch(transID, willDelete: false, null) as Dictionary<string, object>)?.Values.ToList();

    private static long Park<T>(Task<T> request, Func<T, object?> convert)
    {
        var manager = Instance;
        var id = manager._currentTransactionID = (manager._currentTransactionID + 1) % IdLimit;
        manager._transactions[id] = request.ContinueWith(done => convert(done.Result), TaskContinuationOptions.ExecuteSynchronously);
        return id;
    }

    private static object? Fetch(long transID, bool willDelete, object? failed)
    {
        var transactions = Instance._transactions;
        var succeeded = ResultOf(transID) == DataTransactionResult.SUCCESS;
        var value = succeeded ? transactions[transID].Result : failed;
        if (willDelete || (IsFinish(transID) && !succeeded))
        {
            transactions.Remove(transID);
        }

        return value;
    }
}
