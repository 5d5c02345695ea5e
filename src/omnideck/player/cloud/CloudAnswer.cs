using Omnideck.Online.Cloud;

namespace Omnideck.Player.Cloud;

/// <summary>Waits for a cloud request, but no longer than <see cref="NetworkSetting.TimeOutRequest"/>.</summary>
/// <param name="fetch">One of the fetches of <see cref="ServerDataManager"/>.</param>
public sealed class CloudAnswer<T>(long transID, Func<long, bool, T> fetch) : Wait
{
    private readonly Wait _wait = CloudAnswer.Within(() => ServerDataManager.IsFinish(transID));
    private bool _isUnreadable;

    public override bool IsOver => _wait.IsOver;

    /// <summary>False if the request failed or is still unanswered. An absent node is an answer.</summary>
    public bool TryTake(out T value)
    {
        var succeeded = ServerDataManager.ResultOf(transID) == DataTransactionResult.SUCCESS;
        _isUnreadable = ServerDataManager.FailureOf(transID, ErrorCode.NotConnected) == ErrorCode.DatabaseUnreadable;
        value = fetch(transID, true);
        return succeeded;
    }

    /// <summary>What to report once <see cref="TryTake"/> has failed: <paramref name="unanswered"/>, unless the database cannot be read.</summary>
    public ErrorCode Failure(ErrorCode unanswered) => _isUnreadable ? ErrorCode.DatabaseUnreadable : unanswered;
}

/// <summary>Starts the requests that give up in time.</summary>
public static class CloudAnswer
{
    public static CloudAnswer<long> Long(params string[] listKey) => new(ServerDataManager.RequestGetData(listKey), ServerDataManager.GetLong);

    public static CloudAnswer<string?> Text(params string[] listKey) => new(ServerDataManager.RequestGetData(listKey), ServerDataManager.GetString);

    public static CloudAnswer<Dictionary<string, object>?> Map(params string[] listKey) =>
        new(ServerDataManager.RequestGetData(listKey), ServerDataManager.GetDictionary);

    public static CloudAnswer<bool> Exists(params string[] listKey) => new(ServerDataManager.KeyExist(listKey), ServerDataManager.GetBool);

    /// <summary>
    /// What to report of a request that did not succeed: <paramref name="unanswered"/> when it got no answer or the database is out of
    /// reach, so that trying again later may help; <see cref="ErrorCode.DatabaseUnreadable"/> when the database cannot be used as it stands.
    /// </summary>
    public static ErrorCode Failure(Task request, ErrorCode unanswered) =>
        request.Exception?.GetBaseException() is CloudDatabaseException { IsOutOfReach: false } ? ErrorCode.DatabaseUnreadable : unanswered;

    public static Wait Within(Func<bool> isAnswered)
    {
        var clock = Run.Current.Clock;
        var deadline = clock.RealTime + NetworkSetting.TimeOutRequest;
        return Wait.Until(() => isAnswered() || clock.RealTime > deadline);
    }
}
