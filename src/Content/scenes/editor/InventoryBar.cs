using SkiaSharp;

namespace Quillorant.Content;

/// <summary>The bar of piece groups along the top, with the card that drops from the chosen one.</summary>
public sealed record InventoryBar(InventoryList List, ScrollStrip Strip, Button Toggle)
{
    private const int Slide = 240;
    private const float Row = 308;

    /// <summary>How far from the middle the card of sub-types can be and still lie on the screen.</summary>
    private const float CardReach = 514;

    public static Vector2 TileSize => new(98, 86);

    private static Vector2 ChoiceSize => new(104, 80);

    public static InventoryBar AddTo(SceneObject screen)
    {
        var inventory = screen.Add(new Inventory { ObjImages = [.. InventoryList.objectNames.Select(name => Pieces.Tile(name, TileSize))] });
        var top = screen.Along(Side.Top);
        var list = top.Add(new InventoryList { inventoryScript = inventory, slideValue = Slide });
        list.ListButton = top.Button("Pieces", new(-534, 312), list.ShowInventoryList, Theme.Secondary, new(190, 64), "plus").Object;

        var toggle = top.PictureButton("Close pieces", Tab, new(470, 226 + Slide), list.ShowInventoryList);
        toggle.Object.Icon("left", new(0, -2), 24).Object.LocalAngles = new(0, 0, -90);
        (list.ListButton2, list.ListObject) = (toggle.Object, top.Group("Inventory", new(0, Slide)));

        var choices = AddChoices(list);
        list.ListObject.Panel("Bar", new(-46, 318), new(1182, 156));
        var strip = list.ListObject.ScrollStrip("Groups", new(-48, Row), new(1160, 92), pitch: 104);
        (list._scrollBar, list.gob) = (strip.Bar, () => GroupButton(choices));
        list.items.Add(strip.Items.Attach(GroupButton(choices)).Need<Picture>());
        list.ObjectHintText = screen.Along(Side.Bottom).Hint("Click where the piece should go", Theme.Gold);
        list.ObjectHintText.Active = false;
        return new(list, strip, toggle);
    }

    /// <summary>The face of the choice that says what it does: a green button with the piece from the side.</summary>
    public static Image PlaceFace(string group) => Faces.Shared((PlaceWording, group), ChoiceSize, canvas =>
    {
        canvas.DrawImage(Faces.Button(ChoiceSize, Theme.Reward), new(0, 0, ChoiceSize.X, ChoiceSize.Y));
        canvas.DrawImage(Pieces.Picture(group, ChoiceSize, new(12, 0, 0)), new SKRect(16, 7, 92, 44));
        canvas.Write(PlaceWording, new(8, 44, 92, 70), Theme.Button.Sized(21));
    });

    private static string PlaceWording => "+ " + LanguageHandler.Translate("Place");

    internal static Image Tab => Faces.Rounded(new(84, 44), 12, Theme.Night, Theme.Steel, 3);

    internal static Image BlankTile(Vector2 size) => Faces.Rounded(size, 11, Theme.Steel.WithAlpha(0.3f));

    private static SceneObject GroupButton(InventoryObjTypeList choices)
    {
        var button = new SceneObject(Tutorialhelp.OpenGroupName)
            .With(new Picture { Image = BlankTile(TileSize), Size = TileSize, TakesPresses = true });
        var group = button.Add(new InventoryObjectBase { InvSubObjList = choices.Object, InvObjTypeListRef = choices });
        button.Picture("Chosen", Faces.Rounded(TileSize + new Vector2(4), 13, Color.Clear, Theme.Gold, 4)).Object
            .Add(new ShownWhile(() => group.objectName != "" && group.objectName == InventoryList.objectNameToCreate));
        return button.With(Ui.Clickable(group.OpenSubTypes));
    }

    private static InventoryObjTypeList AddChoices(InventoryList list)
    {
        var holder = list.ListObject.Group("Sub-types", new(0, 1000));
        var card = holder.Panel("Card", new(0, InventoryObjectBase.ListDrop * Canvas.LayoutSize.X - 122), new(238, 102));
        card.Add(new Refresher(() =>
        {
            var x = holder.LocalPosition.X;
            card.LocalPosition = card.LocalPosition.With(x: Math.Clamp(x, -CardReach, CardReach) - x);
        }));
        var choices = holder.Add(new InventoryObjTypeList
        {
            ObjImagesArr = [.. InventoryList.objectNames.Select(name =>
                new InventoryObjTypeList.INVObjTypes([Pieces.Picture(name, ChoiceSize, new(26, 38, 0)), PlaceFace(name)]))],
        });
        choices.gob = Choice;
        choices.items.Add(card.Attach(Choice()).Need<Picture>());
        return choices;

        SceneObject Choice()
        {
            var button = new SceneObject("SubType") { LocalPosition = new(card.Children.Count * 110 - 55, 0, 0) }
                .With(new Picture { Image = BlankTile(ChoiceSize), Size = ChoiceSize, TakesPresses = true });
            return button.With(Ui.Clickable(button.Add(new InventoryObject { inventoryListRef = list }).selectObject));
        }
    }
}
