using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using Npgsql;

namespace Omnideck.Tests.Online;

public enum Line
{
    Open,

    /// <summary>As when the server has been stopped.</summary>
    Cut,

    /// <summary>As when a cable has been pulled: nothing is refused, and nothing answers.</summary>
    Silent,
}

/// <summary>A line to the test server that one test can break without troubling the others.</summary>
public sealed class Relay : IDisposable
{
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly ConcurrentBag<TcpClient> _clients = [];
    private volatile Line _line;

    public Relay(string endpoint)
    {
        _listener.Start();
        Endpoint = $"{endpoint};Port={((IPEndPoint)_listener.LocalEndpoint).Port}";
        Task.Run(() => Accept(new NpgsqlConnectionStringBuilder(endpoint).Port));
    }

    public string Endpoint { get; }

    public void Set(Line line)
    {
        _line = line;
        while (line == Line.Cut && _clients.TryTake(out var client))
        {
            client.Dispose();
        }
    }

    public void Dispose()
    {
        _listener.Dispose();
        Set(Line.Cut);
    }

    private async Task Accept(int port)
    {
        while (true)
        {
            var (client, server) = (await _listener.AcceptTcpClientAsync(), new TcpClient { NoDelay = true });
            _clients.Add(client);
            await server.ConnectAsync(IPAddress.Loopback, port);
            _ = Task.WhenAll(Copy(client, server), Copy(server, client));
        }
    }

    private async Task Copy(TcpClient from, TcpClient to)
    {
        using (from)
        using (to)
        {
            var buffer = new byte[8192];
            while (await from.GetStream().ReadAsync(buffer) is > 0 and var count && _line != Line.Cut)
            {
                await to.GetStream().WriteAsync(buffer.AsMemory(0, _line == Line.Open ? count : 0));
            }
        }
    }
}
