using static Quillorant.Content.Workmanship;

namespace Quillorant.Content;

// Platforms that carry the bike over water. Each verb digs its own pool, unless it is used within a lake.
public sealed partial class Track
{
    private const float LiftLength = 9;
    private const float CreepingSpeed = 6;

    /// <summary>From a deck at the level of a bank, down into the bed of its pool.</summary>
    private float PierDepth => Elevation + Freeboard + 3.5f;

    /// <summary>A platform that rises to a higher bank as the bike comes on to it.</summary>
    public Track Lift(float rise = 5)
    {
        var shaft = new SceneObject("Lift");
        var deck = shaft.Attach(LiftDeck(rise)).SoundingOnMove(Sounds.Clang);
        deck.With(new Box2D(3, 2) { IsTrigger = true, Offset = new(1, 1) },
            new pingPongMoveTrigger { endPos = rise + 0.05f, speed = rise / 2.4f });
        return Approach().Shaft(shaft, rise, canLeave: () => deck.LocalPosition.Y > rise - 0.1f);
    }

    /// <summary>A platform that goes up and down by itself, and rests at both banks.</summary>
    public Track Elevator(float rise = 5)
    {
        var deck = LiftDeck(rise);
        var mover = deck.Add(new pingPongMove { endPos = new(0, rise, 0), speed = 0.7f, factor = 1.45f });
        return Approach().WaitUntil(() => RestsAt(0), ahead: -2.5f).Shaft(deck, rise, canLeave: () => RestsAt(1));

        bool RestsAt(float end) => mover.BlendAt(GameTime.Now + 0.3f) == end
            && mover.BlendAt(GameTime.Now + 1.6f) == end;
    }

    /// <summary>
    /// A platform that never rests: it must be boarded while it is below the bank, and left while above.
    /// </summary>
    public Track Hoist(float rise = 5)
    {
        const float Overshoot = 0.9f, Speed = 1.3f;
        var shaft = new SceneObject("Hoist");
        var deck = shaft.Attach(LiftDeck(rise + Overshoot));
        var top = shaft.Child("Top", new(0, rise + Overshoot, 0));
        var bottom = shaft.Child("Bottom", new(0, -Overshoot, 0));
        deck.Add(new Loopmove { waypoints = [top, bottom], waypointRadius = 0.01f, loop = true, speed = Speed });
        return Approach()
            .WaitUntil(() => deck.LocalPosition.Y is < -0.05f and > -0.4f && IsSinking(), ahead: -2.2f)
            .Shaft(shaft, rise, canLeave: () => deck.LocalPosition.Y > rise - 0.2f);

        // One round takes it up from the bank, down, and back to the bank.
        bool IsSinking() => Maths.Wrap(GameTime.SinceSceneLoad * Speed, 2 * (rise + 2 * Overshoot)) is var way
            && way > rise + Overshoot && way < 2 * rise + 3 * Overshoot;
    }

    /// <summary>
    /// A long deck that rocks on a trestle. Its near end must be down, and its far end throws the bike.
    /// </summary>
    public Track Seesaw(float length = 16)
    {
        const float Tilt = 7;
        var deck = MovingDeck("Seesaw", length - 0.8f);
        var mover = deck.Add(new pingpongrot { startPos = new(0, 0, -Tilt), endPos = new(0, 0, Tilt), speed = 1.3f });
        var near = Cursor.X + RoomToStop;
        Threat[] ends =
        [
            new(near, 2, (soon, _) => mover.BlendAt(GameTime.Now + soon) < 0.55f),
            new(near + length, 2, (soon, _) => mover.BlendAt(GameTime.Now + soon) < 0.5f),
        ];
        return Pace().Level(RoomToStop).WaitUntil(() => Threat.LetPass(ends), ahead: -8)
            .Place(deck, length / 2)
            .Decorate(mesh => mesh.At(new(length / 2, -0.3f, 0), pivot =>
            {
                Work.Pier(pivot, 0, 2, PierDepth);
                pivot.Tube(new(0, -0.2f, -2.3f), new(0, -0.2f, 2.3f), 0.38f, Work.Fitting);
            }))
            .Cross(length);
    }

