using System.Text.Json.Serialization;

namespace Quillorant.Game;

/// <summary>
/// What the start scene configures the services with. An address that is left out is the usual one on the server.
/// A class and not a record, so that its secrets never print.
/// </summary>
public sealed class ServiceSettings
{
    /// <summary>The optional file in the data folder whose keys replace these defaults.</summary>
    public const string FileName = "services.json";

    /// <summary>The address under which the server inside the game answers.</summary>
    public const string BuiltInServer = "https://games.dravnik.example";

    public string Server { get; set => field = value.TrimEnd('/'); } = BuiltInServer;
    public string ProbeAddress { get => field ?? Server + "/"; set; }
    public string TimeAddress { get => field ?? Server + "/time.php"; set; }
    public string CommonDataAddress { get => field ?? Server + "/quillorant/common.json"; set; }
    public string BaseDataAddress { get => field ?? Server + "/quillorant/base.json"; set; }
    public string PrivacyAddress { get => field ?? Server + "/privacy.html"; set; }
    public string TermsAddress { get => field ?? Server + "/terms.html"; set; }

    /// <summary>How long any one request may take.</summary>
    public float TimeoutSeconds { get; set => field = Math.Clamp(value, 0.1f, 600); } = 10;

    /// <summary>Whether the start asks the player to log in, in place of the start-up advert.</summary>
    public bool ShowLogIn { get; set; }

    public bool Portrait { get; set; }

    /// <summary>The identifiers of the apps that count as installed, and are therefore not advertised.</summary>
    public string[] InstalledApps { get; set; } = [];

    public string AdsKey { get; set; } = "";
    public string AccessToken { get; set; } = "";

    /// <summary>The scene that follows the start-up.</summary>
    [JsonIgnore]
    public string NextScene { get; set; } = SceneNames.Relay;
}
