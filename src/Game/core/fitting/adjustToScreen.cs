namespace Quillorant.Game;

/// <summary>Moves its object sideways, and may scale it, by the scene's <see cref="UIResolutionSet.Multiplier"/>.</summary>
public sealed class adjustToScreen : Component
{
    public bool ShouldScale; // x alone
    public bool scalexy;

    protected override void OnFirstFrame()
    {
        Object.Position = Object.Position.With(x: UIResolutionSet.newPosX(Object.Position.X));
        if (ShouldScale)
            Object.LocalScale = Object.LocalScale.With(x: UIResolutionSet.newScaleValue(Object.LocalScale.X));
        else if (scalexy)
            Object.LocalScale = UIResolutionSet.checkScale(Object.LocalScale);
    }
}
