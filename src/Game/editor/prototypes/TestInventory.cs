namespace Quillorant.Game;

/// <summary>A prototype of the inventory: a strip of shapes that is dragged sideways and glides on.</summary>
public sealed class TestInventory : Component
{
    private const float GlideKept = 0.89f; // of the speed, each frame
    private const float FarthestLeft = -2;

    public readonly List<string> imageName = [];
    public readonly List<Image?> imageTexture = [];
    public readonly List<SceneObject> Items = [];
    public float offset = 0.002f; // world units a pixel
    public bool inventaryPaused;

    private SceneObject mainObj = null!;
    private bool mouseDown;
    private float x_initPos;
    private float outSpeed;

    /// <summary>The pointer's move in the last frame that it was held, in pixels.</summary>
    public float x_diff { get; private set; }

    /// <summary>The frames that the pointer has been held.</summary>
    public int timeCount { get; private set; }

    protected override void OnFirstFrame()
    {
        mainObj = EditorObjects.Need("InventoryDisplay");
        string[] shapes = [.. InventoryObjTypeList.Shapes, "rocket", "bomb"];
        imageName.AddRange(shapes.Select(shape => "Inventory/" + shape));
        imageTexture.AddRange(imageName.Select(Catalog.Load<Image>));
        foreach (var image in imageTexture)
        {
            var item = mainObj.Child("Item_" + Items.Count)
                .With(new Picture { Image = image, Size = image?.Size ?? default });
            (item.LocalScale, item.Position) = (Vector3.Zero, new(0, 0.8f, 0));
            Items.Add(item);
        }
    }

    protected override void OnFrame()
    {
        if (inventaryPaused)
            return;

        if (Input.PointerPressed)
            (mouseDown, x_initPos) = (true, Input.Pointer.X);
        if (Input.PointerReleased)
            (mouseDown, timeCount) = (false, 0);

        if (!mouseDown)
        {
            outSpeed *= GlideKept;
        }
        else if (TutorialCheck.inTutorialMoode && TutorialCheck.HelpCount != TutorialCheck.StripStep)
        {
            return;
        }
        else
        {
            (timeCount, x_diff) = (timeCount + 1, Input.Pointer.X - x_initPos);
            (outSpeed, x_initPos) = (x_diff * offset, Input.Pointer.X);
        }

        var x = mainObj.Position.X + outSpeed;
        if (x is > 0 or < FarthestLeft)
            x_diff = 0;
        mainObj.Position = mainObj.Position.With(x: Math.Clamp(x, FarthestLeft, 0));
    }
}
