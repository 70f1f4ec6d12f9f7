namespace Quillorant.Game;

/// <summary>Moves on for ever along its own axes.</summary>
public sealed class MovingTrain : Component
{
    public Vector3 val; // each frame

    protected override void OnFrame()
    {
        if (GameTime.Delta > 0)
            Object.Translate(val);
    }
}
