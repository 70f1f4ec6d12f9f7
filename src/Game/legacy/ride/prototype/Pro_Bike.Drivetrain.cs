/*
 * Works out the engine speed from the rear wheel and the current gear, changes gear, and moves the
 * visible wheels, swing arm and fork to match the colliders. The physics step calls RunEngine and
 * then ShowRunningGear, which places the wheels first because the arm and fork take their
 * positions from them.
 */
namespace Quillorant.Game;

// The engine with its gears, and the wheels and suspension as they are shown.
public sealed partial class Pro_Bike
{
    public float MaxEngineRPM, EngineRedline, MinEngineRPM;
    public float EngineRPM;

    /// <summary>Lowest gear first.</summary>
    public float[] GearRatio = [1];
    public int CurrentGear;
    public bool isFrontWheelInAir = true;
    public Vector3 wheelCCenter;

    /// <summary>
    /// EngineRPM stays fixed during the loops, so the last gear that fits wins: the lowest when
    /// shifting up, the highest when shifting down. With ratios 4, 2, 1 and a maximum of 3000, a
    /// wheel at 900 rpm in gear 0 gives 3600; gears 2 (900) and 1 (1800) fit, and 1 stays. If none
    /// fits, the gear is kept.
    /// </summary>
    public void ShiftGears()
    {
        var rpm = coll_rearWheel.Rpm;
        for (var gear = GearRatio.Length - 1; gear >= 0 && EngineRPM >= MaxEngineRPM; gear--)
        {
            if (rpm * GearRatio[gear] < MaxEngineRPM)
                CurrentGear = gear;
        }

        for (var gear = 0; gear < GearRatio.Length && EngineRPM <= MinEngineRPM; gear++)
        {
            if (rpm * GearRatio[gear] > MinEngineRPM)
                CurrentGear = gear;
        }
    }

    /// <summary>Places and turns the collider's first child, which shows its wheel.</summary>
    public void ApplyLocalPositionToVisuals(WheelCollider3D wheel)
    {
        if (wheel.Object.Children is not [var shown, ..])
            return;

        wheelCCenter = wheel.Object.ToWorld(wheel.Centre);
        (shown.Position, var inAir) = wheel.FindHub();
        // The object's name picks out the front wheel; under another name the flag would keep its
        // old value.
        if (wheel.Object.Name == "coll_front_wheel")
            isFrontWheelInAir = inAir;
        // Turns a minute become degrees: 120 rpm over 0.02 s is 14.4 degrees.
        shown.Rotate(new(GameTime.Delta * wheel.Rpm / 60 * 360, 0, 0));
    }

    private void RunEngine()
    {
        EngineRPM = coll_rearWheel.Rpm * GearRatio[CurrentGear];
        // MaxEngineRPM still meets the upshift test in ShiftGears, so a reading past the redline
        // can change gear.
        if (EngineRPM > EngineRedline)
            EngineRPM = MaxEngineRPM;
        ShiftGears();
    }

    private void ShowRunningGear()
    {
        ApplyLocalPositionToVisuals(coll_frontWheel);
        ApplyLocalPositionToVisuals(coll_rearWheel);
        // X is a quaternion component, not an angle. A wheel height of 0.08 makes it 0;
        // normalising restores the unit length that overwriting it upsets.
        rearPendulumn.LocalRotation =
            Quaternion.Normalize(rearPendulumn.LocalRotation with { X = meshRearWheel.LocalPosition.Y * 100 - 8 });

        var forkHeight = meshFrontWheel.LocalPosition.Y - 0.15f;
        suspensionFront_down.LocalPosition = suspensionFront_down.LocalPosition.With(y: forkHeight);
        // Adds to the wheel's position, so the wheel must have been placed afresh in this step or
        // the shifts would pile up. At a height of -0.15 the shift is -0.02.
        meshFrontWheel.LocalPosition += Vector3.UnitZ * ((forkHeight + 0.4f) / -5);
    }
}
