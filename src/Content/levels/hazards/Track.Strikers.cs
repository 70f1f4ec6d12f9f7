using static Quillorant.Content.Workmanship;

namespace Quillorant.Content;

// Hazards that strike across a level stretch, to be passed in their gaps. Each verb lays its own room to stop in.
// Hammers, rams and shots open one after another for a bike that sets off before the first. The others keep in
// step, so a row of them should be no longer than twenty units.
public sealed partial class Track
{
    private const float RoomToStop = 14;
    private const float WaitingDistance = 3.5f;

    /// <summary>Spiked weights that swing across the track.</summary>
    public Track Pendulums(int count = 1, float spacing = 8) => Row(count, spacing, reach: 2, (i, _) =>
    {
        const float Height = 7.2f, Length = 5.7f, Swing = 50;
        var arm = new SceneObject("Pendulum").Showing(Weapons.Pendulum(Work, Length))
            .Deadly(new Sphere3D(1.15f) { Offset = new(0, -Length, 0) });
        var pend = arm.Add(new Pend { Angles = Vector3.UnitX, angle = i % 2 == 0 ? Swing : -Swing, speed = 1.15f });
        Place(arm, up: Height).Decorate(mesh =>
        {
            Work.Gallows(mesh, -1.9f, Height);
            Work.Gallows(mesh, 1.9f, Height);
            Grating(mesh, 2.4f).Tube(new(-1.9f, Height, 0), new(1.9f, Height, 0), 0.16f, Iron);
        });
        return (soon, _) => MathF.Abs(pend.BlendAt(GameTime.Now + soon) - 0.5f) < 0.17f;
    });

    /// <summary>Saws that rise out of the track.</summary>
    public Track Blades(int count = 1, float spacing = 7) => Row(count, spacing, reach: 2, (_, _) =>
    {
        var carriage = new SceneObject("Blades").Deadly(new Sphere3D(Weapons.SawRadius));
        carriage.Child("Saws").Showing(Weapons.Saws(Work)).With(new Rotate { _myAxis = Rotate.myEnum.z, speed = 500 });
        var mover = carriage.Add(new MoveUpAndDown
        {
            startPos = new(0, -1.15f, 0),
            endPos = new(0, 0.55f, 0),
            speed = 1.05f,
            factor = 1.6f,
        });
        Place(carriage).Place(new SceneObject("Sparks").With(HazardEffects.Sparks()), ahead: -0.8f)
            .Decorate(mesh => Grating(mesh, 3.2f));
        return (soon, _) => mover.BlendAt(GameTime.Now + soon) > 0.17f;
    });

    /// <summary>Beds of spikes that thrust up and draw back.</summary>
    public Track Spikes(int count = 1, float spacing = 8) => Row(count, spacing, reach: 1.8f, (_, _) =>
    {
        const float Leg = 2.1f;
        var pit = new SceneObject("Spikes");
        var clock = pit.Add(new HazardClock());
        pit.Child("Bed", new(0, -1.4f, 0)).Showing(Weapons.Spikes()).With(new Ping { Value = 1.6f, Timetofinish = Leg })
            .Deadly(new Box3D(2.2f, Weapons.SpikeHeight, DeckWidth) { Offset = new(0, -Weapons.SpikeHeight / 2, 0) });
        Place(pit).Decorate(mesh => Grating(mesh, 2.8f));
        return (soon, _) => Threat.IsDuring(clock.Age + soon, 2 * Leg, 0.38f * Leg, 1.28f * Leg);
    });

    /// <summary>Hammers that come down from behind the track.</summary>
    public Track Hammers(int count = 1, float spacing = 9) => Row(count, spacing, reach: 2, (_, delay) =>
    {
        const float Reach = 4.2f, AxleHeight = 1.12f;
        var mount = new SceneObject("Hammer") { LocalAngles = new(0, 90, 0) };
        var arm = mount.Child("Axle", new(-Reach, AxleHeight, 0)).Child("Arm").Showing(Weapons.Hammer(Work, Reach));
        arm.Deadly(new Box3D(2, 2.3f, 2.7f) { Offset = new(Reach, 0, 0) });
        Place(mount).Decorate(mesh =>
        {
            Grating(mesh, 2.8f);
            Work.Pillar(mesh, -1.05f, Reach, 2.2f);
            Work.Pillar(mesh, 1.05f, Reach, 2.2f);
        });
        return Timed(mount, arm.Add(new HammerScript { backPosition = 78, delayTime = delay }),
            Sounds.Thud, hitsAfter: 0.22f, clearsAfter: 0.35f);
    });

