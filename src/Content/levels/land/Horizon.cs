using System.Collections.Concurrent;

namespace Quillorant.Content;

/// <summary>
/// Three rings of mountains that travel with the camera, so that the land has no edge. Light and haze are painted on.
/// </summary>
public static class Horizon
{
    private const int Columns = 150;

    /// <summary>How far the rings reach down, behind land that falls away.</summary>
    private const float Skirt = -150;

    private static readonly ConcurrentDictionary<(Landscape, Sky), Mesh> Meshes = [];

    private static readonly Ridge[] Ridges =
    [
        new(Radius: 370, Height: 24, Peaks: 17, Haze: 0.5f, IsHigh: false),
        new(Radius: 460, Height: 60, Peaks: 24, Haze: 0.42f, IsHigh: true),
        new(Radius: 560, Height: 96, Peaks: 29, Haze: 0.6f, IsHigh: true),
    ];

    public static SceneObject Create(Landscape look, Sky sky) => new SceneObject("Horizon")
        .Showing(Meshes.GetOrAdd((look, sky), _ => Draw(look, sky)), new() { Unlit = true, Queue = 1 }, castsShadow: false)
        .With(new Faraway());

    private static Mesh Draw(Landscape look, Sky sky)
    {
        var mesh = new MeshBuilder();
        foreach (var ridge in Ridges)
        {
            var columns = Enumerable.Range(0, Columns).Select(i => Column(ridge, i, look.HasMesas)).ToArray();
            for (var i = 0; i < Columns; i++)
            {
                var (left, right) = (columns[i], columns[(i + 1) % Columns]);
                for (var j = 0; j + 1 < left.Length; j++)
                {
                    AddFacet(ridge, left[j], left[j + 1], right[j + 1]);
                    AddFacet(ridge, left[j], right[j + 1], right[j]);
                }
            }
        }

        if (sky.IsNight())
            mesh.Ball(sky.ToGlow.Unit() * 640, 17, 0xF4F3DC, sides: 20);
        return mesh.Build();

        void AddFacet(Ridge ridge, Vector3 a, Vector3 b, Vector3 c)
        {
            var normal = a.Y < Skirt / 2 ? Vector3.UnitY : MeshBuilder.NormalOf([a, b, c]);
            var height = (a.Y + b.Y + c.Y) / 3 / ridge.Height;
            var (foot, rock, top) = look.Mountains;
            var own = !ridge.IsHigh && !look.HasMesas ? foot : height > 0.5f ? top : foot.Mix(rock, 0.4f + height * 2);
            var light = sky.Skylight.Rgb + sky.Sunlight.Rgb * MathF.Max(0, Vector3.Dot(normal, sky.ToSun.With(y: 0.3f).Unit()));
            var lit = own * new Color(light.X, light.Y, light.Z);
            var last = 0;
            foreach (var corner in (ReadOnlySpan<Vector3>)[a, b, c])
                last = mesh.Corner(corner, normal, lit.Mix(sky.Horizon, ridge.Haze + 0.24f * (1 - Maths.Clamp01(corner.Y / ridge.Height * 1.6f))));
            mesh.Join(last - 2, last - 1, last);
        }
    }

    /// <summary>The points from far below the horizon up to the crest, in one direction.</summary>
    private static Vector3[] Column(Ridge ridge, int index, bool mesas)
    {
        var along = (float)index / Columns * ridge.Peaks;
        var around = Noise.Rugged(along * 1.5f, ridge.Radius);
        var crest = ridge.Height * (mesas
            ? 0.12f + 0.36f * Maths.Fraction(0.42f, 0.46f, around) + 0.24f * Maths.Fraction(0.62f, 0.65f, around)
            : ridge.IsHigh ? 0.16f + Peak(along * 0.8f) * (0.3f + around * 0.75f) + (Noise.Cell(index, 3) - 0.5f) * 0.1f
            : 0.12f + around * 0.9f);
        return [Point(Skirt, 0.5f, 0), Point(-6, 0.8f, 1), Point(crest * 0.38f, 0.88f, 2), Point(crest * 0.7f, mesas ? 0.97f : 0.94f, 3), Point(crest, 1, 4)];

        static float Peak(float along) => MathF.Abs(Maths.Wrap(along, 1) * 2 - 1);

        Vector3 Point(float y, float share, int row)
        {
            var angle = (index + (Noise.Cell(index, row + 9) - 0.5f) * (mesas ? 0.3f : 0.8f)) * 360 / Columns;
            var radius = ridge.Radius * (share + (Noise.Cell(index, row) - 0.5f) * 0.045f);
            return new(Maths.Sin(angle) * radius, y, Maths.Cos(angle) * radius);
        }
    }

    private sealed record Ridge(float Radius, float Height, int Peaks, float Haze, bool IsHigh);
}

/// <summary>Keeps its object around the camera that is drawing the sky, so that it never comes nearer.</summary>
public sealed class Faraway : Component
{
    private const int AfterTheCameras = 1000;

    public Faraway() => Order = AfterTheCameras;

    protected override void OnAfterFrame()
    {
        var cameras = App.Current.Stage.Cameras;
        for (var i = 0; i < cameras.Count; i++)
        {
            if (cameras[i] is { ShowsSky: true } camera and not Canvas)
                Object.Position = camera.Object.Position;
        }
    }
}
