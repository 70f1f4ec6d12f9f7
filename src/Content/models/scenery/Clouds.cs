namespace Quillorant.Content;

/// <summary>
/// The scenery sets of the worlds: rings of clouds that drift around the camera. Each cloud is a mesh of its own, so
/// that only the few ahead of the camera are drawn.
/// </summary>
public static class Clouds
{
    private static Mesh[] HeapedMeshes => field ??= Ring(count: 28, puff: new(15, 9, 12), seed: 4);

    private static Mesh[] StreakedMeshes => field ??= Ring(count: 18, puff: new(26, 3.6f, 12), seed: 9);

    /// <summary>Fair-weather clouds. Inactive, as the level loader expects.</summary>
    public static SceneObject Heaped() => Set("Heaped clouds", HeapedMeshes);

    /// <summary>The long flat clouds of dry country.</summary>
    public static SceneObject Streaked() => Set("Streaked clouds", StreakedMeshes);

    private static SceneObject Set(string name, Mesh[] clouds)
    {
        var material = new Material { Unlit = true, Queue = 1 };
        var set = new SceneObject(name) { Active = false };
        foreach (var cloud in clouds)
            set.Showing(cloud, material, castsShadow: false);
        return set.With(new Faraway(), new Drift(material));
    }

    private static Mesh[] Ring(int count, Vector3 puff, int seed)
    {
        var (dice, clouds) = (new Dice(seed), new Mesh[count]);
        var ball = new MeshBuilder().Ball(default, 1, Color.White, sides: 9).Build();
        for (var i = 0; i < count; i++)
        {
            var angle = (i + dice.Range(0, 0.7f)) * 360 / count;
            var place = new Vector3(Maths.Sin(angle) * 600, dice.Range(84f, 150), Maths.Cos(angle) * 600);
            clouds[i] = new MeshBuilder()
                .At(place, cloud => cloud.Add(Cloud(ball, puff, dice)), new(0, angle, 0), new(dice.Range(0.7f, 1.35f)))
                .Build();
        }

        return clouds;
    }

    /// <summary>A row of puffs, highest in the middle, with a flat and shaded base.</summary>
    private static Mesh Cloud(Mesh ball, Vector3 puff, Dice dice) => new MeshBuilder().Reworked(
        cloud =>
        {
            for (var i = -2; i <= 2; i++)
            {
                var size = dice.Range(0.85f, 1.25f) * (1.35f - 0.33f * Math.Abs(i));
                cloud.Add(
                    ball, new Vector3(i * 0.85f, size * 0.35f, dice.Range(-0.4f, 0.4f)) * puff, scale: puff * size);
            }
        },
        corner => corner with
        {
            Position = corner.Position with { Y = MathF.Max(0, corner.Position.Y) },
            Color = Color.Hex(0xDCE8FA)
                .Mix(Color.White, corner.Position.Y / puff.Y * 0.8f + corner.Normal.Y * 0.3f).Packed,
        }).Build();

    /// <summary>Turns the ring slowly, and gives it the colour of the sky's light.</summary>
    private sealed class Drift(Material material) : Component
    {
        private const float DegreesASecond = 0.2f;

        protected override void OnFrame()
        {
            var sky = Scenery.Sky;
            var light = Vector3.Min(sky.Skylight.Rgb + sky.Sunlight.Rgb * 0.9f, Vector3.One);
            material.Color = new Color(light.X, light.Y, light.Z).Mix(sky.Horizon, sky.IsNight() ? 0.75f : 0.08f);
            Object.Rotate(new(0, -DegreesASecond * GameTime.Delta, 0));
        }
    }
}
