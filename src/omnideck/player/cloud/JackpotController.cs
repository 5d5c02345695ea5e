namespace Omnideck.Player.Cloud;

/// <summary>The live feed of the progressive jackpot.</summary>
public static class JackpotController
{
    public const int JackPotBetPrice = 2;

    /// <summary>The least that the jackpot ever holds for long.</summary>
    public const long Floor = 5000;

    public static string[] CounterOf(string key) => [ServerDataKey.Jackpot, ServerDataKey.Current, key];

    /// <summary>Reports the overall jackpot now and after every change, until the result is disposed of.</summary>
    public static IDisposable RequestSubcribeOverall(Action<long> callback) => Subscribe(ServerDataKey.Overall, callback);

    public static IDisposable RequestSubcribeBlackjack(Action<long> callback) => Subscribe(ServerDataKey.Blackjack, callback);

    private static IDisposable Subscribe(string key, Action<long> callback) =>
        ServerDataManager.Connector.RequestSubcribeData(CounterOf(key), value => callback(Utility.ParseLong(value)));
}
