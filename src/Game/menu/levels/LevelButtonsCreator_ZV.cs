namespace Quillorant.Game;

/// <summary>Builds the strip of level tiles each time it is shown, and takes it down again.</summary>
public sealed class LevelButtonsCreator_ZV : Component
{
    public required SliderControllerNew sliderScriptRef;
    public float spaceBetween = 5;
    public int total_W1 = 15;
    public int total_W2 = 15;

    /// <summary>The tile of level 1, which is part of the scene.</summary>
    public SceneObject tile = null!;

    /// <summary>Makes another tile like it.</summary>
    public Template tileTemplate = null!;
    public List<LevelSObject> lvlButtons = [];

    public Image[] themsSkins = [];
    public Image[] themsSkins_W2 = [];
    public int[] spritesOrder_W1 = [0, 1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12, 13, 14, 15];
    public int[] spritesOrder_W2 = [4, 4, 2, 3, 2, 2, 4, 2, 2, 6, 6, 0, 2, 1, 3, 5];
    public float currentLevelDistance;

    public static LevelButtonsCreator_ZV? mee { get => field.OrAbsent(); set; }

    /// <summary>The pictures of the current world's levels, while the strip shows.</summary>
    public Image[] _sprits { get; private set; } = [];

    /// <summary>The tile of the selected level, if the strip has one.</summary>
    public LevelSObject? SelectedTile => lvlButtons.ElementAtOrDefault(LevelSelection_Quillorant.SelectedLevel - 1);

    /// <summary>False for the first moments of a visit, in which the selected level is still the last one's.</summary>
    public bool IsTrackingFocus => lvlButtons is [.., { canCheck: true }];

    public void CreateTiles(int total)
    {
        var unlocked = SelectWorld_ZV.UnlockedLevels(SelectWorld_ZV.selectedWorld);
        var first = tile.Need<LevelSObject>();
        first.isLock = 0;
        lvlButtons.Add(first);
        for (var i = 1; i < total; i++)
        {
            var copy = first.Follower(tileTemplate, Object, i, spaceBetween);
            copy.Object.Name = "Lvl" + i;
            copy.isLock = i >= unlocked ? 1 : 0;
            lvlButtons.Add(copy);
        }

        currentLevelDistance = -spaceBetween * (unlocked - 1);
        sliderScriptRef.Begin(currentLevelDistance, length: spaceBetween * (total - 1));
        // The first tile stays in the scene from one world to the next, so it takes on each world's picture and stars.
        first.UpdateSprite();
        first.displayStars(first.Number);
    }

    public void DestroyLevels()
    {
        Tween.Stop(tile);
        foreach (var copy in lvlButtons.Skip(1))
            copy.Object.Destroy();
        lvlButtons.Clear();
        _sprits = [];
    }

    protected override void OnEnabled()
    {
        mee = this;
        if (SelectWorld_ZV.selectedWorld == 1)
            Build(themsSkins, spritesOrder_W1, total_W1);
        else if (SelectWorld_ZV.selectedWorld == 2)
            Build(themsSkins_W2, spritesOrder_W2, total_W2);
    }

    protected override void OnDisabled() => DestroyLevels();

    private void Build(Image[] skins, int[] order, int total)
    {
        _sprits = [.. order.Take(total).Select(index => skins[index])];
        CreateTiles(total);
    }
}
