using System.Diagnostics.CodeAnalysis;
using System.Text;

namespace Quillorant.Engine;

/// <summary>Fetches texts and files without holding up the frames.</summary>
public static class Http
{
    public const int MostTextBytes = 1 << 20;
    public const int MostFileBytes = 32 << 20;

    /// <inheritdoc cref="IWeb.IsReachable"/>
    public static bool IsReachable => App.Current.Options.Web.IsReachable;

    /// <summary>Starts a request. One for anything but an http or https address fails.</summary>
    public static HttpRequest Get(string? address, int mostBytes = MostTextBytes) => new(cancellation =>
        IsWebAddress(address, out var uri)
            ? App.Current.Options.Web.Get(uri, mostBytes, cancellation)
            : Task.FromException<byte[]>(new HttpRequestException("That is no web address.")));

    public static bool IsWebAddress(string? address, [NotNullWhen(true)] out Uri? uri) =>
        Uri.TryCreate(address, UriKind.Absolute, out uri) && uri.Scheme is "http" or "https";
}

/// <summary>A GET under way. Disposing of it abandons it.</summary>
public sealed class HttpRequest : IDisposable
{
    private readonly CancellationTokenSource cancellation = new();
    private readonly Task<byte[]> body;

    internal HttpRequest(Func<CancellationToken, Task<byte[]>> start) => body = start(cancellation.Token);

    public bool IsDone => body.IsCompleted;

    /// <summary>What a routine yields to wait for the answer.</summary>
    public Wait Answer => Wait.Until(() => IsDone);

    /// <summary>The body; null unless the request has succeeded.</summary>
    public byte[]? Bytes => body.IsCompletedSuccessfully ? body.Result : null;

    /// <inheritdoc cref="Bytes"/>
    public string? Text => Bytes is { } bytes ? Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF') : null;

    /// <summary>Why the request failed; null unless it has.</summary>
    public string? Error => body.IsCanceled ? "No answer came in time." : body.Exception?.GetBaseException().Message;

    public void Dispose()
    {
        if (!cancellation.IsCancellationRequested)
            cancellation.Cancel();
        cancellation.Dispose();
    }
}
