namespace Quillorant.Engine;

/// <summary>Fills the picture on its object like a dial.</summary>
/// <param name="faceAt">Gives the image for an amount.</param>
public sealed class RadialFill(Func<float, Image> faceAt) : Component
{
    /// <summary>How much of the round shows, 0 to 1.</summary>
    public float Amount
    {
        get;
        set
        {
            field = Maths.Clamp01(value);
            Object.Need<Picture>().Image = faceAt(field);
        }
    } = 1;
}
