/*
 * Bakes the hall's light into vertex colours, and models the lamps and pennants. Workshop hands
 * Shine to the mesh builder for the building and the furniture, so it runs on their corners while
 * those meshes are built, not while they are drawn. Shine and Lamps read the same Places and
 * LampHeight, so moving a lamp moves its pool of light with it.
 */
namespace Quillorant.Content;

/// <summary>The hall's lamps. Their light is painted into the meshes, which costs nothing to draw.</summary>
internal static class HallLights
{
    private const float LampHeight = 4.5f;

    private static readonly Vector3 Gloom = new(0.38f, 0.41f, 0.52f);
    private static readonly Vector3 Warm = new(1.05f, 0.74f, 0.32f);
    private static readonly Vector3 Spot = new(0.75f, 0.72f, 0.62f);

    /// <summary>Where the lamps hang, as (x, z).</summary>
    private static readonly Vector2[] Places =
        [new(-7.3f, 8.2f), new(7.2f, 8.2f), new(-10.4f, -2.2f), new(-10.4f, 2.2f), new(10.4f, -4.2f), new(10.4f, 4.2f),
            new(-7.6f, -8.2f), new(7.6f, -8.2f)];

    /// <summary>Dims a corner that lies inside the hall, and gives it the light that reaches it.</summary>
    public static Vertex Shine(Vertex corner)
    {
        var at = corner.Position;
        // Glowing corners keep their own paint. Corners past the front or back wall are outdoors;
        // the 0.1 of slack keeps those on the wall's plane in.
        if (corner.Glow > 0 || MathF.Abs(at.Z) > Hall.HalfDepth + 0.1f)
            return corner;

        var light = Gloom + Spot * Falloff(at.Length(), 7.5f);
        // The light is centred 1.9 below the lamp, at 2.6. The floor straight beneath then gets 1
        // - 2.6 / 4.8 = 0.46 to smooth; measured from the lamp's own 4.5 it would be only 0.06.
        foreach (var place in Places)
            light += Warm * Falloff(Vector3.Distance(at, new(place.X, LampHeight - 1.9f, place.Y)), 4.8f);
        return corner with { Color = (Color.Unpack(corner.Color) * new Color(light.X, light.Y, light.Z)).Packed };
    }

    public static MeshBuilder Lamps(this MeshBuilder mesh)
    {
        foreach (var place in Places)
        {
            var at = new Vector3(place.X, LampHeight, place.Y);
            mesh.Tube(at, at with { Y = Hall.Height }, 0.025f, Theme.Ink, sides: 4)
                .Lathe(at, [new(0.55f, 0), new(0.42f, 0.24f), new(0.12f, 0.4f), new(0.1f, 0.55f)],
                    Paint.Glossy(0xC93A2C), smooth: true)
                .Ball(at, new Vector3(0.44f, 0.14f, 0.44f), Paint.Glowing(0xFFF1C4));
        }

        return mesh;
    }

    /// <summary>Strings of pennants from wall to wall.</summary>
    public static MeshBuilder Bunting(this MeshBuilder mesh)
    {
        Color[] colors = [Theme.Red, Color.White, Theme.Gold, Theme.Blue];
        for (var side = -1; side <= 1; side += 2)
        {
            var (outer, inner) = (new Vector3(side * Hall.HalfWidth, 5.8f, 2), new Vector3(0, 6.1f, 6));
            var cord = Solids.Curve(20, outer, (outer + inner) / 2 - Vector3.UnitY * 0.9f, inner);
            mesh.BothSides(half => half.Sweep(cord, 0.015f, Theme.Mist, sides: 3));
            for (var i = 0; i + 1 < cord.Length; i++)
            {
                // A pennant spans three quarters of the way to the next cord point, which leaves a
                // gap before its neighbour.
                var (a, b, color) =
                    (cord[i], Vector3.Lerp(cord[i], cord[i + 1], 0.75f), colors[i % colors.Length].Shade(0.8f));
                var tip = (a + b) / 2 - Vector3.UnitY * 0.5f;
                // The second face reverses the winding, so the flat pennant faces both ways.
                mesh.BothSides(half => half.Face(color, a, b, tip).Face(color, b, a, tip));
            }
        }

        return mesh;
    }

    /// <summary>
    /// Smooths a value that is 1 at the source, 0.5 halfway and 0 at the reach.
    /// </summary>
    private static float Falloff(float distance, float reach) => Maths.Smooth(1 - distance / reach);
}
