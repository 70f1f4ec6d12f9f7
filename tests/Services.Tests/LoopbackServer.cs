using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Quillorant.Tests;

/// <summary>The ways in which a server can answer.</summary>
public enum Manner
{
    Well,
    Slowly,
    Never,
    With500,
    WithRubbish,
    Endlessly,
}

/// <summary>A real HTTP server on this machine, which gives the built-in server's answers in a chosen manner.</summary>
internal sealed class LoopbackServer : IDisposable
{
    public static readonly DateTime Time = new(2031, 3, 5, 7, 8, 9);

    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource closing = new();
    private readonly Func<string, Manner> mannerOf;

    /// <param name="mannerOf">Is given each request's path.</param>
    public LoopbackServer(Func<string, Manner> mannerOf)
    {
        this.mannerOf = mannerOf;
        listener.Start();
        _ = Task.Run(Accept);
    }

    public string Address => $"http://{listener.LocalEndpoint}";

    public ConcurrentQueue<string> Requests { get; } = [];

    /// <summary>What it serves beyond, or in place of, the built-in server's files.</summary>
    public ConcurrentDictionary<string, byte[]> Files { get; } = [];

    public void Dispose()
    {
        closing.Cancel();
        listener.Dispose();
        closing.Dispose();
    }

    private async Task Accept()
    {
        var closed = closing.Token;
        while (true)
            _ = Serve(await listener.AcceptTcpClientAsync(closed), closed);
    }

    private async Task Serve(TcpClient client, CancellationToken closed)
    {
        using var connection = client;
        using var reader = new StreamReader(client.GetStream());
        var target = (await reader.ReadLineAsync(closed))!.Split(' ')[1];
        while (await reader.ReadLineAsync(closed) is { Length: > 0 })
            continue;
        Requests.Enqueue(target);

        var path = target.Split('?')[0];
        var manner = mannerOf(path);
        await Task.Delay(manner switch { Manner.Never => Timeout.Infinite, Manner.Slowly => 150, _ => 0 }, closed);

        // An error carries the right body, so that only its status can tell the game not to use it.
        var body = manner == Manner.WithRubbish ? [.. "<html>{"u8, 0xFF, 0] : Body(path);
        var status = manner == Manner.With500 ? 500 : body is null ? 404 : 200;
        await reader.BaseStream.WriteAsync(
            Encoding.ASCII.GetBytes($"HTTP/1.1 {status} X\r\nConnection: close\r\n\r\n"), closed);
        await reader.BaseStream.WriteAsync(body, closed);
        while (manner == Manner.Endlessly)
            await reader.BaseStream.WriteAsync(new byte[1 << 16], closed);
    }

    private byte[]? Body(string path) => Files.GetValueOrDefault(path) ?? new BuiltInServer
    {
        BaseRecord = PackagedRecords.Base.Replace("Enjoying the ride?", nameof(LoopbackServer)),
        CommonRecord = PackagedRecords.Common.Replace(ServiceSettings.BuiltInServer, Address),
    }.Answer(path, Time);
}

/// <summary>Waits for what runs outside the game, which needs real time to pass.</summary>
internal static class RealTime
{
    public static TestGame Await(this TestGame game, Func<bool> condition) => game.RunUntil(
        () =>
        {
            Thread.Sleep(16);
            return condition();
        },
        seconds: 60);
}
