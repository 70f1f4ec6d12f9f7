/*
 * Builds the parts of a jointed dragon as separate meshes, one set for each colouring. The
 * constructor stores the paints first, since the builders that follow read them. Trunk, neck and
 * tail are lofted by Segment, the other parts put together from lofts, balls, sweeps and skin
 * between bones. DragonModel hangs the meshes on joints, so link lengths, the wrist and the zero
 * point of each part must agree with it.
 */
namespace Quillorant.Content;

/// <summary>The meshes of a dragon in one set of colours. Each lies along the x axis from its joint.</summary>
public sealed class DragonHide
{
    /// <summary>
    /// DragonModel sets each further neck link, and then the head, this far along x from the joint
    /// before, so mesh and skeleton change together.
    /// </summary>
    public const float NeckLength = 1.05f;
    public const float TailLength = 1.55f;

    public static readonly Vector3 Wrist = new(0.9f, 0, 3);

    private static readonly Paint Horn = Paint.Glossy(0xF3E4BE, 0.3f);
    private static readonly Paint Gullet = Paint.Glowing(0xFF7A1A, 0.8f);

    private readonly Paint scales;
    private readonly Paint belly;
    private readonly Paint membrane;
    private readonly Paint crest;

    private DragonHide(int scales, int belly, int membrane, int crest)
    {
        (this.scales, this.belly) = (new(Color.Hex(scales), 0.35f, 0.22f), Paint.Glowing(belly, 0.2f));
        (this.membrane, this.crest) = (Paint.Glowing(membrane, 0.3f), Paint.Glossy(crest, 0.4f));
        Trunk = Segment((-2.1f, 0.72f), (-1.4f, 1), (-0.6f, 1.08f), (0.2f, 1.22f), (1, 1.25f),
            (1.6f, 1), (2.05f, 0.62f)).Build();
        Neck = Tapering(NeckLength, 0.78f, 0.6f, 0.5f, 0.45f);
        Tail = [.. Tapering(TailLength, 0.8f, 0.56f, 0.38f, 0.24f), BuildTailTip()];
        (Head, Jaw, HindLegs, ForeLegs) = (BuildHead(), BuildJaw(), BuildLegs(1), BuildLegs(0.72f));
        (Wings, WingTips) = (Pair(BuildWing), Pair(BuildWingTip));
    }

    /// <summary>
    /// Built on first use and then kept, so dragons of one colouring share their meshes.
    /// </summary>
    public static DragonHide Crimson => field ??= new(0xC4232D, 0xF2B64A, 0xF0662E, 0x4A1220);
    public static DragonHide Jade => field ??= new(0x1FA072, 0xDCE58A, 0x66CF8A, 0x0E3F3C);
    public static DragonHide Violet => field ??= new(0x6A4AC2, 0xE9B8D8, 0xD062D6, 0x21174A);
    public static DragonHide Bleached => field ??= new(0xF1E8D2, 0xD8CCB0, 0xD8CCB0, 0xB9AB8E);

    public Mesh Trunk { get; }
    public IReadOnlyList<Mesh> Neck { get; }
    public IReadOnlyList<Mesh> Tail { get; }
    public Mesh Head { get; }
    public Mesh Jaw { get; }
    public Mesh HindLegs { get; }
    public Mesh ForeLegs { get; }

    /// <summary>The one on the side of +z, and its mirror image.</summary>
    public IReadOnlyList<Mesh> Wings { get; }

    /// <inheritdoc cref="Wings"/>
    public IReadOnlyList<Mesh> WingTips { get; }

    /// <summary>
    /// Runs one build twice, the second time with z negated. MeshBuilder sees the negative
    /// determinant and swaps the winding, so mirrored faces still show outwards. DragonModel counts
    /// on index 0 being the +z side.
    /// </summary>
    private static Mesh[] Pair(Action<MeshBuilder> build) =>
    [
        new MeshBuilder().At(default, build).Build(),
        new MeshBuilder().At(default, build, scale: new(1, 1, -1)).Build(),
    ];

    /// <summary>
    /// An eight-sided ring across the x axis. The paint functions given to Loft test side numbers
    /// that hold only for this 8: sides 2 to 4 are the underside, 3 is its middle, and 7 lies
    /// opposite on top.
    /// </summary>
    private static Vector3[] Section(float x, float y, float height, float width) =>
        Solids.Ring(new(x, y, 0), Vector3.UnitY * height, Vector3.UnitZ * width, 8);

    private static void Spike(MeshBuilder mesh, float radius, Paint paint, params Vector3[] path) =>
        mesh.Sweep(path, along => radius * (1 - along), paint, sides: 5, smooth: false);

    /// <summary>
    /// Pairs each radius with the next, so neighbouring links agree in girth: 0.78, 0.6, 0.5, 0.45
    /// make three links. NeckBends and TailBends need an entry for each link.
    /// </summary>
    private Mesh[] Tapering(float length, params float[] radii) =>
        [.. radii.Zip(radii.Skip(1), (from, to) => Taper(length, from, to).Build())];

