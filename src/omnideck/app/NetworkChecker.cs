/*
 * Runs one endless routine that pings, waits for the answer without blocking the frame, and
 * publishes it in IsConnected.
 */
using Omnideck.Online;

namespace Omnideck.App;

/// <summary>Keeps asking whether an address answers. Without an address it stays idle.</summary>
public sealed class NetworkChecker(string address) : Component
{
    private const int TimeOut = 5;
    private const int Interval = 30;

    public bool IsConnected { get; private set; }

    protected override void Start()
    {
        if (address.Length > 0)
        {
            Node.StartRoutine(Check());
        }
    }

    private IEnumerable<Wait> Check()
    {
        while (true)
        {
            var ping = Probe.Ping(address, TimeSpan.FromSeconds(TimeOut));
            yield return Wait.Until(() => ping.IsCompleted);
            // A ping that threw or was cancelled counts as unconnected.
            IsConnected = ping is { IsCompletedSuccessfully: true, Result: true };
            // After a failure it asks again in 5 seconds, not 30.
            yield return Wait.Seconds(IsConnected ? Interval : TimeOut);
        }
    }
}
