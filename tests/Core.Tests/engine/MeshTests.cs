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
        Assert.Throws<InvalidOperationException>(() => mesh.Vertices.Length);
        Assert.Throws<InvalidOperationException>(() => mesh.Indices.Length);
        Assert.Equal((kept.VertexCount, kept.IndexCount, kept.Bounds), (mesh.VertexCount, mesh.IndexCount, mesh.Bounds));
    }

    [Fact]
    public void A_mesh_keeps_its_corners_until_the_card_has_them_and_only_one_that_is_only_drawn_lets_go()
    {
        var refused = WithCard(new Card(takes: false), () => Box().Build(onlyDrawn: true));
        var alone = Box().Build(onlyDrawn: true);
        var read = Box().Build();

        Assert.Equal(read.Vertices.ToArray(), refused.Vertices.ToArray());
        Assert.Equal(read.Indices.ToArray(), alone.Indices.ToArray());
        foreach (var mesh in (Mesh[])[refused, alone, read])
            mesh.LetGoOfCorners();
        Assert.Equal((true, true, false), (refused.IsOnCardOnly, alone.IsOnCardOnly, read.IsOnCardOnly));
        Assert.Equal(read.VertexCount, read.Vertices.Length);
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
            if (takes)
                (Taken, Vertices, Indices) = (mesh, vertices.ToArray(), indices.ToArray());
            return takes;
        }
    }
}
