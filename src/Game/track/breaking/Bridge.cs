namespace Quillorant.Game;

/// <summary>A bridge section that blows up and falls behind the older bike, and comes back later.</summary>
public sealed class Bridge : Component
{
    private const float TimeAway = 6.3f;

    /// <summary>Marks the place of the blast.</summary>
    public required SceneObject effect;
    public required Template Blast;

    private Pose start;
    private Vector3 effectpos;

    protected override void OnFirstFrame()
    {
        (start, effectpos) = (Pose.Of(Object), effect.Position);
        effect.Active = false;
    }

    protected override void OnContactEnd(Collider3D other)
    {
        if (other.Object.Tag != OlderBikeParts.RearWheelTag)
            return;
        StartRoutine(FallAndReturn());
        Scenes.Spawn(Blast, effectpos, Quaternion.Identity).Destroy(1.25f);
    }

    private IEnumerator<Wait> FallAndReturn()
    {
        var body = Object.Need<Body3D>();
        yield return Wait.Seconds(0.1f);
        (body.UsesGravity, body.IsKinematic) = (true, false);
        yield return Wait.Seconds(TimeAway);
        Object.SetPose(start);
        (body.IsKinematic, body.UsesGravity) = (true, false);
    }
}
