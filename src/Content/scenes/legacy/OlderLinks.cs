namespace Quillorant.Content;

/// <summary>Where the buttons lead that the older scripts leave without an action.</summary>
public static class OlderLinks
{
    public static void MoreGames() => Log.Write("moregames");

    public static void Share() => Log.Write("share");
}