    /// <summary>
    /// Runs past both joints, so that links overlap and can bend without coming apart. From 0.78 to
    /// 0.6 over a length of 1.05, the mesh spans x = -0.312 to 1.23.
    /// </summary>
    private MeshBuilder Taper(float length, float from, float to) =>
        Segment((-0.4f * from, from * 0.75f), (0, from), (length / 2, (from + to) / 2),
            (length, to), (length + 0.3f * to, to * 0.7f));

    /// <summary>A length of the body, with plates under it and a crest along its back.</summary>
    private MeshBuilder Segment(params (float X, float Radius)[] girths)
    {
        var mesh = new MeshBuilder().Loft(
            [.. girths.Select(girth => Section(girth.X, 0, girth.Radius, girth.Radius * 0.88f))],
            (ring, side) => (side is >= 2 and <= 4 ? belly : scales).Shade(ring % 2 == 0 ? 1 : 0.9f));
        // Skips the first girth and the last two: the trunk's seven give four plates, and a link's
        // four give one, at its joint.
        foreach (var (x, radius) in girths[1..^2])
        {
            // The plate's foot is sunk into the back. At radius 1 it starts at 0.85, with size
            // 0.65, and peaks at 1.63.
            var (top, size) = (radius * 0.85f, 0.25f + radius * 0.4f);
            mesh.Slab([new(x - size * 0.4f, top), new(x + size * 0.7f, top), new(x - size * 0.2f, top + size * 1.2f)],
                0.1f, crest);
        }

        return mesh;
    }

    private Mesh BuildTailTip() => Taper(TailLength, 0.24f, 0.1f)
        .Slab([new(1.4f, 0), new(1.2f, -0.6f), new(2.7f, 0), new(1.2f, 0.6f)], 0.14f, membrane).Build();

    private Mesh BuildHead() => new MeshBuilder()
        .Loft(
            [Section(-0.35f, 0, 0.35f, 0.35f), Section(0.1f, 0.12f, 0.58f, 0.6f), Section(0.7f, 0.2f, 0.46f, 0.55f),
                Section(1.2f, 0.14f, 0.27f, 0.38f), Section(1.85f, 0.14f, 0.27f, 0.34f),
                Section(2.1f, 0.06f, 0.14f, 0.2f)],
            (ring, side) => side == 3 && ring > 1 ? Gullet : scales)
        .BothSides(side =>
        {
            side.Ball(new(0.82f, 0.36f, 0.42f), new Vector3(0.2f, 0.1f, 0.09f), Paint.Glowing(0xFFF04A),
                sides: 6, angles: new(0, 18, -18))
                .Ball(new(0.84f, 0.36f, 0.49f), new Vector3(0.035f, 0.09f, 0.03f), 0x140A0A, sides: 4)
                .Ball(new(1.88f, 0.32f, 0.17f), 0.08f, crest, sides: 4);
            Spike(side, 0.13f, crest, new(1.1f, 0.38f, 0.3f), new(0.65f, 0.58f, 0.42f), new(0.1f, 0.85f, 0.55f));
            Spike(side, 0.2f, Horn, new(0.2f, 0.5f, 0.28f), new(-0.4f, 0.9f, 0.42f),
                new(-1.05f, 1.05f, 0.55f), new(-1.65f, 1.5f, 0.5f));
            Spike(side, 0.14f, Horn, new(0.1f, 0.15f, 0.5f), new(-0.85f, 0.3f, 0.95f));
            Spike(side, 0.12f, crest, new(0.1f, -0.15f, 0.45f), new(-0.65f, -0.35f, 0.85f));
            // Fangs run back from the snout, 0.22 apart, and spread as the skull widens. The jaw's
            // teeth stand in the gaps: with its joint at x = 0.25, the first is at 1.8, between
            // fangs at 1.9 and 1.68.
            for (var i = 0; i < 5; i++)
                Spike(side, 0.065f, Horn, new(1.9f - i * 0.22f, -0.02f, 0.2f + i * 0.04f),
                    new(1.88f - i * 0.22f, i == 0 ? -0.45f : -0.3f, 0.2f + i * 0.04f));
        })
        .Tube(new(1.65f, 0.3f, 0), new(1.6f, 0.8f, 0), 0.13f, Horn, endRadius: 0, sides: 5, smooth: false)
        .Build();