    /// <summary>Rams that punch out of a housing behind the track.</summary>
    public Track Rams(int count = 1, float spacing = 9) => Row(count, spacing, reach: 2, (_, delay) =>
    {
        var mount = new SceneObject("Ram");
        var ram = mount.Child("Head", new(0, 1.2f, 0)).Showing(Weapons.Ram(Work)).Deadly(new Box3D(2.6f, 1.9f, 3.6f));
        Place(mount).Clearing(8, ahead: -4).Decorate(mesh =>
        {
            Grating(mesh, 2.4f).Box(new(0, -0.2f, 7.2f), new(2.7f, 5.6f, 7.4f), Work.Frame, bevel: 0.12f)
                .Box(new(0, 2.75f, 6.9f), new(3.1f, 0.4f, 7.6f), Work.Trim, bevel: 0.08f)
                .Hoop(new(0, 1.2f, 3.5f), 1.08f, 0.16f, Iron);
            Work.Pillar(mesh, -1.7f, 3.7f, 3.6f);
            Work.Pillar(mesh, 1.7f, 3.7f, 3.6f);
        });
        return Timed(mount, ram.Add(new HammerPunch { backPosition = 4.4f, delayTime = delay }),
            Sounds.Clang, hitsAfter: 0.2f, clearsAfter: 0.2f);
    });

    /// <summary>Spiked weights that drop on the track and are hauled up again.</summary>
    public Track FallingShots(int count = 1, float spacing = 9) => Row(count, spacing, reach: 2.2f, (_, delay) =>
    {
        const float Height = 7.2f;
        var mount = new SceneObject("Shot");
        var shot = mount.Child("Weight").Showing(Weapons.Shot(Work))
            .Deadly(new Box3D(3, 1.9f, 2.5f) { Offset = new(0, 1, 0) });
        Place(mount).Decorate(mesh => Work.Gallows(Grating(mesh, 3), 0, Height));
        return Timed(mount, shot.Add(new shotsFromTop { backPosition = 4.3f, delayTime = delay }),
            Sounds.Thud, hitsAfter: 0.22f, clearsAfter: 0.35f);
    });

    /// <summary>A giant sword that swings along the track.</summary>
    public Track Sword() => Row(1, 0, reach: 6, (_, delay) =>
    {
        const float Height = 7.8f, Length = 7.3f, Swing = 68, Leg = rotateSward.SwingTime;
        var sword = new SceneObject("Sword") { LocalAngles = new(0, 0, -Swing) }.Showing(Weapons.Sword(Work, Length))
            .With(new rotateSward { rotateTo = Swing, delatTime = delay })
            .Deadly(new Capsule3D(new(0, -2, 0), new(0, 0.4f - Length, 0), 0.35f));
        var clock = Swishing(sword, first: delay + Leg / 2, Leg);
        Hang(sword, Height);
        return (soon, x) =>
        {
            var legs = MathF.Max(0, clock.Age + soon - delay) / Leg;
            return Threat.IsNearArm(x, Height, Length, -Swing * Maths.Cos(180 * legs), clearance: 1.1f);
        };
    });

    /// <summary>A jar of burning oil that swings along the track.</summary>
    public Track RopeJar() => Row(1, 0, reach: 5.5f, (_, _) =>
    {
        const float Height = 7.4f, Length = 6, Swing = 80, Leg = 1.9f;
        var rope = new SceneObject("RopeJar").Showing(Weapons.Jar(Length)).With(new RopeJarAnimScript { time = Leg });
        rope.Child("Jar", new(0, -Length, 0)).Deadly(new Sphere3D(0.95f))
            .Child("Flames", Vector3.UnitY)
            .With(HazardEffects.Flames(rate: 45, size: 1, new(0, 1.5f, 0), life: 0.55f), HazardEffects.Firelight());
        var clock = Swishing(rope, first: 1.5f * Leg, Leg);
        Hang(rope, Height);
        return (soon, x) =>
        {
            var legs = (clock.Age + soon) / Leg;
            var angle = Swing * (2 * Ease.InOutQuad.At(legs % 1) - 1) * ((int)legs % 2 == 1 ? 1 : -1);
            return legs < 1 || Threat.IsNearArm(x, Height, Length, angle, 1.6f);
        };
    });

