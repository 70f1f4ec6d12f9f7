namespace Quillorant.Content;

/// <summary>Turns the lines of a track into outlines for the ride and solids for the crash.</summary>
internal static class TrackColliders
{
    private const float Friction = 0.9f;
    private const float GroundWidth = 9;
    private const float GroundThickness = 4;
    private const float DeckThickness = 0.35f;
    private const int PiecesInASolid = 24;

    public static void AddGround(SceneObject level, Line floor)
    {
        var bottom = floor.Points.Min(point => point.Y) - GroundThickness;
        var ground = level.Child("Ground");
        ground.Add(new Outline2D([.. floor.Points, floor.End with { Y = bottom }, floor.Start with { Y = bottom }])
        {
            Friction = Friction,
        });
        AddSolids(ground, floor, GroundWidth, (a, b) => MathF.Min(a.Y, b.Y) - GroundThickness);
    }

    /// <summary>Platforms that follow on from each other share one outline, which leaves no seam between them.</summary>
    public static void AddPlatforms(SceneObject level, IReadOnlyList<Platform> platforms, Line floor)
    {
        var run = new List<Platform>();
        for (var i = 0; i < platforms.Count; i++)
        {
            run.Add(platforms[i]);
            if (i + 1 < platforms.Count && platforms[i + 1].Top.Start == platforms[i].Top.End)
                continue;
            AddRun(level.Child("Platform"), run, floor);
            run.Clear();
        }
    }

    private static void AddRun(SceneObject holder, List<Platform> run, Line floor)
    {
        // The leading corner lies a little early and low, where it catches no wheel that comes from level ground.
        var lead = run[0].Top.Start - new Vector2(0.3f, 0.02f);
        var top = run.SelectMany(platform => platform.Top.Points).Prepend(lead);
        var underside = run.SelectMany(platform => platform.Top.Points.Select(point => point with { Y = Under(platform, point) }));
        holder.Add(new Outline2D([.. top, .. underside.Reverse()]) { Friction = Friction });
        foreach (var platform in run)
            AddSolids(holder, platform.Top, 2 * Track.HalfWidth, (a, b) => MathF.Min(Under(platform, a), Under(platform, b)));

        float Under(Platform platform, Vector2 point) =>
            (platform.IsOpenBelow ? point.Y : MathF.Min(point.Y, floor.HeightAt(point.X))) - DeckThickness;
    }

    private static void AddSolids(SceneObject holder, Line top, float width, Func<Vector2, Vector2, float> bottom)
    {
        var pieces = top.Points.Zip(top.Points.Skip(1)).Where(piece => piece.Second.X - piece.First.X > 0.01f);
        foreach (var group in pieces.Chunk(PiecesInASolid))
            holder.Add(new Hull3D([.. group.Select(piece => Prism(piece.First, piece.Second))]) { Friction = Friction });

        Vector3[] Prism(Vector2 a, Vector2 b)
        {
            var (low, z) = (bottom(a, b), width / 2);
            return [a.WithZ(-z), a.WithZ(z), b.WithZ(-z), b.WithZ(z), new(a.X, low, -z), new(a.X, low, z), new(b.X, low, -z), new(b.X, low, z)];
        }
    }
}
