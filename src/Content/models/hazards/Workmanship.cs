/*
 * Defines two building styles, timber and stone, behind one set of paints and construction steps.
 * Deck and Gallows are fixed recipes in the base class that call the abstract Surface, Mark and
 * Pillar, so a style changes the look while the measures that play depends on stay the same. The
 * methods add to the builder they are given and leave Build to the caller. The two styles are
 * private classes with one shared instance each, reached through Timber and Stone.
 */
namespace Quillorant.Content;

/// <summary>The manner in which the frames and platforms of hazards are built.</summary>
public abstract class Workmanship
{
    /// <summary>
    /// Follows the track, so decks, gates and hazards widen with it.
    /// </summary>
    public const float DeckWidth = 2 * Track.HalfWidth;
    /// <summary>
    /// Matches the lower edge of the trim in Deck, which lies at -0.33 - 0.17 = -0.5. The stone
    /// pier starts from here, so the two meet.
    /// </summary>
    public const float DeckThickness = 0.5f;

    /// <summary>Uprights stand behind the track only, where they hide nothing.</summary>
    public const float BackRow = Track.HalfWidth + 1;

    public static readonly Paint Iron = Paint.Glossy(0x3C414C, 0.5f);
    public static readonly Paint Blade = new(Color.Hex(0xDCE4EE), 0.9f, 0.25f);
    public static readonly Paint Danger = new(Color.Hex(0xDD3327), 0.4f, 0.3f);

    /// <summary>
    /// The only instances of their classes, so other code may compare a style with == to choose a
    /// variant.
    /// </summary>
    public static Workmanship Timber { get; } = new Timberwork();
    public static Workmanship Stone { get; } = new Stonework();

    /// <summary>What heavy parts are made of.</summary>
    public abstract Paint Bulk { get; }

    /// <summary>
    /// The paint of what carries weight: uprights, arms and the posts of a hull.
    /// </summary>
    public abstract Paint Frame { get; }

    /// <summary>The colour that marks all that moves.</summary>
    public abstract Paint Trim { get; }

    /// <summary>
    /// The paint of metal parts such as axles, rods and hubs.
    /// </summary>
    public abstract Paint Fitting { get; }

    /// <summary>An upright from well below y = 0 to a height.</summary>
    public abstract void Pillar(MeshBuilder mesh, float x, float z, float height);

    /// <summary>What carries a deck that lies at y = 0, down to a depth.</summary>
    public abstract void Pier(MeshBuilder mesh, float x, float length, float depth);

    /// <summary>A riding surface at y = 0, around x = 0, with marked edges.</summary>
    public MeshBuilder Deck(MeshBuilder mesh, float length)
    {
        // The surface fills y = 0 down to -0.18 and the trim -0.16 to -0.5. The slight overlap
        // closes the seam between them.
        Surface(mesh, length);
        // One mark for about every 0.7 of length, and at least one on a short deck. A length of 9
        // gives 13.
        var marks = Math.Max(1, (int)MathF.Round(length / 0.7f));
        return mesh.Box(new(0, -0.33f, 0), new(length - 0.1f, 0.34f, DeckWidth + 0.1f), Trim).BothSides(side =>
        {
            // Marks sit in the middle of equal shares, so both ends have the same margin: for a
            // length of 9 they run from -4.15 to 4.15. The z is exactly the trim's outer face.
            for (var i = 0; i < marks; i++)
                Mark(side, new((i + 0.5f) * length / marks - length / 2, -0.33f, DeckWidth / 2 + 0.05f));
        });
    }

