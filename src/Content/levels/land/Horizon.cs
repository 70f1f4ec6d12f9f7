namespace Quillorant.Content;

/// <summary>
/// Three rings of mountains that travel with the camera, so that the land has no edge. Light and haze are painted on.
/// </summary>
public static class Horizon
{
    private const int Columns = 150;
    private const int ColumnsASector = 10;

    /// <summary>
    /// How far the first ring reaches down, behind land that falls away. The rings beyond it stop just below the eye:
    /// lower down the first ring, whose crest is always above the eye, hides them, and drawing what is hidden is slow.
    /// </summary>
    private const float Skirt = -150;

    private static readonly Color Moon = Color.Hex(0xF4F3DC);

    private static readonly Ridge[] Ridges =
    [
        new(Radius: 370, Height: 24, Peaks: 17, Haze: 0.5f, IsHigh: false),
        new(Radius: 460, Height: 60, Peaks: 24, Haze: 0.42f, IsHigh: true),
        new(Radius: 560, Height: 96, Peaks: 29, Haze: 0.6f, IsHigh: true),
    ];

    /// <summary>Built anew for each scene, in a few milliseconds, so that none is kept for a landscape left behind.</summary>
    public static SceneObject Create(Landscape look, Sky sky)
    {
        var (horizon, material) = (new SceneObject("Horizon"), new Material { Unlit = true, Queue = 1 });
        foreach (var sector in Draw(look, sky))
            horizon.Showing(sector, material, castsShadow: false);
        return horizon.With(new Faraway());
    }

    /// <summary>
    /// The rings in sectors, each a mesh of its own, so that only those ahead of the camera are drawn; in each, the
    /// nearest ring comes first, as it hides most of the others.
    /// </summary>
    private static IEnumerable<Mesh> Draw(Landscape look, Sky sky)
    {
        var mesh = new MeshBuilder();
        var rings = Array.ConvertAll(
            Ridges, ridge => Enumerable.Range(0, Columns).Select(i => Column(ridge, i, look.HasMesas)).ToArray());
        for (var sector = 0; sector < Columns; sector += ColumnsASector)
        {
            mesh.Clear();
            for (var ring = 0; ring < Ridges.Length; ring++)
            {
                var columns = rings[ring];
                for (var i = sector; i < Math.Min(sector + ColumnsASector, Columns); i++)
                {
                    var (left, right) = (columns[i], columns[(i + 1) % Columns]);
                    for (var j = 0; j + 1 < left.Length; j++)
                    {
                        AddFacet(Ridges[ring], left[j], left[j + 1], right[j + 1]);
                        AddFacet(Ridges[ring], left[j], right[j + 1], right[j]);
                    }
                }
            }

            yield return mesh.Build(onlyDrawn: true);
        }

        if (sky.IsNight())
            yield return new MeshBuilder().Ball(sky.ToGlow.Unit() * 640, 17, Moon, sides: 20).Build(onlyDrawn: true);

        void AddFacet(Ridge ridge, Vector3 a, Vector3 b, Vector3 c)
        {
            var normal = a.Y < Skirt / 2 ? Vector3.UnitY : MeshBuilder.NormalOf([a, b, c]);
            var sunshine = MathF.Max(0, Vector3.Dot(normal, sky.ToSun.With(y: 0.3f).Unit()));
            var light = sky.Skylight.Rgb + sky.Sunlight.Rgb * sunshine;
            var color = ColorAt(look, ridge, (a.Y + b.Y + c.Y) / 3) * new Color(light.X, light.Y, light.Z);
            mesh.Join(Corner(a), Corner(b), Corner(c));

            int Corner(Vector3 place)
            {
                var mist = 0.24f * Maths.Fraction(ridge.Height * 0.6f, 0, place.Y);
                return mesh.Corner(place, normal, color.Mix(sky.Horizon, ridge.Haze + mist));
            }
        }
    }

    private static Color ColorAt(Landscape look, Ridge ridge, float y)
    {
        var ((foot, rock, top), share) = (look.Mountains, y / ridge.Height);
        if (!ridge.IsHigh && !look.HasMesas)
            return foot;
        return share > 0.5f ? top : foot.Mix(rock, 0.4f + share * 2);
    }

    /// <summary>The points from far below the horizon up to the crest, in one direction.</summary>
    private static Vector3[] Column(Ridge ridge, int index, bool mesas)
    {
        var crest = ridge.Height * Crest(ridge, index, mesas);
        Vector3[] top =
        [
            Point(row: 1, -6, 0.8f),
            Point(row: 2, crest * 0.38f, 0.88f),
            Point(row: 3, crest * 0.7f, mesas ? 0.97f : 0.94f),
            Point(row: 4, crest, 1),
        ];
        return ridge == Ridges[0] ? [Point(row: 0, Skirt, 0.5f), .. top] : top;

        Vector3 Point(int row, float y, float shareOfRadius)
        {
            var angle = (index + (Noise.Cell(index, row + 9) - 0.5f) * (mesas ? 0.3f : 0.8f)) * 360 / Columns;
            var radius = ridge.Radius * (shareOfRadius + (Noise.Cell(index, row) - 0.5f) * 0.045f);
            return new(Maths.Sin(angle) * radius, y, Maths.Cos(angle) * radius);
        }
    }

    /// <summary>The skyline, as a share of the ridge's height: stepped tables, round hills or jagged peaks.</summary>
    private static float Crest(Ridge ridge, int index, bool mesas)
    {
        var along = (float)index / Columns * ridge.Peaks;
        var swell = Noise.Rugged(along * 1.5f, ridge.Radius);
        if (mesas)
            return 0.12f + 0.36f * Maths.Fraction(0.42f, 0.46f, swell) + 0.24f * Maths.Fraction(0.62f, 0.65f, swell);
        if (!ridge.IsHigh)
            return 0.12f + swell * 0.9f;

        var peak = MathF.Abs(Maths.Wrap(along * 0.8f, 1) * 2 - 1);
        return 0.11f + peak * (0.3f + swell * 0.75f) + Noise.Cell(index, 3) * 0.1f;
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
