namespace Quillorant.Content;

// The ground and the water. Ground verbs go on from the ground, also when the cursor is up on a platform.
public sealed partial class Track
{
    /// <summary>How far water lies below the lower of its banks.</summary>
    public const float Freeboard = 1.5f;

    private const float CliffRun = 0.4f;

    private readonly List<Vector2> ground = [default];
    private readonly List<Pool> pools = [];
    private bool isOverWater;

    /// <summary>How high the cursor is above the ground, or over water above the near bank.</summary>
    public float Elevation => Cursor.Y - ground[^1].Y;

    /// <summary>Ground of any shape, given by points that count from its start.</summary>
    public Track Ground(params IEnumerable<Vector2> shape)
    {
        if (isOverWater)
            throw new InvalidOperationException($"There can be no ground in the lake at x = {Cursor.X}.");

        ExtendGround();
        var start = ground[^1];
        var points = shape.Where(point => point != default).Select(point => start + point).ToArray();
        if (start != Cursor)
            way.Add(start);
        ground.AddRange(points);
        way.AddRange(points);
        return this;
    }

    public Track Flat(float length) => Ground(new Vector2(length, 0));

    /// <summary>A climb, or with a negative rise a descent, that starts and ends level.</summary>
    public Track Slope(float length, float rise) => Ground(Line.Curve(length, along => rise * Maths.Smooth(along)));

    /// <summary>A long even grade, rounded only at its ends.</summary>
    public Track Grade(float length, float rise, float rounding = 8)
    {
        var share = MathF.Min(0.5f, rounding / length);
        return Ground(Line.Curve(length, along => rise * (Eased(along) - Eased(along - 1 + share)) / (1 - share)));

        float Eased(float along) => along < share ? MathF.Pow(MathF.Max(0, along), 2) / (2 * share) : along - share / 2;
    }

    /// <summary>Round hills, each of the given length; the last ends higher than the first began by the rise.</summary>
    public Track Hills(int count, float height, float length = 26, float rise = 0) => Ground(Line.Curve(
        count * length,
        along => height * (1 - Maths.Cos(along * count * 360)) / 2 + rise * Maths.Smooth(along)));

    public Track Bumps(int count, float height = 0.3f, float length = 5) => Hills(count, height, length);

    public Track Dip(float length, float depth) => Hills(1, -depth, length);

    /// <summary>A cliff to ride off.</summary>
    public Track Drop(float height) => Ground(new Vector2(CliffRun, -height));

    /// <summary>Terraces: short steep banks up, or with a negative rise cliffs down.</summary>
    public Track Steps(int count, float rise, float tread) =>
        Repeat(count, (track, _) => (rise > 0 ? track.Slope(rise * 4, rise) : track.Drop(-rise)).Flat(tread));

    /// <summary>A take-off of earth. The ground goes on at the height of its lip.</summary>
    public Track Lip(float height, float angle = 22) => Ground(TakeOff(height, angle)).MarkLip();

    /// <summary>A hillside that falls at once and then levels out, to land on.</summary>
    public Track Downhill(float length, float fall) => Ground(RunDown(length, fall));

    /// <summary>Open water to jump, whose far bank is higher than the near one by the rise.</summary>
    public Track Water(float width, float rise = 0) => Lake(track => track.Gap(width, rise), rise);

    /// <summary>Water under all that the crossing lays: platforms, gaps and placed objects.</summary>
    /// <param name="rise">How much higher the far bank is than the near one.</param>
    public Track Lake(Func<Track, Track> crossing, float rise = 0)
    {
        ExtendGround();
        var near = ground[^1];
        isOverWater = true;
        crossing(this);
        isOverWater = false;

        var far = new Vector2(Cursor.X, near.Y + rise);
        var pool = new Pool(near.X, far.X, MathF.Min(near.Y, far.Y) - Freeboard);
        pools.Add(pool);

        // The banks dip a little under a deck that meets them, so that their corners catch no wheel.
        ground.AddRange([
            near + new Vector2(0.3f, -0.02f), new(near.X + CliffRun, pool.Bed),
            new(far.X - CliffRun, pool.Bed), far + new Vector2(-0.3f, -0.02f), far]);
        var depth = pool.Level - pool.Bed;
        root.Child(RCollisionTester.Water, new(pool.Middle, pool.Level, 0))
            .With(new Box2D(pool.Width, depth) { IsTrigger = true, Offset = new(0, -depth / 2) }, new Splashing());
        return this;
    }

    /// <summary>An arc up to an angle, then a straight that stops the bike from turning as it leaves.</summary>
    private static Vector2[] TakeOff(float height, float angle)
    {
        var radius = 0.55f * height / (1 - Maths.Cos(angle));
        var arc = Solids.Arc(new(0, radius), radius, -90, angle - 90, Math.Max(5, (int)(angle / 2.5f)));
        return [default, .. arc[1..], arc[^1] + new Vector2(Maths.Cos(angle) / Maths.Sin(angle), 1) * (0.45f * height)];
    }

    private static Vector2[] RunDown(float length, float fall) =>
        Line.Curve(length, along => -fall * Maths.Sin(along * 90));

    /// <summary>Lets the ground catch up with the cursor, level, under platforms and gaps.</summary>
    private void ExtendGround()
    {
        if (Cursor.X > ground[^1].X + 0.01f)
            ground.Add(ground[^1] with { X = Cursor.X });
    }
}

/// <summary>A stretch of water across the track.</summary>
public readonly record struct Pool(float From, float To, float Level)
{
    /// <summary>Deep enough to close over a rider who is still upright.</summary>
    public float Bed => Level - 3;

    public float Middle => (From + To) / 2;
    public float Width => To - From;

    public bool Spans(float x) => x > From && x < To;
}
