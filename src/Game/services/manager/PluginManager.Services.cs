using static Quillorant.Game.GooglePlayGamesHandler;
using Page = Quillorant.Game.AnalyticsHandler_Dravnik.Page;

namespace Quillorant.Game;

// The operations that pass through to the other services, so that the game calls one object.
public sealed partial class PluginManager
{
    public bool IsRated => Preferences.Has(GameConstants_Dravnik.RATED);

    private static GooglePlayGamesHandler? Games => GooglePlayGamesHandler.Instance;

    private static AnalyticsHandler_Dravnik? Analytics => AnalyticsHandler_Dravnik.Instance;

    /// <summary>Whether the configuration asks for a rating after this level, and none has been given.</summary>
    public static bool IsRatingDue(int levelNumber) =>
        Configuration?.RatePopUp is { isEnabled: true } prompt
        && prompt.levelNumbers.Contains(levelNumber)
        && GameDataHandler.Instance?.GameData is { isRated: false };

    public void ShowToast(string msg)
    {
        if (toastPopUp.OrAbsent() is { } panel)
        {
            panel.GetBelow<Label>()?.Text = msg;
            BridgeManager_Dravnik.Instance?.ToastContent(msg);
            ToastPopupScript.Instance?.ShowToast();
        }
        else
        {
            Bridge?.ShowToast(msg);
        }
    }

    public IEnumerator<Wait> ShowDelayToast(float Delaytime, string msg)
    {
        yield return Wait.Seconds(Delaytime);
        Instance?.ShowToast(msg);
    }

    /// <summary>A toast with the current language's text of a key.</summary>
    public void ShowLocalisedToast(string key) => ShowToast(LanguageHandler.GetCurrentLanguageText(key));

    public void NativeShare(NativeShare nativeShare) => Bridge?.NativeSharing(nativeShare);

    public void ShowLoading() => Bridge?.ShowLoading();

    public void DismissLoading() => Bridge?.DismissLoading();

    public void ShowSharePopUp()
    {
        if (Configuration is { } data)
            Bridge?.ShowAlertDialog(data.SharePopUp.message, "Share", "Cancel", NativeDialogType.SHAREPOPUP);
    }

    public void ShowSharePopUp(int levelNumber)
    {
        if (Configuration?.SharePopUp.levelNumbers.Contains(levelNumber) == true)
            ShowSharePopUp();
    }

    public void ShowRatePopUp()
    {
        if (Configuration is not null)
            Bridge?.ShowAlertDialog("Please Rate this game", "Rate US", "Cancel", NativeDialogType.RATEPOPUP);
    }

    public void ShowRatePopUp(int levelNumber)
    {
        if (IsRatingDue(levelNumber))
            ShowRatePopUp();
    }

    public void RateUS() => Links.OpenStorePage(Host.AppIdentifier);

    public void MoreGames()
    {
        if (ServerDataHandler.Instance?.CommonData?.MoreGames is not { } listing)
            return;

        if (listing.Contains('.'))
            Links.OpenStorePage(listing);
        else
            Links.OpenPublisher(listing);
    }

    public void ExitPage()
    {
        SliderMenuAdHandler.Instance?.ShowMoreGamesSideOff();
        BridgeManager_Dravnik.Instance?.ShowExitPage();
    }

    public IEnumerator<Wait> loadExitGameTexture() =>
        Downloads.Picture(Configuration?.ExitGame.gameLink, picture => gameExitTexture = picture);

    public void ShowAcheivments() => Games?.SignIn(SignInType.ACHEIVMENTS);

    public void ShowLeaderboard() => Games?.SignIn(SignInType.LEADERBOARD);

    public void UnlockAchievment(string id) => Games?.ReportProgress(id, Achievements.Complete);

    public void PushScoreToLeaderboard(string id, long score) => Games?.ReportScore(id, score);

    public void GoogleSignIn()
    {
        if (Games is { isSignIn: true })
            Games.Logout();
        else
            GoogleSignInOnStart();
    }

    public void GoogleSignInOnStart() => Games?.SignIn(SignInType.NONE);

    public void OnSignIn(bool isSignIn) => BridgeManager_Dravnik.Instance?.OnSignInEvent(isSignIn);

    public void OnSignOut(bool isSignIn) => OnSignIn(isSignIn);

    public void Login(int loginType) => LoginHandler.Instance!.Login((LoginHandler.LoginType)loginType);

    public void SetReachedPage(Page page) => Analytics?.SetReachedPage(page);

    public void SetReachedPage(Page page, int levelNo) => Analytics?.SetReachedPage(page, levelNo);

    public void SetReachedPage(string page) => Analytics?.SetReachedPage(page);

    public void SetReachedPage(string page, int levelNo) => Analytics?.SetReachedPage(page, levelNo);

    public void OnGifAdLoaded() => GifAdLoadingHandler.Instance?.isDownloaded = true;

    /// <summary>Logs the records that a new server starts from.</summary>
    public void CreateDefaultServerJSON()
    {
        Log.Write(RecordJson.Write(RecordTemplates.Common(Host.Settings.Server)));
        Log.Write(RecordJson.Write(RecordTemplates.Base()));
    }
}
