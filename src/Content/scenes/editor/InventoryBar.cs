/*
 * Builds the editor's sliding bar of piece groups and the card of choices that goes with a group.
 * AddTo makes the inventory and its list script first, then the buttons, the card and the
 * scrolling strip, and wires them to each other as it goes. The list and the card are both given a
 * factory for their buttons (gob), which reads how many items exist to know which button comes
 * next. A new button must therefore join items before its factory runs again.
 */
using SkiaSharp;

namespace Quillorant.Content;

/// <summary>The bar of piece groups along the top, with the card that drops from the chosen one.</summary>
public sealed record InventoryBar(InventoryList List, ScrollStrip Strip, Button Toggle)
{
    /// <summary>
    /// The bar and its closing tab are laid out this far above their open places, and the list
    /// takes the same number as slideValue, so they must change together. The tab, for one, starts
    /// at 226 + 240 = 466.
    /// </summary>
    private const int Slide = 240;
    private const float Row = 308;

    /// <summary>How far from the middle the card of sub-types can be and still lie on the screen.</summary>
    private const float CardReach = 514;

    public static Vector2 TileSize => new(98, 86);

    private static Vector2 ChoiceSize => new(104, 80);

    public static InventoryBar AddTo(SceneObject screen)
    {
        var inventory = screen.Add(
            new Inventory { ObjImages = [.. InventoryList.objectNames.Select(name => Pieces.Tile(name, TileSize))] });
        var top = screen.Along(Side.Top);
        var list = top.Add(new InventoryList { inventoryScript = inventory, slideValue = Slide });
        list.ListButton = top.Button(
            "Pieces", new(-534, 312), list.ShowInventoryList, Theme.Secondary, new(190, 64), "plus").Object;

        var toggle = top.PictureButton(
            "Close pieces", EditorWidgets.Tab, new(470, 226 + Slide), list.ShowInventoryList);
        toggle.Object.Icon("left", new(0, -2), 24).Object.LocalAngles = new(0, 0, -90);
        (list.ListButton2, list.ListObject) = (toggle.Object, top.Group("Inventory", new(0, Slide)));

        // Needs ListObject, set just above, as the card's ancestor, and must come before the
        // strip, whose buttons refer to the choices.
        var choices = AddChoices(list);
        list.ListObject.Panel("Bar", new(-46, 318), new(1182, 156));
        var strip = list.ListObject.ScrollStrip("Groups", new(-48, Row), new(1160, 92), pitch: 104);
        (list._scrollBar, list.gob) =
            (strip.Bar, () => GroupButton(InventoryList.objectNames[list.items.Count], choices));
        // The factory runs before Add, so with items empty it makes the button of objectNames[0],
        // and the next call makes that of objectNames[1].
        list.items.Add(strip.Items.Attach(list.gob()).Need<Picture>());
        list.ObjectHintText = screen.Along(Side.Bottom).Hint("Click where the piece should go", Theme.Gold);
        list.ObjectHintText.Active = false;
        return new(list, strip, toggle);
    }

    /// <summary>The face of the choice that says what it does: a green button with the piece from the side.</summary>
    public static Image PlaceFace(string group) => Faces.Shared(("place", group), ChoiceSize, canvas =>
    {
        canvas.DrawImage(Faces.Button(ChoiceSize, Theme.Reward), new(0, 0, ChoiceSize.X, ChoiceSize.Y));
        // The rectangle gives left, top, right and bottom: 76 by 37 pixels in the upper part of
        // the face, which leaves the room below for the wording.
        canvas.DrawImage(Pieces.Picture(group, ChoiceSize, new(12, 0, 0)), new SKRect(16, 7, 92, 44));
    });

    internal static void AddPlaceWording(SceneObject face) =>
        face.Label("Place", new(-2, -17), new(84, 26), Theme.Button.Sized(22));

    private static SceneObject GroupButton(string name, InventoryObjTypeList choices)
    {
        var button = EditorWidgets.BlankTile(Tutorialhelp.OpenGroupName, TileSize);
        var group = button.Add(new InventoryObjectBase { InvSubObjList = choices.Object, InvObjTypeListRef = choices });
        button.Caption(Pieces.CaptionOf(name));
        button.FramedWhile(() => InventoryList.objectNameToCreate == name);
        return button.With(Ui.Clickable(group.OpenSubTypes));
    }

    private static InventoryObjTypeList AddChoices(InventoryList list)
    {
        var holder = list.ListObject.Group("Sub-types", new(0, 1000));
        var card = holder.Panel(
            "Card", new(0, InventoryObjectBase.ListDrop * Canvas.LayoutSize.X - 122), new(238, 102));
        card.Add(new Refresher(() =>
        {
            // The card hangs from the holder, so its own x only takes back what passes the reach:
            // with the holder at 540 it is 514 - 540 = -26, and within the reach it is 0.
            var x = holder.LocalPosition.X;
            card.LocalPosition = card.LocalPosition.With(x: Math.Clamp(x, -CardReach, CardReach) - x);
        }));
        var choices = holder.Add(new InventoryObjTypeList
        {
            ObjImagesArr = [.. InventoryList.objectNames.Select(name =>
                new InventoryObjTypeList.INVObjTypes(
                    [Pieces.Picture(name, ChoiceSize, new(26, 38, 0)), PlaceFace(name)]))],
        });
        choices.gob = Choice;
        choices.items.Add(card.Attach(Choice()).Need<Picture>());
        return choices;

        SceneObject Choice()
        {
            var place = choices.items.Count;
            var button = EditorWidgets.BlankTile("SubType", ChoiceSize);
            button.LocalPosition = new(MenuWidgets.InRow(place, choices.total, 110), 0, 0);
            // Place 0 shows the piece itself. The next place has the green face, whose word is a
            // label because PlaceFace draws none.
            if (place > 0)
                AddPlaceWording(button);
            return button.With(Ui.Clickable(button.Add(new InventoryObject { inventoryListRef = list }).selectObject));
        }
    }
}
