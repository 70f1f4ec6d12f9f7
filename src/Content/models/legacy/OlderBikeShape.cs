namespace Quillorant.Content;

/// <summary>The joints of the older bike and its rider, from the ground between its wheels. Limbs are the near ones.</summary>
internal static class OlderBikeShape
{
    public const float WheelRadius = 0.38f;

    public static Vector3 RearAxle => new(-0.8f, WheelRadius, 0);
    public static Vector3 FrontAxle => new(0.8f, WheelRadius, 0);
    public static Vector3 SwingPivot => new(-0.18f, 0.48f, 0);
    public static Vector3 SteeringHead => new(0.46f, 1.14f, 0);
    public static Vector3 Middle => new(0, 1, 0);

    public static Vector3 Hips => new(-0.3f, 1.17f, 0);
    public static Vector3 Neck => new(-0.02f, 1.7f, 0);
    public static Vector3 Head => new(0.07f, 1.89f, 0);
    public static Vector3 Shoulder => new(-0.04f, 1.62f, -0.21f);
    public static Vector3 Elbow => new(0.1f, 1.38f, -0.34f);
    public static Vector3 Hand => new(0.39f, 1.33f, -0.33f);
    public static Vector3 HipJoint => new(-0.3f, 1.15f, -0.12f);
    public static Vector3 Knee => new(0.1f, 0.96f, -0.25f);
    public static Vector3 Foot => new(-0.1f, 0.52f, -0.25f);
}
