using System.Collections.Concurrent;

namespace Quillorant.Content;

/// <summary>
/// Assembles an editor piece in the shape that <see cref="CollisionConverter"/> expects. A piece is centred on its
/// origin, is entered at that height, and ends on whole units, so that snapped pieces join.
/// </summary>
internal sealed class Piece(string name)
{
    public const float Width = 2 * Track.HalfWidth;

    private const float Grip = 0.9f;

    /// <summary>How far around a piece a crashed bike makes it solid for the rider.</summary>
    private const float CrashReach = 7;

    private static readonly ConcurrentDictionary<(string Piece, string Part), Mesh> Meshes = [];

    private readonly SceneObject root = new SceneObject(name).With(new CollisionConverter());
    private Bounds extent = Bounds.Empty;

    /// <summary>A fixed surface to ride on, which is solid to a depth below it or down to a floor.</summary>
    public Piece Surface(Line top, Action<MeshBuilder> model, float thickness = 0.45f, float? floor = null)
    {
        Part("Surface" + root.Children.Count, default, Outline(top, thickness, floor), model);
        return this;
    }

    /// <summary>A part with the same outline in both worlds. Parts of one name share their mesh.</summary>
    public SceneObject Part(string part, Vector2 at, Vector2[] outline, Action<MeshBuilder> model) => Part(
        part, at, new Outline2D(outline) { Friction = Grip }, new Hull3D(Hull3D.Slab(outline, Width)), model);

    /// <summary>A slab with its top at its place, which the physics can move once it is let go.</summary>
    public Body2D LooseSlab(
        string part, Vector2 at, float length, float mass, Action<MeshBuilder> model, float? givesWayAfter = null)
    {
        var (x, low) = (length / 2, -0.3f);
        Vector2[] outline =
            [new(-x, low), new(-x, -0.06f), new(0.15f - x, 0), new(x - 0.15f, 0), new(x, -0.06f), new(x, low)];
        return Part(
            part, at, new Polygon2D(outline) { Friction = Grip }, new Hull3D(Hull3D.Slab(outline, Width)), model)
            .With(new LoosePart { GivesWayAfter = givesWayAfter })
            .Add(new Body2D { Mass = mass, IsKinematic = true, AngularDrag = 1 });
    }

    public SceneObject Part(string part, Vector2 at, Collider2D flat, Collider3D solid, Action<MeshBuilder> model)
    {
        var shown = Shown(part, at, model).With(solid);
        shown.Child("Outline").Add(flat);
        return shown;
    }

    /// <summary>What the bike never touches. It is picked by a thin wall behind the track.</summary>
    public SceneObject Frame(Action<MeshBuilder> model)
    {
        var frame = Shown("Frame", default, model);
        var bounds = frame.Need<MeshView>().Mesh.Bounds;
        return frame.With(new Box3D(bounds.Size.X, bounds.Size.Y,
            0.1f)
        { Offset = bounds.Centre.With(z: Track.HalfWidth + 0.3f), IsTrigger = true });
    }

    /// <summary>A body that never moves, for hinges to hold on to wherever the piece is put.</summary>
    public Body2D Anchor() => root.Child("Anchor").Add(new Body2D { IsKinematic = true });

    public Piece With(Template pickup, float x)
    {
        root.Child("Pickup", new(x, 0, 0)).With(new RenewedPickup(pickup)).Attach(pickup());
        return this;
    }

    public SceneObject Build()
    {
        var size = extent.Size.XY() + new Vector2(2 * CrashReach);
        root.Child("Surroundings").Child("Zone")
            .Add(new Box2D(size.X, size.Y) { IsTrigger = true, Offset = extent.Centre.XY() });
        return root;
    }

    /// <summary>The ends reach a little out and down, where they catch no wheel that comes from a neighbour.</summary>
    public static Vector2[] Outline(Line top, float thickness = 0.45f, float? floor = null)
    {
        Vector2[] edge = [top.Start + new Vector2(-0.3f, -0.06f), .. top.Points, top.End + new Vector2(0.1f, -0.06f)];
        IEnumerable<Vector2> underside = floor is { } y
            ? [edge[^1] with { Y = y }, edge[0] with { Y = y }]
            : Enumerable.Reverse(edge).Select(point => point - new Vector2(0, thickness));
        return [.. edge, .. underside];
    }

    private SceneObject Shown(string part, Vector2 at, Action<MeshBuilder> model)
    {
        var mesh = Meshes.GetOrAdd((name, part), _ => new MeshBuilder().At(default, model).Build());
        extent = extent.Including(mesh.Bounds.Min + at.WithZ()).Including(mesh.Bounds.Max + at.WithZ());
        return root.Child(part, at.WithZ()).Showing(mesh);
    }
}