    /// <summary>A pillar behind the track with a braced arm that reaches over it.</summary>
    public MeshBuilder Gallows(MeshBuilder mesh, float x, float height)
    {
        // The pillar rises 0.5 above the arm's centre line, so the arm meets it below its top. The
        // arm runs from z = -1 to 0.6 beyond BackRow, and the painted cap closes its near end.
        Pillar(mesh, x, BackRow, height + 0.5f);
        return mesh.Box(new(x, height, BackRow / 2 - 0.2f), new(0.55f, 0.6f, BackRow + 1.6f), Frame, bevel: 0.06f)
            .Box(new(x, height, -1.05f), new(0.65f, 0.7f, 0.3f), Trim, bevel: 0.05f)
            .Beam(new(x, height - 2, BackRow), new(x, height - 0.1f, 0.9f), 0.34f, Frame.Shade(0.9f));
    }

    /// <summary>
    /// Must keep the top at y = 0 and be centred on x = 0, since Deck places the trim and marks by
    /// that.
    /// </summary>
    protected abstract void Surface(MeshBuilder mesh, float length);

    /// <summary>
    /// Receives a point on the side face of the deck, and draws a flat sign centred there.
    /// </summary>
    protected abstract void Mark(MeshBuilder mesh, Vector3 at);

    /// <summary>Planks, logs and painted steel.</summary>
    private sealed class Timberwork : Workmanship
    {
        public override Paint Bulk => 0xA66C3A;
        public override Paint Frame => 0x84552F;
        public override Paint Trim => Paint.Glowing(0xF7BC1E, 0.25f);
        public override Paint Fitting => Paint.Glossy(0x8D98A6);

        public override void Pillar(MeshBuilder mesh, float x, float z, float height)
        {
            // The post spans y = -5 to height, and the stone footing -4.9 to 0.5, so both stay
            // rooted where the ground lies lower.
            mesh.Box(new(x, height / 2 - 2.5f, z), new(0.62f, height + 5, 0.62f), Frame, bevel: 0.07f)
                .Box(new(x, -2.2f, z), new(1.1f, 5.4f, 1.1f), 0xA9ABAD, bevel: 0.1f)
                .Box(new(x, height, z), new(0.8f, 0.16f, 0.8f), Iron);
            // Iron bands stop short of the cap: a height of 6 gets them at 1.4 and 3.6, and a
            // height of 2 or less gets none.
            for (var y = 1.4f; y < height - 0.6f; y += 2.2f)
                mesh.Box(new(x, y, z), new(0.68f, 0.2f, 0.68f), Iron);
        }

        public override void Pier(MeshBuilder mesh, float x, float length, float depth)
        {
            // Legs stand 0.45 in from the deck's ends. For a deck shorter than 0.9 the limit of 0
            // brings them together at x instead of letting them cross over.
            var reach = MathF.Max(0, length / 2 - 0.45f);
            mesh.BothSides(side => side
                .Tube(new(x - reach, -0.4f, 1.6f), new(x - reach, -depth, 1.6f), 0.22f, Frame, sides: 6)
                .Tube(new(x + reach, -0.4f, 1.6f), new(x + reach, -depth, 1.6f), 0.22f, Frame, sides: 6)
                .Beam(new(x - reach, -0.6f, 1.85f), new(x + reach, -2.2f, 1.85f), 0.16f, Bulk));
        }

        protected override void Surface(MeshBuilder mesh, float length)
        {
            // Plank width is adjusted so that a whole number fills the length: 9 gives 15 planks
            // of 0.6, each cut 0.04 short to leave a gap.
            var planks = Math.Max(1, (int)MathF.Round(length / 0.6f));
            for (var i = 0; i < planks; i++)
            {
                var centre = new Vector3((i + 0.5f) * length / planks - length / 2, -0.09f, 0);
                // The shade goes round 1, 0.9 and 0.95 as i * 5 % 3 gives 0, 2 and 1. It looks
                // uneven, yet comes out the same on every build.
                var wood = Color.Hex(0xE9B46E).Shade(1 - i * 5 % 3 * 0.05f);
                mesh.Box(centre, new(length / planks - 0.04f, 0.18f, DeckWidth + 0.2f), wood);
            }
        }

        protected override void Mark(MeshBuilder mesh, Vector3 at) => mesh.At(at, stripe =>
            stripe.Slab([new(-0.28f, -0.16f), new(0.02f, -0.16f), new(0.28f, 0.16f), new(-0.02f, 0.16f)],
                0.03f, 0x23252B));
    }

