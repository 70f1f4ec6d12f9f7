namespace Quillorant.Content;

/// <summary>
/// Lays a level from left to right. Each verb starts at the <see cref="Cursor"/> and leaves it at its end; one shape
/// gives the mesh, the flat outline that the bike rides on and the solids that a crashed rider lands on.
/// </summary>
public sealed partial class Track
{
    public const float StartX = 10;
    public const float HalfWidth = 2;

    /// <summary>The bike's greatest speed along x.</summary>
    public const float TopSpeed = 17;

    private const float GridLength = 20;

    private readonly SceneObject root = new("Track");
    private readonly Chunks built = new("Structures", 24) { CastsShadow = true, Range = 150 };
    private readonly List<Vector2> way = [default];
    private readonly List<(float From, float To)> clearings = [];
    private readonly List<PaceHint> paces = [];
    private readonly List<WaitHint> waits = [];

    /// <summary>Starts with the level ground that the bike stands on, closed off behind.</summary>
    public Track(Landscape landscape, Sky sky)
    {
        (Landscape, Sky) = (landscape, sky);
        Flat(GridLength).Barrier(ahead: 4 - GridLength).Decorate(Waysides.StartLine, ahead: StartX + 2.2f - GridLength);
    }

    public Landscape Landscape { get; }
    public Sky Sky { get; }

    /// <summary>Where the riding surface has got to.</summary>
    public Vector2 Cursor => way[^1];

    /// <summary>Puts an object into the level. Its own local position counts from the given place.</summary>
    public Track Place(SceneObject placed, float ahead = 0, float up = 0, float z = 0)
    {
        root.Attach(placed).LocalPosition += FromCursor(ahead, up, z);
        return this;
    }

    /// <summary>Adds fixed shapes without colliders, around the cursor as their origin.</summary>
    public Track Decorate(Action<MeshBuilder> shapes)
    {
        built.At(Cursor.X).At(Cursor.WithZ(), shapes);
        return this;
    }

    /// <summary>Adds a prop without colliders, relative to the cursor.</summary>
    public Track Decorate(Mesh prop, float ahead = 0, float up = 0, float z = 0, float turn = 0) =>
        Decorate(mesh => mesh.Add(prop, new(ahead, up, z), new(0, turn, 0)));

    /// <summary>Keeps trees and large props away from behind a stretch of the track.</summary>
    public Track Clearing(float length, float ahead = 0)
    {
        clearings.Add((Cursor.X + ahead, Cursor.X + ahead + length));
        return this;
    }

    /// <summary>Moves the cursor without building anything: over a gap, or past something that was placed.</summary>
    public Track Gap(float length, float rise = 0)
    {
        way.Add(Cursor + new Vector2(length, rise));
        return this;
    }

    /// <summary>Lays a stretch several times; it is told which time this is, from 0.</summary>
    public Track Repeat(int count, Func<Track, int, Track> stretch)
    {
        for (var i = 0; i < count; i++)
            stretch(this, i);
        return this;
    }

    /// <summary>Notes the speed that a good rider has here, and keeps until the next note.</summary>
    public Track Pace(float speed = TopSpeed, float ahead = 0)
    {
        paces.Add(new(Cursor.X + ahead, speed));
        return this;
    }

    /// <summary>Notes that a good rider, whose middle is then here, stops until something holds.</summary>
    public Track WaitUntil(Func<bool> isClear, float ahead = 0)
    {
        waits.Add(new(Cursor.X + ahead, isClear));
        return this;
    }

    /// <summary>Makes the level. A track can be built only once.</summary>
    public SceneObject Build(string name)
    {
        ExtendGround();
        var floor = new Line(ground);
        root.Name = name;
        root.With(new themeDayNight { dayTheme = !Sky.IsNight(), sky = Sky }, new HangingWatch(), new Course
        {
            Line = new(way),
            FinishX = finishX ?? Cursor.X,
            SavePoints = savePoints,
            Paces = [.. paces.OrderBy(hint => hint.X)],
            Waits = [.. waits.OrderBy(hint => hint.X)],
        });
        TrackColliders.AddGround(root, floor);
        BuildPlatforms(floor);
        // The plan's garbage goes before the scenery is built, and one builder serves every chunk of the level, so that
        // the room for the largest is made only once.
        App.CollectMidLoad();
        var chunk = new MeshBuilder();
        built.ShowOn(root, chunk);
        root.Attach(Land.Create(new(floor, new(way), pools, clearings, Landscape, Sky), chunk));
        return root;
    }

    private Vector3 FromCursor(float ahead, float up, float z = 0) => Cursor.WithZ(z) + new Vector3(ahead, up, 0);
}
