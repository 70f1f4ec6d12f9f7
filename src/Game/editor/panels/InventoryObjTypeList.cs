namespace Quillorant.Game;

/// <summary>
/// The small list below a group's button. Whichever of its buttons is tapped, the group decides the piece.
/// </summary>
public sealed class InventoryObjTypeList : Component
{
    /// <summary>Makes a further button like the first.</summary>
    public Template gob = null!;

    /// <summary>The buttons. The scene gives the first.</summary>
    public readonly List<Picture> items = [];

    public readonly string[] objectNames = [.. Shapes, "Booster", "bomb"];

    /// <summary>The buttons' pictures for each group.</summary>
    public required INVObjTypes[] ObjImagesArr;

    public int total = 2;

    public static InventoryObjTypeList? mee { get => field.OrAbsent(); set; }

    internal static string[] Shapes =>
    [
        "BoxBiglThin", "BoxSmallThin", "Curve90", "One4CircleSmall", "One4Circle", "Ramp", "InsideCurve", "SmallCone",
        "HalfCircle", "BoxAngle", "BoxSmallThick", "BoxBiglThick", "HalfRamp", "BigCone", "CurveConeSmall",
        "CurveConeLong", "CircleRotater", "circle",
    ];

    public IEnumerator<Wait> AssignTextures(int _index, float delay)
    {
        yield return Wait.Seconds(delay);
        Log.Write("assignTextures to sub types of objects");
        for (var i = 0; i < total; i++)
        {
            items[i].Image = ObjImagesArr[_index].ObjImages[i];
            var subType = items[i].Object.Need<InventoryObject>();
            (subType.objectName, subType.objSubIndex) = (objectNames[i], i);
        }
    }

    // The list is carried off by the bar, so it has nothing to do when that closes or the mode changes.
    public void HideInventorySubList() { }

    public void TestingOpened() { }

    public void EditorOpened() { }

    protected override void OnFirstFrame()
    {
        mee = this;
        SlidingList.FillUp(items, gob, total);
        ThemesList.isThemesOpenEvent += HideInventorySubList;
        MainView.IsTestingModeEvent += TestingOpened;
        MainView.IsEditorModeEvent += EditorOpened;
    }

    protected override void OnDisabled()
    {
        ThemesList.isThemesOpenEvent -= HideInventorySubList;
        MainView.IsTestingModeEvent -= TestingOpened;
        MainView.IsEditorModeEvent -= EditorOpened;
    }

    public sealed record INVObjTypes(Image[] ObjImages);
}
