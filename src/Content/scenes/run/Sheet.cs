namespace Quillorant.Content;

/// <summary>
/// The layout that the pause, fail and skip screens share: a picture on the left, buttons on the right.
/// </summary>
public static class Sheet
{
    private const float ColumnX = 212;

    public static Vector2 Size => new(860, 440);

    public static Vector2 PictureAt => new(-200, 14);

    /// <summary>Where a line or two counters go, below the picture.</summary>
    public static Vector2 Caption => new(PictureAt.X, -176);

    public static Vector2 MainButtonSize => new(364, 92);

    public static Vector2 ButtonSize => new(356, 72);

    /// <summary>A place in the column of buttons.</summary>
    public static Vector2 Column(float y, float offset = 0) => new(ColumnX + offset, y);

    /// <summary>The number of the level being ridden, on a pill.</summary>
    public static SceneObject LevelPill(this SceneObject parent, Vector2 at)
    {
        var pill = parent.Picture("Level", Faces.Pill(new(180, 52)), at).Object;
        var style = Theme.Heading.Sized(28);
        pill.Label("Level", new(-28, 0), new(92, 36), style, Align.Right);
        pill.Readout("Number", new(52, 0), new(48, 36), style.In(Theme.Gold), Align.Left,
            $"{LevelSelection_Quillorant.SelectedLevel}");
        pill.Active = LevelSelection_Quillorant.SelectedLevel > 0;
        return pill;
    }

    /// <summary>The level and its keys so far, below the picture.</summary>
    public static SceneObject RunSoFar(this SceneObject panel)
    {
        var row = panel.Group("Run so far", Caption);
        row.LevelPill(new(-100, 0));
        row.KeyRow(new(95, 0));
        return row;
    }
}
