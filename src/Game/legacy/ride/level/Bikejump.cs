/*
 * Remembers the last object to touch the pad and pushes it upwards each frame until LiftForAWhile
 * lowers isjump. A new contact replaces the object being lifted.
 */
namespace Quillorant.Game;

/// <summary>A jump pad that lifts whatever lands on it for three seconds.</summary>
public sealed class Bikejump : Component
{
    private const float Lift = 2000;
    private const float TestKick = 10_000;

    public SceneObject? obj;
    public bool isjump;

    protected override void OnContactBegin(Collider3D other)
    {
        Log.Write("force");
        obj = other.Object;
        StartRoutine(LiftForAWhile());
    }

    protected override void OnFrame()
    {
        // No force is added in a frame in which game time stands still.
        if (isjump && GameTime.Delta > 0)
            obj?.Get<Body3D>()?.AddForce(Vector3.UnitY * Lift);
        if (TestKeys.WasPressed(Key.RightControl))
            Object.Get<Body3D>()?.AddForce(Vector3.UnitY * TestKick);
    }

    private IEnumerator<Wait> LiftForAWhile()
    {
        isjump = true;
        yield return Wait.Seconds(3);
        isjump = false;
    }
}
