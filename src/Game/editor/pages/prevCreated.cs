/*
 * Holds what a tile of either strip shows and answers presses on it. A strip sets levelName right
 * after making the tile, and the first frame then copies it to the code label. The click handlers
 * take a press position and compare it with the buttons' rectangles on the screen. Choosing a
 * level to edit leaves its code in a static field, which outlives the tile.
 */
namespace Quillorant.Game;

/// <summary>A tile of the created levels. Its buttons only record what was asked for.</summary>
public sealed class prevCreated : Component
{
    public static bool lvledit;
    public static string overwriteLevelName = "";

    public SceneObject playBtn = null!;
    public SceneObject editlvl = null!;
    public SceneObject sharebtn = null!;
    public required SceneObject published;
    public required Picture createlvlGui;
    public required Label createdlvlcode;
    public required Label totalPlays;
    public string levelName = "";
    public string NameStringUname = "users";

    public void PlayLevel()
    {
        Log.Write("playlevel" + levelName);
        Menu.InCrateLvl = Menu.InDownloadLvl = false;
    }

    public void EditLevel()
    {
        Menu.InCrateLvl = Menu.InDownloadLvl = false;
        (overwriteLevelName, lvledit) = (levelName, true);
    }

    public void Share() => Log.Write("Share..levelName=" + levelName);

    public void clickcontrol(Vector2 pos)
    {
        var editing = SlidercreatelvlControlHorizontal.createlvledit;
        if (IsAt(playBtn) && !editing)
            PlayLevel();
        if (IsAt(editlvl) && editing)
            EditLevel();
        if (IsAt(sharebtn) && !editing)
            Log.Write("tovak sharing levelname=" + levelName);

        // The active check comes first, since a hidden button's rectangle could still contain the
        // position.
        bool IsAt(SceneObject button) => button.ActiveInScene && button.Need<Picture>().ScreenRect.Contains(pos);
    }

    protected override void OnFirstFrame() => createdlvlcode.Text = levelName;
}

/// <summary>A tile of the downloaded levels.</summary>
public sealed class prevDonloaded : Component
{
    public SceneObject playBtn = null!;
    public required Picture myLvlGui;
    public required Label downloadlvlcodetext;
    public string levelName = "";
    public bool playactive;

    public void PlayDLoadedLevel()
    {
        // Clearing playactive makes clickcontrol ignore later presses, so it acts on one press
        // only.
        Menu.InCrateLvl = Menu.InDownloadLvl = playactive = false;
        Log.Write("playlevel" + levelName);
    }

    public void Share() { }

    public void clickcontrol(Vector2 pos)
    {
        if (playactive && playBtn.Need<Picture>().ScreenRect.Contains(pos))
            PlayDLoadedLevel();
    }

    protected override void OnFirstFrame()
    {
        playactive = true;
        // A screen 1920 wide gives 1920 / 45 = 42 in whole-number division, which is then divided
        // by Display.Scale.
        Tile.SizeByScreen(downloadlvlcodetext, 45);
        downloadlvlcodetext.Text = levelName;
    }
}
