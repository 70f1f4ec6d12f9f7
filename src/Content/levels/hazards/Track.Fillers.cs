/*
 * Builds bridges, piers and ramps that start out of place and are brought into position by a
 * trigger, except the sliding ramp, which is given none. A verb makes its moving piece, ties it to
 * an unseen line or a touch script, then lays the run-up, the piece and the gap in track order.
 * Place leaves the cursor where it is, while Level, Cross and Gap move it on, so offsets given to
 * Place count from the near edge and must come before the crossing. The bridges and piers end in
 * Cross; the two ramps end in Gap and MarkLip.
 */
using static Quillorant.Content.Workmanship;

namespace Quillorant.Content;

// Pieces that move into place as the bike comes. Each verb lays the level run-up on which its line lies.
public sealed partial class Track
{
    /// <summary>
    /// Distance from a starting line to the near edge, and so the time a mover has before the bike
    /// arrives. Shortening it without quickening the movers leaves the way open under the bike.
    /// </summary>
    private const float Lead = 20;

    /// <summary>A raised bridge that comes down too slowly for a bike at full speed.</summary>
    public Track Drawbridge(float length = 10)
    {
        // The hinge stands at the far edge and the leaf reaches back from it, so a negative angle
        // lifts the near end.
        var hinge = new SceneObject("Drawbridge") { LocalAngles = new(0, 0, -62) }
            .With(new Rotatobjectto { Timetofinish = 2.2f }).SoundingOnMove(Sounds.Clang);
        hinge.Attach(MovingDeck("Leaf", length - 0.2f, Battens)).LocalPosition = new(-length / 2, 0, 0);
        hinge.Child("Gear", new(0, -0.2f, HalfWidth + 0.3f)).Showing(Machines.Gear(Work, 1.5f));
        hinge.Child("Gear", new(0, -0.45f, -HalfWidth - 0.3f)).Showing(Machines.Gear(Work, 0.8f));
        // Right.Y is the sine of the leaf's angle: about -0.88 when raised, and above -0.08 once
        // it is within some 4.6 degrees of level.
        return Place(ActionLine(hinge)).Sign(Signs.Slow, ahead: 4).Level(Lead)
            .WaitUntil(() => hinge.Right.Y > -0.08f, ahead: -3)
            .Place(hinge, length).Cross(length)
            .Decorate(mesh => Work.Gallows(mesh, 1, 6));

        void Battens(MeshBuilder mesh)
        {
            mesh.Box(new(0, -DeckThickness, 0), new(length - 0.7f, 0.06f, DeckWidth - 0.5f), Work.Frame);
            for (var x = 1 - length / 2; x < length / 2; x += 2)
                mesh.Box(new(x, -DeckThickness, 0), new(0.35f, 0.24f, DeckWidth), Iron);
        }
    }

    /// <summary>A bridge that shoots out of the far bank.</summary>
    public Track SlidingBridge(float length = 10)
    {
        var runners = new SceneObject("SlidingBridge");
        var deck = runners.Attach(MovingDeck("Deck", length))
            .With(new Simplemove { timetofinish = 1.6f, delayvalue = 0.35f }).SoundingOnMove(Sounds.Clang);
        // With a length of 10 the deck starts 8 beyond its closed place, so only its first 2 units
        // show over the gap. The closing Level(length - 2) covers the rest.
        deck.LocalPosition = new(length - 2, 0, 0);
        var girder = new Vector3(length + 1, 0.28f, 0.2f);
        return Place(ActionLine(deck)).Level(Lead).Place(runners, length / 2, up: -0.04f)
            .Decorate(mesh => mesh.BothSides(side => side.Box(new(length / 2, -0.68f, 1.7f), girder, Iron)))
            .Cross(length).Level(length - 2);
    }

