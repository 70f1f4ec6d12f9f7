namespace Quillorant.Engine;

/// <summary>Runs through keys of rising time with flat tangents, and holds its end values beyond them.</summary>
public sealed class Curve(params (float Time, float Value)[] keys)
{
    public float At(float time)
    {
        for (var i = 1; i < keys.Length; i++)
        {
            var (from, to) = (keys[i - 1], keys[i]);
            if (time < to.Time)
                return Maths.Lerp(from.Value, to.Value, Maths.Smooth(Maths.Fraction(from.Time, to.Time, time)));
        }

        return keys[^1].Value;
    }
}
