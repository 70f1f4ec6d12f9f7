namespace Quillorant.Engine;

/// <summary>The network, as an app is handed it.</summary>
public interface IWeb
{
    /// <summary>Whether the device has a network at all. It says nothing about any server.</summary>
    bool IsReachable { get; }

    /// <summary>
    /// The body of a successful GET. The task fails on any other status, on a body of more than
    /// <paramref name="mostBytes"/>, and when the answer takes too long.
    /// </summary>
    Task<byte[]> Get(Uri address, int mostBytes, CancellationToken cancellation);
}

/// <summary>A device without a network.</summary>
public sealed class NoWeb : IWeb
{
    public bool IsReachable => false;

    public Task<byte[]> Get(Uri address, int mostBytes, CancellationToken cancellation) =>
        Task.FromException<byte[]>(new HttpRequestException("There is no network."));
}
