namespace Quillorant.Game;

/// <summary>Travels from waypoint to waypoint: a lift, or the camera of the older level's end.</summary>
public sealed class Loopmove : Component
{
    /// <summary>Set once a mover heads for its third waypoint.</summary>
    public static bool isend;

    public required SceneObject[] waypoints;
    public float waypointRadius = 1;

    /// <summary>Otherwise it switches itself off after the last waypoint.</summary>
    public bool loop;
    public float speed = 2;

    private int targetwaypoint;

    protected override void OnFirstFrame() => (isend, targetwaypoint) = (false, 0);

    protected override void OnFrame()
    {
        if (Vector3.Distance(Object.Position, waypoints[targetwaypoint].Position) <= waypointRadius
            && ++targetwaypoint == waypoints.Length)
        {
            (targetwaypoint, Enabled) = (0, loop);
        }

        Object.Position = Maths.MoveTowards(Object.Position, waypoints[targetwaypoint].Position,
            speed * GameTime.Delta);
        isend |= targetwaypoint == 2;
    }

    protected override void OnContactStay(Collider3D other)
    {
        if (other.Object.Tag == OlderBikeParts.PlayerTag)
            other.Object.SetParent(Object.Parent);
    }

    protected override void OnContactEnd(Collider3D other)
    {
        if (other.Object.Tag == OlderBikeParts.PlayerTag)
            other.Object.SetParent(null);
    }
}
