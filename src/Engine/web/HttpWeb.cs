namespace Quillorant.Engine;

/// <summary>The real network. Requests run off the main thread.</summary>
/// <param name="timeout">For a whole request, its body included.</param>
public sealed class HttpWeb(TimeSpan timeout) : IWeb
{
    public bool IsReachable => true;

    public Task<byte[]> Get(Uri address, int mostBytes, CancellationToken cancellation) => Task.Run(
        async () =>
        {
            // The game makes a handful of requests in its life, each with a limit of its own.
            using var client = new HttpClient { Timeout = timeout, MaxResponseContentBufferSize = mostBytes };
            using var response = await client.GetAsync(address, cancellation);
            return await response.EnsureSuccessStatusCode().Content.ReadAsByteArrayAsync(cancellation);
        },
        cancellation);
}
