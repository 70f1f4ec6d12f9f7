/*
 * Extends Track with water crossings whose decks move, fall or blow up. Each method builds its
 * scene objects, places them inside a Lake and then calls Gap, whose length must cover the deck as
 * well as any open water, since the deck is an object and not part of the ground. Deck gives them
 * all one form, with its origin at the near end of the top surface, so that positions and turns
 * are reckoned from the bank.
 */
using static Quillorant.Content.OlderPieceMeshes;

namespace Quillorant.Content;

/// <summary>The moving ways over water of the older levels.</summary>
public static class OlderCrossings
{
    /// <summary>Loose sections lie this far apart, so that one can fall between the others.</summary>
    private const float Joint = 0.06f;

    /// <summary>Sections that blow up one after another behind the bike.</summary>
    public static Track MinedBridge(this Track track, int sections) =>
        track.Lake(lake => lake.Repeat(sections, (span, _) => MinedSection(span)));

    /// <summary>Rotten planks that give way a moment after a wheel has touched them.</summary>
    public static Track RottenBridge(this Track track, int sections) =>
        track.Sign(Signs.Fast, ahead: -8).Lake(lake => lake.Repeat(sections, RottenSection));

    /// <summary>A flap at the water's edge that rises under the bike and throws it across.</summary>
    public static Track FlapJump(this Track track, float gap) => track.Sign(Signs.Fast, ahead: -8).Lake(lake =>
    {
        const float Length = 8;
        // The deck's origin is its near edge, so a turn about it lifts the far end and leaves the
        // edge at the bank.
        var flap = Deck("Flap", SteelDeck(Length), Length)
            .With(new Rotatethistrack { rotationvalue = 14, tweentime = 0.45f });
        // A gap of 7 becomes 15 here: 8 under the flap and 7 of open water.
        return lake.Decorate(mesh => mesh.Piles(0).Piles(Length - 1)).Place(flap).Gap(Length + gap);
    });

    /// <summary>A plate, and further on the raised bridge that it lets down.</summary>
    public static Track PlateDrawbridge(this Track track)
    {
        const float Length = 10;
        var leaves = new SceneObject("Drawbridge");
        var leaf = leaves.Attach(Deck("Leaf", SteelDeck(Length), Length));
        // The leaf starts out raised by 60 degrees inside its holder. The plate gets the holder
        // and not the leaf as its target, so that the two angles stay apart.
        leaf.LocalAngles = new(0, 0, 60);
        // The rope is modelled one unit long along z, as TiedTo expects. It is placed at a height
        // of 6 and z = 2.6, the spot where the drum sits on top of the girders.
        var rope = new SceneObject("Rope").Showing(new MeshBuilder().Cable(default, Vector3.UnitZ).Build())
            .With(new TiedTo(leaf.Child("Eye", new(Length - 1, 0, Track.HalfWidth))));
        var plate = OlderPieces.SwitchPlate(new Rotatetrack { parent = leaves, rotationvalue = 0, tweentime = 1.1f });
        return track.Place(plate).Flat(21)
            .Decorate(mesh => mesh.Piles(0.4f).Piles(Length - 0.6f)
                .Girder(new(0, -1, 2.6f), new(0, 6, 2.6f)).Girder(new(-3, -1, 2.6f), new(0, 5.6f, 2.6f))
                .Drum(new(0, 6, 2.6f), 0.6f, 0.4f, Theme.Gold))
            .Lake(lake => lake.Place(leaves).Place(rope, up: 6, z: 2.6f).Gap(Length));
    }

    /// <summary>A barrier that the frame pushes aside, and further on the deck that then slides into the gap.</summary>
    public static Track BarrierBridge(this Track track)
    {
        const float Length = 12, Parked = 6;
        var (deck, home) = (Deck("Sliding deck", SteelDeck(Length), Length), new SceneObject("Deck in place"));
        var boom = new SceneObject("Boom") { Layer = OlderLayers.Cues }.Showing(Boom).With(
            new Capsule3D(default, new(0, 0, -4.2f), 0.12f),
            new Body3D { Mass = 0.6f, Inertia = new(2), AngularDrag = 3, UsesGravity = false },
            new Hinge3D { Axis = Vector3.UnitY, Limits = (-100, 100) },
            new TrackFill2 { axisToMove = "z", objectToMove = deck, refObject = home, timeTravel = 2 });
        return track.Place(boom, up: 1, z: 2.5f).Decorate(BoomPost, z: 2.5f).Flat(18).Lake(lake => lake
            .Decorate(mesh => Rail(Rail(mesh, 2.5f), Length - 2.5f)).Place(home).Place(deck, z: Parked).Gap(Length));

        // Each rail runs from z = -2.2 to 8.2 and so lies under the deck both when parked and when
        // in place.
        static MeshBuilder Rail(MeshBuilder mesh, float x) =>
            mesh.Girder(new(x, -0.55f, -2.2f), new(x, -0.55f, Parked + 2.2f))
            .Girder(new(x, -5, -2), new(x, -0.55f, -2)).Girder(new(x, -5, Parked + 2), new(x, -0.55f, Parked + 2));
    }

    /// <summary>A deck on a spring that shoots up under the bike and throws it onto a higher bank.</summary>
    public static Track SpringDeck(this Track track, float gap, float rise)
    {
        const float Length = 9;
        var deck = Deck("Spring deck", SteelDeck(Length), Length);
        deck.Add(new springPush { Delay = 0.2f, totalTime = 3.4f, force = 2000 });
        var coil = new SceneObject("Coil").Showing(Coil).With(new Stretched(deck));
        // The coil's foot is set 5 below the deck's origin, at half its length. The rise goes to
        // both Gap and Lake, so that the track goes on from the higher bank.
        return track.Sign(Signs.Fast, ahead: -8)
            .Lake(lake => lake.Place(deck).Place(coil, ahead: Length / 2, up: -5).Gap(Length + gap, rise), rise);
    }

