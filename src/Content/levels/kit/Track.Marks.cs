namespace Quillorant.Content;

// Pickups, signs, and the two ends of a track.
public sealed partial class Track
{
    /// <summary>How high above the surface the middle of a bike and its rider is.</summary>
    public const float RiderHeight = 1.3f;

    private const float Gravity = 9.81f;
    private const float RunOutLength = 44;
    private const float SignZ = HalfWidth + 0.7f;

    private readonly List<SceneObject> savePoints = [];
    private (Vector2 Place, float Slope) lip;
    private float? finishX;

    public IReadOnlyList<SceneObject> SavePoints => savePoints;

    private bool IsOnDeck => isOverWater || Elevation > 0.01f;

    public Track Key(float up = Pickups.HoverHeight, float ahead = 0) => Place(Pickups.Key(), ahead, up);

    public Track CoinStar(float up = Pickups.HoverHeight, float ahead = 0) => Place(Pickups.CoinStar(), ahead, up);

    public Track StarMarker(float up = Pickups.HoverHeight, float ahead = 0) => Place(Pickups.StarMarker(), ahead, up);

    public Track Bomb(float ahead = 0) => Place(Pickups.Bomb(), ahead);

    /// <summary>A key on the path of a bike that leaves the last lip at a speed, at a distance from that lip.</summary>
    public Track KeyInFlight(float distance, float speed = TopSpeed) => InFlight(Pickups.Key(), distance, speed);

    /// <inheritdoc cref="KeyInFlight"/>
    public Track CoinStarInFlight(float distance, float speed = TopSpeed) =>
        InFlight(Pickups.CoinStar(), distance, speed);

    /// <summary>
    /// Takes the end of what was just laid as the lip that flights start from. Take-offs do so themselves.
    /// </summary>
    public Track MarkLip()
    {
        var last = Cursor - way[^2];
        lip = (Cursor, last.Y / last.X);
        return this;
    }

    /// <summary>A save point with level room on both sides, on the ground or on a deck as the cursor is.</summary>
    public Track SavePoint()
    {
        savePoints.Add(Pickups.SavePoint());
        return Level(5).Place(savePoints[^1]).RepeatView(ahead: 2).Level(5);
    }

    /// <summary>A stretch that goes on level: a deck when the cursor is up or over water, else ground.</summary>
    public Track Level(float length) => IsOnDeck ? Deck(length) : Flat(length);

    /// <summary>A sign beside the track, or on the edge of its deck.</summary>
    public Track Sign(Mesh sign, float ahead = 0) => Decorate(
        sign, ahead, up: new Line(way).HeightAt(Cursor.X + ahead) - Cursor.Y, z: IsOnDeck ? HalfWidth + 0.1f : SignZ);

    /// <summary>A pace below the top speed, with a sign that warns the player in time.</summary>
    public Track Slow(float speed) => Pace(speed).Sign(Signs.Slow, ahead: -8);

    /// <summary>The finish gate between level stretches, and a run-out that stops the bike.</summary>
    public Track Finish()
    {
        Flat(12).Place(Pickups.Finish()).Clearing(30, ahead: -10).MarkFinish();
        var stop = new SceneObject("RunOut").With(new Box2D(RunOutLength, 30) { IsTrigger = true }, new RunOut());
        return Place(stop, ahead: RunOutLength / 2 + 1, up: 14).Flat(RunOutLength).Barrier(ahead: -2);
    }

    /// <summary>Takes the cursor as the end of the ride. <see cref="Finish"/> does so itself.</summary>
    public Track MarkFinish()
    {
        finishX = Cursor.X;
        return this;
    }

    private Track InFlight(SceneObject pickup, float distance, float speed)
    {
        var time = distance / speed;
        var height = lip.Slope * distance - Gravity / 2 * time * time + RiderHeight;
        var place = lip.Place + new Vector2(distance, height) - Cursor;
        return Place(pickup, place.X, place.Y);
    }

    /// <summary>Closes the track off. The wall reaches far above its tyres, so that no bike can get over.</summary>
    public Track Barrier(float ahead) => Decorate(YardProps.TyreWall, ahead)
        .Place(new SceneObject("Barrier").With(new Box2D(1, 60), new Box3D(1, 5, 2 * HalfWidth)), ahead);
}
