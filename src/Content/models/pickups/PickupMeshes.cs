namespace Quillorant.Content;

/// <summary>The models of the small pickups.</summary>
public static class PickupMeshes
{
    public const float BombRadius = 0.5f;

    // They shine a little by themselves, so that they read at night.
    private static readonly Paint Gold = new(Color.Hex(0xFFC21F), Gloss: 0.9f, Glow: 0.45f);
    private static readonly Paint DeepGold = new(Color.Hex(0xE07F0C), Gloss: 0.5f, Glow: 0.4f);

    public static Vector3 FuseEnd => new(0.42f, 1.42f, 0);

    public static Mesh Key => field ??= new MeshBuilder().At(default, key => key
        .Hoop(new(0, 0.45f, 0), 0.3f, 0.1f, Gold)
        .Ball(
            new(0, 0.45f, 0), new Vector3(0.17f, 0.17f, 0.11f), new Paint(Theme.Red, 1, 0.5f), sides: 6, smooth: false)
        .Tube(new(0, 0.15f, 0), new(0, -0.8f, 0), 0.085f, Gold)
        .Tube(new(0, 0.1f, 0), new(0, 0, 0), 0.14f, DeepGold)
        .Box(new(0.19f, -0.68f, 0), new(0.36f, 0.15f, 0.13f), Gold, bevel: 0.02f)
        .Box(new(0.15f, -0.43f, 0), new(0.28f, 0.15f, 0.13f), Gold, bevel: 0.02f),
        angles: new(0, 0, 22), scale: new(1.25f)).Build();

    public static Mesh Coin => field ??= new MeshBuilder()
        .Tube(new(0, 0, -0.06f), new(0, 0, 0.06f), 0.6f, DeepGold, sides: 20)
        .Hoop(default, 0.62f, 0.11f, Gold, sides: 20)
        .PointedStar(0.48f, 0.24f, Gold with { Color = Color.Hex(0xFFE26A) })
        .Build();

    public static Mesh Star =>
        field ??= new MeshBuilder().PointedStar(0.75f, 0.28f, new(Color.Hex(0x4FD2FF), 0.9f, 0.4f)).Build();

    public static Mesh Bomb => field ??= new MeshBuilder()
        .Lathe(default, [new(0.85f, 0), new(0.8f, 0.06f), new(0.5f, 0.1f)],
            (_, side) => side % 2 == 0 ? Paint.Glowing(0xFFC933, 0.4f) : 0x1D1F25, sides: 14)
        .Lathe(new(0, BombRadius + 0.04f, 0), Solids.Arc(default, BombRadius, -90, 90, 9),
            (band, _) => band == 4 ? Paint.Glowing(0xFF3B2A) : Paint.Glossy(0x23262F, 1), sides: 16, smooth: true,
            new(0, 0, -14))
        .Tube(new(0.1f, 0.95f, 0), new(0.15f, 1.15f, 0), 0.15f, Paint.Glossy(0x9AA3B2))
        .Sweep(Solids.Curve(5, new(0.14f, 1.1f, 0), new(0.22f, 1.34f, 0), FuseEnd), 0.035f, 0xE6D3A3, sides: 5)
        .Build();

    public static Mesh Halo => field ??= new MeshBuilder().Sign(default, new(3)).Build();

    /// <summary>A five-pointed star that faces the viewer, with a ridge along each point.</summary>
    private static MeshBuilder PointedStar(this MeshBuilder mesh, float radius, float height, Paint paint) =>
        mesh.BothSides(side =>
        {
            for (var i = 0; i < 10; i++)
                side.Face(paint.Shade(i % 2 == 0 ? 1 : 0.84f), new(0, 0, -height), Corner(i), Corner(i + 1));

            Vector3 Corner(int i) => new Vector2(0, i % 2 == 0 ? radius : radius * 0.48f).Rotated(-36 * i).WithZ();
        });
}
