using static Quillorant.Content.OlderPieceMeshes;

namespace Quillorant.Content;

/// <summary>What stands on the ground of the older levels: boosters, dynamite, walls and pendulums.</summary>
public static class OlderPieces
{
    /// <summary>A pad that pushes the bike hard for a second. The first level announces it.</summary>
    public static Track BoosterStrip(this Track track) => track
        .Sign(Signs.Fast, ahead: -6).Decorate(BoosterPad)
        .Place(new SceneObject("Booster") { Layer = OlderLayers.Cues }
            .With(new Box3D(5, 2, 4) { IsTrigger = true }, new BikePassing(() => OneShot.Play(Sounds.Boost))))
        .Pace(speed: 60);

    public static Track DynamiteBundle(this Track track)
    {
        var bundle = new SceneObject("Dynamite").Showing(Dynamite);
        var fuse = bundle.Child("Fuse", new(0.12f, 0.9f, -0.85f)).With(Effects.FuseSparks(velocity: default));
        return track.Place(bundle.With(new Box3D(0.6f, 1.2f, 1.5f) { IsTrigger = true }, new BikePassing(() =>
        {
            (bundle.Need<MeshView>().Enabled, fuse.Active) = (false, false);
            Scenes.Spawn(Effects.FireExplosion, bundle.Position);
            OneShot.Play(Sounds.Explosion);
        })));
    }

    /// <summary>The smoke that hangs over the place where dynamite went off.</summary>
    public static SceneObject BlastSmoke()
    {
        var smoke = new SceneObject("Blast smoke").With(new Emitter
        {
            PlaysAtOnce = false,
            Rate = 14,
            Duration = 5,
            Life = 2.4f,
            Size = 0.9f,
            Growth = 3,
            Velocity = new(0, 1.8f, 0),
            Scatter = new(0.5f),
            Color = Color.Hex(0x33323A, 0.6f),
        });
        return smoke.With(new Arrival(() => tireCamSwitch.objex = smoke));
    }

    /// <summary>
    /// A trip wire, and so far on that a bike at top speed is just in time, the wall that it blows up.
    /// </summary>
    public static Track BurstingWall(this Track track)
    {
        const int Rows = 5, Columns = 4;
        var (wall, dice) = (new SceneObject("Wall") { Layer = OlderLayers.Cues }, new Dice(3));
        for (var i = 0; i < Rows * Columns; i++)
        {
            var (row, column) = Math.DivRem(i, Columns);
            wall.Child("Brick", new(0, (row + 0.5f) * BrickSize.Y, column - 1.65f + row % 2 * 0.3f))
                .Showing(Brick, new() { Color = Color.Hex(0xC4583A).Shade(dice.Range(0.8f, 1.1f)) })
                .With(new Box3D(BrickSize.X, BrickSize.Y, BrickSize.Z),
                    new Flung(dice.Within(new(1.5f, 2, 1)) + new Vector3(3, 0, column * 3 - 3.5f)));
        }

        return track.Decorate(Plate).Cue("Trip wire", "", new enablerigids { blastobj = wall, blasteffect = Puff })
            .Flat(25).Place(wall).Flat(14);
    }

    /// <summary>Spiked balls that swing across the track once the bike has rolled over a plate.</summary>
    public static Track GatedPendulums(this Track track, int count)
    {
        var plate = SwitchPlate(new pendulumTrigger());
        return track.ViewFar(ahead: -14).Place(plate).Sign(Signs.Slow).Flat(12).Repeat(count, (lane, i) =>
        {
            var angle = i % 2 == 0 ? 48 : -48;
            var swing = new Pend { Angles = Vector3.UnitX, angle = angle, speed = 1.5f + i / 4f, pendTrigger = plate };
            var pendulum = new SceneObject("Pendulum").Showing(Pendulum)
                .With(swing, new Sphere3D(BallRadius) { Offset = new(0, -PendulumLength, 0) });
            return lane.Flat(10).WaitUntil(() => IsSwingingOut(swing), ahead: -3.5f)
                .Place(pendulum, up: GantryHeight).Decorate(Gantry).Clearing(10, ahead: -5).Flat(10);
        }).ViewNear();

        static bool IsSwingingOut(Pend swing) =>
            MathF.Abs(swing.BlendAt(GameTime.Now + 0.3f) - 0.5f) is var soon and > 0.2f and < 0.4f
            && MathF.Abs(swing.BlendAt(GameTime.Now + 0.4f) - 0.5f) > soon;
    }

    /// <summary>
    /// A kicker, and a container that hangs where a bike at full speed would fly. A slow one passes under it.
    /// </summary>
    public static Track LowLoad(this Track track) => track
        .ViewFar(ahead: -26).Sign(Signs.Slow, ahead: -14).Pace(7).Kicker(1.3f, 20).Gap(0, -1.3f)
        .Flat(11.5f).HangingContainer(clearance: 3).Pace().Flat(8).ViewNear();

    public static Track HangingContainer(this Track track, float clearance) => track
        .Place(new SceneObject("Container").With(new Box3D(2.5f, ContainerStack.Height, 6)),
            up: clearance + ContainerStack.Height / 2)
        .Decorate(YardProps.Containers[0], up: clearance, turn: 90).Decorate(Gantry).Clearing(10, ahead: -5)
        .Decorate(mesh =>
            mesh.BothSides(
                side => side.Cable(new(0, GantryHeight, 0), new(0, clearance + ContainerStack.Height, 2.2f))));

    /// <summary>
    /// A jump pad behind the track that keeps a drum in the air. It is far too strong for the light bike.
    /// </summary>
    public static Track BouncingDrum(this Track track)
    {
        var pad = new SceneObject("Jump pad").Showing(JumpPad).With(new Box3D(1.8f, 0.88f, 1.8f), new Bikejump());
        var drum = new SceneObject("Drum").Showing(Drum)
            .With(new Box3D(1, 1.5f, 1), new Body3D { Mass = 225, Frozen = Freeze.Turning });
        return track.Clearing(8, ahead: -4).Place(pad, z: 3.6f).Place(drum, up: 2, z: 3.6f);
    }

    /// <summary>A plate in the ground, just proud enough of it for a wheel to touch.</summary>
    internal static SceneObject SwitchPlate(Component script) => new SceneObject("Plate") { Tag = OlderNames.GroundTag }
        .Showing(Plate).With(new Box3D(2.6f, 0.04f, 4), script);

    internal static SceneObject Puff() => new SceneObject("Puff").With(new Emitter
    {
        Burst = 3,
        Life = 0.45f,
        Size = 0.9f,
        Growth = 2,
        Scatter = new(3),
        Drag = 2,
        Palette = [Theme.Gold, Theme.Flame],
        EndColor = Theme.Red,
        Glow = 0.3f,
    });

    /// <summary>Adds to the speed of a piece when it comes loose, so that a wall does not rise as one.</summary>
    private sealed class Flung(Vector3 velocity) : Component
    {
        protected override void OnPhysicsStep()
        {
            if (Object.Get<Body3D>() is not { } body)
                return;
            (body.Velocity, body.AngularVelocity, Enabled) = (body.Velocity + velocity, velocity, false);
            if (Object == Object.Parent!.Children[0])
                OneShot.Play(Sounds.Explosion);
        }
    }
}
