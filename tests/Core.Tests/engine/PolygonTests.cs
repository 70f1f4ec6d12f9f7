/*
 * Triangulates a set of shapes and checks the result by area and turning direction, without
 * comparing single triangles, so another way of cutting the same shape would pass as well.
 */
namespace Quillorant.Tests;

/// <summary>Cutting flat shapes into triangles, which the colliders and the caps of solids are made of.</summary>
public sealed class PolygonTests
{
    /// <summary>
    /// The second square and the long ground run clockwise, the others anticlockwise. The straight
    /// corners invite triangles of no area, the L and the comb turn inwards, and the ground has
    /// 2002 corners.
    /// </summary>
    public static TheoryData<string, Vector2[]> Shapes => new()
    {
        { "square", [new(0, 0), new(2, 0), new(2, 2), new(0, 2)] },
        { "clockwise square", [new(0, 0), new(0, 2), new(2, 2), new(2, 0)] },
        { "L", [new(0, 0), new(3, 0), new(3, 1), new(1, 1), new(1, 3), new(0, 3)] },
        { "straight corners", [new(0, 0), new(1, 0), new(2, 0), new(3, 0), new(3, 1), new(1.5f, 1), new(0, 1)] },
        { "comb", [new(0, 0), new(5, 0), new(5, 2), new(4, 1), new(3, 2), new(2, 1), new(1, 2), new(0, 1)] },
        { "long ground", [.. Enumerable.Range(0, 2000).Select(i => new Vector2(i * 0.5f, MathF.Sin(i * 0.1f))), new(999.5f, -5), new(0, -5)] },
    };

    [Theory]
    [MemberData(nameof(Shapes))]
    public void Triangles_turn_anticlockwise_and_cover_the_shape_once(string name, Vector2[] corners)
    {
        var triangles = Polygons.Triangulate(corners);

        var area = 0f;
        foreach (var (a, b, c) in triangles)
        {
            // Positive means anticlockwise. A flat triangle gives zero and fails too.
            var twice = Cross(corners[b] - corners[a], corners[c] - corners[a]);
            Assert.True(twice > 0, $"{name}: ({a}, {b}, {c}) turns clockwise");
            area += twice / 2;
        }

        // Gaps would make the sum too small and overlaps too large. The tolerance grows with the
        // area, as rounding does.
        Assert.Equal(MathF.Abs(Polygons.SignedArea(corners)), area, MathF.Abs(area) * 1e-4f);
    }

    [Fact]
    public void Fewer_than_three_corners_give_no_triangle()
    {
        Assert.Empty(Polygons.Triangulate([]));
        Assert.Empty(Polygons.Triangulate([new(0, 0), new(1, 1)]));
    }

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
