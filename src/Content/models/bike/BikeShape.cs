namespace Quillorant.Content;

/// <summary>The points that all bikes share, for one that stands on y = 0 and faces +x.</summary>
public static class BikeShape
{
    public const float WheelRadius = 0.38f;

    /// <summary>Degrees by which the fork leans back.</summary>
    public const float Rake = 24;

    public static Vector3 FrontAxle => new(0.8f, WheelRadius, 0);
    public static Vector3 RearAxle => new(-0.8f, WheelRadius, 0);
    public static Vector3 SwingPivot => new(-0.15f, 0.5f, 0);
    public static Vector3 ExhaustTip => new(-1.08f, 0.93f, -0.19f);

    // On the far side; the near ones are their mirror images.
    public static Vector3 Grip => new(0.35f, 1.37f, 0.35f);
    public static Vector3 Peg => new(-0.1f, 0.42f, 0.25f);

    public static Vector3 ForkAxis => new(-Maths.Sin(Rake), Maths.Cos(Rake), 0);

    /// <summary>The point of the fork at a distance above the axle.</summary>
    public static Vector3 OnFork(float distance, float z = 0) => (FrontAxle + ForkAxis * distance).With(z: z);
}