    /// <summary>A railway truck that takes the bike a distance over water.</summary>
    public Track Truck(float distance = 30)
    {
        const float Slack = 0.6f, Half = Machines.TruckLength / 2;
        var width = distance + 2 * (Half + Slack);
        var ferry = new SceneObject("Ferry");
        var truck = ferry.Child("Truck", new(Half + Slack, 0, 0)).SoundingOnMove(Sounds.Horn);

        // The script moves the bike along with the truck. A bed that the physics saw moving would carry it a second
        // time, so the bed is a body too heavy to push, which is only put in its new place, as the bike is.
        var bed = truck.Child("Bed").Showing(Machines.Truck(Work))
            .With(new Body2D { Mass = 1e6f, UsesGravity = false, KeepsAngle = true, Drag = 50 })
            .With(DeckColliders(Machines.TruckLength));
        bed.Child("Exhaust", new(0.3f, 3, 2.5f)).Add(HazardEffects.Smoke());
        var boarding = truck.Child("Boarding", new(1, 1, 0)).With(new Box2D(2, 2) { IsTrigger = true });
        var carrier = boarding.Add(new truckCarrier
        {
            backGate = Gate("BackGate", 0.3f - Half, -0.1f),
            frontGate = Gate("FrontGate", Half - 0.3f, Machines.GateHeight - 0.1f),
            MoveObj = truck,
            targetObj = ferry.Child("Landing", new(Half + Slack + distance - 0.05f, 0, 0)),
            posToIncrease = Machines.GateHeight,
        });
        return Approach().WaitUntil(() => carrier.HasArrived, ahead: Half + 1).Pace(ahead: Half + 2)
            .Place(ferry).Decorate(Railway).Cross(width);

        void Railway(MeshBuilder mesh)
        {
            // Each rail lies on a beam of its own, so that nothing spans the bike's way across the water.
            mesh.Rails(width, -1.25f, gauge: 4.4f, sleepers: false)
                .BothSides(side => side.Box(new(width / 2, -1.52f, 2.2f), new(width, 0.24f, 0.7f), Work.Frame));
            var post = new Vector3(0.6f, PierDepth, 0.6f);
            for (var x = 2f; x < width; x += 4)
                mesh.BothSides(side => side.Box(new(x, -1.64f - post.Y / 2, 2.2f), post, Work.Frame));
        }

        SceneObject Gate(string name, float x, float top) => bed.Child(name, new(x, top, 0))
            .Showing(Machines.Gate(Work))
            .With(new Box2D(0.24f, Machines.GateHeight) { Offset = new(0, -Machines.GateHeight / 2), Friction = 0 })
            .SoundingOnMove(Sounds.Clang);
    }

    private static Component[] DeckColliders(float length) =>
        [DeckSurface(length), new Box3D(length, DeckThickness, DeckWidth) { Offset = new(0, -DeckThickness / 2, 0) }];

    /// <summary>A deck around its object, whose ends are cut so that they catch no wheel.</summary>
    private static Polygon2D DeckSurface(float length)
    {
        var (half, cut) = (length / 2, MathF.Min(0.4f, length / 4));
        Vector2[] outline =
        [
            new(-half, -DeckThickness), new(half, -DeckThickness),
            new(half, -0.05f), new(half - cut, 0), new(cut - half, 0), new(-half, -0.05f),
        ];
        return new(outline) { Friction = 0.9f };
    }

    /// <param name="more">Adds what moves with the deck.</param>
    private SceneObject MovingDeck(string name, float length, Action<MeshBuilder>? more = null)
    {
        var mesh = Work.Deck(new(), length);
        more?.Invoke(mesh);
        return new SceneObject(name).Showing(mesh.Build()).With(DeckColliders(length));
    }

    private SceneObject LiftDeck(float rise) => MovingDeck("Platform", LiftLength - 0.5f, mesh =>
    {
        mesh.Tube(new(0, -0.4f, 0), new(0, -PierDepth - MathF.Abs(rise), 0), 0.5f, Blade, sides: 10)
            .Lathe(new(0, -1.1f, 0), [new(0.55f, 0), new(1.5f, 0.65f)], Iron);
        foreach (var x in (ReadOnlySpan<float>)[-2.6f, 2.6f])
            mesh.Box(new(x, -0.3f, BackRow - 0.3f), new(1.5f, 0.5f, 2), Iron, bevel: 0.08f);
    });

    /// <summary>Room to slow down in, before something that must be boarded with care.</summary>
    private Track Approach() => Level(RoomToStop - 4).Slow(CreepingSpeed).Level(4);

    private Track Shaft(SceneObject lift, float rise, Func<bool> canLeave)
    {
        const float Middle = LiftLength / 2;
        var (top, foot) = (MathF.Max(0, rise) + 4, MathF.Min(0, rise));
        var gear = new SceneObject("Gear").Showing(Machines.Gear(Work, 1.2f))
            .With(new gearrotate { dirZ = true, speed = -1.2f });
        return WaitUntil(canLeave, ahead: Middle + 0.5f).Pace(ahead: Middle + 1.5f)
            .Place(lift, Middle)
            .Place(gear, Middle, top - 0.5f, BackRow - 0.45f)
            .Decorate(mesh => mesh.At(new(Middle, foot - Freeboard, 0), frame =>
            {
                var height = top - foot + Freeboard;
                Work.Pillar(frame, -2.6f, BackRow, height);
                Work.Pillar(frame, 2.6f, BackRow, height);
                frame.Box(new(0, height - 0.5f, BackRow), new(5.2f, 0.55f, 0.5f), Work.Frame, bevel: 0.06f);
            }))
            .Cross(LiftLength, rise);
    }

    /// <summary>Passes over the water under what was just placed.</summary>
    private Track Cross(float width, float rise = 0) =>
        isOverWater ? Gap(width, rise) : Lake(_ => Gap(width, rise), rise + Elevation);
}
