/*
 * Builds the canyon's ruins from simple solids in code. A property builds its mesh on first read
 * and keeps it in its backing field, so later reads return the same instance and callers share it.
 * Shapes used more than once come from the private helpers: Column places a pillar through
 * DrawColumn, Courses lays rows of blocks, and Urn turns a pot on the lathe. Sizes are matched by
 * hand between parts, so moving one number usually means moving its neighbour. Fronts such as the
 * temple's columns and the idol's face look towards -z.
 */
namespace Quillorant.Content;

/// <summary>What is left of the canyon's builders. They face the viewer, on footings that reach into a slope.</summary>
public static class Ruins
{
    private static readonly Color Stone = Color.Hex(0xE6D3AC);
    private static readonly Color Turquoise = Color.Hex(0x2FA6A0);
    private static readonly Color Gold = Color.Hex(0xF5C74A);

    public static Mesh BrokenColumns => field ??= new MeshBuilder()
        .Column(new(-1.2f, 0, 0), 3.8f, isWhole: true).Column(new(1, 0, 0.3f), 1.7f, isWhole: false)
        .Tube(new(2, 0.3f, -0.2f), new(3.3f, 0.25f, 0.5f), 0.42f, Stone, smooth: false)
        .Build();

    /// <summary>
    /// The third urn lies on its side, turned 80 degrees about z. Its widest radius is 0.48 * 0.6 =
    /// 0.29, so a lift of 0.25 lets it rest slightly sunk in the ground.
    /// </summary>
    public static Mesh Urns => field ??= new MeshBuilder()
        .Add(Urn()).Add(Urn(), new(0.9f, 0, 0.3f), scale: new(0.7f))
        .Add(Urn(), new(-0.6f, 0.25f, -0.5f), new(0, 30, 80), new(0.6f))
        .Build();

    public static Mesh Wall => field ??= Courses([5, 4, 4, 2, 1]).Build();

    /// <summary>
    /// The footing ends at y = -0.6 + 1.1 = 0.5, where the shaft's profile starts. The callback's
    /// ring counts the bands between profile points from the bottom: band 1, from 2 to 2.4, is
    /// turquoise, and band 3, the tip that closes at radius 0, is gold.
    /// </summary>
    public static Mesh Obelisk => field ??= new MeshBuilder()
        .Block(new(0, -0.6f, 0), new(1.8f, 2.2f, 1.8f), Stone.Shade(0.88f))
        .Lathe(default, [new(0.85f, 0.5f), new(0.74f, 2), new(0.72f, 2.4f), new(0.52f, 5), new(0, 5.8f)],
            (ring, _) => ring == 1 ? Turquoise : ring == 3 ? Gold : Stone, sides: 4)
        .Build();

    /// <summary>
    /// The columns stand at x = -4, -2, 0, 2 and 4. Their foot at 0.75 is the top of the upper
    /// step, and a height of 4 brings the whole ones to 4.75, the underside of the turquoise beam.
    /// The beam ends at x = 2.8, so the last column, broken at 2.2, carries nothing. The gable's
    /// right slope has extra points that make it look crumbled.
    /// </summary>
    public static Mesh Temple => field ??= Enumerable.Range(0, 5).Aggregate(
        new MeshBuilder()
            .Block(new(0, -1.2f, 0), new(11, 3, 6.5f), Stone.Shade(0.86f))
            .Block(new(0, 0.5f, 0), new(10, 0.5f, 5.5f), Stone)
            .Block(new(-1, 2.6f, 1.6f), new(7, 4, 1), Stone.Shade(0.74f))
            .Block(new(-1, 5.05f, 0), new(7.6f, 0.6f, 4.8f), Turquoise)
            .Slab([new(-5.1f, 5.35f), new(2.6f, 5.35f), new(1.6f, 5.9f), new(1.1f, 6.5f), new(0, 7.1f)], 5.2f, Stone),
        (mesh, i) => mesh.Column(new(i * 2 - 4, 0.75f, -1.8f), i < 4 ? 4 : 2.2f, isWhole: i < 4)).Build();

    /// <summary>
    /// Tier i fills y from 1.2 * i to 1.2 * (i + 1) and is 1.8 narrower than the one below: 11,
    /// 9.2, 7.4, 5.6 and 3.8. The fifth ends at 6, where the shrine begins. The glowing box is 2.66
    /// deep in a shrine of 2.6, so it shows by 0.03 at the front and the back, like a lit doorway.
    /// </summary>
    public static Mesh Pyramid => field ??= Enumerable.Range(0, 5).Aggregate(
        new MeshBuilder()
            .Block(new(0, -1.5f, 0), new(12, 3, 12), Stone.Shade(0.84f))
            .Strut(new(0, -0.7f, -5.9f), new(0, 5.2f, -1), 1.9f, Stone.Shade(1.04f))
            .Block(new(0, 7, 0), new(2.6f, 2, 2.6f), Stone).Block(new(0, 8.1f, 0), new(3.1f, 0.45f, 3.1f), Turquoise)
            .Box(new(0, 6.8f, 0), new(0.9f, 1.3f, 2.66f), Paint.Glowing(0xFFB545, 0.8f)),
        (mesh, i) => mesh.Block(new(0, 0.6f + i * 1.2f, 0), new(11 - i * 1.8f, 1.2f, 11 - i * 1.8f),
        Stone.Shade(0.88f + i % 2 * 0.08f))).Build();

