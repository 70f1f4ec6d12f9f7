namespace Quillorant.Game;

/// <summary>A conveyor of eight pieces that scroll to the left and come round again.</summary>
public sealed class LoopTrack : Component
{
    public const int PieceCount = 8;
    public const float LeftEnd = -400.292f;
    public const float RightEnd = 882.4983f;

    private const float StepPerFrame = -0.5f;

    /// <summary>At least eight; any further ones move but never come round.</summary>
    public required SceneObject[] Objects;

    /// <summary>Does nothing: the pieces come round by themselves.</summary>
    public void Changepos() { }

    protected override void OnFrame()
    {
        if (GameTime.Delta == 0)
            return;

        foreach (var piece in Objects)
        {
            BringRound();
            piece.Translate(new(StepPerFrame, 0, 0));
        }
    }

    private void BringRound()
    {
        foreach (var piece in Objects.AsSpan(0, PieceCount))
        {
            if (piece.Position.X <= LeftEnd)
                piece.LocalPosition = piece.Position.With(x: RightEnd);
        }
    }
}
