namespace Quillorant.Game;

/// <summary>
/// A trigger that bursts a wall into flying bricks a second after the older bike's front wheel arrives.
/// </summary>
public sealed class enablerigids : Component
{
    /// <summary>Its children are the bricks.</summary>
    public required SceneObject blastobj;
    public required Template blasteffect;

    protected override void OnTriggerBegin(Collider3D other)
    {
        if (other.Object.Tag == OlderBikeParts.FrontWheelTag)
            StartRoutine(Burst());
    }

    protected override void OnFrame()
    {
        if (TestKeys.WasPressed(Key.Space))
            StartRoutine(Burst());
    }

    private IEnumerator<Wait> Burst()
    {
        yield return Wait.Seconds(1);
        foreach (var brick in blastobj.Children)
        {
            Scenes.Spawn(blasteffect, brick.Position, brick.Rotation).Destroy(1);
            var body = brick.Loosen();
            body.Mass = 0.1f;
            brick.Get<Collider3D>()?.Enabled = true;
            body.AddBlast(50, centre: new(0, 0, -1), radius: 1000, lift: 10000);
        }
    }
}
