/*
 * Builds each record anew at every call, so a caller may change what it gets. The nested braces
 * fill the objects that the records create for themselves, and members not named here keep their
 * defaults.
 */
namespace Quillorant.Game;

/// <summary>The values that a fresh server configuration starts from.</summary>
internal static class RecordTemplates
{
    /// <summary>
    /// ADMOB stands first in MenuAds, so StartUpAdvert gives it.
    /// </summary>
    public static BaseData Base() => new()
    {
        MenuAds = [ADS.ADMOB, ADS.DRAVNIK],
        VideoAds = Networks(),
        RewardVideoAds = Networks(),
        InterstitialAds = Networks(),
        Share = { FacebookShare = Links.OwnWebPage, WhatsAppShare = Links.OwnWebPage, TwitterShare = Links.OwnWebPage },
        RatePopUp = { levelNumbers = [3, 7, 10], Coins = 100, message = "Enjoying the ride?" },
        SharePopUp = { levelNumbers = [5, 8, 9], Coins = 100, message = "Tell your friends about the game!" },
        AdsDelay = { AdToAdDelay = 30, LevelCompletedDelay = 1, LevelFailedDelay = 1 },
    };

    /// <summary>
    /// The server's address must come without a closing slash, as ServiceSettings.Server keeps it,
    /// because each path added here starts with one.
    /// </summary>
    public static CommonData Common(string server)
    {
        var (picture, page) = (server + "/games/advert.jpg", server + "/exit.html");
        return new()
        {
            MenuAd = { DravnikAd = { Landscape_Link = picture, Portrait_Link = picture } },
            ExitPage = { Landscape_Link = page, Portrait_Link = page },
            MoreGames = "Dravnik",
            MiniMoreGames = { folderLocation = server + "/games/" },
        };
    }

    /// <summary>
    /// A new list for each field, so that changing one leaves the others as they are.
    /// </summary>
    private static List<ADS> Networks() => [ADS.VUNGLE, ADS.OTHER, ADS.ADMOB];
}