    /// <summary>A bridge that lies across the stream on its pier, and swings round.</summary>
    public Track SwingBridge(float length = 14)
    {
        var pier = new SceneObject("SwingBridge");
        var deck = pier.Attach(MovingDeck("Deck", length - 0.6f, mesh =>
            mesh.Lathe(new(0, -0.9f, 0), [new(1.9f, 0), new(1.9f, 0.4f)], Work.Fitting)));
        var line = pier.Attach(TriggerLine("Line")).With(new circleComponent1
        {
            duration = 2.6f,
            targetObj = pier.Child("Closed"),
        });
        (line.Tag, line.LocalPosition) = (TrackTags.MovingPiece, new(-Lead - length / 2, 0, 0));
        deck.SoundingOnMove(Sounds.Crumble).LocalAngles = new(0, -72, 0);
        // The line was placed in the pier's frame: 20 + 14 / 2 = 27 before the middle, which
        // stands 7 past the edge, so it lies where the run-up starts.
        line.SetParent(deck);
        // Right.X is the cosine of the deck's turn: 0.31 at 72 degrees, and above 0.97 within
        // about 14 degrees of closed.
        return Level(Lead).WaitUntil(() => deck.Right.X > 0.97f, ahead: -3).Place(pier, length / 2)
            .Decorate(mesh => mesh.At(new(length / 2, -0.4f, 0), foot => Work.Pier(foot, 0, 3.4f, PierDepth)))
            .Cross(length);
    }

    /// <summary>A pier that springs out of the water just in time.</summary>
    public Track PopUpBridge(float length = 8)
    {
        // The empty object only marks the height to rise to. Just the y axis is filled, so its
        // place along the track does not matter.
        var (pier, level) = (SunkenPier(length - 0.6f), new SceneObject("Level"));
        var line = TriggerLine("Line")
            .With(new TrackFill { axisToMove = "y", objectToMove = pier, refObject = level, timeTravel = 0.8f });
        return Place(line).Sign(Signs.Fast, ahead: 4).Level(Lead - 4)
            .Place(pier, length / 2).Place(level).Cross(length);
    }

    /// <summary>
    /// A row of piers that rise out of the water one after another, just ahead of a bike at full speed.
    /// </summary>
    public Track SteppingStones(int count = 6)
    {
        const float Length = 3.6f;
        // ToArray makes the piers once. A lazy sequence would build new ones at each reading, and
        // the script would move other piers than those placed.
        var piers = Enumerable.Range(0, count).Select(_ => SunkenPier(Length)).ToArray();
        var level = new SceneObject("Level");
        var line = TriggerLine("Line").With(new TrackFill3
        {
            axisToMove = "y",
            objectToMove = piers,
            refObject = [.. piers.Select(_ => level)],
            timeTravel = 0.9f,
        });
        // Piers stand end to end: the first spans 0.3 to 3.9, the second 3.9 to 7.5. The extra 0.6
        // leaves 0.3 free at both banks.
        return Place(line).Sign(Signs.Fast, ahead: 2).Level(Lead - 5)
            .Place(level).Repeat(count, (_, i) => Place(piers[i], 0.3f + (i + 0.5f) * Length))
            .Cross(count * Length + 0.6f);
    }

    /// <summary>A barge that comes down the stream and moors between the banks.</summary>
    public Track Barge(float length = 12)
    {
        // The script finds its path by this text, so both must get the same string. The cursor's
        // place keeps barges laid at different spots apart.
        var name = $"Barge at {Cursor.X}";
        var stream = new SceneObject("Stream").With(new NamedPath
        {
            pathName = name,
            nodes = [new(-0.4f, 0, 9), new(0.2f, 0, 4), new(0, 0, 1), default],
        });
        var barge = stream.Attach(MovingDeck("Barge", length - 0.8f, mesh => mesh.Hull(Work, length - 1)))
            .With(new Moveinpath { Pathstring = name, Timetofinish = 1.3f }).SoundingOnMove(Sounds.Horn);
        barge.LocalPosition = new(0, 0, 14);
        // Counted from the middle of the stream, this puts the line at the start of the run-up of
        // Lead + 4.
        stream.Attach(ActionLine(barge)).LocalPosition = new(-Lead - 4 - length / 2, 0, 0);
        return Level(Lead + 4).Place(stream, length / 2).Cross(length);
    }

    /// <summary>Two piers. Touching the first kicks the second away, so that it has to be jumped to.</summary>
    public Track ShyStep()
    {
        const float Length = 8, Kick = 4, Fall = 0.8f;
        var second = MovingDeck("Step", Length, mesh => Piers(mesh, Length)).SoundingOnMove(Sounds.Crumble);
        var first = MovingDeck("Plate", Length, mesh => Piers(mesh, Length))
            .With(new steps { objectToMove = second, xPos = Kick });
        first.Tag = TrackTags.MovingPiece;
        // The plate spans 0.3 to 8.3 and the step 8.3 to 16.3. Kicked 4 on, the step ends at 20.3,
        // just short of the far bank at 20.6, and leaves 4 to jump.
        return Pace().Sign(Signs.Fast).Level(Lead - 4)
            .Place(first, 0.3f + Length / 2).Place(second, 0.3f + 1.5f * Length, -Fall)
            .Cross(2 * Length + Kick + 0.6f, -Fall);
    }

