namespace Quillorant.Content;

/// <summary>The menu's camera, with its flights and stations. It always looks at the bike.</summary>
public sealed class ShowroomCameras
{
    private const int FlightPoints = 49;

    /// <summary>
    /// The opening flight, as a bearing from the front in degrees, a height and a distance, at even times.
    /// </summary>
    private static readonly Vector3[] Course =
    [
        new(-6, 2.6f, 38), new(-5, 2.4f, 31), new(-2, 1.9f, 18), new(14, 1.1f, 7.2f), new(75, 0.9f, 4.6f),
        new(160, 2.0f, 4.8f), new(250, 3.5f, 5.6f), new(322, 3.0f, 6.5f), new(354, 2.2f, 6.65f), new(360, 2.0f, 6.7f),
    ];

    private readonly SceneObject points;

    public ShowroomCameras(Scene scene)
    {
        points = scene.Add("Camera points");
        Target = points.Child("Look here", new(0, 1.4f, 0));

        // The flight is eased by the square of its time. Spacing its points by the root undoes that.
        Flight = [.. Enumerable.Range(0, FlightPoints)
            .Select(i => Point(Maths.AlongCurve(Course, MathF.Sqrt(i / (FlightPoints - 1f)))))];
        BikeStation = Point(new(0, 1.9f, 5.7f));
        JerseyStation = Point(new(22, 2.3f, 3.9f));
        HelmetStation = Point(new(30, 3.0f, 3.2f));
        PantsStation = Point(new(-6, 1.3f, 4.5f));
        GarageApproach = [Point(new(-10, 2.3f, 6.5f)), BikeStation];

        Eye = scene.Add("Main Camera").Add(new Camera { FieldOfView = 42, ShadowReach = 11 });
        Eye.Object.Tag = Camera.MainTag;
        Eye.Object.SetPose(Flight[0].Position, Flight[0].Rotation);
    }

    public Camera Eye { get; }
    public SceneObject Target { get; }
    public SceneObject[] Flight { get; }
    public SceneObject[] GarageApproach { get; }
    public SceneObject BikeStation { get; }
    public SceneObject JerseyStation { get; }
    public SceneObject HelmetStation { get; }
    public SceneObject PantsStation { get; }

    private SceneObject Point(Vector3 place)
    {
        var (bearing, height, distance) = (place.X, place.Y, place.Z);
        var point = points.Child("Point", new(Maths.Sin(bearing) * distance, height, -Maths.Cos(bearing) * distance));
        point.LookAt(Target.Position);
        return point;
    }
}