    /// <summary>A cable car that sets off when the bike rolls on, and carries it to a higher bank.</summary>
    public static Track CableLift(this Track track, float span, float rise)
    {
        const float Length = 12, Top = 5.5f;
        var (car, stops) = (new SceneObject("Lift"), new SceneObject("Lift stops"));
        // The stops are measured from where the car is placed. With a span of 14 the car halts at
        // 14 and its floor of 12 ends at 26, just where the gap does.
        SceneObject[] route = [stops.Child("Cast off", new(3, 0, 0)), stops.Child("Top", new(span, rise + 0.04f, 0))];
        // Switched off to begin with, so that the car waits at the bank.
        var mover = car.Add(new Loopmove { Enabled = false, waypoints = route, waypointRadius = 0.01f, speed = 2.8f });
        car.Attach(Deck("Floor", SteelDeck(Length), Length)).With(new enabellift(), new Disablelift());
        car.Showing(new MeshBuilder().Girder(new(1, -0.2f, 2.2f), new(Length / 2, Top, 2.2f))
            .Girder(new(Length - 1, -0.2f, 2.2f), new(Length / 2, Top, 2.2f))
            .Drum(new(Length / 2, Top, 2.2f), 0.45f, 0.5f, Theme.Gold).Build());

        // Both points follow the top of the car's frame, 6 along and 5.5 up, at the two stops, so
        // the cable runs along the path that the top takes.
        Vector3 low = new(Length / 2 + 3, Top, 2.2f), high = new(span + Length / 2, rise + Top, 2.2f);
        return track.ViewFar(ahead: -30).Sign(Signs.Slow, ahead: -16).Pace(7).Lake(lake => lake
            .Decorate(mesh => mesh
                .Cable(low.With(x: -1), low).Cable(low, high).Cable(high, high.With(x: span + Length + 1))
                .Girder(new(-1, -1, 2.4f), new(-1, Top + 0.4f, 2.4f))
                .Girder(new(span + Length + 1, rise - 1, 2.4f), new(span + Length + 1, rise + Top + 0.4f, 2.4f)))
            .Place(stops).Place(car)
            .WaitUntil(() => !mover.Enabled && car.LocalPosition.Y > stops.LocalPosition.Y + rise / 2,
                ahead: Length / 2).Pace(ahead: Length / 2)
            .Gap(span + Length, rise), rise).ViewNear();
    }

    private static Track MinedSection(Track track)
    {
        const float Length = 4;
        var section = Deck("Section", Planks(Length, rotten: false), Length);
        // Kinematic, so the section stays put despite its mass. The centre of mass has to be moved
        // to the middle because the origin lies at the near end.
        section.With(
            new Body3D { IsKinematic = true, Mass = 60, CentreOfMass = new(Length / 2, 0, 0), Group = track },
            new Bridge { effect = section.Child("Charge", new(Length - 0.5f, -0.3f, 0)), Blast = Charge });
        return track.Decorate(mesh => mesh.Piles(0)).Place(section).Gap(Length);
    }

    private static Track RottenSection(Track track, int index)
    {
        const float Length = 2;
        var holder = new SceneObject("Rotten planks");
        var planks = holder.Attach(Deck("Planks", Planks(Length, rotten: true), Length));
        // The trigger sits on the planks but names their holder as the thing to fall, and the
        // planks go down with it.
        planks.Add(new fallingObjectTrigger { objtoFall = holder });
        // Sections are 2 long and only even ones get piles, which puts these 4 apart.
        return (index % 2 == 0 ? track.Decorate(mesh => mesh.Piles(0)) : track).Place(holder).Gap(Length);
    }

    private static SceneObject Deck(string name, Mesh mesh, float length)
    {
        // Half the joint is left free at each end, so a section of 4 has a box of 3.94. The offset
        // puts the box's top at y = 0, level with the mesh.
        var solid = new Box3D(length - Joint, DeckThickness, 2 * Track.HalfWidth)
        {
            Offset = new(length / 2, -DeckThickness / 2, 0),
            Friction = 0.9f,
        };
        return new SceneObject(name) { Tag = OlderNames.GroundTag }.Showing(mesh).With(solid);
    }

    private static SceneObject Charge() => Effects.FireExplosion().With(new Arrival(() => OneShot.Play(Sounds.Thud)));

    /// <summary>Keeps a rope of length 1 reaching to an object.</summary>
    private sealed class TiedTo(SceneObject end) : Component
    {
        protected override void OnAfterFrame()
        {
            // Turning the z axis to the end first lets the scale along z alone span the distance.
            Object.LookAt(end.Position);
            Object.LocalScale = new(1, 1, Vector3.Distance(Object.Position, end.Position));
        }
    }

    /// <summary>Keeps a coil reaching up to a deck.</summary>
    private sealed class Stretched(SceneObject deck) : Component
    {
        /// <summary>
        /// Divides by the mesh's own top, since the sweep climbs about 8 units. At rest the span is
        /// 5 - 0.36 = 4.64, a scale of about 0.57.
        /// </summary>
        protected override void OnAfterFrame() =>
            Object.LocalScale = new(1, (deck.Position.Y - DeckThickness - Object.Position.Y) / Coil.Bounds.Max.Y, 1);
    }
}
