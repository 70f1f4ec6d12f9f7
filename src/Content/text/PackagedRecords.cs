namespace Quillorant.Content;

/// <summary>The copies of the two configuration records that come with the game.</summary>
public static class PackagedRecords
{
    public static string Base => Read("BaseData");

    public static string Common => Read("CommonData");

    private static string Read(string name) => Embedded.Text($"text/{name}.txt")
        .Replace("{version}", Host.AppVersion)
        .Replace("{server}", ServiceSettings.BuiltInServer)
        .Replace("{store page}", Links.OwnWebPage);
}
