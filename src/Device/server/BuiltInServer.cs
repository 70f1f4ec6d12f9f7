using System.Globalization;
using System.Net;
using System.Text;

namespace Quillorant.Device;

/// <summary>The maker's server, inside the game. It answers at once, so a start by it is the same every time.</summary>
public sealed record BuiltInServer
{
    private const string PictureFolder = "/games/";

    private static readonly Uri Root = new(ServiceSettings.BuiltInServer);

    public string BaseRecord { get; init; } = PackagedRecords.Base;

    public string CommonRecord { get; init; } = PackagedRecords.Common;

    public static bool Serves(Uri address) => address.Host == Root.Host;

    /// <summary>The body at a path; null when there is nothing there.</summary>
    public byte[]? Answer(string path, DateTime now)
    {
        if (path.StartsWith(PictureFolder, StringComparison.Ordinal))
            return OtherGames.Files.GetValueOrDefault(path[PictureFolder.Length..])?.Value;

        var text = path switch
        {
            "/" or "/gamedownload/installcount.php" => "ok",
            "/time.php" => now.ToString("d-M-yyyy'#'H:mm:ss", CultureInfo.InvariantCulture),
            "/quillorant/base.json" => BaseRecord,
            "/quillorant/common.json" => CommonRecord,
            "/exit.html" or "/privacy.html" or "/terms.html" => Embedded.Text("text/pages" + path),
            _ => null,
        };
        return text is null ? null : Encoding.UTF8.GetBytes(text);
    }
}

/// <summary>The desktop's network: the built-in server under its own address, and the real one for any other.</summary>
internal sealed class Network(BuiltInServer builtIn) : IWeb
{
    public bool IsReachable => true;

    public Task<byte[]> Get(Uri address, int mostBytes, CancellationToken cancellation)
    {
        if (!BuiltInServer.Serves(address))
            return new HttpWeb(TimeSpan.FromSeconds(Host.Settings.TimeoutSeconds))
                .Get(address, mostBytes, cancellation);

        return builtIn.Answer(address.AbsolutePath, GameTime.LocalClock) is { } body
            ? Task.FromResult(body)
            : Task.FromException<byte[]>(new HttpRequestException("Not found.", null, HttpStatusCode.NotFound));
    }
}
