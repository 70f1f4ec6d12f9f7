namespace Quillorant.Engine;

/// <summary>Plays clips on the joints below its object, beginning with the first.</summary>
public sealed class ClipPlayer(params Clip[] clips) : Component
{
    private Bone[] bones = [];
    private int playing;
    private float played;
    private float fadeLength;

    /// <summary>The name of the clip that plays, or is being faded to.</summary>
    public string Playing => clips[playing].Name;

    /// <summary>Blends from the present pose into a clip. The clip that already plays just goes on.</summary>
    /// <exception cref="ArgumentException">There is no such clip.</exception>
    public void CrossFade(string name, float seconds)
    {
        if (name == Playing)
            return;

        var next = Array.FindIndex(clips, clip => clip.Name == name);
        if (next < 0)
            throw new ArgumentException($"{this} has no clip \"{name}\".", nameof(name));

        (playing, played, fadeLength) = (next, 0, seconds);
        foreach (var bone in bones)
            bone.FadesFrom = bone.Shown;
    }

    protected override void OnWake() => bones =
    [
        .. clips.SelectMany(clip => clip.Motions).Select(motion => motion.Joint).Distinct().Select(name => new Bone(
            Object.FindBelow(name) ?? throw new InvalidOperationException($"{this} has no joint \"{name}\"."),
            Array.ConvertAll(clips, clip => Array.Find(clip.Motions, motion => motion.Joint == name)))),
    ];

    protected override void OnFrame()
    {
        played += GameTime.Delta;
        var clip = clips[playing];
        var fade = fadeLength > 0 ? Maths.Smooth(played / fadeLength) : 1;
        foreach (var bone in bones)
        {
            var pose = bone.Motions[playing]?.At(played / clip.Length, clip.Loops) ?? Bone.AtRest;
            bone.Show(bone.FadesFrom.Towards(pose, fade));
        }
    }

    /// <summary>A joint with its motion in each clip. Its poses count from its rest.</summary>
    private sealed class Bone(SceneObject joint, Motion?[] motions)
    {
        public static readonly Pose AtRest = new(default, Quaternion.Identity);

        private readonly Pose rest = new(joint.LocalPosition, joint.LocalRotation);

        public Motion?[] Motions => motions;
        public Pose Shown { get; private set; } = AtRest;
        public Pose FadesFrom { get; set; } = AtRest;

        public void Show(Pose pose)
        {
            Shown = pose;
            (joint.LocalPosition, joint.LocalRotation) = (rest.Position + pose.Position, rest.Rotation * pose.Rotation);
        }
    }
}
