namespace Quillorant.Game;

/// <summary>A tile of the level strip. Near the focus point it grows, and its level is the selected one.</summary>
public sealed class LevelSObject : Component
{
    private const int FocusReach = 3;
    private const float FocusedScale = 1.5f;
    private const float LockedAlpha = 0.3f;

    public required SceneObject objToCheck; // the focus point
    public required Label lvlNumber;
    public required Picture skin;
    public LevelButtonsCreator_ZV? levelsBtnCreatorRef;
    public required SceneObject star1;
    public required SceneObject star2;
    public required SceneObject star3;
    public SceneObject? padlock;
    public int isLock;
    public bool canCheck;

    public static LevelSObject? instance { get => field.OrAbsent(); set; }

    public bool IsLocked => isLock == 1;

    /// <summary>The level's, as its label shows it.</summary>
    public int Number { get => field > 0 ? field : field = int.Parse(lvlNumber.Text); }

    public void UpdateSprite()
    {
        if (levelsBtnCreatorRef?._sprits.ElementAtOrDefault(Number - 1) is { } picture)
            skin.Image = picture;
    }

    public void displayStars(int LvlNum)
    {
        var stars = StoreManager.StarsOf(SelectWorld_ZV.selectedWorld, LvlNum);
        (star1.Active, star2.Active, star3.Active) = (stars >= 1, stars >= 2, stars >= 3);
    }

    public void ActiveChecking() => canCheck = true;

    /// <summary>The distance to the focus point, in whole units.</summary>
    public int checkFocusedBtn() => (int)MathF.Round(Vector3.Distance(Object.Position, objToCheck.Position));

    /// <summary>Makes the tile that stands a number of places after this first one.</summary>
    internal LevelSObject Follower(Template template, SceneObject parent, int places, float spacing)
    {
        var copy = template().Need<LevelSObject>();
        copy.lvlNumber.Text = (places + 1).ToString();
        copy.Object.LocalPosition = Object.LocalPosition + Vector3.UnitX * (spacing * places);
        parent.Attach(copy.Object);
        return copy;
    }

    protected override void OnFirstFrame()
    {
        instance = this;
        After(0.5f, ActiveChecking);
        UpdateSprite();
        displayStars(Number);
        padlock?.Active = IsLocked;
    }

    protected override void OnAfterFrame()
    {
        if (!canCheck)
            return;

        var isFocused = checkFocusedBtn() <= FocusReach;
        var scale = new Vector3(isFocused ? FocusedScale : 1);
        if (Object.LocalScale != scale)
            Tween.ScaleTo(Object, scale, time: 0.5f);
        if (isFocused)
            LevelSelection_Quillorant.SelectedLevel = Number;
        skin.Color = skin.Color.WithAlpha(IsLocked ? LockedAlpha : 1);
    }
}
