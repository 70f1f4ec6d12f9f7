namespace Quillorant.Content;

/// <summary>Signs that tell the rider what is coming, by shape and colour alone.</summary>
public static class Signs
{
    private static readonly Vector3 Board = new(0, 2.5f, -0.1f);
    private static readonly Paint Ink = 0x22252C;
    private static readonly Paint White = Paint.Glowing(0xFAF7EE, 0.5f);

    /// <summary>A red triangle with an exclamation mark.</summary>
    public static Mesh Slow => field ??= OnPost(sign => sign
        .Slab(Solids.Arc(new(0, -0.1f), 0.95f, 90, 330, 2), 0.06f, Paint.Glowing(0xE2342A, 0.5f))
        .Slab(Solids.Arc(new(0, -0.1f), 0.64f, 90, 330, 2), 0.09f, White)
        .Box(new(0, 0.04f, 0), new(0.11f, 0.38f, 0.12f), Ink)
        .Box(new(0, -0.28f, 0), new(0.12f), Ink));

    /// <summary>White chevrons on green: full throttle.</summary>
    public static Mesh Fast => field ??= OnPost(sign =>
    {
        sign.Box(default, new(1.7f, 0.9f, 0.06f), Paint.Glowing(0x1F9E4B, 0.5f), bevel: 0.02f);
        Vector2[] chevron =
            [new(-0.2f, 0.3f), new(0, 0.3f), new(0.22f, 0), new(0, -0.3f), new(-0.2f, -0.3f), new(0.02f, 0)];
        for (var i = -1; i <= 1; i++)
            sign.At(new(i * 0.45f, 0, 0), part => part.Slab(chevron, 0.1f, White));
    });

    /// <summary>A yellow diamond with an arrow that points down and ahead.</summary>
    public static Mesh Drop => field ??= OnPost(sign => sign
        .Box(default, new(1.12f, 1.12f, 0.05f), Ink, angles: new(0, 0, 45))
        .Box(default, new(1, 1, 0.08f), Paint.Glowing(0xFFC629, 0.5f), angles: new(0, 0, 45))
        .At(default, arrow => arrow.Slab(
            [new(-0.38f, 0.08f), new(0.05f, 0.08f), new(0.05f, 0.26f), new(0.42f, 0), new(0.05f, -0.26f),
            new(0.05f, -0.08f), new(-0.38f, -0.08f)],
            0.11f, Ink), new(0, 0, -45)));

    private static Mesh OnPost(Action<MeshBuilder> board) => new MeshBuilder()
        .Strut(new(0, -1, 0), new(0, Board.Y, 0), 0.13f, Color.Hex(0x7A5230))
        .At(Board, board, new(0, 15, 0))
        .Build();
}
