namespace Quillorant.Game;

/// <summary>The menu's icon of another of the maker's games, and the slider panel that it opens.</summary>
public sealed class SliderMenuAdHandler : Component
{
    public SceneObject SliderMenuAd = null!;
    public Picture SliderMenuAdIcon = null!; // its parent is its frame

    /// <summary>How round the icon's corners are cut, as a share of its side, so that it sits within its frame.</summary>
    public float iconCornerShare;
    public List<Picture> Dots = [];

    /// <summary>The games that are not installed.</summary>
    public List<string> pkgs = [];

    /// <summary>The entry of <see cref="pkgs"/> that the icon shows.</summary>
    public int iconIndex;

    private readonly CallMethod entry;

    public SliderMenuAdHandler() => entry = new() { fun = OnSliderAdClose };

    public static SliderMenuAdHandler? Instance { get => field.OrAbsent(); set; }

    private static GameData? Record => GameDataHandler.Instance?.GameData;

    /// <summary>
    /// While the server offers the slider, only its current list will do; otherwise any that was kept.
    /// </summary>
    private static bool HasList =>
        PluginManager.IsOnline && ServerDataHandler.Instance?.CommonData?.MiniMoreGames is { isEnabled: true } offered
            ? Record?.miniMoregames is not null && Record.miniMoregamesVersion == offered.version
            : Record?.miniMoregames is [_, ..];

    /// <summary>The committed games that are not installed, each with the number of its picture files.</summary>
    public static IEnumerable<(int FileIndex, string Package)> Candidates() => (Record?.miniMoregames ?? []).Index()
        .Where(game => DravnikLibHandler_Dravnik.Instance?.IsGameAlreadyInstalled(game.Item) != true);

    public void ShowMenuAdIcon()
    {
        if (!HasList)
            return;
        pkgs = [.. pkgs.Union(Candidates().Select(game => game.Package))];
        ShowRandomIcon();
    }

    public void ShowMenuAdSlider()
    {
        if (HasList)
            Open();
    }

    public void OnIconClick()
    {
        Open();
        SliderView_Dravnik.Instance?.Show(pkgs.ElementAtOrDefault(iconIndex));
    }

    public void OnSliderAdClose()
    {
        StackManager.Remove(entry);
        SliderMenuAd.Active = false;
        ShowRandomIcon();
    }

    public void ShowMoreGamesSideOff() => ShowIcon(false);

    protected override void OnWake() => Instance = this;

    private void Open()
    {
        SliderMenuAd.Active = true;
        StackManager.Push(entry);
    }

    private void ShowRandomIcon()
    {
        if (pkgs.Count == 0 || Record?.miniMoregames is not { } games)
            return;

        iconIndex = Dice.Cosmetic.Range(0, pkgs.Count);
        SliderMenuAdIcon.Image = Downloads.StoredPicture(DownloadMiniGamesTask.IconFile(games.IndexOf(pkgs[iconIndex])))
            ?.WithRoundedCorners(iconCornerShare);
        ShowIcon(SliderMenuAdIcon.Image is not null);
    }

    private void ShowIcon(bool on) => SliderMenuAdIcon.Object.Active = SliderMenuAdIcon.Object.Parent!.Active = on;
}
