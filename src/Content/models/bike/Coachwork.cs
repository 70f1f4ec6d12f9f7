namespace Quillorant.Content;

/// <summary>The materials and shapes that bikes and their riders are made of.</summary>
internal static class Coachwork
{
    public static readonly Paint Rubber = Paint.Glossy(0x202228, 0.12f);
    public static readonly Paint Plastic = Paint.Glossy(0x2B2E36, 0.35f);
    public static readonly Paint Iron = Paint.Glossy(0x4C515C, 0.5f);
    public static readonly Paint Alloy = Paint.Glossy(0xAEB5C0, 0.6f);
    public static readonly Paint Chrome = Paint.Glossy(0xDDE3EA, 1);
    public static readonly Paint White = Paint.Glossy(0xF7F7F2, 0.4f);

    /// <summary>The strokes of the digits, as the keys of a number pad that a pen passes over.</summary>
    private static readonly string[] Digits =
        ["79317", "82", "796413", "7964631", "74693", "974631", "971364", "792", "4793146", "647931"];

    /// <summary>A body with rounded corners through stations of (x, bottom, top, half width).</summary>
    /// <param name="band">The paint of its flanks, if not that of the rest.</param>
    public static MeshBuilder Shell(this MeshBuilder mesh, Paint paint, Vector4[] stations, Paint? band = null)
    {
        Vector2[] section =
        [
            new(1, 0.3f), new(1, 0.6f), new(0.8f, 0.87f), new(0.35f, 1), new(-0.35f, 1),
            new(-0.8f, 0.87f), new(-1, 0.6f), new(-1, 0.3f), new(-0.8f, 0), new(0.8f, 0),
        ];
        var rings = Array.ConvertAll(stations, station => Array.ConvertAll(
            section, point => new Vector3(station.X, float.Lerp(station.Y, station.Z, point.Y), point.X * station.W)));
        return mesh.Loft(rings, (_, side) => side is 0 or 6 ? band ?? paint : paint, smooth: true);
    }

    /// <summary>A thin plate of a side-view outline.</summary>
    public static MeshBuilder Plate(this MeshBuilder mesh, float z, Paint paint, params Vector2[] outline) =>
        mesh.Slab(outline, 0.02f, paint, z);

    /// <summary>A drum whose axis runs across the bike.</summary>
    public static MeshBuilder Drum(
        this MeshBuilder mesh, Vector3 centre, float radius, float width, Paint paint, int sides = 10) =>
        mesh.Tube(centre - Vector3.UnitZ * width / 2, centre + Vector3.UnitZ * width / 2, radius, paint, sides: sides);

    /// <summary>A mudguard that follows a wheel from one angle to another.</summary>
    public static MeshBuilder Arch(this MeshBuilder mesh, Vector3 axle, float radius, float from, float to, Paint paint)
    {
        Vector2[] section =
            [new(-0.04f, -0.095f), new(0.01f, -0.06f), new(0.01f, 0.06f), new(-0.04f, 0.095f), new(-0.01f, 0)];
        var rings = Array.ConvertAll(Solids.Arc(default, 1, from, to, 8), outward =>
            Array.ConvertAll(section, point => axle + (outward * (radius + point.X)).WithZ(point.Y)));
        return mesh.Loft(rings, paint, smooth: true);
    }

    /// <summary>A slanted race number that is read from -z.</summary>
    public static MeshBuilder Number(
        this MeshBuilder mesh, int number, Vector3 centre, float height, Paint paint, Vector3 angles = default)
    {
        const float Pitch = 0.72f, Pen = 0.11f;
        var text = number.ToString();
        return mesh.At(centre, part =>
        {
            for (var i = 0; i < text.Length; i++)
            {
                var shift = Vector3.UnitX * (i - (text.Length - 1) / 2f) * Pitch;
                var path = Digits[text[i] - '0'].Select(key => Place(key - '1') + shift).ToArray();
                foreach (var (from, to) in path.Zip(path.Skip(1)))
                {
                    var along = (to - from).Unit() * Pen;
                    var across = new Vector3(-along.Y, along.X, 0);
                    part.Face(
                        paint, from - along - across, from - along + across, to + along + across, to + along - across);
                }
            }
        }, angles, new(height));

        static Vector3 Place(int key) => new((key % 3 - 1) * 0.2f + (key / 3 - 1) * 0.07f, (key / 3 - 1) * 0.4f, 0);
    }
}
