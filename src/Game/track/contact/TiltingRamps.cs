namespace Quillorant.Game;

/// <summary>Tilts pieces under the older bike's rear wheel, and sets them back ten seconds after it has left.</summary>
public abstract class TiltingRamp : Component
{
    private const float TimeTilted = 10;

    public string axisname = "z";
    public float rotationvalue; // the world angle when tilted
    public float tweentime;

    private Quaternion startrot;

    protected abstract IReadOnlyList<SceneObject> Pieces { get; }

    /// <summary>All the pieces go back to one rotation, that of the last.</summary>
    protected override void OnFirstFrame() => startrot = Pieces is [.., var last] ? last.Rotation : Quaternion.Identity;

    protected override void OnContactBegin(Collider3D other)
    {
        if (other.Object.Tag != OlderBikeParts.RearWheelTag)
            return;
        foreach (var piece in Pieces)
            AxisTween.RotateTo(piece, axisname, rotationvalue, tweentime, ease: Ease.InOutQuad);
    }

    protected override void OnContactEnd(Collider3D other)
    {
        if (other.Object.Tag == OlderBikeParts.RearWheelTag)
            StartRoutine(SetBack());
    }

    private IEnumerator<Wait> SetBack()
    {
        yield return Wait.Seconds(TimeTilted);
        foreach (var piece in Pieces)
            piece.Rotation = startrot;
    }
}

/// <summary>A ramp that tilts itself.</summary>
public sealed class Rotatethistrack : TiltingRamp
{
    protected override IReadOnlyList<SceneObject> Pieces => [Object];
}

/// <summary>A plate that tilts each child of another object.</summary>
public sealed class Rotatetrack : TiltingRamp
{
    public required SceneObject parent;

    protected override IReadOnlyList<SceneObject> Pieces => parent.Children;
}
