namespace Quillorant.Content;

/// <summary>
/// Counts from a hazard's first frame, as the hazard does, and gives the cues for its sounds and dust.
/// </summary>
public sealed class HazardClock : Component
{
    private readonly List<(float First, float Period, Action Cue)> cues = [];
    private float began;

    /// <summary>Game time since the first frame.</summary>
    public float Age => GameTime.Now - began;

    public void Repeat(float first, float period, Action cue) => cues.Add((first, period, cue));

    protected override void OnFirstFrame()
    {
        began = GameTime.Now;
        foreach (var (first, period, cue) in cues)
            Every(period, cue, first);
    }
}

/// <summary>Does something once, when its object first leaves its pose.</summary>
public sealed class FirstMove(Action action) : Component
{
    private Pose rest;

    protected override void OnFirstFrame() => rest = Pose.Of(Object);

    protected override void OnFrame()
    {
        if (Vector3.Distance(Object.Position, rest.Position) < 0.05f
            && MathF.Abs(Quaternion.Dot(Object.Rotation, rest.Rotation)) > 0.9999f)
            return;
        Enabled = false;
        action();
    }
}