    /// <summary>Carved stone and bronze.</summary>
    private sealed class Stonework : Workmanship
    {
        private static readonly Paint Paving = 0xEFE2C4;

        public override Paint Bulk => 0x7D7488;
        public override Paint Frame => 0xCDB58C;
        public override Paint Trim => Paint.Glowing(0xB8402F, 0.25f);
        public override Paint Fitting => new(Color.Hex(0xF0BB3C), 0.7f, 0.2f);

        public override void Pillar(MeshBuilder mesh, float x, float z, float height)
        {
            // The shaft's profile is measured from y = 0.5, the top of the plinth, and ends at
            // height - 0.8, just inside the capital. Height should be above about 4.1, or the
            // stretch at height - 1.9 would fall below the band under it.
            mesh.Box(new(x, -2.2f, z), new(1.4f, 5.4f, 1.4f), Frame.Shade(0.92f), bevel: 0.08f)
                .Lathe(new(x, 0.5f, z),
                    [new(0.68f, 0), new(0.52f, 0.3f), new(0.5f, height * 0.45f), new(0.5f, height * 0.45f + 0.35f),
                    new(0.43f, height - 1.9f), new(0.66f, height - 1.4f), new(0.5f, height - 1.3f)],
                    (ring, side) => ring is 2 or 4 ? 0x2FA6A0 : Paving.Shade(side % 2 == 0 ? 0.98f : 0.9f), sides: 10)
                .Box(new(x, height - 0.45f, z), new(1.15f, 0.9f, 1.15f), Frame, bevel: 0.08f)
                .Lathe(new(x, height, z), [new(0.62f, 0), new(0, 0.7f)], Fitting, sides: 4);
        }

        public override void Pier(MeshBuilder mesh, float x, float length, float depth)
        {
            // Courses of 1.08 are laid every 1.1, which leaves thin joints. A depth of 3 starts
            // them at 0.5, 1.6 and 2.7; the last one begins above the depth and may end below it.
            for (var (y, course) = (DeckThickness, 0); y < depth; (y, course) = (y + 1.1f, course + 1))
            {
                // Alternate courses are narrower, and the length is capped at 3.4, so a long deck
                // rests on a central pier.
                var size = new Vector3(MathF.Min(length, 3.4f) * (course % 2 == 0 ? 0.84f : 0.76f),
                    1.08f, DeckWidth - 0.5f - course % 2 * 0.2f);
                // The turn runs through -2, 0, 2, -1 and 1 degrees, then repeats, for a hand-laid
                // look without random numbers.
                mesh.Box(new(x, -y - 0.55f, 0), size, Frame.Shade(1 - course % 3 * 0.06f),
                    angles: new(0, course * 7 % 5 - 2, 0));
            }
        }

        protected override void Surface(MeshBuilder mesh, float length)
        {
            var flags = Math.Max(1, (int)MathF.Round(length / 1.4f));
            for (var i = 0; i < flags * 2; i++)
            {
                // Two rows of flags: i / 2 is the place along the deck and i % 2 the side. Row
                // centres are 0.05 further apart than a flag is wide, which makes the middle
                // joint.
                var centre = new Vector3((i / 2 + 0.5f) * length / flags - length / 2, -0.09f,
                    (i % 2 - 0.5f) * (DeckWidth / 2 + 0.1f));
                mesh.Box(centre, new(length / flags - 0.05f, 0.18f, DeckWidth / 2 + 0.05f),
                    Paving.Shade(1 - i * 5 % 3 * 0.05f));
            }
        }

        /// <summary>
        /// A square stud turned by 45 degrees, so it reads as a diamond.
        /// </summary>
        protected override void Mark(MeshBuilder mesh, Vector3 at) =>
            mesh.Box(at, new(0.17f, 0.17f, 0.04f), Fitting, angles: new(0, 0, 45));
    }
}
