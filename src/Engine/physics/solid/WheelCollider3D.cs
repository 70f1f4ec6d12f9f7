namespace Quillorant.Engine;

/// <summary>
/// A sprung wheel that carries the body above it on a ray. It hangs down its object's y axis and rolls along z.
/// </summary>
public sealed class WheelCollider3D : Component
{
    private float spin; // radians a second

    /// <summary>The hub with the spring fully pressed, in the object's own axes.</summary>
    public Vector3 Centre { get; init; }

    public float Radius { get; init; } = 0.38f;
    public float SuspensionDistance { get; init; } = 0.3f;
    public float Inertia { get; init; } = 1;

    /// <summary>A mask of the layers that it rolls on.</summary>
    public int Layers { get; init; } = LayerRules.All;

    public float Spring { get; set; } = 10_000;
    public float Damper { get; set; } = 1000;
    public float MotorTorque { get; set; }
    public float BrakeTorque { get; set; }
    public float SteerAngle { get; set; }

    /// <summary>The most force across the tyre, as a multiple of its load.</summary>
    public float SidewaysStiffness { get; set; } = 1;

    /// <summary>Turns a minute, positive when it rolls forward.</summary>
    public float Rpm => spin * 60 / MathF.Tau;

    /// <summary>What it stood on in the last step.</summary>
    public Hit3D? Ground { get; private set; }

    /// <summary>Where the hub is now: a radius above the ground, or hanging at the end of its travel.</summary>
    public (Vector3 Position, bool InAir) FindHub() => Probe() is { } hit
        ? (hit.Point + Object.Up * Radius, false)
        : (Object.ToWorld(Centre) - Object.Up * SuspensionDistance, true);

    protected override void OnPhysicsStep()
    {
        spin += MotorTorque / Inertia * GameTime.StepLength;
        Ground = Probe();
        if (Ground is { } hit && Object.GetAbove<Body3D>() is { } body)
            Carry(body, hit);
        else
            spin = Maths.MoveTowards(spin, 0, BrakeTorque / Inertia * GameTime.StepLength);
    }

    private Hit3D? Probe() =>
        Physics3D.Raycast(
            new(Object.ToWorld(Centre), -Object.Up, SuspensionDistance + Radius), Layers, triggers: false);

    private void Carry(Body3D body, Hit3D hit)
    {
        const float step = GameTime.StepLength;
        var velocity = body.VelocityAt(hit.Point);
        var pressed = SuspensionDistance + Radius - hit.Distance;
        var load = MathF.Max(0, Spring * pressed - Damper * Vector3.Dot(velocity, hit.Normal)) * step;

        var axle = Vector3.UnitX.Rotated(Object.Rotation * Maths.Euler(y: SteerAngle));
        var ahead = Vector3.Cross(axle, hit.Normal).Unit();
        var across = Vector3.Cross(hit.Normal, ahead);

        // The tyre tries to end its slip within the step, as far as its load and its brake allow.
        var share = body.Mass / 4;
        var wheelMass = Inertia / (Radius * Radius);
        var pace = Vector3.Dot(velocity, ahead);
        var braking = Math.Clamp(
            pace * share + spin * Radius * wheelMass, -BrakeTorque / Radius * step, BrakeTorque / Radius * step);
        spin -= braking / wheelMass / Radius;
        var drive = Math.Clamp((spin * Radius - pace) / (1 / share + 1 / wheelMass), -load, load);
        spin -= drive / wheelMass / Radius;
        if (BrakeTorque > 0 && spin * pace < 0)
            spin = 0;

        var grip = Math.Clamp(
            -Vector3.Dot(velocity, across) * share, -load * SidewaysStiffness, load * SidewaysStiffness);
        body.AddImpulse(hit.Normal * load + ahead * drive + across * grip, hit.Point);
    }
}
