namespace Quillorant.Content;

// Unseen lines across the track, and the pads that push the bike.
public sealed partial class Track
{
    private int firesLaid;
    private string view = TrackTags.NormalView;

    private Workmanship Work => Landscape.Structure == Structure.Stone ? Workmanship.Stone : Workmanship.Timber;

    /// <summary>Draws the camera back, for jumps, drops and hazards.</summary>
    public Track LongView(float ahead = 0) => View(TrackTags.LongView, ahead);

    /// <summary>Draws the camera far back and swings it round, to look along a stretch that does not fall.</summary>
    public Track ViewAhead(float ahead = 0) => View(TrackTags.LongView2, ahead);

    /// <summary>Draws the camera back quickly and at a slant.</summary>
    public Track WideView(float ahead = 0) => View(TrackTags.LongView3, ahead);

    public Track NormalView(float ahead = 0) => View(TrackTags.NormalView, ahead);

    /// <summary>A strip that doubles the drive for three seconds: enough for a climb of 45 degrees.</summary>
    public Track Booster()
    {
        const float Length = 7;
        var line = TaggedLine(TrackTags.Booster);
        var sound = line.Sounding(Sounds.Boost);
        var chevrons = new MeshBuilder()
            .At(new(0, 0.05f, 0), floor => floor.Sign(default, new(Length, 3.4f)), new(90, 0, 0))
            .Sign(new(0, 0.85f, HalfWidth + 0.2f), new(Length, 1.1f));
        var strip = new SceneObject("Booster")
            .Showing(chevrons.Build(), new() { Texture = Art.Picture("chevrons"), Unlit = true }, castsShadow: false)
            .With(new MaterialMover { uvAnimationRate = new(-0.9f, 0) }, new SetRenderQueue { queues = [] });
        return Pace().Level(Length / 2).Place(strip).Place(line.With(new BikePassing(() => sound.Play())))
            .Decorate(mesh => mesh
                .Box(default, new(Length + 0.3f, 0.08f, 3.7f), Workmanship.Iron)
                .Box(new(0, 0.6f, HalfWidth + 0.37f), new(Length + 0.3f, 1.9f, 0.3f), Workmanship.Iron, bevel: 0.06f))
            .Level(Length / 2);
    }

    /// <summary>
    /// A pad that throws the bike six or seven units up, for a flight of over two seconds. It counts as a lip.
    /// </summary>
    /// <param name="speed">That of a good rider's flight.</param>
    public Track BouncePad(float speed = TopSpeed)
    {
        const float UpwardSpeed = 11.4f, Push = 2;
        var pad = new SceneObject("BouncePad");
        var plate = pad.Child("Plate").Showing(Machines.Springboard(Work)).With(new Bounceobj());
        var sound = plate.Sounding(Sounds.Spring);
        pad.Attach(ActionLine(plate)).With(new BikePassing(() =>
        {
            sound.Play();
            Tween.MoveFrom(plate, y: 0.9f, time: 0.8f, ease: Ease.OutBounce, offset: true);
        }));
        Pace(speed < TopSpeed ? speed - Push : speed, ahead: -8).Level(2).Place(pad)
            .Sign(Machines.BounceSign, ahead: -2.5f).Level(2);
        lip = (Cursor - Vector2.UnitX * 2, UpwardSpeed / speed);
        return Pace();
    }

    /// <summary>Fire bowls behind the coming stretch, which flare up one by one as the bike draws near.</summary>
    public Track Braziers(int count, float spacing = 9, float ahead = 0) => Repeat(count, (track, i) =>
    {
        const float Height = 2.4f, Lead = 9;
        var (name, at) = ($"{Checkcamtrigger.FirePrefix}{++firesLaid}",
            new Vector3(ahead + i * spacing, 0, Workmanship.BackRow));
        var fire = new SceneObject(name + "a")
            .With(HazardEffects.Flames(rate: 34, size: 1.2f, new(0, 2.4f, 0), life: 0.75f, playsAtOnce: false));
        var lamp = fire.Add(HazardEffects.Firelight());
        lamp.Enabled = false;
        var line = TriggerLine(name).With(new Checkcamtrigger(), new BikePassing(() => lamp.Enabled = true));
        return track.Decorate(mesh => mesh.Brazier(Work, at, Height)).Place(fire, at.X, Height + 0.2f, at.Z)
            .Place(line, at.X - Lead);
    });

    private Track View(string tag, float ahead) => Place(TaggedLine(view = tag), ahead);

    /// <summary>Sets the view that is in force once more, for a bike that resumes beyond its line.</summary>
    private Track RepeatView(float ahead) => View(view, ahead);

    private static SceneObject TriggerLine(string name) =>
        new SceneObject(name).With(new Box2D(0.5f, 60) { IsTrigger = true });

    private static SceneObject TaggedLine(string tag)
    {
        var line = TriggerLine(tag).With(new Checkcamtrigger());
        line.Tag = tag;
        return line;
    }

    private static SceneObject ActionLine(SceneObject obstacle) =>
        TriggerLine("Line").With(new Checktriggeraction { Refobj = obstacle });
}
