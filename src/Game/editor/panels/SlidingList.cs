namespace Quillorant.Game;

/// <summary>A row of tiles that slides into the editor's screen, and whose buttons hide during a test ride.</summary>
public abstract class SlidingList : ModeListener
{
    private const float SlideLength = 0.5f; // seconds

    /// <summary>Makes a further tile like the first.</summary>
    public Template gob = null!;

    /// <summary>The tiles. The scene gives the first.</summary>
    public readonly List<Picture> items = [];

    public SceneObject ListObject = null!;

    /// <summary>The button that stays in place.</summary>
    public SceneObject ListButton = null!;

    /// <summary>The button that slides with the list.</summary>
    public SceneObject ListButton2 = null!;

    public int slideValue;

    private Vector3 closedList;
    private Vector3 closedButton;

    /// <summary>The way that the list slides to open.</summary>
    protected abstract Vector3 Opening { get; }

    public void HideListButton() => ListButton.Active = ListButton2.Active = false;

    public override void TestingOpened()
    {
        Hide();
        After(SlideLength, HideListButton);
    }

    public override void EditorOpened()
    {
        CancelCalls(HideListButton);
        ListButton.Active = ListButton2.Active = true;
    }

    /// <summary>Adds tiles after the first, numbered from 0, until there are enough.</summary>
    internal static void FillUp(List<Picture> tiles, Template template, int count)
    {
        var first = tiles[0].Object;
        for (var i = 0; i < count - 1; i++)
        {
            var tile = template();
            tile.Name = first.Name + i;
            tiles.Add(first.Parent!.Attach(tile).Need<Picture>());
        }
    }

    protected override void OnWake() =>
        (closedList, closedButton) = (ListObject.LocalPosition, ListButton2.LocalPosition);

    protected abstract void Hide();

    /// <summary>Aims at the resting places, so that a slide that is cut short strands nothing.</summary>
    protected void Slide(bool open)
    {
        var shift = open ? Opening * slideValue : Vector3.Zero;
        Tween.MoveTo(ListObject, closedList + shift, time: SlideLength, local: true);
        Tween.MoveTo(ListButton2, closedButton + shift, time: SlideLength, local: true);
    }
}
