namespace Quillorant.Game;

/// <summary>The floor of a lift, its parent, which the older bike switches on by touching it.</summary>
public sealed class enabellift : Component
{
    private bool isactivate;

    protected override void OnContactBegin(Collider3D other)
    {
        if (isactivate || other.Object.Layer != OlderBikeParts.Layer)
            return;
        isactivate = true;
        Object.Parent!.Need<Loopmove>().Enabled = true;
    }
}

/// <summary>The floor of a lift, its parent, which goes home ten seconds after the older bike has left it.</summary>
public sealed class Disablelift : Component
{
    private Vector3 startpos;

    protected override void OnFirstFrame() => startpos = Object.Parent!.Position;

    protected override void OnContactEnd(Collider3D other)
    {
        if (other.Object.Layer == OlderBikeParts.Layer)
            StartRoutine(waitforreset());
    }

    private IEnumerator<Wait> waitforreset()
    {
        yield return Wait.Seconds(10);
        Object.Parent!.Position = startpos;
    }
}
