/*
 * Checks how meshes are built, handed to a graphics card and stripped of hidden faces. Card stands
 * in for the real one behind IMeshCard, taking or refusing what it is offered, and WithCard puts
 * it into the static Mesh.Card for the length of one build. The expected corners and indices come
 * from a second mesh of the same shape that is built without a card.
 */
namespace Quillorant.Tests;

public sealed class MeshTests
{
    [Fact]
    public void A_mesh_that_is_only_drawn_goes_straight_to_the_card_and_is_still_measured_by_its_corners()
    {
        var card = new Card(takes: true);
        var mesh = WithCard(card, () => Box().Build(onlyDrawn: true));
        var kept = Box().Build();

        Assert.Same(mesh, card.Taken);
        Assert.Equal(kept.Vertices.ToArray(), card.Vertices);
        Assert.Equal(kept.Indices.ToArray(), card.Indices);
        Assert.True(mesh.IsOnCardOnly);
        // Once only the card has the corners, reading them throws rather than giving an empty
        // span. Counts and bounds still answer.
        Assert.Throws<InvalidOperationException>(() => mesh.Vertices.Length);
        Assert.Throws<InvalidOperationException>(() => mesh.Indices.Length);
        Assert.Equal((kept.VertexCount, kept.IndexCount, kept.Bounds), (mesh.VertexCount, mesh.IndexCount, mesh.Bounds));
    }

    [Fact]
    public void A_mesh_keeps_its_corners_until_the_card_has_them_and_only_one_that_is_only_drawn_lets_go()
    {
        var refused = WithCard(new Card(takes: false), () => Box().Build(onlyDrawn: true));
        // Built with no card set, so it keeps its corners just as the refused one does.
        var alone = Box().Build(onlyDrawn: true);
        var read = Box().Build();

        Assert.Equal(read.Vertices.ToArray(), refused.Vertices.ToArray());
        Assert.Equal(read.Indices.ToArray(), alone.Indices.ToArray());
        // The same call goes to all three, but the last was not built as only drawn and must
        // ignore it.
        foreach (var mesh in (Mesh[])[refused, alone, read])
            mesh.LetGoOfCorners();
        Assert.Equal((true, true, false), (refused.IsOnCardOnly, alone.IsOnCardOnly, read.IsOnCardOnly));
        Assert.Equal(read.VertexCount, read.Vertices.Length);
    }

    [Fact]
    public void The_faces_of_a_part_sunk_into_a_box_are_left_out_and_the_rest_keep_their_corners()
    {
        // A post through a slab: its ends stand out, its middle is inside.
        var slab = new Bounds(new(-2, 0, -2), new(2, 1, 2));
        var built = new MeshBuilder().Block(slab.Centre, slab.Size, Color.White).Block(new(0, 0.5f, 0), new(0.5f, 0.5f, 6), Color.Black)
            .Block(new(0, 0.5f, 0), new(1, 0.6f, 1), Color.Black);
        var whole = built.Build();
        // The sunk cube was added last, so leaving it out only shortens the lists. A block has 24
        // corners and 36 indices: the slab and the post keep the first 48 corners, and their
        // indices need no renumbering.
        var mesh = built.Without(slab).Build();

        // The slab's own faces lie on its edge and stay, as do the post's, which reach out of it. The sunk cube goes.
        Assert.Equal(whole.IndexCount - 36, mesh.IndexCount);
        Assert.Equal(whole.Vertices[..48].ToArray(), mesh.Vertices.ToArray());
        Assert.All(mesh.Indices.ToArray(), index => Assert.InRange(index, 0, mesh.VertexCount - 1));
        Assert.Equal(whole.Indices[..(whole.IndexCount - 36)].ToArray(), mesh.Indices.ToArray());
    }

    private static MeshBuilder Box() => new MeshBuilder().Box(new(1, 2, 3), new(2, 1, 1), 0x336699);

    private static Mesh WithCard(IMeshCard card, Func<Mesh> build)
    {
        Mesh.Card = card;
        try
        {
            return build();
        }
        finally
        {
            // Mesh.Card is static, so it is cleared even when the build throws; otherwise later
            // meshes would be offered to this card.
            Mesh.Card = null;
        }
    }

    private sealed class Card(bool takes) : IMeshCard
    {
        public Mesh? Taken { get; private set; }
        public Vertex[] Vertices { get; private set; } = [];
        public int[] Indices { get; private set; } = [];

        public bool TryTake(Mesh mesh, ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices)
        {
            // The spans cannot be stored in a class, so their contents are copied. A refusal
            // records nothing.
            if (takes)
                (Taken, Vertices, Indices) = (mesh, vertices.ToArray(), indices.ToArray());
            return takes;
        }
    }
}
