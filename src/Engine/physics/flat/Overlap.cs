using System.Runtime.CompilerServices;
using nkast.Aether.Physics2D;
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;

namespace Quillorant.Engine;

/// <summary>
/// Tells whether two shapes overlap, as the physics library's own test does, but without the copy of both shapes'
/// corners that that test makes at each call: a trigger tests every shape near it at every step, which on a track full
/// of moving blocks came to some 2 KB a frame. A shape's corners are copied once, when it is first tested; the engine
/// makes new shapes rather than change those it has.
/// </summary>
internal sealed class Overlap
{
    private readonly ConditionalWeakTable<Shape, Proxies> proxies = [];

    public bool Test(Shape a, int childOfA, in Transform placeOfA, Shape b, int childOfB, in Transform placeOfB)
    {
        var input = new DistanceInput
        {
            ProxyA = Proxy(a, childOfA),
            ProxyB = Proxy(b, childOfB),
            TransformA = placeOfA,
            TransformB = placeOfB,
            UseRadii = true,
        };
        Distance.ComputeDistance(out var output, out _, input);
        return output.Distance < 10 * Settings.Epsilon;
    }

    private DistanceProxy Proxy(Shape shape, int child)
    {
        var made = proxies.GetValue(shape, static shape => new(shape.ChildCount));
        if (!made.IsMade[child])
            (made.Proxy[child], made.IsMade[child]) = (new(shape, child), true);
        return made.Proxy[child];
    }

    /// <summary>Those of a shape's children, one for each of a chain's edges, that have been made.</summary>
    private sealed class Proxies(int children)
    {
        public DistanceProxy[] Proxy { get; } = new DistanceProxy[children];

        public bool[] IsMade { get; } = new bool[children];
    }
}
