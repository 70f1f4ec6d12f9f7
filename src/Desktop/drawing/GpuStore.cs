using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;

namespace Quillorant.Desktop;

/// <summary>
/// Puts meshes and images on the graphics card when they are first drawn, and frees those no longer drawn. It holds
/// meshes weakly, so that those of a scene that is gone can be collected at once rather than only once they expire.
/// </summary>
internal sealed unsafe class GpuStore(GL gl)
{
    private const int KeptFor = 180; // pictures
    private const int LargestSide = 4096;

    private readonly ConditionalWeakTable<Mesh, StoredMesh> meshes = [];
    private readonly List<StoredMesh> storedMeshes = [];
    private readonly Dictionary<(Image, Vector2, bool), StoredTexture> textures = [];
    private readonly uint noVertices = gl.GenVertexArray();
    private long picture;

    public int Count => storedMeshes.Count + textures.Count;

    public void Draw(Mesh mesh)
    {
        if (!meshes.TryGetValue(mesh, out var stored))
        {
            meshes.Add(mesh, stored = Upload(mesh));
            storedMeshes.Add(stored);
        }

        stored.UsedAt = picture;
        gl.BindVertexArray(stored.Layout);
        gl.DrawElements(PrimitiveType.Triangles, (uint)mesh.Indices.Length, DrawElementsType.UnsignedInt, null);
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
        resolution = image is Bitmap ? default : Vector2.Clamp(resolution, Vector2.One, new(LargestSide));
        if (!textures.TryGetValue((image, resolution, onMesh), out var stored))
            textures[(image, resolution, onMesh)] = stored = new(gl.GenTexture());

        stored.UsedAt = picture;
        gl.BindTexture(TextureTarget.Texture2D, stored.Texture);
        if (stored.Version != image.Version)
            Upload(image.Draw((int)resolution.X, (int)resolution.Y), onMesh);
        stored.Version = image.Version;
    }

    public void EndPicture()
    {
        if (++picture % 30 != 0)
            return;

        for (var i = storedMeshes.Count - 1; i >= 0; i--)
        {
            var stored = storedMeshes[i];
            var isAlive = stored.Owner.TryGetTarget(out var mesh);
            if (isAlive && stored.UsedAt > picture - KeptFor)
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
            if (stored.UsedAt > picture - KeptFor)
                continue;
            gl.DeleteTexture(stored.Texture);
            textures.Remove(key);
        }
    }

    private StoredMesh Upload(Mesh mesh)
    {
        var stored = new StoredMesh(new(mesh), gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(stored.Layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, stored.Vertices);
        gl.BufferData(BufferTargetARB.ArrayBuffer, mesh.Vertices, BufferUsageARB.StaticDraw);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, stored.Indices);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, mesh.Indices, BufferUsageARB.StaticDraw);
        Describe(0, 3, VertexAttribPointerType.Float, offset: 0);
        Describe(1, 3, VertexAttribPointerType.Float, offset: 12);
        Describe(2, 2, VertexAttribPointerType.Float, offset: 24);
        Describe(3, 4, VertexAttribPointerType.UnsignedByte, offset: 32);
        Describe(4, 2, VertexAttribPointerType.Float, offset: 36);
        return stored;
    }

    private void Describe(uint attribute, int count, VertexAttribPointerType type, int offset)
    {
        gl.EnableVertexAttribArray(attribute);
        gl.VertexAttribPointer(attribute, count, type, type == VertexAttribPointerType.UnsignedByte, (uint)sizeof(Vertex), (void*)offset);
    }

    private void Upload(Pixels pixels, bool onMesh)
    {
        gl.TexImage2D<byte>(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)pixels.Width, (uint)pixels.Height, 0,
            PixelFormat.Rgba, PixelType.UnsignedByte, pixels.Bytes);
        var wrap = (int)(onMesh ? GLEnum.Repeat : GLEnum.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, wrap);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, wrap);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)(onMesh ? GLEnum.LinearMipmapNearest : GLEnum.Linear));
        if (onMesh)
            gl.GenerateMipmap(TextureTarget.Texture2D);
    }

    private sealed record StoredMesh(WeakReference<Mesh> Owner, uint Layout, uint Vertices, uint Indices)
    {
        public long UsedAt { get; set; }
    }

    private sealed record StoredTexture(uint Texture)
    {
        public long UsedAt { get; set; }
        public int? Version { get; set; }
    }
}
