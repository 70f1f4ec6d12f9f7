namespace Quillorant.Game;

/// <summary>The button of a piece group, which drops the sub-type list below itself.</summary>
public sealed class InventoryObjectBase : Component
{
    // In widths of the layout, from the button.
    public const float ListDrop = 0.18f;
    private const float ListRise = 0.5f;

    public string objectName = "";
    public required SceneObject InvSubObjList;
    public required InventoryObjTypeList InvObjTypeListRef;
    public int id;

    public void OpenSubTypes()
    {
        selectObjectName();
        Tween.Stop(InvSubObjList);
        CloseSubTypes();

        // Relative to the list's parent, which may be sliding away.
        Tween.MoveTo(InvSubObjList, y: InvSubObjList.LocalPosition.Y - (ListRise + ListDrop) * Canvas.LayoutSize.X,
            time: 0.5f, local: true);
        StartRoutine(InvObjTypeListRef.AssignTextures(id, 0.2f));
    }

    public void selectObjectName() => InventoryList.objectNameToCreate = objectName;

    public void CloseSubTypes() =>
        InvSubObjList.Position = Object.Position + Vector3.UnitY * ListRise * Canvas.LayoutSize.X;
}
