/*
 * Lays crossings that give way and hazards that drop or roll at the bike, each as a chainable step
 * of a track. A crossing first places its parts, with offsets counted from the near bank, and then
 * calls Cross with the whole width and the drop to the far bank. The loose pieces and chain posts
 * start kinematic, and trigger lines set off their fall. Rockfall works by time instead: one clock
 * drives both its rumble and the threat that the run-up watches.
 */
using static Quillorant.Content.Workmanship;

namespace Quillorant.Content;

// Crossings that give way, and things that come down on the bike. They want speed.
public sealed partial class Track
{
    /// <summary>The room that a falling piece needs beside a bank.</summary>
    private const float BankRoom = 0.62f;

    /// <summary>Piers that each drop away a moment after a wheel has touched them.</summary>
    /// <param name="rise">Of each pier over the one before; only a fall can be ridden.</param>
    public Track FallingBlocks(int count = 5, float rise = 0)
    {
        const float Length = 3.2f;
        // One mesh serves all the blocks, since they differ only in where they stand.
        var mesh = Cracked(Length);
        return Pace().Sign(Signs.Fast, ahead: -4).Repeat(count, (_, i) =>
        {
            var block = new SceneObject("Block").Showing(mesh).SoundingOnMove(Sounds.Crumble);
            block.Child("Top").With(DeckSurface(Length), new fallingCube { secsToWait = 0.45f });
            block.Add(new FirstMove(() => block.Destroy(2)));
            // Centres are one length apart after a gap of 0.3: 1.9, 5.1 and so on to 14.7 for five
            // blocks, which leaves 0.3 before the bank at 16.6. The bank lies one more step down
            // than the last block: seven blocks at -0.25 end at -1.5, the bank at -1.75.
            return Place(block, 0.3f + (i + 0.5f) * Length, i * rise);
        }).Cross(count * Length + 0.6f, count * rise);
    }

    /// <summary>A bridge that falls as a whole while the bike is still on it. The far bank is lower.</summary>
    public Track CollapsingBridge(int count = 7)
    {
        const float Length = 2.6f;
        // Seven pieces give 7 * 2.6 + 1.24 = 19.44, which puts the action line at 4.94, on the
        // second piece. The line keeps its distance from the far bank, so with five pieces or
        // fewer it would lie before the bridge.
        var width = count * Length + 2 * BankRoom;
        var bridge = new SceneObject("CollapsingBridge").With(new Enablegravity());
        for (var i = 0; i < count; i++)
        {
            // The pieces ahead of the bike are the slowest to go.
            bridge.Attach(LoosePiece(Length, new() { Drag = 0.6f * i }))
                .LocalPosition = new(BankRoom + (i + 0.5f) * Length, 0, 0);
        }

        return Pace().Sign(Signs.Fast, ahead: -4)
            .Place(bridge).Place(ActionLine(bridge), width - 14.5f).Cross(width, -1.2f);
    }

    /// <summary>A pier that sinks under the bike. The far bank is lower.</summary>
    public Track SinkingSlab(float length = 9)
    {
        // High drag makes the slab sink slowly, and KeepsAngle keeps it level however far from its
        // middle the bike stands.
        var slab = LoosePiece(length, new() { Drag = 7, KeepsAngle = true });
        slab.Child("Line", new(1 - length / 2, 1, 0)).With(new Box2D(1, 3) { IsTrigger = true }, new makeThisFall());
        return Pace().Sign(Signs.Fast, ahead: -4).Place(slab, BankRoom + length / 2).Cross(length + 2 * BankRoom, -1);
    }

    /// <summary>A bridge of planks on chains. Its posts tear out behind the bike, and the chains snap.</summary>
    public Track ChainBridge(int links = 12)
    {
        const float Length = 1.15f, Sag = 0.22f, Clearance = 0.4f;
        var span = links * Length;
        var bridge = new SceneObject("ChainBridge");
        // Holds the body that the next link hangs from: the posts at first, then each link in
        // turn.
        var held = ChainPosts(bridge, toLine: span - 2.5f);
        var plank = Work.Deck(new(), Length - 0.12f)
            .BothSides(side => side.Chain(new(-Length / 2, 0.1f, HalfWidth), new(Length / 2, 0.1f, HalfWidth))).Build();
        for (var i = 0; i < links; i++)
        {
            // Neighbouring links share a joint, so each lies on the chord between two points of
            // the sagging curve, turned to its slope.
            var (from, to) = (Joint(i), Joint(i + 1));
            var link = bridge.Child("Link", ((from + to) / 2).WithZ()).Showing(plank);
            link.LocalAngles = new(0, 0, (to - from).Angle());
            link.With(
                new Box2D(Length, 0.3f) { Offset = new(0, -0.15f), Friction = 0.9f },
                new Hinge2D { Connected = held, Anchor = new(-Length / 2, 0) },
                new Breakable
                {
                    breakAngle = 40,
                    breakDistance = 1.8f,
                    limitBreakCount = true,
                    chainBreakSound = Sounds.Clang,
                    breakFX = HazardEffects.Debris,
                });
            // Must follow the hinge above, which still needs the previous body in this variable.
            held = link.Add(new Body2D { Mass = 260, Inertia = 120, Drag = 1.5f, AngularDrag = 3 });
        }

        // The last link gets a second hinge, at its far end, so that the chain is held at both
        // banks.
        held.Object.Add(new Hinge2D { Anchor = new(Length / 2, 0) });
        // The bollards are set after Cross, so they count back from the far bank: 0.4 back and 0.3
        // up is the end of the last link.
        return Pace().Place(bridge, Clearance).Cross(span + 2 * Clearance, -0.3f)
            .Decorate(mesh => mesh.At(new(-Clearance, 0.3f, 0), Bollards));

        // A parabola that is 0 at both ends and lowest in the middle: with 12 links, joint 6 lies
        // at -4 * 0.22 * 6 * 6 / 144 = -0.22. Sag comes early in the product to keep the division
        // in floats.
        Vector2 Joint(int i) => new(i * Length, -4 * Sag * i * (links - i) / (links * links));
    }

