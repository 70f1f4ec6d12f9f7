/*
 * Turns a stored text of level codes into a row of tiles, one for each code. The base class splits
 * the text, makes and attaches the tiles and picks their preview pictures, while the two strips
 * choose the preference key and fill in the tiles. A strip puts itself in mee as it wakes, and the
 * hub page reaches its build method through that. A static flag, cleared on waking, keeps later
 * calls from adding the same tiles again.
 */
namespace Quillorant.Game;

/// <summary>
/// A strip with a tile for each level code of a stored list. The game reads these lists, and never writes them.
/// </summary>
public abstract class LevelStrip : Component
{
    /// <summary>Makes a tile.</summary>
    public required Template refObj;

    /// <summary>The preview picture of each sky theme.</summary>
    public required Image[] aa;

    public required ScrollBar _scroller;
    public int totalButtons;
    public SceneObject?[] iconArray = [];

    public void SetScrolValToZero() => _scroller.Value = 0;

    protected static int ThemeOf(string code) => Preferences.GetInt(code + "skyboxnumber");

    protected override void OnWake() => After(0.5f, SetScrolValToZero);

    /// <summary>
    /// Resizes totalButtons and iconArray to fit the codes, so it has to run before AddTile. A text
    /// of two characters or fewer counts as no codes: "ab" gives an empty strip, while "abc_def"
    /// gives tiles 0 and 1.
    /// </summary>
    protected string[] ReadCodes(string stored)
    {
        var codes = stored.Length > 2 ? stored.Split('_') : [];
        (totalButtons, iconArray) = (codes.Length, new SceneObject[codes.Length]);
        Log.Write($"{totalButtons}");
        return codes;
    }

    protected SceneObject AddTile(SceneObject parent, int place)
    {
        var tile = iconArray[place] = refObj();
        tile.Name = "Button" + place;
        return parent.Attach(tile);
    }

    /// <summary>
    /// A theme without a picture falls back to the first: with four pictures, theme 3 takes aa[3]
    /// and theme 4 takes aa[0]. So aa needs at least one.
    /// </summary>
    protected Image PreviewOf(string code) => aa[ThemesList.KnownTheme(ThemeOf(code), aa.Length)];
}

/// <summary>The strip of created levels.</summary>
public sealed class SlidercreatelvlControlHorizontal : LevelStrip
{
    public const string CodesKey = "createulevels";

    public static bool levelsCreated;

    /// <summary>Whether the last tile's level is unpublished.</summary>
    public static bool createlvledit;

    public required SceneObject sliderpager;
    public string[] allCreatedItes = [];

    /// <summary>
    /// Stands only until ReadCodes puts the number of stored codes here.
    /// </summary>
    public SlidercreatelvlControlHorizontal() => totalButtons = 5;

    public static SlidercreatelvlControlHorizontal? mee { get => field.OrAbsent(); set; }

    /// <summary>Builds the tiles, once in a scene.</summary>
    public void setCreatedItems()
    {
        var stored = Preferences.GetString(CodesKey);
        Log.Write("tovak allcreatedlevels=" + stored);
        allCreatedItes = ReadCodes(stored);
        if (levelsCreated)
            return;

        levelsCreated = true;
        for (var i = 0; i < totalButtons; i++)
            Fill(AddTile(sliderpager, i).Need<prevCreated>(), allCreatedItes[i]);
    }

    /// <summary>
    /// The flag is static and would outlive the strip, so it is cleared here; otherwise the strip
    /// of a newly loaded scene would stay empty.
    /// </summary>
    protected override void OnWake()
    {
        (mee, levelsCreated) = (this, false);
        base.OnWake();
    }

    private void Fill(prevCreated tile, string code)
    {
        tile.levelName = code;
        tile.totalPlays.Text = Preferences.GetString(code + "playcount");
        tile.NameStringUname = Preferences.GetString(code + "uname");
        tile.createlvlGui.Image = PreviewOf(code);
        // Only the exact text "true" counts as published. Otherwise the edit button shows, and the
        // published mark, play, share, code and play count are hidden.
        tile.editlvl.Active = createlvledit = Preferences.GetString(code + "ispublished") != "true";
        tile.published.Active = tile.playBtn.Active = tile.sharebtn.Active = !createlvledit;
        tile.totalPlays.Object.Active = tile.createdlvlcode.Object.Active = !createlvledit;
    }
}

/// <summary>The strip of downloaded levels.</summary>
public sealed class SliderControlHorizontal : LevelStrip
{
    public const string CodesKey = "ulevelss";

    public static bool levelsDownloaded;

    public required SceneObject sliderpage;
    public string[] allDownloadedItes = [];

    public SliderControlHorizontal() => totalButtons = 10;

    public static SliderControlHorizontal? mee { get => field.OrAbsent(); set; }

    /// <summary>Builds the tiles, once in a scene.</summary>
    public void setDownloadedItems()
    {
        var stored = Preferences.GetString(CodesKey);
        Log.Write("setDownloadedItem=" + stored);
        // Runs before ReadCodes, so it logs the count from before this call.
        Log.Write(totalButtons + "fff");
        allDownloadedItes = ReadCodes(stored);
        Log.Write(levelsDownloaded ? "levelsDownloaded" + levelsDownloaded : "levelsDownloaded");
        if (levelsDownloaded)
            return;

        levelsDownloaded = true;
        for (var i = 0; i < totalButtons; i++)
        {
            var (tile, code) = (AddTile(sliderpage, i).Need<prevDonloaded>(), allDownloadedItes[i]);
            Log.Write("skybox==" + ThemeOf(code));
            (tile.levelName, tile.myLvlGui.Image, tile.Object.Active) = (code, PreviewOf(code), true);
        }
    }

    protected override void OnWake()
    {
        (mee, levelsDownloaded) = (this, false);
        base.OnWake();
    }
}
