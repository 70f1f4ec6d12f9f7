namespace Quillorant.Engine;

/// <summary>Which layers meet in one physics world. All do at first, and changes last until the app closes.</summary>
public sealed class LayerRules
{
    /// <summary>A layer mask with every layer in it.</summary>
    public const int All = ~0;

    private readonly int[] apart = new int[32];

    /// <summary>Keeps two layers from colliding and from triggering each other, or lets them again.</summary>
    public void KeepApart(int a, int b, bool keep = true)
    {
        apart[a] = keep ? apart[a] | 1 << b : apart[a] & ~(1 << b);
        apart[b] = keep ? apart[b] | 1 << a : apart[b] & ~(1 << a);
    }

    internal bool Meet(Collider a, Collider b) => (apart[a.Object.Layer] & 1 << b.Object.Layer) == 0;
}
