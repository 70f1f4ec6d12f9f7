using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Quillorant.Desktop;

/// <summary>
/// Puts meshes and images on the graphics card when they are first drawn, and frees those no longer drawn. It holds
/// meshes weakly, so that those of a scene that is gone can be collected at once rather than only once they expire.
/// </summary>
internal sealed unsafe class GpuStore(GL gl) : IMeshCard
{
    private const int KeptFor = 180; // pictures
    private const int LargestSide = 4096;

    /// <summary>
    /// A processor that draws sorts all the triangles of a picture into tiles before it fills any. Handing them over
    /// in batches lets the threads that fill the tiles start on one batch while the next is sorted.
    /// </summary>
    private const int TrianglesPerBatch = 8_000;

    private readonly ConditionalWeakTable<Mesh, StoredMesh> meshes = [];
    private readonly List<StoredMesh> storedMeshes = [];
    private readonly Dictionary<(Image, Vector2, bool), StoredTexture> textures = [];
    private readonly Dictionary<(Image, Vector2, bool), Pixels> drawnAhead = [];
    private readonly HashSet<(Image, Vector2, bool)> missing = [];
    private readonly uint noVertices = gl.GenVertexArray();
    private readonly int thread = Environment.CurrentManagedThreadId; // the one on which the context is current
    private long picture;
    private int trianglesInBatch;

    public int Count => storedMeshes.Count + textures.Count;

    /// <summary>Whether the triangles are handed over in batches, which suits drawing by the processor.</summary>
    public bool Batches { get; init; }

    public void Draw(Mesh mesh)
    {
        var stored = Store(mesh);

        stored.UsedAt = picture;
        gl.BindVertexArray(stored.Layout);
        gl.DrawElements(PrimitiveType.Triangles, (uint)mesh.IndexCount, stored.IndexType, null);
        trianglesInBatch += mesh.IndexCount / 3;
        if (Batches && trianglesInBatch >= TrianglesPerBatch)
        {
            gl.Flush();
            trianglesInBatch = 0;
        }
    }

    /// <inheritdoc/>
    public bool TryTake(Mesh mesh, ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices)
    {
        if (Environment.CurrentManagedThreadId != thread || meshes.TryGetValue(mesh, out _))
            return false;

        Keep(mesh, vertices, indices);
        return true;
    }

    /// <summary>Draws four corners, which the shader places by their numbers.</summary>
    public void DrawQuad()
    {
        gl.BindVertexArray(noVertices);
        gl.DrawArrays(PrimitiveType.TriangleStrip, 0, 4);
    }

    /// <param name="onMesh">It then repeats, and is filtered for being seen from afar.</param>
    public void Bind(Image image, Vector2 resolution, bool onMesh)
    {
        var key = (image, Fitted(image, resolution), onMesh);
        if (!textures.TryGetValue(key, out var stored))
            textures[key] = stored = new(gl.GenTexture());

        stored.UsedAt = picture;
        gl.BindTexture(TextureTarget.Texture2D, stored.Texture);
        if (stored.Version != image.Version)
            Upload(PixelsOf(key), onMesh);
        stored.Version = image.Version;
    }

    /// <summary>
    /// Puts an image of the interface on the card as <see cref="Bind"/> does, even where it is there already, and gives
    /// the pixels that went there.
    /// </summary>
    public Pixels Take(Image image, Vector2 resolution)
    {
        var key = (image, Fitted(image, resolution), false);
        if (!textures.TryGetValue(key, out var stored))
            textures[key] = stored = new(gl.GenTexture());

        var pixels = PixelsOf(key);
        (stored.UsedAt, stored.Version) = (picture, image.Version);
        gl.BindTexture(TextureTarget.Texture2D, stored.Texture);
        Upload(pixels, onMesh: false);
        return pixels;
    }

    /// <summary>
    /// Draws the images of the interface that are not on the card yet all at once, on several threads, so that a new
    /// page waits for its slowest picture rather than for the sum of them.
    /// </summary>
    public void DrawAhead(List<Quad> quads)
    {
        missing.Clear();
        foreach (var quad in quads)
        {
            var key = KeyOf(quad);
            if (quad.Image is not Bitmap && !drawnAhead.ContainsKey(key)
                && !(textures.TryGetValue(key, out var stored) && stored.Version == quad.Image.Version))
                missing.Add(key);
        }

        if (missing.Count >= 2)
            Draw(missing, drawnAhead);
    }

    /// <summary>Takes pictures that another thread drew for the next picture, which then need not draw them.</summary>
    public void Adopt(PicturesAhead pictures)
    {
        foreach (var (key, pixels) in pictures.Drawn)
            drawnAhead[key] = pixels;
    }

    /// <summary>The images that a picture of these quads would draw before it put them on the card, drawn.</summary>
    public static PicturesAhead DrawAll(List<Quad> quads)
    {
        var keys = quads.Where(quad => quad.Image is not Bitmap).Select(KeyOf).ToHashSet();
        var pictures = new PicturesAhead();
        Draw(keys, pictures.Drawn);
        return pictures;
    }

