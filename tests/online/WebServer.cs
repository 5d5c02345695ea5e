using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Omnideck.Tests.Online;

/// <summary>Serves files on loopback without saying how long they are. One that is null never ends.</summary>
public sealed class WebServer : IDisposable
{
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);

    public WebServer()
    {
        _listener.Start();
        Task.Run(async () =>
        {
            while (true)
            {
                _ = Serve(await _listener.AcceptTcpClientAsync());
            }
        });
    }

    public ConcurrentDictionary<string, byte[]?> Files { get; } = [];

    public string Url(string name) => $"http://{_listener.LocalEndpoint}/{name}";

    public void Dispose() => _listener.Dispose();

    private async Task Serve(TcpClient client)
    {
        await using var stream = client.GetStream();
        using var request = new StreamReader(stream);
        var exists = Files.TryGetValue($"{await request.ReadLineAsync()}".Split(' ')[1][1..], out var file);
        await stream.WriteAsync(Encoding.ASCII.GetBytes($"HTTP/1.0 {(exists ? "200 OK" : "404 Not Found")}\r\n\r\n"));
        await (exists && file is null ? request.ReadToEndAsync() : stream.WriteAsync(file).AsTask());
    }
}
