namespace Quillorant.Content;

/// <summary>The lines and the building materials that the editor's pieces share.</summary>
internal static class PieceModels
{
    public const float Edge = Track.HalfWidth;

    public static readonly Color Iron = Color.Hex(0x3D4656);
    public static readonly Color Plate = Color.Hex(0xB4BFCC);
    public static readonly Color Yellow = Color.Hex(0xF7BE22);
    public static readonly Color Red = Color.Hex(0xD5402E);
    public static readonly Color Blue = Color.Hex(0x2B7FD4);
    public static readonly Color Teal = Color.Hex(0x22A79A);
    public static readonly Color Wood = Color.Hex(0xE9B46E);
    public static readonly Color DarkWood = Color.Hex(0x84552F);

    public static Line Level(float length, float middle = 0) =>
        new([new(middle - length / 2, 0), new(middle + length / 2, 0)]);

    /// <summary>A centred line whose height depends on how far along it is, 0 to 1.</summary>
    public static Line Curve(float length, Func<float, float> height, float middle = 0) =>
        new(Line.Curve(length, height).Select(point => point + new Vector2(middle - length / 2, 0)));

    /// <summary>From 0 up to 1 and back, level at both ends.</summary>
    public static float Swell(float along) => (1 - Maths.Cos(360 * along)) / 2;

    /// <summary>Builds in the manner of the story tracks, between a line and a level floor.</summary>
    public static MeshBuilder Built(this MeshBuilder mesh, Structure structure, Line top, float floor)
    {
        var whole = new Chunks("Piece", float.PositiveInfinity);
        structure.Draw(new(top, new([new(0, floor), new(1, floor)]), IsOpenBelow: false, whole));
        return mesh.Add(whole.At(0).Build());
    }

    /// <summary>Lays something on each stretch of a line, around the stretch's middle and turned with it.</summary>
    public static MeshBuilder Along(this MeshBuilder mesh, Line line, float step, Action<MeshBuilder, float, int> lay)
    {
        var joints = line.Paced(step);
        for (var i = 0; i + 1 < joints.Count; i++)
        {
            var along = joints[i + 1] - joints[i];
            mesh.At((joints[i] + along / 2).WithZ(), part => lay(part, along.Length(), i), new(0, 0, along.Angle()));
        }

        return mesh;
    }

    public static MeshBuilder Planks(this MeshBuilder mesh, Line top) => mesh
        .Along(top, 0.55f, (part, length, i) => part.Block(
            new(0, -0.06f, 0), new(length - 0.04f, 0.13f, Piece.Width + 0.08f * (i % 3)),
                Wood.Shade(0.88f + 0.04f * (i * 7 % 5))))
        .Along(top, 1.5f, (part, length, _) => part.BothSides(side => side
            .Block(new(0, -0.3f, Edge - 0.25f), new(length + 0.02f, 0.36f, 0.3f), DarkWood)
            .Block(new(0, -0.3f, Edge - 0.1f), new(0.12f), Plate)));

    /// <summary>Steel plates between two painted kerbs, which can be striped as a warning.</summary>
    public static MeshBuilder Plates(this MeshBuilder mesh, Line top, Color kerb, bool striped = false) =>
        mesh.Along(top, 1, (part, length, i) => part
            .Block(new(0, -0.1f, 0), new(length - 0.04f, 0.2f, Piece.Width - 0.2f), Plate.Shade(i % 2 == 0 ? 1 : 0.92f))
            .BothSides(side => side.Block(
                new(0, -0.19f, Edge), new(length + 0.02f, 0.48f, 0.24f), striped && i % 2 == 1 ? Iron : kerb)));

    /// <summary>A zigzag of struts that hangs from a line to a chord below it, on both sides.</summary>
    public static MeshBuilder Truss(this MeshBuilder mesh, Line top, Func<float, float> chord, Color paint) => mesh.BothSides(side =>
    {
        var joints = top.Paced(2.2f);
        for (var i = 0; i + 1 < joints.Count; i++)
        {
            side.Strut(Upper(i), Lower(i), 0.17f, paint).Strut(Lower(i), Upper(i + 1), 0.17f, paint);
            if (i > 0)
                side.Strut(Lower(i - 1), Lower(i), 0.24f, paint);
        }

        Vector3 Upper(int i) => joints[i].WithZ(Edge - 0.1f) - Vector3.UnitY * 0.3f;

        Vector3 Lower(int i)
        {
            var x = (joints[i].X + joints[i + 1].X) / 2;
            return new(x, chord(x), Edge - 0.1f);
        }
    });

    /// <summary>A lattice mast behind the track.</summary>
    public static MeshBuilder Mast(this MeshBuilder mesh, float x, float from, float to, Color paint)
    {
        const float Half = 0.4f, Z = Edge + 0.45f;
        for (var y = from; y < to - 0.5f; y += 1)
            mesh.Strut(new(x - Half, y, Z), new(x + Half, y + 1, Z), 0.1f, paint.Shade(0.8f));
        return mesh.Strut(new(x - Half, from, Z), new(x - Half, to, Z), 0.22f, paint)
            .Strut(new(x + Half, from, Z), new(x + Half, to, Z), 0.22f, paint);
    }

    /// <summary>The floor of a pipe and its far wall; the near side is open, for the rider to be seen.</summary>
    public static MeshBuilder PipeWall(this MeshBuilder mesh, Line floor, Color paint)
    {
        const float Radius = 2.75f, Middle = 1.75f;
        var joints = floor.Paced(2);
        var wall = Band(Radius, Radius + 0.16f, -138, 82);
        mesh.Loft([.. joints.Select(joint => At(wall, joint))], (ring, _) =>
            Paint.Glossy(0xFFFFFF, 0.2f) with { Color = paint.Shade(ring % 2 == 0 ? 1 : 0.9f) });
        var rib = Band(Radius - 0.1f, Radius + 0.28f, -140, 112);
        foreach (var joint in joints.Where((_, i) => i % 2 == 0 || i == joints.Count - 1))
            mesh.Loft(
                [At(rib, joint - new Vector2(0.14f, 0)), At(rib, joint + new Vector2(0.14f, 0))], Color.Hex(0xF2F0EA));
        return mesh;

        static Vector2[] Band(float inner, float outer, float from, float to) =>
            [.. Solids.Arc(default, inner, from, to, 12), .. Solids.Arc(default, outer, to, from, 12)];

        static Vector3[] At(Vector2[] section, Vector2 joint) =>
            Array.ConvertAll(section, point => new Vector3(joint.X, joint.Y + Middle + point.Y, point.X));
    }

    /// <summary>An arrow on the near kerb that shows which way a part goes.</summary>
    public static MeshBuilder Pointer(this MeshBuilder mesh, Vector2 at, float angle) => mesh.At(
        at.WithZ(-Edge - 0.2f),
        part => part.Tube(new(0, 0, -0.04f), new(0, 0, 0.1f), 0.55f, Iron, sides: 12)
            .Slab([new(-0.42f, 0), new(-0.08f, 0.28f), new(-0.08f, -0.28f)], 0.14f, Paint.Glowing(0xFFFFFF, 0.5f))
            .Slab([new(0.42f, 0), new(0.08f, 0.28f), new(0.08f, -0.28f)], 0.14f, Paint.Glowing(0xFFFFFF, 0.5f)),
        new(0, 0, angle));
}
