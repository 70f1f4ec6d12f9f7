/*
 * Arms the next placement: a press sets a static flag that InventoryList reads and clears, while
 * the piece's name comes from the group's button.
 */
namespace Quillorant.Game;

/// <summary>A sub-type button, which arms the placement.</summary>
public sealed class InventoryObject : Component
{
    public static bool objectSelected;

    public Inventory? inventoryRef;
    public required InventoryList inventoryListRef;
    public InventoryObjectBase? inventoryObjBaseRef;
    public string objectName = "";
    public int objSubIndex;

    public void selectObject()
    {
        objectSelected = true;
        Log.Write("objectSelected  " + objectSelected);
        inventoryListRef.OnlyShowHintText();
        // Skipped when no tutorial is running.
        Tutorialhelp.Running?.Advance(from: Tutorialhelp.Choosing);
    }
}
