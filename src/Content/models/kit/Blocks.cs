namespace Quillorant.Content;

/// <summary>Plain boxes copied from one cube: quick to build, for what is needed by the thousand.</summary>
public static class Blocks
{
    private static readonly Mesh Cube = new MeshBuilder().Box(default, Vector3.One, Color.White).Build();

    /// <param name="tilt">Degrees anticlockwise, as seen from the side.</param>
    public static MeshBuilder Block(this MeshBuilder mesh, Vector3 centre, Vector3 size, Color color, float tilt = 0) =>
        mesh.Add(Cube, centre, new(0, 0, tilt), size, color);

    /// <summary>A square bar between two points.</summary>
    public static MeshBuilder Strut(this MeshBuilder mesh, Vector3 from, Vector3 to, float thickness, Color color)
    {
        var along = to - from;
        var pitch = -new Vector2(new Vector2(along.X, along.Z).Length(), along.Y).Angle();
        var angles = new Vector3(pitch, new Vector2(along.Z, along.X).Angle(), 0);
        return mesh.Add(Cube, (from + to) / 2, angles, new(thickness, thickness, along.Length()), color);
    }
}
