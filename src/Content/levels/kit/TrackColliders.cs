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
        AddSolids(ground, floor, GroundWidth, point => point.Y - GroundThickness);
    }

    /// <summary>Platforms that follow on from each other share one outline, without a seam.</summary>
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
        // The face below it is upright: one that sloped back would leave a ledge under the front of a raised
        // landing, on which a bike that fell short could stand for ever with its front wheel under the overhang.
        var lead = run[0].Top.Start - new Vector2(0.3f, 0.02f);
        var top = run.SelectMany(platform => platform.Top.Points).Prepend(lead);
        var underside = run.SelectMany(
                platform => platform.Top.Points, (platform, point) => point with { Y = Under(platform, point) })
            .Prepend(lead with { Y = Under(run[0], lead) });
        holder.Add(new Outline2D([.. top, .. underside.Reverse()]) { Friction = Friction });
        foreach (var platform in run)
            AddSolids(holder, platform.Top, 2 * Track.HalfWidth, point => Under(platform, point));

        float Under(Platform platform, Vector2 point) =>
            (platform.IsOpenBelow ? point.Y : MathF.Min(point.Y, floor.HeightAt(point.X))) - DeckThickness;
    }

    private static void AddSolids(SceneObject holder, Line top, float width, Func<Vector2, float> under)
    {
        var pieces = top.Pieces.Where(piece => piece.Right.X - piece.Left.X > 0.01f);
        foreach (var group in pieces.Chunk(PiecesInASolid))
            holder.Add(new Hull3D([.. group.Select(Prism)]) { Friction = Friction });

        Vector3[] Prism((Vector2 Left, Vector2 Right) piece)
        {
            var (left, right) = piece;
            var low = MathF.Min(under(left), under(right));
            return Hull3D.Slab([left, right, new(right.X, low), new(left.X, low)], width)[0];
        }
    }
}
