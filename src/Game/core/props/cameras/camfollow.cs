/*
 * Each frame works in two stages: the object named Player1 eases towards the tagged player, then
 * the camera eases its yaw and height towards that proxy and looks at it.
 */
namespace Quillorant.Game;

/// <summary>A test camera behind a proxy that trails the player. P and O swing it round.</summary>
public sealed class camfollow : Component
{
    public static float height = 3;
    public static float angle = 180;

    public SceneObject? Player1;
    public float distance = 6;
    public float heightDamping = 2;
    public float rotationDamping = 3;
    public float change;

    protected override void OnFirstFrame() => Player1 = Scenes.Find("Player1");

    protected override void OnFrame()
    {
        angle += (Input.IsHeld(Key.P) ? 1 : 0) - (Input.IsHeld(Key.O) ? 1 : 0);
        if (Player1.OrAbsent() is not { } proxy)
            return;

        if (Scenes.FindTagged(OlderBikeParts.PlayerTag) is { } player)
        {
            proxy.Position = Maths.Lerp(proxy.Position, player.Position, 5 * GameTime.Delta);
            proxy.Angles = new(proxy.Rotation.X, player.Rotation.Y, proxy.Rotation.Z);
        }

        // With the proxy's yaw at 0 and angle at 180 the wanted yaw is -180, which puts the camera
        // on the proxy's +Z side.
        var yaw = Maths.LerpAngle(Object.Angles.Y, proxy.Angles.Y - angle, rotationDamping * GameTime.Delta);
        var y = Maths.Lerp(Object.Position.Y, proxy.Position.Y + height, heightDamping * GameTime.Delta);
        // The eased height replaces the computed one, so the horizontal distance stays exact while
        // the height lags.
        Object.Position = (proxy.Position - Vector3.UnitZ.Rotated(Maths.Euler(y: yaw)) * distance).With(y: y);
        Object.LookAt(proxy.Position);
    }
}
