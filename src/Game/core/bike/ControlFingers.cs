namespace Quillorant.Game;

/// <summary>
/// Which ride control each finger belongs to: the one that it last rested on, also once it has slid off onto empty
/// screen, until it lifts. An input whose controls have no finger any more goes back to 0.
/// </summary>
public sealed class ControlFingers
{
    private Dictionary<int, string> owners = [];
    private Dictionary<int, string> next = [];

    /// <summary>The controls that fingers rest on in this step, once for each finger.</summary>
    public List<string> Touched { get; } = [];

    /// <summary>What the ray of the last finger read struck. It stays from step to step while no finger is down.</summary>
    public Hit3D? LastHit { get; private set; }

    /// <summary>Reads the fingers of this step through the camera that shows the controls.</summary>
    public void Read(Camera camera)
    {
        Touched.Clear();
        next.Clear();

        // By index, as an enumerator of the list would be made anew in every step.
        var fingers = Input.Fingers;
        for (var i = 0; i < fingers.Count; i++)
        {
            var finger = fingers[i];
            if (finger.Phase == FingerPhase.Lifted)
                continue;

            var hit = LastHit = Physics3D.Raycast(camera.RayThrough(finger.Position));
            if (hit?.Collider.Name is RBike.Forward or RBike.Backward or RBike.LeanBack or RBike.LeanForward)
            {
                var name = hit.Value.Collider.Name;
                Touched.Add(name);
                next[finger.Id] = name;
            }
            else if (finger.Phase != FingerPhase.Down && owners.TryGetValue(finger.Id, out var owner))
            {
                next[finger.Id] = owner;
            }
        }

        (owners, next) = (next, owners);
    }

    /// <summary>
    /// Moves each input a step for every finger on one of its controls. An input goes back to 0 once no finger holds
    /// the control that set it: letting go of the throttle for the brake brakes from 0.
    /// </summary>
    public void Steer(ref float throttle, ref float lean, float step)
    {
        throttle = Kept(throttle, RBike.Backward, RBike.Forward);
        lean = Kept(lean, RBike.LeanBack, RBike.LeanForward);
        foreach (var control in Touched)
        {
            var (input, change) = control switch
            {
                RBike.Forward => (0, step),
                RBike.Backward => (0, -step),
                RBike.LeanBack => (1, -step),
                _ => (1, step),
            };
            if (input == 0)
                throttle = Math.Clamp(throttle + change, -1, 1);
            else
                lean = Math.Clamp(lean + change, -1, 1);
        }
    }

    private float Kept(float input, string lowers, string raises) =>
        input < 0 && !owners.ContainsValue(lowers) || input > 0 && !owners.ContainsValue(raises) ? 0 : input;
}
