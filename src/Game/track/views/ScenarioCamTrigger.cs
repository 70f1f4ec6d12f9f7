/*
 * Compares, frame by frame, how far the marker lies from the main camera along X, and sets one
 * strip a strip length to either side of the other. The start positions are taken on the first
 * frame, so ResetScenarios needs that frame to have run. Distances from 20 to 30 move nothing,
 * which keeps the second strip from flipping between its two sides.
 */
namespace Quillorant.Game;

/// <summary>Lets two strips of scenery leapfrog each other, so that they never end.</summary>
public sealed class ScenarioCamTrigger : Component
{
    public const float StripLength = 91;

    public required SceneObject scenario1;
    public required SceneObject scenario2;

    /// <summary>The marker whose distance ahead of the camera decides.</summary>
    public required SceneObject scenario1Trigger;
    public Vector3 scen1StartPos;
    public Vector3 scen2StartPos;

    public static ScenarioCamTrigger? me { get => field.OrAbsent(); set; }

    public void ResetScenarios() => (scenario1.Position, scenario2.Position) = (scen1StartPos, scen2StartPos);

    protected override void OnFirstFrame()
    {
        me = this;
        (scen1StartPos, scen2StartPos) = (scenario1.Position, scenario2.Position);
        Log.Write($"scen1StartPos{scen1StartPos}");
        Log.Write($"scen2StartPos{scen2StartPos}");
    }

    protected override void OnFrame()
    {
        if (Camera.Main is not { } main)
            return;

        var defference1 = scenario1Trigger.Position.X - main.Object.Position.X;
        if (defference1 > 30)
            PlaceSecond(-StripLength);
        // The second strip has just been moved, and the first is set from it: at a distance of
        // 120, a first strip at 0 puts the second at -91 and itself goes to -182.
        if (defference1 > 100)
            PlaceFirst(-StripLength);
        if (defference1 < 20)
            PlaceSecond(StripLength);
        if (defference1 < -60)
            PlaceFirst(StripLength);
    }

    /// <summary>
    /// Takes over Y and Z from the second strip too, whereas PlaceSecond changes X alone.
    /// </summary>
    private void PlaceFirst(float fromSecond) => scenario1.Position = scenario2.Position + Vector3.UnitX * fromSecond;

    private void PlaceSecond(float fromFirst) =>
        scenario2.Position = scenario2.Position.With(x: scenario1.Position.X + fromFirst);
}

/// <summary>Marks the object that a <see cref="ScenarioCamTrigger"/> measures from.</summary>
public sealed class ScenarioTrigger : Component;
