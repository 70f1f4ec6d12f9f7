namespace Quillorant.Game;

/// <summary>
/// Hears of a press on its object's collider, as the main camera sees it, and of the release after it.
/// </summary>
public abstract class Grabbable : Component
{
    private bool isGrabbed;

    protected abstract void OnGrab();

    protected abstract void OnLetGo();

    protected override void OnFrame()
    {
        if (Input.PointerPressed && Camera.Main is { } camera
            && Physics3D.Raycast(camera.RayThrough(Input.Pointer))?.Collider.Object == Object)
        {
            isGrabbed = true;
            OnGrab();
        }
        else if (isGrabbed && Input.PointerReleased)
        {
            isGrabbed = false;
            OnLetGo();
        }
    }
}

/// <summary>Drags a piece with a body up and down.</summary>
public sealed class Drag2 : Grabbable
{
    private const float UnitsPerPixel = 0.04f;

    public Camera? cam;
    public bool canMove;
    public float moveLimit = 0.1f;

    private Vector2 offset1; // where the pointer was at the last step

    protected override void OnFirstFrame()
    {
        cam ??= Camera.Main;
        if (cam is null)
            Log.Error("Can't find camera tagged MainCamera");
    }

    protected override void OnGrab()
    {
        snapper.iammoving = Object;
        canMove = MainView.OjbDragging = true;
        offset1 = Input.Pointer;
    }

    protected override void OnLetGo() => canMove = MainView.OjbDragging = false;

    protected override void OnPhysicsStep()
    {
        if (!canMove)
            return;
        Object.Position += Vector3.UnitY * UnitsPerPixel * (Input.Pointer.Y - offset1.Y);
        offset1 = Input.Pointer;
        canMove = Input.Fingers.All(finger => finger.Phase != FingerPhase.Lifted);
    }
}

/// <summary>Keeps an object under the pointer, at its own depth.</summary>
public sealed class myDrag : Grabbable
{
    public Vector3 mPos;
    public bool isBeingDrag;

    protected override void OnFirstFrame() => mPos = Object.Position;

    protected override void OnGrab()
    {
        Log.Write("adda");
        isBeingDrag = true;
        mPos = Camera.Main!.ToWorld(Input.Pointer);
        Object.Position = mPos.With(z: Object.Position.Z);
    }

    protected override void OnLetGo() => isBeingDrag = false;

    protected override void OnFrame()
    {
        base.OnFrame();
        var depth = Object.Position.Z;
        if (isBeingDrag && Camera.Main is { } camera)
            Object.Position = camera.ToWorld(Input.Pointer, depth - camera.Object.Position.Z).With(z: depth);
    }
}

/// <summary>Logs the pieces that lie near the one being dragged.</summary>
public sealed class snapper : Component
{
    public const string NeighbourTag = "oponents";

    public static readonly List<SceneObject> allOthers = [];

    // The piece's two ends.
    public required SceneObject ch1;
    public required SceneObject ch2;

    public float snapGap = 10;

    // The probes of the last frame, and what the last of them hit.
    public Ray myrayLeft;
    public Ray myrayRight;
    public Ray myrayTop;
    public Ray myrayDown;
    public Hit3D? rayHit;

    public static SceneObject? iammoving { get => field.OrAbsent(); set; }

    protected override void OnFirstFrame() => allOthers.AddRange(ch1, ch2);

    protected override void OnFrame()
    {
        if (iammoving != Object)
            return;
        Log.Write($"Iam alive...{Object.Name} ");
        myrayLeft = new(ch1.Position, -Vector3.UnitX, snapGap);
        myrayRight = new(ch1.Position, Vector3.UnitX, snapGap);
        myrayTop = new(ch1.Position, Vector3.UnitY, snapGap);
        myrayDown = new(ch1.Position, -Vector3.UnitY, snapGap);
        Probe(myrayLeft, "Near Left..==");
        Probe(myrayTop, "Near TOP..==");
        Probe(myrayDown, "Near Down..==");
        Probe(myrayRight, "Near Right..==");
    }

    private void Probe(Ray probe, string report)
    {
        rayHit = Physics3D.Raycast(probe);
        if (rayHit?.Collider is { Object.Tag: NeighbourTag } near)
            Log.Write(report + near.Name);
    }
}

/// <summary>A placed object, as a record.</summary>
public sealed class BaseObj
{
    public string name = "";
    public int xx;
    public int yy;
    public int zz;
}

/// <summary>Marks an object as part of a level.</summary>
public sealed class LevelObject : Component;