    /// <summary>
    /// An arch is 4.4 wide, the same as the spacing, so neighbours touch. Its outline runs up the
    /// left leg, over the arc from 180 to 0 degrees and down the right leg to y = -3. For i = 1 the
    /// upper right corner drops to 4.8 and looks broken off; the channel on top ends at x = 4.3,
    /// before that slope begins at 4.8.
    /// </summary>
    public static Mesh Aqueduct => field ??= Enumerable.Range(-1, 3).Aggregate(
        new MeshBuilder().Block(new(-1.2f, 6.2f, 0), new(11, 0.5f, 1.8f), Turquoise),
        (mesh, i) => mesh.At(new(i * 4.4f, 0, 0), arch => arch.Slab(
            [new(-2.2f, -3), new(-1.5f, -3), .. Solids.Arc(new(0, 3.4f), 1.5f, 180, 0, 6), new(1.5f, -3), new(2.2f, -3),
            new(2.2f, i == 1 ? 4.8f : 6), new(0.4f, 6), new(-2.2f, 6)],
            1.5f, Stone.Shade(0.94f + i * 0.04f)))).Build();

    /// <summary>A great carved head, sunk to its chin and leaning.</summary>
    public static Mesh Idol => field ??= new MeshBuilder().At(default, head => head
        .Box(new(0, 1.5f, 0), new(3.4f, 6, 3.2f), Stone.Shade(0.9f), bevel: 0.35f)
        .Block(new(0, 4.2f, 0), new(3.9f, 0.8f, 3.7f), Turquoise).Block(new(0, 4.95f, 0), new(3, 0.7f, 3), Gold)
        .Block(new(0, 3.3f, -1.6f), new(3, 0.35f, 0.5f), Stone).Block(new(0, 2.4f, -1.7f), new(0.7f, 1.5f, 0.6f), Stone)
        .Block(new(0, 1, -1.6f), new(1.6f, 0.28f, 0.1f), Color.Hex(0x6B4A38))
        .Box(new(0, 2.8f, -1.58f), new(2.3f, 0.36f, 0.1f), Paint.Glowing(0x5FF2DC))
        .Block(new(0, 2.4f, 0), new(4.1f, 1.6f, 0.8f), Stone), new(0, 0, -7)).Build();

    private static MeshBuilder Column(this MeshBuilder mesh, Vector3 foot, float height, bool isWhole) =>
        mesh.At(foot, column => DrawColumn(column, height, isWhole));

    /// <summary>
    /// The plinth's top and the shaft's start are both at 0.3. On a whole column the collar wraps
    /// the shaft's upper end and the capital fills the last 0.3, so its top is exactly at the given
    /// height, which Temple relies on. A height of 0.6 or less would leave no shaft.
    /// </summary>
    private static void DrawColumn(MeshBuilder column, float height, bool isWhole)
    {
        // Ten sides alternate between full and 0.92 brightness, which reads as fluting; an even
        // number keeps two equal shades from meeting at the seam.
        column.Block(new(0, -0.35f, 0), new(1.2f, 1.3f, 1.2f), Stone.Shade(0.9f))
            .Lathe(default, [new(0.48f, 0.3f), new(0.4f, height - 0.3f)],
                (_, side) => Stone.Shade(1 - side % 2 * 0.08f), sides: 10);
        if (isWhole)
            column.Block(new(0, height - 0.4f, 0), new(0.9f, 0.2f, 0.9f), Turquoise)
                .Block(new(0, height - 0.15f, 0), new(1.2f, 0.3f, 1.2f), Stone);
        else
            column.Rock(new(0.08f, height - 0.3f, 0), new(0.33f), Stone, seed: 1, sides: 5);
    }

    /// <summary>
    /// Takes the number of blocks in a course, from the bottom up. The fixed seed gives the same
    /// wall on each run.
    /// </summary>
    private static MeshBuilder Courses(int[] blocks)
    {
        var (dice, mesh) = (new Dice(3), new MeshBuilder());
        for (var row = 0; row < blocks.Length; row++)
        {
            // Blocks 1.05 long at a spacing of 1.1 leave thin joints, and odd courses shift by 0.5
            // to break the bond. Course 0 spans y from -0.55 to 0.05 and is nearly buried. Every
            // block draws its offset and then its shade, so an extra draw would change the blocks
            // after it.
            for (var i = 0; i < blocks[row]; i++)
                mesh.Block(new(i * 1.1f - 2.4f + row % 2 * 0.5f, row * 0.62f - 0.25f, dice.Range(-0.05f, 0.05f)),
                    new(1.05f, 0.6f, 0.8f), Stone.Shade(dice.Range(0.84f, 1)));
        }

        return mesh;
    }

    private static Mesh Urn() => new MeshBuilder().Lathe(
        default, [new(0.22f, -0.1f), new(0.48f, 0.55f), new(0.46f, 0.75f), new(0.2f, 1.1f), new(0.3f, 1.28f)],
        (ring, _) => ring == 1 ? Turquoise : Color.Hex(0xB85A32), sides: 8).Build();
}
