/*
 * Sends one ping from a pool thread and gives true only for a successful reply.
 */
using System.Net.NetworkInformation;

namespace Omnideck.Online;

/// <summary>Asks whether an address answers.</summary>
public static class Probe
{
    public static Task<bool> Ping(string address, TimeSpan patience) => Task.Run(async () =>
    {
        try
        {
            using var ping = new Ping();
            return (await ping.SendPingAsync(address, patience)).Status == IPStatus.Success;
        }
        catch (Exception error) when (error is PingException or PlatformNotSupportedException or ArgumentException)
        {
            // A host name that does not resolve ends here, as a PingException, and counts as no
            // answer.
            return false;
        }
    });
}
