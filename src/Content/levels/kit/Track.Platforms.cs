namespace Quillorant.Content;

// What is built on the ground or over water. Without a structure, a verb builds in the landscape's own manner.
public sealed partial class Track
{
    private readonly List<Platform> platforms = [];

    /// <summary>A riding surface of any shape, given by points that count from the cursor.</summary>
    public Track Platform(IEnumerable<Vector2> shape, Structure? structure = null)
    {
        var start = Cursor;
        var line = new Line(shape.Where(point => point != default).Select(point => start + point).Prepend(start));
        structure ??= Landscape.Structure;
        platforms.Add(new(line, structure, IsOpenBelow: isOverWater && !structure.IsMassive));
        way.AddRange(line.Points.Skip(1));
        return this;
    }

    public Track Deck(float length, Structure? structure = null) => Platform([new(length, 0)], structure);

    /// <summary>A way up, or with a negative rise down, that starts and ends level.</summary>
    public Track Ramp(float length, float rise, Structure? structure = null) =>
        Platform(Line.Curve(length, along => rise * Maths.Smooth(along)), structure);

    /// <summary>
    /// A take-off. At top speed the bike is back at the height of the lip after 59 × tan(angle) units: 16 at 15
    /// degrees, 24 at 22, 34 at 30.
    /// </summary>
    public Track Kicker(float height = 2, float angle = 22, Structure? structure = null) =>
        Platform(TakeOff(height, angle), structure).MarkLip();

    /// <summary>A slope down to the ground, from the cursor or from a height above the ground.</summary>
    public Track Landing(float length = 16, float? height = null, Structure? structure = null)
    {
        if (height is { } top)
            Gap(0, top - Elevation);
        return Platform(RunDown(length, Elevation), structure);
    }

    /// <summary>A bridge over water, which arches or with a negative value sags.</summary>
    public Track Bridge(float length, float arch = 0, Structure? structure = null) => Lake(track =>
        track.Platform(Line.Curve(length, along => arch * (1 - Maths.Cos(along * 360)) / 2), structure));

    /// <summary>A row of containers, stacked from the ground up to the cursor.</summary>
    public Track Containers(int count) => Deck(count * ContainerStack.Length, Structure.Containers);

    /// <summary>A heap of logs to ride over.</summary>
    public Track LogPile(float height = 1.2f, float length = 12) =>
        Platform(Line.Curve(length, along => height * (1 - Maths.Cos(along * 360)) / 2), Structure.Logs);

    /// <summary>Logs that lie across level ground, sunk in so far that they stand out by a height.</summary>
    public Track Logs(int count, float spacing = 5, float height = 0.22f) => Repeat(count, (track, _) =>
    {
        const float Radius = 0.5f;
        var across = Vector3.UnitZ * HalfWidth;
        var log = new SceneObject("Log").With(new Circle2D(Radius), new Capsule3D(-across, across, Radius));
        return track.Flat(spacing / 2)
            .Place(log, up: height - Radius)
            .Decorate(mesh => mesh.Add(YardProps.Log, new(0, height - Radius, 0), scale: new(Radius, Radius, 2.5f)))
            .Flat(spacing / 2);
    });

    private void BuildPlatforms(Line floor)
    {
        foreach (var platform in platforms)
            platform.Structure.Draw(new(platform.Top, floor, platform.IsOpenBelow, built));
        TrackColliders.AddPlatforms(root, platforms, floor);
    }
}

/// <summary>A built riding surface. One that is not open below is solid down to the ground.</summary>
internal sealed record Platform(Line Top, Structure Structure, bool IsOpenBelow);
