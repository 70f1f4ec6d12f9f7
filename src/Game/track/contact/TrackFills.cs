namespace Quillorant.Game;

/// <summary>Springs a piece into a gap of the track as the front wheel arrives.</summary>
public sealed class TrackFill : Component
{
    public required string axisToMove;
    public required SceneObject objectToMove;
    public required SceneObject refObject;
    public float timeTravel = 1;

    protected override void OnTriggerBegin(Collider2D other)
    {
        if (other.IsFrontWheel() && Object.Tag != TrackTags.MovingPiece)
            Slide();
    }

    protected override void OnContactBegin(Collider2D other)
    {
        if (!other.IsFrontWheel())
            return;
        if (axisToMove == "z")
            objectToMove.Name = "aad";
        Slide();
    }

    private void Slide() => AxisTween.LineUp(objectToMove, axisToMove, refObject, timeTravel, ease: Ease.Spring);
}

/// <summary>Slides a piece into a gap of the track when the older bike's frame touches it.</summary>
public sealed class TrackFill2 : Component
{
    public required string axisToMove;
    public required SceneObject objectToMove;
    public required SceneObject refObject;
    public float timeTravel = 1;

    protected override void OnContactBegin(Collider3D other)
    {
        if (other.Name == OlderBikeParts.Frame)
            AxisTween.LineUp(objectToMove, axisToMove, refObject, timeTravel);
    }
}

/// <summary>Slides a row of pieces into place, one after another, as the front wheel arrives.</summary>
public sealed class TrackFill3 : Component
{
    private const float Stagger = 0.2f;

    public required string axisToMove;
    public required SceneObject[] objectToMove;

    /// <summary>One marker for each piece.</summary>
    public required SceneObject[] refObject;
    public float timeTravel = 1;

    protected override void OnTriggerBegin(Collider2D other)
    {
        if (!other.IsFrontWheel())
            return;
        for (var i = 0; i < objectToMove.Length; i++)
            AxisTween.LineUp(objectToMove[i], axisToMove, refObject[i], timeTravel, delay: i * Stagger);
    }
}
