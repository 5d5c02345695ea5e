using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;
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
    /// <summary>How long a line whose answer to a commit was lost stays up, silent, before it is cut.</summary>
    private static readonly TimeSpan _silenceBeforeTheCut = TimeSpan.FromSeconds(0.5);

    /// <summary>The statement as the driver sends it, ended by a nul: a transaction's opening names its isolation level, READ COMMITTED.</summary>
    private static readonly byte[] _commit = Encoding.ASCII.GetBytes("COMMIT\0");

    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly ConcurrentDictionary<TcpClient, Connection> _connections = [];
    private volatile Line _line;
    private int _commitsUntilTheLoss;
    private Line _lineAfterTheLoss;

    public Relay(string endpoint)
    {
        _listener.Start();
        Endpoint = $"{endpoint};Port={((IPEndPoint)_listener.LocalEndpoint).Port}";
        Task.Run(() => Accept(new NpgsqlConnectionStringBuilder(endpoint).Port));
    }

    public string Endpoint { get; }

    /// <summary>How many commits have reached the server and had their answer lost.</summary>
    public int CommitsLost { get; private set; }

    public void Set(Line line)
    {
        _line = line;
        if (line == Line.Cut)
        {
            foreach (var client in _connections.Keys)
            {
                Cut(client);
            }
        }
    }

    /// <summary>
    /// Passes the next commit on to the server, but not its answer, and cuts that line a moment later, as a dropped line does just after
    /// the client sent it.
    /// </summary>
    /// <param name="then">How the line is from the cut on; only that connection is cut while it stays open.</param>
    /// <param name="passed">How many commits go through whole before it.</param>
    public void LoseTheAnswerToTheNextCommit(Line then = Line.Open, int passed = 0)
    {
        _lineAfterTheLoss = then;
        Interlocked.Exchange(ref _commitsUntilTheLoss, passed + 1);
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
            var connection = _connections[client] = new Connection(server);
            await server.ConnectAsync(IPAddress.Loopback, port);
            _ = Task.WhenAll(Copy(client, server, connection, isAsked: true), Copy(server, client, connection, isAsked: false));
        }
    }

    private void Cut(TcpClient client)
    {
        if (_connections.TryRemove(client, out var connection))
        {
            client.Dispose();
            connection.Server.Dispose();
        }
    }

    /// <param name="isAsked">Whether the bytes go from the client to the server.</param>
    private async Task Copy(TcpClient from, TcpClient to, Connection connection, bool isAsked)
    {
        var client = isAsked ? from : to;
        try
        {
            var buffer = new byte[8192];
            while (await from.GetStream().ReadAsync(buffer) is > 0 and var count && _line != Line.Cut)
            {
                // Silenced before the commit goes on, so that no answer to it can slip through.
                if (isAsked && buffer.AsSpan(0, count).IndexOf(_commit) >= 0 && Volatile.Read(ref _commitsUntilTheLoss) > 0
                    && Interlocked.Decrement(ref _commitsUntilTheLoss) == 0)
                {
                    connection.Mute();
                    CommitsLost++;
                    var after = _lineAfterTheLoss;
                    _ = Task.Delay(_silenceBeforeTheCut).ContinueWith(_ => (after == Line.Open ? () => Cut(client) : (Action)(() => Set(after)))(), TaskScheduler.Default);
                }

                var isPassed = _line == Line.Open && (isAsked || !connection.IsMuted);
                await to.GetStream().WriteAsync(buffer.AsMemory(0, isPassed ? count : 0));
            }
        }
        catch (Exception error) when (error is IOException or ObjectDisposedException or SocketException or InvalidOperationException)
        {
            // The line was cut.
        }
        finally
        {
            Cut(client);
        }
    }

    private sealed class Connection(TcpClient server)
    {
        private volatile bool _isMuted;

        public TcpClient Server => server;

        /// <summary>Whether nothing more of the server's reaches the client.</summary>
        public bool IsMuted => _isMuted;

        public void Mute() => _isMuted = true;
    }
}
