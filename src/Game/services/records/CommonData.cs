namespace Quillorant.Game;

/// <summary>The server's record for all of the maker's games. The names of its fields are its JSON keys.</summary>
public sealed class CommonData
{
    public MenuAd MenuAd = new();
    public ExitPage ExitPage = new();
    public string MoreGames = ""; // an app identifier when it holds a dot, otherwise a publisher
    public MiniMoreGames MiniMoreGames = new();
    public GifAd GifAd = new();
}

/// <summary>The start-up house advert.</summary>
public sealed class MenuAd
{
    public List<string> excludeMenuAds = [];
    public Dravnik DravnikAd = new();
}

/// <summary>The picture and the app of the start-up house advert.</summary>
public sealed class Dravnik
{
    public string Landscape_Link = "";
    public string Portrait_Link = "";
    public string PackageName = "";
}

/// <summary>The addresses of the exit web page.</summary>
public sealed class ExitPage
{
    public string Landscape_Link = "";
    public string Portrait_Link = "";
}

/// <summary>The games of the more-games slider. A new version has their pictures downloaded again.</summary>
public sealed class MiniMoreGames
{
    public bool isEnabled;
    public string folderLocation = "";
    public List<string> miniGamesPkg = [];
    public int version;
}

/// <summary>The video house advert.</summary>
public sealed class GifAd
{
    public string gameGifLink = "";
    public string gamePackage = "";
    public string gameName = "";
}
