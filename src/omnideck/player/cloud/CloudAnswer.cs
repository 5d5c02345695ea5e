namespace Omnideck.Player.Cloud;

/// <summary>Waits for a cloud request, but no longer than <see cref="NetworkSetting.TimeOutRequest"/>.</summary>
/// <param name="fetch">One of the fetches of <see cref="ServerDataManager"/>.</param>
public sealed class CloudAnswer<T>(long transID, Func<long, bool, T> fetch) : Wait
{
    private readonly Wait _wait = CloudAnswer.Within(() => ServerDataManager.IsFinish(transID));

    public override bool IsOver => _wait.IsOver;

    /// <summary>False if the request failed or is still unanswered. An absent node is an answer.</summary>
    public bool TryTake(out T value)
    {
        var succeeded = ServerDataManager.ResultOf(transID) == DataTransactionResult.SUCCESS;
        value = fetch(transID, true);
        return succeeded;
    }
}

/// <summary>Starts the requests that give up in time.</summary>
public static class CloudAnswer
{
    public static CloudAnswer<long> Long(params string[] listKey) => new(ServerDataManager.RequestGetData(listKey), ServerDataManager.GetLong);

    public static CloudAnswer<string?> Text(params string[] listKey) => new(ServerDataManager.RequestGetData(listKey), ServerDataManager.GetString);

    public static CloudAnswer<Dictionary<string, object>?> Map(params string[] listKey) =>
        new(ServerDataManager.RequestGetData(listKey), ServerDataManager.GetDictionary);

    public static CloudAnswer<bool> Exists(params string[] listKey) => new(ServerDataManager.KeyExist(listKey), ServerDataManager.GetBool);

    /// <summary>Counts one up, from 0 if the node is absent.</summary>
    public static CloudAnswer<long> NextNumber(params string[] listKey) =>
        new(ServerDataManager.IncreaseBy(1, listKey, absentIsZero: true), ServerDataManager.GetLong);

    public static Wait Within(Func<bool> isAnswered)
    {
        var clock = Run.Current.Clock;
        var deadline = clock.RealTime + NetworkSetting.TimeOutRequest;
        return Wait.Until(() => isAnswered() || clock.RealTime > deadline);
    }
}