    /// <summary>Draws images on several threads.</summary>
    private static void Draw(HashSet<(Image, Vector2, bool)> keys, Dictionary<(Image, Vector2, bool), Pixels> into)
    {
        var all = new (Image Image, Vector2 Size, bool OnMesh)[keys.Count];
        keys.CopyTo(all);
        var drawn = new Pixels[all.Length];
        Parallel.For(0, all.Length, i => drawn[i] = all[i].Image.Draw((int)all[i].Size.X, (int)all[i].Size.Y));
        for (var i = 0; i < all.Length; i++)
            into[all[i]] = drawn[i];
    }

    /// <summary>Frees now and then what is no longer drawn or no longer exists.</summary>
    public void EndPicture()
    {
        drawnAhead.Clear();
        if (++picture % 30 == 0)
            Sweep();
    }

    /// <summary>Frees at once what is no longer drawn or no longer exists.</summary>
    /// <param name="sceneIsGone">
    /// The images that the scene before drew go as well, whenever they were last drawn, since the next scene has not
    /// drawn any yet: those that it shares are put back on the card by its first picture.
    /// </param>
    public void Sweep(bool sceneIsGone = false)
    {
        for (var i = storedMeshes.Count - 1; i >= 0; i--)
        {
            var stored = storedMeshes[i];
            // A mesh whose corners are here alone stays as long as it lives, since it could not come back.
            var isAlive = stored.Owner.TryGetTarget(out var mesh);
            if (isAlive && (stored.UsedAt > picture - KeptFor || mesh!.IsOnCardOnly))
                continue;
            gl.DeleteVertexArray(stored.Layout);
            gl.DeleteBuffers([stored.Vertices, stored.Indices]);
            if (isAlive)
                meshes.Remove(mesh!);
            storedMeshes[i] = storedMeshes[^1];
            storedMeshes.RemoveAt(storedMeshes.Count - 1);
        }

        foreach (var (key, stored) in textures)
        {
            if (!sceneIsGone && stored.UsedAt > picture - KeptFor)
                continue;
            gl.DeleteTexture(stored.Texture);
            textures.Remove(key);
        }
    }

    private StoredMesh Store(Mesh mesh)
    {
        if (meshes.TryGetValue(mesh, out var stored))
            return stored;

        stored = Keep(mesh, mesh.Vertices, mesh.Indices);
        mesh.LetGoOfCorners();
        return stored;
    }

    private StoredMesh Keep(Mesh mesh, ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices)
    {
        var stored = Upload(mesh, vertices, indices);
        stored.UsedAt = picture;
        meshes.Add(mesh, stored);
        storedMeshes.Add(stored);
        return stored;
    }

    /// <summary>
    /// Puts a mesh on the card in a packed form, which takes a third less room and is quicker to read. A mesh whose
    /// corners all lie at the origin of a picture, as those without one do, is kept without their places on it, a
    /// quarter less again; the shader then reads (0, 0) for each. It is written straight into the card's buffers,
    /// with no copy on the way.
    /// </summary>
    private StoredMesh Upload(Mesh mesh, ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices)
    {
        var isShort = vertices.Length <= ushort.MaxValue + 1;
        var stored = new StoredMesh(new(mesh), gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer())
        {
            IndexType = isShort ? DrawElementsType.UnsignedShort : DrawElementsType.UnsignedInt,
        };
        gl.BindVertexArray(stored.Layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, stored.Vertices);
        var isPictured = false;
        foreach (var vertex in vertices)
            isPictured |= vertex.Uv != Vector2.Zero;
        if (isPictured)
        {
            var corners = Fill<PackedVertex>(BufferTargetARB.ArrayBuffer, vertices.Length);
            for (var i = 0; i < corners.Length; i++)
                corners[i] = new(vertices[i]);
        }
        else
        {
            var corners = Fill<PlainVertex>(BufferTargetARB.ArrayBuffer, vertices.Length);
            for (var i = 0; i < corners.Length; i++)
                corners[i] = new(vertices[i]);
        }

        Written(BufferTargetARB.ArrayBuffer, vertices.Length);

        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, stored.Indices);
        if (isShort)
        {
            var shorts = Fill<ushort>(BufferTargetARB.ElementArrayBuffer, indices.Length);
            for (var i = 0; i < shorts.Length; i++)
                shorts[i] = (ushort)indices[i];
            Written(BufferTargetARB.ElementArrayBuffer, shorts.Length);
        }
        else
        {
            gl.BufferData(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
        }

        var (stride, colorAt) = isPictured ? ((uint)sizeof(PackedVertex), 24) : ((uint)sizeof(PlainVertex), 16);
        Describe(0, 3, VertexAttribPointerType.Float, normalized: false, offset: 0, stride);
        Describe(1, 4, VertexAttribPointerType.Int2101010Rev, normalized: true, offset: 12, stride);
        if (isPictured)
            Describe(2, 2, VertexAttribPointerType.Float, normalized: false, offset: 16, stride);
        Describe(3, 4, VertexAttribPointerType.UnsignedByte, normalized: true, offset: colorAt, stride);
        Describe(4, 2, VertexAttribPointerType.UnsignedByte, normalized: true, offset: colorAt + 4, stride);
        return stored;
    }

