using System.Runtime.InteropServices;

namespace Quillorant.Content;

/// <summary>A lit picture of a model on a clear ground, for buttons and tiles. It needs no graphics card.</summary>
/// <param name="model">Its active meshes are drawn in their vertex and material colours. It is never woken.</param>
/// <param name="view">The Euler angles of the eye: x looks down, y turns to the right.</param>
/// <param name="margin">The share of each side that stays clear; negative crops the model.</param>
public sealed class ModelImage(Vector2 size, Template model, Vector3 view, float margin = 0.05f) : Image
{
    private const int Fine = 3; // samples along each side of a pixel
    private const int BandHeight = 96; // rows of samples

    private static readonly Vector3 ToLight = Vector3.Normalize(new(-0.4f, 0.75f, -0.55f));
    private static readonly Vector3 Halfway = Vector3.Normalize(ToLight - Vector3.UnitZ);

    private readonly Lock drawing = new();
    private Pixels? last;

    public override Vector2 Size => size;

    /// <summary>
    /// The last picture is kept, since a page that is opened again asks for the same one. One asked for while it is
    /// being drawn on another thread waits for it.
    /// </summary>
    public override Pixels Draw(int width, int height)
    {
        lock (drawing)
            return last is { } kept && (kept.Width, kept.Height) == (width, height) ? kept : last = Render(width, height);
    }

    private Pixels Render(int width, int height)
    {
        var (corners, indices) = (new List<Corner>(), new List<int>());
        Collect(model(), Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Maths.Euler(view))), corners, indices);
        var bounds = Bounds.Empty;
        foreach (var corner in corners)
            bounds = bounds.Including(corner.Place);
        var frame = new Vector2(width, height) * Fine;
        var zoom = (1 - 2 * margin) * MathF.Min(frame.X / bounds.Size.X, frame.Y / bounds.Size.Y);
        foreach (ref var corner in CollectionsMarshal.AsSpan(corners))
            corner.Place = (corner.Place - bounds.Centre) * new Vector3(zoom, -zoom, 1) + (frame / 2).WithZ();

        // Bands of rows are filled at once on several threads. Each keeps the order of the triangles, so the picture
        // is the same as one filled row by row.
        var film = new Film(width * Fine, height * Fine);
        Parallel.For(0, (film.Height + BandHeight - 1) / BandHeight, band =>
        {
            var (top, bottom) = (band * BandHeight, Math.Min(film.Height, (band + 1) * BandHeight));
            for (var i = 0; i < indices.Count; i += 3)
                film.Fill(corners[indices[i]], corners[indices[i + 1]], corners[indices[i + 2]], top, bottom);
        });
        return film.Develop(width, height);
    }

    private static void Collect(SceneObject part, Matrix4x4 toView, List<Corner> corners, List<int> indices)
    {
        foreach (var shown in part.Components.OfType<MeshView>().Where(shown => shown is { Enabled: true, Material.Blend: not Blend.Additive }))
        {
            var matrix = part.WorldMatrix * toView;
            var texture = shown.Material.Texture is { } image ? image.Draw((int)image.Size.X, (int)image.Size.Y) : null;
            foreach (var index in shown.Mesh.Indices)
                indices.Add(corners.Count + index);
            corners.EnsureCapacity(corners.Count + shown.Mesh.Vertices.Length);
            foreach (var vertex in shown.Mesh.Vertices)
                corners.Add(new(Vector3.Transform(vertex.Position, matrix), Lit(vertex, matrix, shown.Material), vertex.Uv, texture));
        }

        foreach (var child in part.Children.Where(child => child.Active))
            Collect(child, toView, corners, indices);
    }

    private static Vector3 Lit(in Vertex vertex, in Matrix4x4 matrix, Material material)
    {
        var normal = Vector3.TransformNormal(vertex.Normal, matrix).Unit();
        var light = Vector3.Lerp(new(0.45f), new(0.64f, 0.68f, 0.78f), normal.Y / 2 + 0.5f)
            + new Vector3(0.6f, 0.54f, 0.44f) * MathF.Max(0, Vector3.Dot(normal, ToLight));
        var shine = vertex.Gloss * 0.5f * MathF.Pow(MathF.Max(0, Vector3.Dot(normal, Halfway)), 20);
        var color = (Color.Unpack(vertex.Color) * material.Color).Rgb;
        return Vector3.Min(color * Vector3.Lerp(light, Vector3.One, material.Unlit ? 1 : vertex.Glow) + new Vector3(shine), Vector3.One);
    }

    private record struct Corner(Vector3 Place, Vector3 Color, Vector2 Uv, Pixels? Texture);

    private sealed class Film(int width, int height)
    {
        private readonly uint[] colors = new uint[width * height];
        private readonly float[] depths = new float[width * height];

        public int Height => height;

        /// <summary>Fills the part of a triangle that lies on the rows from top up to bottom.</summary>
        public void Fill(in Corner a, in Corner b, in Corner c, int top, int bottom)
        {
            var (p, q, r) = (a.Place.XY(), b.Place.XY(), c.Place.XY());
            if (MathF.Max(p.Y, MathF.Max(q.Y, r.Y)) < top || MathF.Min(p.Y, MathF.Min(q.Y, r.Y)) > bottom - 1)
                return;
            var area = Cross(q - p, r - p);
            if (MathF.Abs(area) < 1e-6f)
                return;

            var min = Vector2.Max(Vector2.Min(p, Vector2.Min(q, r)), Vector2.Zero);
            var max = Vector2.Min(Vector2.Max(p, Vector2.Max(q, r)), new(width - 1, height - 1));
            for (var y = Math.Max(top, (int)MathF.Ceiling(min.Y)); y <= max.Y && y < bottom; y++)
            {
                for (var x = (int)MathF.Ceiling(min.X); x <= max.X; x++)
                {
                    var point = new Vector2(x, y);
                    var (u, v) = (Cross(q - point, r - point) / area, Cross(r - point, p - point) / area);
                    var (w, i) = (1 - u - v, y * width + x);
                    var depth = u * a.Place.Z + v * b.Place.Z + w * c.Place.Z;
                    if (u < 0 || v < 0 || w < -1e-5f || colors[i] != 0 && depth >= depths[i])
                        continue;

                    var color = u * a.Color + v * b.Color + w * c.Color;
                    if (a.Texture is { } texture)
                        color *= Sample(texture, u * a.Uv + v * b.Uv + w * c.Uv);
                    (colors[i], depths[i]) = (new Color(color.X, color.Y, color.Z).Packed, depth);
                }
            }
        }

        public Pixels Develop(int pixelWidth, int pixelHeight)
        {
            var sums = new uint[pixelWidth * pixelHeight * 4];
            for (var y = 0; y < height; y++)
            {
                for (var x = 0; x < width; x++)
                {
                    var (sample, channel) = (colors[y * width + x], (y / Fine * pixelWidth + x / Fine) * 4);
                    for (; sample != 0; sample >>= 8)
                        sums[channel++] += sample & 255;
                }
            }

            return new(pixelWidth, pixelHeight, Array.ConvertAll(sums, sum => (byte)(sum / (Fine * Fine))));
        }

        private static Vector3 Sample(Pixels texture, Vector2 uv)
        {
            var (x, y) = (Maths.Wrap(uv.X * texture.Width, texture.Width), Maths.Wrap(-uv.Y * texture.Height, texture.Height));
            return Color.Unpack(BitConverter.ToUInt32(texture.Bytes, ((int)y * texture.Width + (int)x) * 4)).Rgb;
        }

        private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
    }
}
