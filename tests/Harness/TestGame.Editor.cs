namespace Quillorant.Harness;

// What a player does in the level editor.
public sealed partial class TestGame
{
    /// <summary>The editor, once its camera has glided in.</summary>
    public static TestGame Editing(bool tutorial = false, Action? prepare = null) => Start(SceneNames.Editor, new()
    {
        Prepare = () =>
        {
            Tutorialhelp.IsDue = tutorial;
            prepare?.Invoke();
        },
    }).Run(3.6f);

    /// <summary>Where a point of the track's plane is on the screen.</summary>
    public static Vector2 OnScreen(float x, float y) => Camera.Main!.ToScreen(new(x, y, 0));

    /// <summary>Scrolls the bar to a group, and picks it so that the next press places it.</summary>
    public TestGame Arm(string group)
    {
        var index = Array.IndexOf(InventoryList.objectNames, group);
        if (!InventoryList.isOpen)
            Tap("Pieces").Run(0.5f);
        InventoryList.mee!._scrollBar.Value = index / (InventoryList.objectNames.Length - 1f);
        return Tap(InventoryList.mee.items[index].Object.Name).Run(0.5f).Tap("SubType0");
    }

    /// <summary>Places a piece with a click in the middle of the screen, and leaves it selected.</summary>
    public SceneObject Place(string group)
    {
        Arm(group).Tap(Display.Size * new Vector2(0.55f, 0.4f)).Run(0.15f);
        return RTController.selectedObject!;
    }

    /// <summary>
    /// Drags the selected piece by its middle, as often as it takes to get it to a place. A drag that moves it no
    /// nearer fails, as it would leave a player stuck.
    /// </summary>
    public TestGame MoveSelected(float x, float y)
    {
        var piece = RTController.selectedObject!;
        for (var tries = 0; tries < 8 && Vector2.Distance(piece.Position.XY(), new(x, y)) > 0.02f; tries++)
            Drag(OnScreen(piece.Position.X, piece.Position.Y), OnScreen(x, y), 0.1f);
        var left = Vector2.Distance(piece.Position.XY(), new(x, y));
        return left <= 0.02f || RTController.SnapOn && left < 1 ? this
            : throw new InvalidOperationException($"The piece stayed {left:0.00} away from ({x}, {y}).");
    }

    /// <summary>Drags the gizmo's ring anticlockwise.</summary>
    public TestGame TurnSelected(float degrees)
    {
        var gizmo = RTController.instance!.Object;
        var centre = Camera.Main!.ToScreen(gizmo.Position);
        var grip = Camera.Main.ToScreen(gizmo.Position + Vector3.UnitX * Gizmo.RingRadius) - centre;
        return Drag(centre + grip, centre + grip.Rotated(degrees));
    }

    /// <summary>Joins the banks with level pieces, which are put in place without the gizmo.</summary>
    public TestGame BridgeTheGorge()
    {
        const float Length = 28;
        for (var x = ThemeScenery.Brink; x < Scenes.Find(
            EditorObjects.Finish)!.Position.X - ThemeScenery.Approach; x += Length)
            Scenes.Spawn(() => Pieces.Create("Long3"), new(x + Length / 2, 0, 0));
        return Frames(1);
    }
}
