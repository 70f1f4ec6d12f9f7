namespace Quillorant.Game;

/// <summary>
/// Flies over the level before a ride, and hands over to the main camera when it arrives or is skipped.
/// </summary>
public sealed class Introcam : Component
{
    public const string Tag = "Cam2";
    public const string ControlsName = "Controls";
    public const string SkipName = "Skip";

    public static bool isskiped;

    /// <summary>The intro is over.</summary>
    public static bool nowstart;

    /// <summary>The path. Landing exactly on its first point ends the intro.</summary>
    public required SceneObject[] waypoints;

    public float waypointRadius = 1;
    public bool loop;
    public float speed = 2;
    public int targetwaypoint;

    // Kept from the start, since a pause during the flight deactivates the controls and they could not be found then.
    private SceneObject? controls;
    private SceneObject? skip;
    private SceneObject _transform = null!;

    public void Createplayer() => SwitchCamera(Camera.MainTag, on: false);

    /// <summary>Skips the intro if a point of the screen is on the skip button.</summary>
    public void clickcontrol(Vector2 pos) =>
        isskiped |= Scenes.Find(SkipName)?.Get<Picture>()?.ScreenRect.Contains(pos) == true;

    protected override void OnFirstFrame()
    {
        Log.Write("aa " + Leveltarget.isreset);
        _transform = Object;
        (controls, skip) = (Scenes.Find(ControlsName), Scenes.Find(SkipName));
        if (isskiped)
        {
            HandOver();
        }
        else
        {
            After(0.1f, Createplayer);
            Show(controls, false);
            Show(skip, true);
            nowstart = false;
        }

        isskiped |= Leveltarget.skipIt;
        Leveltarget.skipIt = false;
    }

    protected override void OnFrame()
    {
        if (Vector3.Distance(_transform.Position, waypoints[targetwaypoint].Position) <= waypointRadius)
        {
            targetwaypoint = (targetwaypoint + 1) % waypoints.Length;
            Enabled = loop || targetwaypoint > 0;
        }

        var stride = speed * GameTime.Delta * (isskiped ? 2 : 1);
        _transform.Position = Maths.MoveTowards(_transform.Position, waypoints[targetwaypoint].Position, stride);

        // A flight that has stopped could not even be skipped any more, so that ends the intro too.
        if (_transform.Position == waypoints[0].Position || isskiped || !Enabled)
        {
            HandOver();
            Leveltarget.ResetTimer();
            CancelCalls();
            Destroy();
        }

        if (Input.TryGetPress(out var point))
            clickcontrol(point);
    }

    private void HandOver()
    {
        SwitchCamera(Camera.MainTag, on: true);
        SwitchCamera(Tag, on: false);
        Show(controls, true);
        Show(skip, false);
        nowstart = true;
    }

    private static void SwitchCamera(string tag, bool on) => Scenes.FindTagged(tag)?.GetBelow<Camera>()?.Enabled = on;

    /// <summary>A control that is hidden cannot be pressed either, so that nobody rides off unseen.</summary>
    private static void Show(SceneObject? group, bool shown)
    {
        foreach (var component in group?.AllBelow<Component>() ?? [])
        {
            if (component is Widget or Collider or KeyControl)
                component.Enabled = shown;
        }
    }
}