    private Mesh BuildJaw() => new MeshBuilder()
        .Loft(
            [Section(-0.2f, 0, 0.2f, 0.35f), Section(0.3f, -0.05f, 0.22f, 0.42f),
             Section(1.1f, 0, 0.14f, 0.29f), Section(1.7f, 0.02f, 0.1f, 0.2f)],
            (ring, side) => side == 7 && ring > 0 ? Gullet : side == 3 ? belly : scales)
        .BothSides(side =>
        {
            for (var i = 0; i < 4; i++)
                Spike(side, 0.055f, Horn, new(1.55f - i * 0.22f, 0.05f, 0.15f + i * 0.04f),
                    new(1.55f - i * 0.22f, 0.3f, 0.15f + i * 0.04f));
            Spike(side, 0.1f, crest, new(1.2f, -0.08f, 0.1f), new(0.75f, -0.5f, 0.15f));
        })
        .Build();

    /// <summary>A pair of legs that reach two units down from their joint.</summary>
    private Mesh BuildLegs(float stoutness) => new MeshBuilder().BothSides(side =>
    {
        // Only the fore legs have a stoutness below 1, and their middle joint bends back instead
        // of forward. Stoutness changes thickness but not the height of any joint, so both pairs
        // reach the same ground.
        Vector3 knee = new(stoutness < 1 ? -0.45f : 0.65f, -0.75f, 1.1f);
        Vector3 ankle = new(-0.1f, -1.6f, 1.05f), foot = new(0.2f, -1.86f, 1.05f);
        side.Ball(new(0.1f, -0.1f, 0.85f), new Vector3(0.8f, 0.9f, 0.48f) * stoutness, scales, sides: 7, smooth: false)
            .Sweep([new(0, 0, 0.85f), knee, ankle, foot], along =>
                stoutness * Maths.Lerp(0.55f, 0.2f, along * 1.3f), scales, sides: 6, smooth: false)
            .Ball(foot, new Vector3(0.45f, 0.18f, 0.36f), scales.Shade(0.85f), sides: 6, smooth: false);
        // Three claws fan out and end 0.14 below the foot's centre, at -2, which is ground level
        // with the leg joints at height 2.
        for (var toe = -1; toe <= 1; toe++)
            Spike(side, 0.13f, Horn, foot + new Vector3(0.25f, 0.05f, toe * 0.2f),
                foot + new Vector3(0.6f, 0.05f, toe * 0.3f), foot + new Vector3(0.8f, -0.14f, toe * 0.34f));
    }).Build();

    private void BuildWing(MeshBuilder mesh)
    {
        var elbow = new Vector3(-0.15f, 0.1f, 1.4f);
        mesh.Sweep([default, elbow, Wrist], along => Maths.Lerp(0.36f, 0.17f, along), scales, sides: 6, smooth: false);
        Stretch(mesh, elbow, new(-2.5f, -0.2f, -0.2f), new(-2.3f, 0, 1.6f));
        Stretch(mesh, elbow, new(-2.3f, 0, 1.6f), Wrist with { X = -2.7f });
        Sheet(mesh, membrane, default, elbow, new(-2.5f, -0.2f, -0.2f));
        // The outer edge runs along x from the wrist to -2.7. The tip rolls about that line, and
        // its last finger point, 3.6 behind the wrist at 0.9, also falls on -2.7, so the skins
        // stay joined as the wing folds.
        Sheet(mesh, membrane.Shade(0.92f), elbow, Wrist, Wrist with { X = -2.7f });
    }

    private void BuildWingTip(MeshBuilder mesh)
    {
        Vector3[] fingers = [new(-0.3f, 0, 4.9f), new(-2.6f, 0, 4), new(-3.9f, 0, 2.2f), new(-3.6f, 0, 0)];
        Spike(mesh, 0.16f, Horn, default, new(0.55f, 0.1f, 0.1f), new(0.85f, -0.1f, 0.3f));
        for (var i = 0; i < fingers.Length; i++)
        {
            Spike(mesh, i == 0 ? 0.19f : 0.12f, crest, default, fingers[i] * 0.55f, fingers[i] * 1.1f);
            if (i > 0)
                Stretch(mesh, default, fingers[i - 1], fingers[i]);
        }
    }

    /// <summary>Skin between two bones that meet at a joint, with a scalloped edge.</summary>
    private void Stretch(MeshBuilder mesh, Vector3 joint, Vector3 from, Vector3 to)
    {
        // Draws the middle of the edge a fifth of the way in and lifts it. Between the first two
        // fingers, the midpoint (-1.45, 0, 4.45) becomes (-1.16, 0.18, 3.56).
        var slack = Vector3.Lerp(joint, (from + to) / 2, 0.8f) + Vector3.UnitY * 0.18f;
        Sheet(mesh, membrane, joint, from, slack);
        Sheet(mesh, membrane.Shade(0.85f), joint, slack, to);
    }

    /// <summary>
    /// A face shows from one side only, so the skin needs a second one wound the other way, with
    /// its own normal.
    /// </summary>
    private static void Sheet(MeshBuilder mesh, Paint paint, Vector3 a, Vector3 b, Vector3 c) =>
        mesh.Face(paint, a, b, c).Face(paint, c, b, a);
}