    /// <summary>Two long blades that wheel over the track, the way that the bike goes.</summary>
    public Track Windmill() => Row(1, 0, reach: 5, (_, _) =>
    {
        const float Height = 5.8f, Length = 5.4f, Turn = 5.4f;
        var wheel = new SceneObject("Windmill").Showing(Weapons.Scythes(Work, Length))
            .With(new Rotateobj { Isrotate = true, Value = 1, Timetofinish = Turn })
            .Deadly(new Capsule3D(new(0, Length - 0.4f, 0), new(0, 0.4f - Length, 0), 0.3f));
        var clock = Swishing(wheel, first: Turn / 2, Turn / 2);
        Place(wheel, up: Height).Decorate(mesh =>
            Work.Pillar(mesh.Tube(new(0, Height, 0), new(0, Height, BackRow), 0.28f, Iron), 0, BackRow, Height + 0.5f));
        return (soon, x) =>
            Threat.IsNearArm(x, Height, Length, Maths.Wrap((clock.Age + soon) / Turn * 360 + 90, 180) - 90, 1.1f);
    });

    /// <summary>Gives a hazard that strikes on its way home its sound and dust, and tells when it strikes.</summary>
    private static Strike Timed(
        SceneObject mount, ShuttleHazard hazard, SoundClip sound, float hitsAfter, float clearsAfter)
    {
        var clock = mount.Add(new HazardClock());
        clock.Repeat(hazard.delayTime + hitsAfter, hazard.Period, mount.Impact(sound));
        return (soon, _) =>
            Threat.IsDuring(clock.Age + soon - hazard.delayTime, hazard.Period, 0, hazard.TimeAtHome + clearsAfter);
    }

    private static HazardClock Swishing(SceneObject blade, float first, float period)
    {
        var (clock, sound) = (blade.Add(new HazardClock()), blade.Sounding(Sounds.Swish));
        sound.Pitch = 0.45f;
        clock.Repeat(first - 0.25f, period, () => sound.Play());
        return clock;
    }

    /// <param name="place">Puts in the hazard of an index, with the delay that suits its place in the row.</param>
    private Track Row(int count, float spacing, float reach, Func<int, float, Strike> place)
    {
        var threats = new List<Threat>();
        Pace().Sign(Signs.Slow).Level(RoomToStop).WaitUntil(() => Threat.LetPass(threats), ahead: -WaitingDistance)
            .Clearing(2 * reach + (count - 1) * spacing);
        for (var i = 0; i < count; i++)
        {
            Level(i == 0 ? reach : spacing);
            threats.Add(new(Cursor.X, reach, place(i, Threat.TimeToRide(WaitingDistance + reach + i * spacing))));
        }

        return Level(reach + 1);
    }

    /// <summary>The run-up to a jump that must be timed, with a view of it from where the rider has to wait.</summary>
    private Track WatchedRunUp(List<Threat> threats) => Pace().WideView(ahead: -4).Sign(Signs.Slow).Level(RoomToStop)
        .WaitUntil(() => Threat.LetPass(threats)).Level(16).LongView();

    /// <summary>Hangs what swings along the track from a gallows.</summary>
    private Track Hang(SceneObject swinging, float height) => Place(swinging, up: height).Decorate(mesh =>
        Work.Gallows(mesh, 0, height + 0.75f).Tube(new(0, height, -0.5f), new(0, height, 0.5f), 0.14f, Iron)
            .BothSides(side => side.Box(new(0, height + 0.25f, 0.45f), new(0.4f, 0.9f, 0.12f), Iron)));

    /// <summary>Marks the stretch of the track that a hazard strikes.</summary>
    private MeshBuilder Grating(MeshBuilder mesh, float length) => mesh
        .Box(new(0, -0.05f, 0), new(length, 0.16f, DeckWidth + 0.1f), Work.Trim)
        .Box(new(0, -0.04f, 0), new(length - 0.5f, 0.17f, DeckWidth - 0.3f), Iron);
}
