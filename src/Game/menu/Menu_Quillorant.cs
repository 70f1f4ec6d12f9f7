/*
 * Shows the main menu page while a camera flies along its points with its aim on the bike, and
 * hands control to the other pages. Open slides the buttons in and records in iAmIn that the
 * player is here; the ways to the level, world and settings pages call Close first, which hides
 * the page and clears IsMultiPlayer. The static fields outlive a scene load, so a value stays
 * until code resets it. OnWake publishes the page as instance, through which the menu's shell
 * reaches it.
 */
namespace Quillorant.Game;

/// <summary>The values of <see cref="Menu_Quillorant.iAmIn"/>.</summary>
public static class MenuPlaces
{
    public const string Main = "menu";
    public const string Garage = "upgrade";
    public const string Levels = "LevelSelection";
}

/// <summary>The main page, and the flags that the menu shares with the ride.</summary>
public sealed class Menu_Quillorant : Component
{
    private const int FlightTime = 7;
    private const float FlyInTime = 2;
    private const float TitleHeadroom = 95;

    public static bool IsMultiPlayer;
    public static bool goingtoFail;
    public static int keyCollectedNumber;
    public static bool watchVideoBtnClicked;
    public static string iAmIn = MenuPlaces.Main;
    public static bool isAuthenticated;
    public static bool signInFromLB;
    public static bool signInFromAch;

    public LevelSelection_Quillorant lvlSelection = null!;
    public Settings_Quillorant settingsRef = null!;
    public UserLevels_ZV userLevelsScriptRef = null!;
    public SelectWorld_ZV selectWorldRef = null!;
    public SelectMultiPlayerWorld selectMultiPlayerWorldRef = null!;
    public logInPage_ZV loginScriptRef = null!;
    public required SceneObject menuSet;
    public SceneObject[] objectsType1 = []; // from the left
    public SceneObject[] objectsType2 = []; // from below
    public SceneObject[] objectsType3 = []; // from the right
    public SceneObject titleNew = null!;
    public Label signInBtn = null!;
    public float moveValue = 150;
    public required SceneObject myCamera;
    public required SceneObject MyBike;
    public SceneObject[] Mypoints = []; // the camera's flight

    public static Menu_Quillorant? instance { get => field.OrAbsent(); set; }

    public void Open(float delay)
    {
        IronSourceHandler.Instance?.ShowBanner(false, BannerPosition.TOP);
        // True on a fresh start, as iAmIn begins as Main: the shell's delay of 5 becomes 7, so the
        // title comes at 6 seconds and the rows at 7, the length of the camera's flight. iAmIn is
        // set only at the end of this method; set before this test, it would add the two seconds
        // to every opening.
        if (iAmIn == MenuPlaces.Main)
            delay += 2;

        Object.Active = true;
        // A delay below 1 would turn negative here, so it is held at 0.
        Entrance.Slide([titleNew], y: moveValue + TitleHeadroom, time: FlyInTime, delay: MathF.Max(0, delay - 1));
        Entrance.Slide(objectsType1, x: -moveValue, time: FlyInTime, delay: delay);
        Entrance.Slide(objectsType2, y: -moveValue, time: FlyInTime, delay: delay);
        Entrance.Slide(objectsType3, x: moveValue, time: FlyInTime, delay: delay);
        menuSet.Active = true;
        After(delay + FlyInTime, checkAuthentication);
        iAmIn = MenuPlaces.Main;
    }

    public void Close()
    {
        Object.Active = false;
        IsMultiPlayer = false;
    }

    public bool isMenuOpen() => Object.ActiveInScene;

    public void OpenLevelSelection()
    {
        Close();
        lvlSelection.Open();
    }

    public void OpenWorldSelection(bool isMultiPlayer)
    {
        // Close clears IsMultiPlayer, so the choice comes from the parameter, and a page opened
        // after it can set the flag without losing it.
        Close();
        if (isMultiPlayer)
            selectMultiPlayerWorldRef.Open();
        else
            selectWorldRef.Open();
    }

    /// <summary>Goes on from the pop-up before the races to the race worlds.</summary>
    public void OpenLogInPop()
    {
        instance?.OpenWorldSelection(isMultiPlayer: true);
        loginScriptRef.Close();
    }

    public void OpenSettings()
    {
        Close();
        settingsRef.Open();
    }

    public void OpenUserLevels()
    {
        userLevelsScriptRef.Open();
        // This path does not go through Close, so it clears the flag itself.
        IsMultiPlayer = false;
    }

    public void showAchivs()
    {
        PluginManager.Instance?.ShowAcheivments();
    }

    public void showLBs()
    {
        PluginManager.Instance?.ShowLeaderboard();
    }

    public void SignInOrOut()
    {
        BtnAct_AdsRelated.myScript?.Call_Authenticate();
    }

    public void changeSignInSkin()
    {
        // A missing handler counts as signed out. The text changes only when this method is
        // called.
        signInBtn.Text = GooglePlayGamesHandler.Instance is { isSignIn: true } ? "Sign Out" : "Sign In";
    }

    public void MoreGames()
    {
        BtnAct_AdsRelated.myScript?.Call_MoreGames();
    }

    /// <summary>A hook for after the game has been rated.</summary>
    public void CheckRateButton() { }

    /// <summary>A hook for when the buttons have arrived.</summary>
    public void checkAuthentication() { }

    /// <summary>A hook for buttons that leave the scene.</summary>
    public void GotoScene() { }

    public void camToLongView(int timeToGo) =>
        Tween.MoveAlong(myCamera, [.. Mypoints.Select(point => point.Position)], timeToGo, ease: Ease.InQuad);

    protected override void OnWake() => instance ??= this;

    protected override void OnFirstFrame()
    {
        camToLongView(FlightTime);
        signInFromLB = signInFromAch = false;
        // Half the visible height replaces the preset distance; an Open that runs before this
        // slides by the preset one.
        moveValue = Canvas.VisibleSize.Y / 2;
        After(0.5f, changeSignInSkin);
        PluginManager.Instance?.RequestRewardedVideoAd();
    }

    /// <summary>
    /// The flight is given only positions, so the camera is turned to the bike anew in each frame.
    /// </summary>
    protected override void OnAfterFrame() => myCamera.LookAt(MyBike.Position);
}
