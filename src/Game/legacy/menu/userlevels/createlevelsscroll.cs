namespace Quillorant.Game;

/// <summary>The older strip of the player's own levels, built from the stored codes each time it is asked.</summary>
public sealed class createlevelsscroll : Component
{
    public const string TilePath = "Createlvlgroup";

    public static createlevelsscroll? mee { get => field.OrAbsent(); set; }

    public SceneObject?[] Tiles = new SceneObject?[20];
    public SceneObject? createbuttonsholder;
    public Picture? hitareaforbuttons;
    public int count;
    public Image[] aaa = [];
    public float alphaa = 1;
    public int newCount = 1;

    public void setCreatedItems()
    {
        var stored = Preferences.GetString(SlidercreatelvlControlHorizontal.CodesKey);
        Log.Write("creating previous level box Items" + stored);
        var codes = stored.Split('_');
        for (var i = 0; i < codes.Length; i++)
        {
            // A short code keeps its place empty.
            if (codes[i].Length <= 2)
                continue;
            var tile = OlderTiles.Place(TilePath, i, createbuttonsholder);
            Log.Write(tile?.Name ?? "");
            tile?.Get<prevCreated>()?.levelName = codes[i];
        }
    }

    protected override void OnFirstFrame() => mee = this;
}

/// <summary>The older strip of downloaded levels, built from the stored codes each time it is asked.</summary>
public sealed class downloadlevelsscroll : Component
{
    public const string CodesKey = "ulevels";
    public const string TilePath = "Downloadlevelsicon";

    public static downloadlevelsscroll? mee { get => field.OrAbsent(); set; }

    public SceneObject? downloadbuttonsholder;
    public Picture? hitareaforbuttons;
    public int count;
    public Image[] aa = [];
    public float alphaa = 1;
    public int newCount = 1;

    public void setDownloadedItems()
    {
        var stored = Preferences.GetString(CodesKey);
        var codes = stored.Split('_');
        Log.Write("user player pref==" + stored);
        for (var i = 0; i < codes.Length; i++)
            OlderTiles.Place(TilePath, i, downloadbuttonsholder)?.Get<prevDonloaded>()?.levelName = codes[i];
    }

    protected override void OnFirstFrame() => mee = this;
}

/// <summary>Where the older strips put their tiles: a fifth and a bit of the screen apart.</summary>
internal static class OlderTiles
{
    public static SceneObject? Place(string path, int index, SceneObject? holder)
    {
        if (Catalog.Load<Template>(path) is not { } template)
            return null;
        var at = new Vector3(index / 5.3f + 0.01f, 0.01f, 1);
        var tile = Scenes.Spawn(template, at, Quaternion.Identity, holder.OrAbsent());
        tile.Name = "tile" + (index + 1);
        return tile;
    }
}
