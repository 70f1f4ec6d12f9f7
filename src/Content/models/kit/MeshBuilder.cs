using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Quillorant.Content;

/// <summary>Collects triangles into a mesh. The solids that models are made of are in <see cref="Solids"/>.</summary>
public sealed class MeshBuilder
{
    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];
    private Matrix4x4 placement = Matrix4x4.Identity;
    private Matrix4x4 normalPlacement = Matrix4x4.Identity;
    private bool isMirrored;

    public bool IsEmpty => indices.Count == 0;

    /// <param name="onlyDrawn">See <see cref="Mesh.IsOnlyDrawn"/>.</param>
    public Mesh Build(bool onlyDrawn = false) => onlyDrawn
        ? Mesh.OnlyDrawn(CollectionsMarshal.AsSpan(vertices), CollectionsMarshal.AsSpan(indices))
        : new([.. vertices], [.. indices]);

    /// <summary>Empties the builder for another mesh.</summary>
    /// <param name="release">Also gives back the room it has grown, when it is done with.</param>
    public void Clear(bool release = false)
    {
        vertices.Clear();
        indices.Clear();
        if (!release)
            return;
        vertices.TrimExcess();
        indices.TrimExcess();
    }

    /// <summary>Copies in what another builder holds, as it stands.</summary>
    public MeshBuilder Add(MeshBuilder other)
    {
        var first = vertices.Count;
        vertices.AddRange(CollectionsMarshal.AsSpan(other.vertices));
        var start = indices.Count;
        indices.AddRange(CollectionsMarshal.AsSpan(other.indices));
        foreach (ref var index in CollectionsMarshal.AsSpan(indices)[start..])
            index += first;
        return this;
    }

    /// <summary>
    /// Leaves out the triangles that lie wholly within one of the boxes, strictly, where no camera can see them: the
    /// faces of a part that is sunk into another. A box's own faces lie on its edge, and stay.
    /// </summary>
    public MeshBuilder Without(params ReadOnlySpan<Bounds> solids)
    {
        var kept = 0;
        for (var i = 0; i < indices.Count; i += 3)
        {
            if (IsWithin(solids, indices[i], indices[i + 1], indices[i + 2]))
                continue;
            (indices[kept], indices[kept + 1], indices[kept + 2]) = (indices[i], indices[i + 1], indices[i + 2]);
            kept += 3;
        }

        indices.RemoveRange(kept, indices.Count - kept);
        DropUnused();
        return this;
    }

    private bool IsWithin(ReadOnlySpan<Bounds> solids, int a, int b, int c)
    {
        foreach (var solid in solids)
        {
            if (IsIn(vertices[a].Position) && IsIn(vertices[b].Position) && IsIn(vertices[c].Position))
                return true;

            bool IsIn(Vector3 point) =>
                Vector3.LessThanAll(solid.Min, point) && Vector3.LessThanAll(point, solid.Max);
        }

        return false;
    }

    /// <summary>Removes the corners that no triangle uses any longer, keeping the order of the others.</summary>
    private void DropUnused()
    {
        var newIndex = new int[vertices.Count];
        Array.Fill(newIndex, -1);
        foreach (var index in indices)
            newIndex[index] = 0;

        var count = 0;
        for (var i = 0; i < vertices.Count; i++)
        {
            if (newIndex[i] < 0)
                continue;
            newIndex[i] = count;
            vertices[count++] = vertices[i];
        }

        vertices.RemoveRange(count, vertices.Count - count);
        foreach (ref var index in CollectionsMarshal.AsSpan(indices))
            index = newIndex[index];
    }

    /// <summary>Builds a part moved, turned and scaled.</summary>
    public MeshBuilder At(Vector3 position, Action<MeshBuilder> part, Vector3 angles = default, Vector3? scale = null) =>
        Placed(Placement(position, angles, scale), part);

    /// <summary>Builds a part twice: as given, and mirrored to the other side of z = 0.</summary>
    public MeshBuilder BothSides(Action<MeshBuilder> part)
    {
        part(this);
        return Placed(Matrix4x4.CreateScale(1, 1, -1), part);
    }

    public MeshBuilder Placed(Matrix4x4 transform, Action<MeshBuilder> part)
    {
        var outer = placement;
        Place(transform * outer);
        part(this);
        Place(outer);
        return this;
    }

    /// <summary>Copies a finished mesh in, which is how many props become one draw.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)] // A level's props go through here before it can show.
    public MeshBuilder Add(
        Mesh mesh, Vector3 position = default, Vector3 angles = default, Vector3? scale = null, Color? tint = null)
    {
        var transform = Placement(position, angles, scale) * placement;
        var (turn, first, start) = (ForNormals(transform), vertices.Count, indices.Count);
        vertices.AddRange(mesh.Vertices);
        foreach (ref var vertex in CollectionsMarshal.AsSpan(vertices)[first..])
        {
            vertex = vertex with
            {
                Position = Vector3.Transform(vertex.Position, transform),
                Normal = Vector3.TransformNormal(vertex.Normal, turn).Unit(),
                Color = tint is { } color ? (Color.Unpack(vertex.Color) * color).Packed : vertex.Color,
            };
        }

        indices.AddRange(mesh.Indices);
        var added = CollectionsMarshal.AsSpan(indices)[start..];
        foreach (ref var index in added)
            index += first;
        if (transform.GetDeterminant() < 0)
            added.Reverse();
        return this;
    }

    /// <summary>Adds a corner and gives its number, for <see cref="Join"/>.</summary>
    public int Corner(Vector3 position, Vector3 normal, Paint paint, Vector2 uv = default) =>
        Add(new Vertex(position, normal, uv, paint.Color.Packed, paint.Gloss, paint.Glow));

    /// <summary>A triangle of three corners, which run clockwise as seen from the side that shows.</summary>
    public void Join(int a, int b, int c)
    {
        indices.Add(a);
        indices.Add(isMirrored ? c : b);
        indices.Add(isMirrored ? b : c);
    }

    /// <summary>A flat convex face whose corners run clockwise as seen from the side that shows.</summary>
    public MeshBuilder Face(Paint paint, params ReadOnlySpan<Vector3> corners)
    {
        var normal = NormalOf(corners);
        if (normal == default)
            return this;

        var first = vertices.Count;
        foreach (var corner in corners)
            Corner(corner, normal, paint);
        for (var i = 2; i < corners.Length; i++)
            Join(first, first + i - 1, first + i);
        return this;
    }

    /// <summary>A rectangle that faces the viewer and shows the whole of its material's picture.</summary>
    public MeshBuilder Sign(Vector3 centre, Vector2 size, Paint? paint = null)
    {
        var first = vertices.Count;
        foreach (var uv in (ReadOnlySpan<Vector2>)[new(0, 0), new(0, 1), new(1, 1), new(1, 0)])
            Corner(centre + ((uv - new Vector2(0.5f)) * size).WithZ(), -Vector3.UnitZ, paint ?? Color.White, uv);
        Join(first, first + 1, first + 2);
        Join(first, first + 2, first + 3);
        return this;
    }

    /// <summary>Changes the corners that a part adds, once placed: to shade by height, to bend, to lay a picture on.</summary>
    public MeshBuilder Reworked(Action<MeshBuilder> part, Func<Vertex, Vertex> change)
    {
        var first = vertices.Count;
        part(this);
        foreach (ref var vertex in CollectionsMarshal.AsSpan(vertices)[first..])
            vertex = change(vertex);
        return this;
    }

    internal static Vector3 NormalOf(ReadOnlySpan<Vector3> corners)
    {
        var sum = Vector3.Zero;
        for (var i = 2; i < corners.Length; i++)
            sum += Vector3.Cross(corners[i - 1] - corners[0], corners[i] - corners[0]);
        return (sum * 1000).Unit();
    }

    private static Matrix4x4 Placement(Vector3 position, Vector3 angles, Vector3? scale) =>
        Matrix4x4.CreateScale(scale ?? Vector3.One) * Matrix4x4.CreateFromQuaternion(Maths.Euler(angles)) * Matrix4x4.CreateTranslation(position);

    private static Matrix4x4 ForNormals(Matrix4x4 transform) =>
        Matrix4x4.Invert(transform, out var inverse) ? Matrix4x4.Transpose(inverse) : transform;

    private int Add(Vertex vertex)
    {
        vertices.Add(vertex with
        {
            Position = Vector3.Transform(vertex.Position, placement),
            Normal = Vector3.TransformNormal(vertex.Normal, normalPlacement).Unit(),
        });
        return vertices.Count - 1;
    }

    private void Place(Matrix4x4 transform)
    {
        placement = transform;
        normalPlacement = ForNormals(transform);
        isMirrored = transform.GetDeterminant() < 0;
    }
}

public static class MeshViews
{
    /// <summary>Shows a mesh on an object, and returns the object.</summary>
    public static SceneObject Showing(this SceneObject shown, Mesh mesh, Material? material = null, bool castsShadow = true) =>
        shown.With(new MeshView(mesh) { Material = material ?? new(), CastsShadow = castsShadow });
}
