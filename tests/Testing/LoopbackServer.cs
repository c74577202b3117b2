using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace LaneRunner.Testing;

/// <summary>A real HTTP server on loopback, which can break a reply off half-way.</summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);

    public LoopbackServer()
    {
        listener.Start();
        Root = $"http://{listener.LocalEndpoint}";
        _ = Task.Run(Serve);
    }

    public string Root { get; }
    public ConcurrentDictionary<string, byte[]> Files { get; } = [];
    public ConcurrentQueue<string> Requests { get; } = [];

    /// <summary>The body last posted to each path.</summary>
    public ConcurrentDictionary<string, string> Forms { get; } = [];

    /// <summary>The path whose reply ends after half of the promised bytes.</summary>
    public string? BreaksOff { get; set; }

    public void Dispose() => listener.Dispose();

    // Disposing of the listener ends this loop with an exception.
    private async Task Serve()
    {
        while (true)
            _ = Answer(await listener.AcceptTcpClientAsync());
    }

    private async Task Answer(TcpClient client)
    {
        using var connection = client;
        using var reader = new StreamReader(client.GetStream());
        var path = (await reader.ReadLineAsync())!.Split(' ')[1];
        char[] form = [];
        while (await reader.ReadLineAsync() is { Length: > 0 } header)
        {
            if (header.Split(": ") is ["Content-Length", string length])
                form = new char[NumberText.ToInt(length) ?? 0];
        }
        if (form.Length > 0)
            await reader.ReadBlockAsync(form);
        Forms[path] = new string(form);
        Requests.Enqueue(path);

        var (status, body) = Files.TryGetValue(path, out var file) ? ("200 OK", file) : ("404 Not Found", []);
        var head = $"HTTP/1.1 {status}\r\nContent-Length: {body.Length}\r\nConnection: close\r\n\r\n";
        await reader.BaseStream.WriteAsync(Encoding.ASCII.GetBytes(head));
        await reader.BaseStream.WriteAsync(path == BreaksOff ? body[..(body.Length / 2)] : body);
    }
}
