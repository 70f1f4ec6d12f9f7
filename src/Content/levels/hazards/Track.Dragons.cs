namespace Quillorant.Content;

// The dragons. Their scripts keep fixed times, which the threats here repeat.
public sealed partial class Track
{
    /// <summary>The yaw of a dragon behind the track. Its wings then keep clear of the lane.</summary>
    private const float FacingTrack = 90;

    private static readonly Vector3 Lane = new(0, RiderHeight, 0);

    /// <summary>A dragon on a plinth that breathes across the track.</summary>
    public Track SittingDragon(DragonHide hide) => Row(1, 0, reach: 2.5f, (_, delay) =>
    {
        const float PlinthHeight = 0.9f;
        var model = new DragonModel(hide, flying: false, size: 1.25f);
        model.Aim(Lane, FacingTrack, PlinthHeight);
        var (seat, clock) = (model.Root.Position, model.Root.Add(new HazardClock()));
        model.Root.Add(new dragnanimSitting
        {
            anim = model.Player,
            flyfire = model.FlightFire,
            standfly = model.StandingFire,
            delayTime = delay,
        });
        Vector2[] plinth =
            [new(5.2f, -5), new(4.8f, -1), new(4.3f, -1), new(4.3f, -0.4f), new(4, -0.4f), new(4, 0), default];
        Place(model.Root).Clearing(24, ahead: -14).Decorate(mesh => Scorch(mesh)
            .Lathe(seat, plinth, (ring, side) => ring == 4 ? Work.Trim : Work.Frame.Shade(1 - side % 2 * 0.06f)));
        return (soon, _) => Threat.IsDuring(clock.Age + soon - delay, 4.3f, 0.6f, 2.35f);
    });

    /// <summary>A causeway through the lake of a dragon that rises to breathe on it.</summary>
    public Track LakeDragon(DragonHide hide) => Lake(_ => Row(1, 0, reach: 2.5f, (_, _) =>
    {
        const float FlightHeight = 2, Depth = -11.5f;
        var model = new DragonModel(hide, flying: true, size: 1.25f);
        model.Aim(Lane, FacingTrack, FlightHeight);
        var lair = new SceneObject("Lair");
        var clock = lair.Add(new HazardClock());
        lair.Attach(model.Root).Add(new dragnanimNEW
        {
            anim = model.Player,
            flyfire = model.FlightFire,
            standfly = model.StandingFire,
            firstPos = FlightHeight,
            backPosition = Depth,
            delayTime = 1,
        });
        Place(lair).Decorate(mesh => Scorch(mesh));
        return (soon, _) => Threat.IsDuring(clock.Age + soon - 2, 10, 4.8f, 8.05f);
    }).Level(14));

    /// <summary>A jump over a pool out of which a dragon rises.</summary>
    public Track DragonPit(DragonHide hide)
    {
        const float Width = 17;
        var lair = new SceneObject("Lair");
        var clock = lair.Add(new HazardClock());
        var dragon = lair.Attach(new DragonModel(hide, flying: true).Root)
            .Deadly(new Capsule3D(new(-2, 2.2f, 0), new(4.5f, 4, 0), 1.3f));
        (dragon.LocalPosition, dragon.LocalAngles) = (new(1, 1.4f, 0.6f), new(0, 172, 0));
        var mover = dragon.Add(new DragonMovingUpDown { backPosition = -10, delayTime = 2 });
        clock.Repeat(mover.delayTime + 0.3f, mover.Period, lair.Impact(Sounds.Roar));

        var threats = new List<Threat>();
        WatchedRunUp(threats).Kicker(2, angle: 20);
        threats.Add(new(Cursor.X + Width / 2, 7, (soon, _) =>
            Threat.IsDuring(clock.Age + soon - mover.delayTime, mover.Period, 0.2f, mover.TimeAtHome + 1.9f)));
        return Place(lair, Width / 2, -Elevation).Water(Width).Landing(16, height: 1.4f);
    }

    /// <summary>
    /// A dragon that takes off beside the bike and burns the track ahead of it. A level can have only one.
    /// </summary>
    public Track DragonRun(DragonHide hide)
    {
        const float HeadStart = 21, Speed = 11, Flight = Speed * dragnanimTravelling.FlightTime;
        var model = new DragonModel(hide, flying: true);
        model.Aim(Lane, yaw: 28, height: 3.1f);

        // The script flies along its own z axis.
        var route = new SceneObject("DragonRun") { LocalAngles = new(0, 90, 0) };
        var flyer = route.Child("Flyer");
        model.Root.SetParent(flyer);
        flyer.Add(new dragnanimTravelling
        {
            anim = model.Player,
            flyfire = model.FlightFire,
            standfly = model.StandingFire,
            firstPos = Flight,
        });
        return Level(8).Slow(Speed).Place(TaggedLine(TrackTags.DragonFlight)).Place(route, HeadStart)
            .Clearing(HeadStart + Flight)
            .Pace(ahead: 58).Level(HeadStart + Flight + 8);
    }

    private static MeshBuilder Scorch(MeshBuilder mesh) => mesh
        .Rock(default, new(3, 0.05f, 1.9f), 0x6A5344, seed: 4, sides: 9)
        .Rock(default, new(1.9f, 0.08f, 1.3f), 0x33282A, seed: 6, sides: 9);
}
