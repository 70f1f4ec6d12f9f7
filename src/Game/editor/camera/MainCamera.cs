/*
 * Turns the pressed flags into movement once a frame, with one counter per axis as the speed. A
 * held flag raises or lowers its counter, and Move shifts the object by all three counters,
 * weighted towards the pressed axis. Nothing moves while a piece is selected.
 */
namespace Quillorant.Game;

/// <summary>Moves the editor's camera while a direction control is held, faster the longer it is.</summary>
public sealed class MainCamera : Component
{
    private const int Step = 2;
    private const int FullZoom = 100;
    private const float Drift = 0.001f;
    private const float Push = 0.1f;

    // The speed counters of the three axes.
    public int x;
    public int y;
    public int z;

    public bool LeftPressed;
    public bool RightPressed;
    public bool UpPressed;
    public bool DownPressed;
    public bool ZoominPressed;
    public bool ZoomoutPressed;
    public bool zoomend;
    public bool nottouch;

    public static MainCamera? mee { get => field.OrAbsent(); set; }

    protected override void OnFirstFrame() => (mee, x, y, z) = (this, 1, 1, 1);

    protected override void OnFrame()
    {
        if (RTController.selectedObject is not null)
            return;

        nottouch = !Input.PointerHeld;
        if (nottouch)
        {
            // Turns true once z reaches 100 and stays so until z is back at 1.
            zoomend = z >= FullZoom || zoomend && z > 1;
            ZoominPressed = LeftPressed = RightPressed = UpPressed = DownPressed = false;
        }

        if (RightPressed)
            Move(ref x, Step, new(Push, Drift, Drift));
        if (LeftPressed && x >= 1)
            Move(ref x, -Step, new(-Push, Drift, Drift));
        if (UpPressed)
            Move(ref y, Step, new(Drift, Push, Drift));
        if (DownPressed && y >= 1)
            Move(ref y, -Step, new(Drift, -Push, Drift));
        // From 1 in steps of 2, z passes 99 and ends at 101.
        if (ZoominPressed && z < FullZoom)
            Move(ref z, Step, new(Drift, Drift, Push));
        if (ZoomoutPressed)
            Log.Write(z + "red");
        if (ZoomoutPressed && z > 0)
            Move(ref z, -Step, new(Drift, Drift, -Push));
    }

    private void Move(ref int counter, int change, Vector3 weights)
    {
        // The counter is x, y or z itself, so the vector below has the new value: from x = 1, a
        // right press gives 3 and moves at 0.3 a second.
        counter += change;
        Object.Translate(new Vector3(x, y, z) * weights * GameTime.Delta);
    }
}
