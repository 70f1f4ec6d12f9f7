namespace Quillorant.Game;

/// <summary>The overlay that covers loads which bypass the loading scene. It lives as long as the app.</summary>
public sealed class loading : Component
{
    private const int HighestPercentage = 95;
    private const string AlmostThere = "90%";

    public static string levelname = "";
    public static int Int_val;
    public static Vector3 ImgOrgPos;
    public static SceneLoad? asyncObject;

    public SceneObject? img;
    public required Label progressTxt;
    public required SceneObject bikeImg;

    public static loading? Instance { get => field.OrAbsent(); set; }

    public static void LoadTheLevel(string name)
    {
        Int_val = 0;
        Log.Write("--- loading lvl" + name);
        var load = Scenes.LoadGradually(name);

        // The load of an unknown scene never ends, and would keep the overlay up for good.
        asyncObject = Catalog.Current.HasScene(name) ? load : null;
    }

    public void HandleActive(bool on)
    {
        if (img.OrAbsent() is { } picture)
        {
            // The fade of an earlier load must not leave it invisible for the next.
            Tween.Stop(picture);
            (picture.Active, picture.Alpha) = (on, 1);
        }

        if (on)
            progressTxt.Text = AlmostThere;
    }

    protected override void OnWake()
    {
        Object.KeepAcrossScenes();
        Instance = this;
        ImgOrgPos = bikeImg.Position;
    }

    protected override void OnEnabled() => Scenes.Loaded += OnSceneLoaded;

    protected override void OnDisabled() => Scenes.Loaded -= OnSceneLoaded;

    protected override void OnFrame()
    {
        if (asyncObject is null)
            return;

        if (img is { IsDestroyed: false, ActiveInScene: false })
        {
            HandleActive(true);
            bikeImg.Position = bikeImg.Position.With(x: ImgOrgPos.X); // its height follows the window's shape
            Tween.FadeTo(img, 0, time: 0.5f, ease: Ease.InExpo);
        }

        bikeImg.Translate(new(2, 0, 0));
        progressTxt.Text = $"Loading..  {Math.Min(HighestPercentage, (int)(asyncObject.Progress * 100))} %";
    }

    private void OnSceneLoaded(string scene)
    {
        progressTxt.Text = AlmostThere;
        var raceStartHidesIt = Menu_Quillorant.IsMultiPlayer && scene.Contains("Game", StringComparison.Ordinal);
        if (!raceStartHidesIt)
            HandleActive(false);
        asyncObject = null;
    }
}
