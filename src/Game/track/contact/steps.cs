namespace Quillorant.Game;

/// <summary>A step that kicks a piece along the track the first time that anything touches it.</summary>
public sealed class steps : Component
{
    public required SceneObject objectToMove;
    public float xPos; // the length of the kick

    private bool colOnce = true;

    protected override void OnContactBegin(Collider2D other)
    {
        if (!colOnce || Object.Tag != TrackTags.MovingPiece)
            return;
        Tween.MoveTo(objectToMove, x: objectToMove.Position.X + xPos, time: 0.3f, ease: Ease.InQuad);
        Log.Write("move once");
        colOnce = false;
    }
}
