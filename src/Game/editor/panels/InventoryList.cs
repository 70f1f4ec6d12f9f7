/*
 * Slides the inventory bar in and out and turns a press on the scene into a new piece. A group
 * button stores the piece's name in objectNameToCreate, a sub-type button sets
 * InventoryObject.objectSelected, and a press off the widgets then starts createSelectedObject,
 * which needs both. Opening the bar raises an event that closes the themes panel, and the themes
 * panel's event closes the bar. The open state and the name are static and are reset on the first
 * frame.
 */
namespace Quillorant.Game;

/// <summary>The bar of piece groups. Once a piece is armed, the next press below the bar places it.</summary>
public sealed class InventoryList : SlidingList
{
    private const float PlacingHeight = 0.7f; // of the screen

    /// <summary>
    /// The index links a name with its tile, its picture in ObjImages and the group's id, so a
    /// change of order has to be made in the pictures as well.
    /// </summary>
    public static readonly string[] objectNames =
    [
        "Long1", "Long2", "Long3", "Up1", "Up2", "Up4", "Pipe1", "Pipe2", "SavePoint", "Bomb1", "Chain1",
        "train bogi", "Ramp10", "Ramp2", "Container1", "AnimType2", "AnimType1", "AnimType5", "AnimType4",
        "AnimType6", "BalancingTrack", "FallingTrack",
    ];

    public static bool isOpen;
    public static string objectNameToCreate = "";

    public required Inventory inventoryScript;
    public ScrollBar _scrollBar = null!;
    public SceneObject ObjectHintText = null!;

    public InventoryList() => slideValue = 180;

    public delegate void isInventoryOpen();

    public delegate void isInventoryClose();

    public static event isInventoryOpen? isInventoryOpenEvent;

    public static event isInventoryClose? isInventoryCloseEvent;

    public static InventoryList? mee { get => field.OrAbsent(); set; }

    protected override Vector3 Opening => -Vector3.UnitY;

    /// <summary>Opens the bar, or closes it.</summary>
    public void ShowInventoryList()
    {
        Slide(open: !isOpen);
        // isOpen keeps its old value until the end, so true here means that the bar is closing.
        if (isOpen)
        {
            isInventoryCloseEvent?.Invoke();
        }
        else
        {
            isInventoryOpenEvent?.Invoke();
            HideObjectHintText();
            InventoryObject.objectSelected = false;
        }

        isOpen = !isOpen;
    }

    public void HideInventoryList()
    {
        Log.Write("hide Inventory " + isOpen);
        if (!isOpen)
            return;

        Slide(isOpen = false);
        HideObjectHintText();
        isInventoryCloseEvent?.Invoke();
    }

    public override void TestingOpened()
    {
        base.TestingOpened();
        // Repeated here because HideInventoryList returns early when the bar is already closed.
        HideObjectHintText();
        InventoryObject.objectSelected = false;
    }

    public void AssignTextures()
    {
        for (var i = 0; i < objectNames.Length; i++)
        {
            items[i].Image = inventoryScript.ObjImages[i];
            var group = items[i].Object.Need<InventoryObjectBase>();
            (group.objectName, group.id) = (objectNames[i], i);
        }

        _scrollBar.Value = 0;
    }

    public void ShowObjectHintText() => ObjectHintText.Active = !ObjectHintText.Active;

    public void OnlyShowHintText() => ObjectHintText.Active = true;

    public void HideObjectHintText() => ObjectHintText.Active = false;

    public IEnumerator<Wait> createSelectedObject()
    {
        yield return Wait.Seconds(0.1f);
        var isArmed = InventoryObject.objectSelected && objectNameToCreate != "";
        // The pointer is read after the wait, not at the press. On a screen 1000 high, a height of
        // 699 places the piece and 700 does not.
        if (!isArmed || MainView.nowinTestMode || Input.Pointer.Y >= PlacingHeight * Display.Height)
            yield break;

        inventoryScript.creatObject(objectNameToCreate);
        HideObjectHintText();
        // Disarming limits a choice to one piece, though the name is kept.
        InventoryObject.objectSelected = false;
    }

    protected override void Hide() => HideInventoryList();

    protected override void OnEnabled()
    {
        base.OnEnabled();
        ThemesList.isThemesOpenEvent += HideInventoryList;
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        ThemesList.isThemesOpenEvent -= HideInventoryList;
    }

    protected override void OnFirstFrame()
    {
        (mee, isOpen, objectNameToCreate) = (this, false, "");
        FillUp(items, gob, objectNames.Length);
        After(1, AssignTextures);
        // isOpen is false by now, so this toggle opens the bar.
        ShowInventoryList();
    }

    protected override void OnFrame()
    {
        if (Input.PointerPressed && !Input.PointerIsOverWidget)
            StartRoutine(createSelectedObject());
    }
}