    /// <summary>A jump over a spiked wagon that comes the other way, and ends in the water.</summary>
    public Track RunawayWagon()
    {
        const float Runway = 34;
        // Turned by 180 degrees, its local +x points at the oncoming bike. The deadly box
        // therefore reaches 2.6 ahead of the wagon's middle, well beyond the solid box at 1.2, and
        // is met first.
        var wagon = new SceneObject("Wagon") { LocalAngles = new(0, 180, 0) }
            .Showing(Machines.Wagon(Work)).SoundingOnMove(Sounds.Horn)
            .With(new Body2D { Mass = 400 }, new Box2D(2.4f, 1.8f) { Friction = 0 },
                new Movefwd { Speedmove = 9, Maxspeed = 11 }, new destroyThisFalling())
            .Deadly(new Box3D(4, 1.8f, 2.4f) { Offset = new(0.6f, 0, 0) });
        // The box's top lies at -0.22 + 0.25 = 0.03. The wagon, placed 0.96 up with a half height
        // of 0.9, starts just above it.
        var runway = new SceneObject(Movefwd.RunwayName).With(new Box2D(Runway, 0.5f)
        {
            Offset = new(Runway / 2, -0.22f),
            Friction = 0.9f,
        });
        // The gap of no width brings the cursor down to elevation 0, so runway, wagon and rails
        // all start from the far edge of the water.
        return Pace().Level(6).Place(ActionLine(wagon)).Sign(Signs.Fast).Level(12).Kicker(2, angle: 20).Water(6)
            .Gap(0, -Elevation).Place(runway).Place(wagon, Runway - 5, up: 0.96f)
            .Decorate(mesh => mesh.Rails(Runway, 0.09f, gauge: 2.5f, sleepers: true)).Flat(Runway + 6);
    }

    /// <summary>A jump under a chute from which boulders drop into the water.</summary>
    public Track Rockfall()
    {
        const float Width = 11, Height = 10.5f;
        var chute = new SceneObject("Rockfall");
        var clock = chute.Add(new HazardClock());
        var rumble = chute.Child("Mouth", new(0, Height - 1, 0)).Impact(Sounds.Crumble);
        clock.Repeat(createcubes.FirstReturn, createcubes.Period, rumble);
        chute.Attach(Boulder()).LocalPosition = new(0, Height, 0);
        AddPebbles(chute, Height);

        // The list is handed over empty and filled after the kicker, because only then does the
        // cursor give the lip that X is measured from. The run-up has to see this same list.
        var threats = new List<Threat>();
        WatchedRunUp(threats).Kicker(1.6f, angle: 18);
        // Covers 3 to 8 past the lip, from 0.6 to 1.7 seconds into each period. The clock's age is
        // read at each call, and nothing counts as a strike before the first return.
        threats.Add(new(Cursor.X + Width / 2, 2.5f, (soon, _) =>
            Threat.IsDuring(clock.Age + soon - createcubes.FirstReturn, createcubes.Period, 0.6f, 1.7f)));
        return Place(chute, Width / 2, -Elevation)
            .Decorate(mesh => mesh.At(new(Width / 2, -Elevation, 0), Hopper))
            .Water(Width).Landing(16, height: 1.2f);

        void Hopper(MeshBuilder mesh)
        {
            // The mouth's radius of 1.5 leaves room for the boulder's 1.15.
            Vector2[] funnel = [new(1.5f, 0), new(1.5f, 0.4f), new(2.3f, 2)];
            Work.Gallows(mesh, -1.9f, Height);
            Work.Gallows(mesh, 1.9f, Height);
            mesh.Lathe(new(0, Height - 0.6f, 0), funnel, (ring, _) => ring == 0 ? Danger : Iron, sides: 8)
                .Rock(new(0, Height + 1.5f, 0), new(1.9f, 0.9f, 1.9f), Work.Bulk, seed: 8);
        }
    }