    /// <summary>Makes room in the bound buffer and gives it to be written.</summary>
    private Span<T> Fill<T>(BufferTargetARB target, int count)
        where T : unmanaged
    {
        var size = (nuint)(count * sizeof(T));
        gl.BufferData(target, size, null, BufferUsageARB.StaticDraw);
        return count == 0 ? default
            : new(gl.MapBufferRange(target, 0, size, MapBufferAccessMask.WriteBit | MapBufferAccessMask.InvalidateBufferBit), count);
    }

    private void Written(BufferTargetARB target, int count)
    {
        if (count > 0)
            gl.UnmapBuffer(target);
    }

    private void Describe(uint attribute, int count, VertexAttribPointerType type, bool normalized, int offset, uint stride)
    {
        gl.EnableVertexAttribArray(attribute);
        gl.VertexAttribPointer(attribute, count, type, normalized, stride, (void*)offset);
    }

    private Pixels PixelsOf((Image Image, Vector2 Resolution, bool) key) =>
        drawnAhead.Remove(key, out var drawn) ? drawn : key.Image.Draw((int)key.Resolution.X, (int)key.Resolution.Y);

    private static (Image, Vector2, bool) KeyOf(Quad quad) => (quad.Image, Fitted(quad.Image, quad.Resolution), false);

    private static Vector2 Fitted(Image image, Vector2 resolution) =>
        image is Bitmap ? default : Vector2.Clamp(resolution, Vector2.One, new(LargestSide));

    private void Upload(Pixels pixels, bool onMesh)
    {
        Upload(level: 0, pixels);
        var wrap = (int)(onMesh ? GLEnum.Repeat : GLEnum.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, wrap);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, wrap);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)(onMesh ? GLEnum.LinearMipmapNearest : GLEnum.Linear));

        // The smaller copies that it is drawn from when seen from afar are made here, not by the driver: where the
        // processor draws, the driver compiles shaders of its own to make them, which stalls the first picture to show
        // such a picture by some 70 ms.
        for (var level = 1; onMesh && (pixels.Width > 1 || pixels.Height > 1); level++)
            Upload(level, pixels = pixels.Halved());
    }

    private void Upload(int level, Pixels pixels) =>
        gl.TexImage2D<byte>(TextureTarget.Texture2D, level, InternalFormat.Rgba8, (uint)pixels.Width, (uint)pixels.Height, 0,
            PixelFormat.Rgba, PixelType.UnsignedByte, pixels.Bytes);

    private sealed record StoredMesh(WeakReference<Mesh> Owner, uint Layout, uint Vertices, uint Indices)
    {
        public long UsedAt { get; set; }

        public DrawElementsType IndexType { get; init; }
    }

    /// <summary>A corner as the card keeps it: the normal in ten bits an axis, gloss and glow in a byte each.</summary>
    [StructLayout(LayoutKind.Sequential, Pack = 4)]
    private readonly struct PackedVertex(Vertex vertex)
    {
        private readonly Vector3 position = vertex.Position;
        private readonly uint normal = Packing.Normal(vertex);
        private readonly Vector2 uv = vertex.Uv;
        private readonly uint color = vertex.Color;
        private readonly ushort surface = Packing.Surface(vertex);
    }

    /// <summary>A corner as the card keeps it, without a place on a picture.</summary>
    [StructLayout(LayoutKind.Sequential, Pack = 4)]
    private readonly struct PlainVertex(Vertex vertex)
    {
        private readonly Vector3 position = vertex.Position;
        private readonly uint normal = Packing.Normal(vertex);
        private readonly uint color = vertex.Color;
        private readonly ushort surface = Packing.Surface(vertex);
    }

    private static class Packing
    {
        public static uint Normal(in Vertex vertex) => Axis(vertex.Normal.X) | Axis(vertex.Normal.Y) << 10 | Axis(vertex.Normal.Z) << 20;

        public static ushort Surface(in Vertex vertex) => (ushort)(Byte(vertex.Gloss) | Byte(vertex.Glow) << 8);

        private static uint Axis(float value) => (uint)(int)MathF.Round(Math.Clamp(value, -1, 1) * 511) & 0x3FF;

        private static uint Byte(float value) => (uint)MathF.Round(Math.Clamp(value, 0, 1) * 255);
    }

    private sealed record StoredTexture(uint Texture)
    {
        public long UsedAt { get; set; }
        public int? Version { get; set; }
    }
}
