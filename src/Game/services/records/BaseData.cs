namespace Quillorant.Game;

/// <summary>A source of adverts. The last three, and the game's own SDK for "loaded", serve as load states.</summary>
public enum ADS
{
    DRAVNIK,
    OTHER,
    ADMOB,
    VUNGLE,
    IRONSOURCE,
    FACEBOOK,
    APPLOVIN,
    MOPUB,
    NONE,
    LOADING,
    NEWREQUEST,
}

/// <summary>How the next ad slot is chosen.</summary>
public enum ADSHOWINGTYPE
{
    NORMAL,
    ROTATIONAL,
    BACKUP_ROTATIONAL,
}

/// <summary>The server's record for this game. The names of its fields, nested ones too, are its JSON keys.</summary>
public sealed class BaseData
{
    public const int ExitByWebPage = 1;
    public const int ExitByGamePage = 2;

    public ADSHOWINGTYPE InterstitialAdsShowingType = ADSHOWINGTYPE.ROTATIONAL;
    public ADSHOWINGTYPE RewardedAdsShowingType = ADSHOWINGTYPE.ROTATIONAL;
    public int BackupRotationalInterstitialAdsCount;
    public int BackupRotationalRewardedAdsCount;
    public List<ADS> MenuAds = [];
    public List<ADS> VideoAds = [];
    public List<ADS> RewardVideoAds = [];
    public List<ADS> InterstitialAds = [];
    public Share Share = new();
    public RatePopUp RatePopUp = new();
    public SharePopUp SharePopUp = new();
    public AdsDelay AdsDelay = new();
    public bool isBannerAdAvailable;
    public bool isMiniBannerAdAvailable;
    public bool isAdaptiveBannerAdAvailable;
    public Version version = new();
    public bool isalterAds;
    public ExitGame ExitGame = new();
    public int exitPageAdType;

    public ADS StartUpAdvert() => MenuAds is [var first, ..] ? first : ADS.NONE;
}

/// <summary>The links that are shared to each app.</summary>
public sealed class Share
{
    public string FacebookShare = "";
    public string WhatsAppShare = "";
    public string TwitterShare = "";
}

/// <summary>When the player is asked for a rating.</summary>
public sealed class RatePopUp
{
    public bool isEnabled;
    public List<int> levelNumbers = [];
    public string message = "";
    public int Coins;
    public bool isNotNowButton;
}

/// <summary>When the player is asked to share the game.</summary>
public sealed class SharePopUp
{
    public List<int> levelNumbers = [];
    public string message = "";
    public int Coins;
}

/// <summary>The delays of the timed interstitials, in seconds.</summary>
public sealed class AdsDelay
{
    public float AdToAdDelay;
    public float LevelCompletedDelay;
    public float LevelFailedDelay;
}

/// <summary>The app's current version.</summary>
public sealed class Version
{
    public string armv7 = "";
    public string x86 = "";
}

/// <summary>The picture and the app of the game's exit page.</summary>
public sealed class ExitGame
{
    public string gameLink = "";
    public string gamePackage = "";
}