    private SceneObject Boulder()
    {
        const int OwnLayer = 3; // so that its guard does not take the boulder itself for an obstacle
        var boulder = new SceneObject("Boulder") { Layer = OwnLayer };
        boulder.Child("Spray", new(0, 2, 0));
        // Frozen in x, z and rotation, the boulder can only move up and down and stays under its
        // chute. The deadly sphere is slightly larger than the solid one, so that it is reached
        // first.
        return boulder
            .Showing(new MeshBuilder().Rock(default, new(1.15f), Work.Bulk, seed: 3, sides: 8).Build())
            .With(
                new Sphere3D(1),
                new Body3D { Mass = 300, Frozen = Freeze.Turning | Freeze.MoveX | Freeze.MoveZ },
                new createcubes(),
                new DontGoThroughThings { layerMask = BikeLayers.Ground & ~(1 << OwnLayer) },
                new Particlecreator { effect = HazardEffects.Spray, Destroytime = 1.2f })
            .Deadly(new Sphere3D(1.1f));
    }

    /// <summary>A trickle of stones that shows where the boulders fall.</summary>
    private void AddPebbles(SceneObject chute, float height)
    {
        var pebble = new MeshBuilder().Rock(default, new(0.2f), Work.Bulk, seed: 1, sides: 5).Build();
        // The marker takes its name from Resetpos and shares the stones' z of 1.3, so that they
        // fall into it below the water's edge.
        chute.Child(Resetpos.MarkerName, new(0, -Freeboard - 1, 1.3f)).Add(new Box3D(3, 1, 0.4f) { IsTrigger = true });
        for (var i = 0; i < 3; i++)
        {
            // Drags of 0.8, 1.05 and 1.3 make the stones fall at different speeds, and so spread
            // out.
            chute.Child("Pebble", new((i - 1) * 0.5f, height, 1.3f)).Showing(pebble)
                .With(new Sphere3D(0.1f) { IsTrigger = true }, new Body3D { Drag = 0.8f + 0.25f * i }, new Resetpos());
        }
    }

    private Body2D ChainPosts(SceneObject bridge, float toLine)
    {
        var posts = bridge.Child("Posts").Showing(new MeshBuilder().At(default, Bollards).Build());
        posts.With(new Hinge2D { Anchor = new(0, -0.5f), Limits = (-75, 0) });
        posts.Child("Line", new(toLine, 0, 0)).With(new Box2D(0.5f, 8) { IsTrigger = true }, new makeThisFall());
        // The centre of mass lies above and ahead of the hinge, so once released the posts topple
        // towards the bridge.
        return posts.Add(new Body2D { IsKinematic = true, Mass = 500, Inertia = 500, CentreOfMass = new(0.2f, 0.5f) });
    }

    private void Bollards(MeshBuilder mesh) => mesh.BothSides(side => side
        .Tube(new(0, -1.2f, HalfWidth + 0.2f), new(0, 0.9f, HalfWidth + 0.2f), 0.26f, Work.Frame)
        .Ball(new(0, 0.95f, HalfWidth + 0.2f), 0.3f, Work.Trim, sides: 8));

    /// <summary>
    /// Sets the body it is given to kinematic and heavy, whatever the caller chose, so each piece
    /// needs a body of its own.
    /// </summary>
    private SceneObject LoosePiece(float length, Body2D body)
    {
        (body.IsKinematic, body.Mass) = (true, 4000);
        // Shifted down by half its thickness to put the riding surface at y = 0, and cut short by
        // 0.04 so that neighbours do not touch.
        var top = new Box2D(length - 0.04f, DeckThickness) { Offset = new(0, -DeckThickness / 2), Friction = 0.9f };
        return new SceneObject("Piece").Showing(Cracked(length)).SoundingOnMove(Sounds.Crumble)
            .With(body, top, new destroyThisFalling());
    }

    /// <summary>A deck on a pier, with cracks that warn of its end.</summary>
    private Mesh Cracked(float length)
    {
        var mesh = Work.Deck(new(), length - 0.1f);
        Piers(mesh, length);
        // The first crack is 1.2 from the near edge and the others follow every 2.8: one on a
        // piece of 2.6 or 3.2, three on a slab of 9.
        for (var x = 1.2f - length / 2; x < length / 2; x += 2.8f)
        {
            // Each crack climbs the side of the deck, then zigzags across its top.
            Vector3[] crack =
            [
                new(x, -1.5f, -1.8f), new(x + 0.25f, -0.6f, -2.05f), new(x - 0.1f, 0, -2.1f),
                new(x + 0.4f, 0, -0.9f), new(x - 0.3f, 0, 0.4f), new(x + 0.3f, 0, 2),
            ];
            mesh.Sweep(crack, 0.06f, 0x3A2A22, sides: 4, smooth: false);
        }

        return mesh.Build();
    }
}
