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
            tile?.GetBelow<prevCreated>()?.levelName = codes[i];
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

        // The list is built anew at every call, so the tiles of the last call go; a blank code is no level.
        OlderTiles.Clear(downloadbuttonsholder);
        for (var i = 0; i < codes.Length; i++)
        {
            if (codes[i].Length > 0)
                OlderTiles.Place(TilePath, i, downloadbuttonsholder)?.GetBelow<prevDonloaded>()?.levelName = codes[i];
        }
    }

    protected override void OnFirstFrame() => mee = this;
}

/// <summary>Where the older strips put their tiles: a fifth and a bit of the screen apart, along their holder.</summary>
internal static class OlderTiles
{
    private const string Prefix = "tile";

    public static SceneObject? Place(string path, int index, SceneObject? holder)
    {
        if (Catalog.Load<Template>(path) is not { } template)
            return null;

        // Placed in the holder's own space, so that the row travels with the page that carries it.
        var tile = Scenes.Spawn(template, parent: holder.OrAbsent());
        tile.LocalPosition = new(index / 5.3f + 0.01f, 0.01f, 1);
        tile.Name = Prefix + (index + 1);
        return tile;
    }

    /// <summary>Takes away the tiles that a strip put in a holder.</summary>
    public static void Clear(SceneObject? holder)
    {
        if (holder.OrAbsent() is not { } parent)
            return;
        foreach (var tile in parent.Children.Where(child => child.Name.StartsWith(Prefix, StringComparison.Ordinal)).ToList())
            tile.Destroy();
    }
}
