namespace Quillorant.Game;

/// <summary>Marks a camera that could be dragged. It does nothing.</summary>
public sealed class camControlKran : Component
{
    public static bool canMoveCam;

    public float dragSpeed = 2;
    public Vector3 dragOrigin;
    public Finger? touch;
    public bool cantMove;
}

/// <summary>Notes in the log that something has entered its 3D trigger.</summary>
public sealed class came : Component
{
    public SceneObject? hero;

    protected override void OnTriggerBegin(Collider3D other) => Log.Write("ilq");
}

/// <summary>Forgets the selected object when its scene begins.</summary>
public sealed class checkController : Component
{
    public static SceneObject? gameObjectSelected { get => field.OrAbsent(); set; }

    protected override void OnFirstFrame() => gameObjectSelected = null;
}

/// <summary>Marks ground. It does nothing.</summary>
public sealed class groundhit : Component;

/// <summary>Takes its object out of its parent as it wakes.</summary>
public sealed class TargetPlayerForControls : Component
{
    public MainView? mainVewRef;

    /// <summary>The objects that answer presses on the controls.</summary>
    public SceneObject[] ets = [];

    protected override void OnWake() => Object.SetParent(null);
}

/// <summary>Holds the route of a drifting car. It does nothing.</summary>
public sealed class Cardrifting : Component
{
    public SceneObject[] Movepoints = [];
    public float Timetodrift = 5;

    public void Makecardrift() { }
}