    /// <summary>A level deck that tilts up into a take-off. The cursor ends at its lip.</summary>
    public Track TiltingRamp(float angle = 16)
    {
        const float Length = 9;
        var tip = new Vector2(Length, 0).Rotated(angle);
        var hinge = new SceneObject("TiltingRamp").SoundingOnMove(Sounds.Clang);
        // The arc is centred on the hinge, so the prop slides along its own curve as the deck
        // tilts. Reaching 6 degrees further than the angle keeps its foot below the level when
        // raised.
        var arc = Solids.Arc(new(-Length / 2, 0), Length - 1.2f, -angle - 6, -2, 5);
        var prop = Array.ConvertAll(arc, point => point.WithZ(1.4f));
        var deck = MovingDeck("Deck", Length, mesh => mesh.BothSides(side => side.Sweep(prop, 0.2f, Blade)));
        hinge.Attach(deck).LocalPosition = new(Length / 2, 0.03f, 0);
        var raised = new SceneObject("Raised") { LocalAngles = new(0, 0, angle) };
        var line = TriggerLine("Line")
            .With(new AngleRotateTrigger { duration = 4, objectToMove = hinge, targetObj = raised });
        // The gap is measured to the raised tip, about 8.65 along and 2.48 up for 16 degrees, not
        // to the flat deck's end.
        return Pace().Place(line).Level(Lead).Place(hinge).Place(raised).Gap(tip.X, tip.Y).MarkLip();
    }

    /// <summary>A take-off that slides to and fro on rails. The cursor ends at the furthest place of its lip.</summary>
    public Track SlidingRamp(float travel = 5)
    {
        var shape = TakeOff(1.7f, 20);
        var end = shape[^1];
        // The first point is drawn back and sunk a little, so that the toe shows no upright edge
        // to a wheel.
        Vector2[] outline = [new(-0.3f, -0.03f), .. shape[1..], end with { Y = -0.03f }];
        var mesh = new MeshBuilder().Slab(outline, DeckWidth - 0.3f, Work.Frame);
        foreach (var (from, to) in shape.Zip(shape.Skip(1)))
        {
            var (middle, along) = (((from + to) / 2).WithZ(), to - from);
            mesh.At(middle, plank => Work.Deck(plank, along.Length()), new(0, 0, along.Angle()));
        }

        var ramp = new SceneObject("SlidingRamp").Showing(mesh.Build()).With(
            new Outline2D(outline) { Friction = 0.9f },
            new Hull3D(Hull3D.Slab([default, end with { Y = 0 }, end], DeckWidth)),
            new AnimObject
            {
                _animationType = AnimObject.AnimType.movement,
                _easeType = AnimObject.easeType.easeInOutSine,
                Value = travel,
                _time = 2.6f,
            });
        // The ramp is placed at the near end of its travel, so the lip lies at travel + end.X only
        // when it is fully out.
        return Pace().Level(4).Place(ramp)
            .Decorate(rails => rails.Rails(end.X + travel, 0.1f, gauge: 3.4f, sleepers: false))
            .Level(travel).Gap(end.X, end.Y).MarkLip();
    }

    private SceneObject SunkenPier(float length)
    {
        var pier = MovingDeck("Pier", length, mesh => Piers(mesh, length)).SoundingOnMove(Sounds.Splash);
        // Elevation is read when the pier is made, so make it at the height where it will stand.
        pier.LocalPosition = new(0, 0.1f - Freeboard - Elevation, 0);
        return pier;
    }

    private void Piers(MeshBuilder mesh, float length)
    {
        // Keeps each pier's share of the deck to 4.5 at most: a deck of 8 gets two, at -2 and 2
        // from its middle.
        var count = (int)MathF.Ceiling(length / 4.5f);
        for (var i = 0; i < count; i++)
            Work.Pier(mesh, (i + 0.5f) * length / count - length / 2, length / count, PierDepth);
    }
}
