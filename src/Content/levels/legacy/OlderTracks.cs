namespace Quillorant.Content;

/// <summary>Makes a track fit for the older bike, which rides on its solids and knows only 3D triggers.</summary>
public static class OlderTracks
{
    /// <summary>
    /// The usual place of the follow camera. The bike cannot stop as short as the live one, so it is further off.
    /// </summary>
    public const float ViewDistance = 8.2f, ViewHeight = 3.5f;

    private const float RunOutLength = 42;

    /// <summary>No jump clears a cue of this height.</summary>
    private const float CueHeight = 80;

    /// <summary>Builds the level, with 3D twins of its waters, save points and finish.</summary>
    public static SceneObject BuildSolid(this Track track)
    {
        var level = track.Build("Older track");
        foreach (var part in level.Children.ToArray())
        {
            switch (part.Name)
            {
                case "Ground" or "Platform" or "Log":
                    part.Tag = OlderNames.GroundTag;
                    break;
                case "waterTrigger":
                    var (size, offset) = (part.Need<Box2D>().Size, part.Need<Box2D>().Offset);
                    part.Add(new Box3D(size.X, size.Y, 40) { IsTrigger = true, Offset = offset.WithZ() });
                    break;
                case "SavePoint":
                    MakeCue(part.FindChild("Trigger")!, OlderNames.SavePointTag).Name = "savePoint";
                    break;
                case "Finish":
                    AddFinishLine(part);
                    break;
                case "RunOut":
                    MakeRunOut(part);
                    break;
            }
        }

        return level;
    }

    /// <summary>A line across the track that only the bike notices.</summary>
    public static Track Cue(this Track track, string name, string tag = "", params Component[] scripts) =>
        track.Place(MakeCue(new(name), tag).With(scripts));

    public static Track ViewFar(this Track track, float ahead = 0) =>
        track.Place(
            MakeCue(new("Far view"), "Longtrigger").With(new OlderViewCue { distance = 12.5f, height = 6 }), ahead);

    public static Track ViewNear(this Track track) =>
        track.Cue("Near view", "Trigger", new OlderViewCue { distance = ViewDistance, height = ViewHeight });

    /// <summary>A stretch past the end of the ride in which the bike comes to a halt.</summary>
    public static Track RunOut(this Track track) => track.Place(MakeRunOut(new("RunOut")), ahead: RunOutLength / 2);

    /// <summary>
    /// The end of a level that was not made for the finish line: a gate that the rider's own trigger notices.
    /// </summary>
    public static Track EndGate(this Track track)
    {
        var gate = Pickups.Finish();
        gate.Name = "End gate";

        // Its tag keeps the rider from taking it for an obstacle.
        var trigger = gate.FindChild("Trigger")!.With(new Box3D(1, CueHeight, 8) { IsTrigger = true });
        (trigger.Name, trigger.Tag) = ("LevelComplete_End", "Inventory");
        return track.Flat(12).Place(gate).Clearing(30, ahead: -10).MarkFinish();
    }

    /// <summary>Level ground up to a wall of tyres.</summary>
    public static Track DeadEnd(this Track track) => track.Flat(44).Barrier(ahead: -2);

    private static SceneObject MakeCue(SceneObject cue, string tag, float length = 1)
    {
        (cue.Tag, cue.Layer) = (tag, OlderLayers.Cues);
        return cue.With(new Box3D(length, CueHeight, 8) { IsTrigger = true });
    }

    private static SceneObject MakeRunOut(SceneObject cue) => MakeCue(cue, "", RunOutLength).With(new OlderRunOut());

    private static void AddFinishLine(SceneObject gate)
    {
        var line = gate.FindChild("Trigger")!;
        line.Tag = OlderNames.FinishTag;
        line.With(new Box3D(1, CueHeight, 8) { IsTrigger = true }, new Finishblast
        {
            blastobj = Marks(new(12, 4.5f, 4), new(19, 5.5f, 6)),
            blastobj2 = Marks(new(16, 6, 7), new(23, 4.5f, 4), new(29, 6, 6)),
        });

        SceneObject Marks(params Vector3[] places)
        {
            var marks = gate.Child("Fireworks");
            foreach (var place in places)
                marks.Child("Mark", place);
            return marks;
        }
    }
}
