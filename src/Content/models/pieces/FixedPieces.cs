using static Quillorant.Content.PieceModels;

namespace Quillorant.Content;

/// <summary>The editor's pieces that stand still.</summary>
internal static class FixedPieces
{
    public const float PlankLength = 12;

    public static Piece Plank(Piece piece) =>
        piece.Surface(Level(PlankLength), mesh => mesh.Planks(Level(PlankLength)));

    public static Piece Girder(Piece piece)
    {
        var top = Level(18);
        return piece.Surface(top, mesh => mesh.Plates(top, Red).Truss(top, _ => -1.7f, Red), thickness: 1.2f);
    }

    public static Piece Viaduct(Piece piece)
    {
        const float Length = 28, Span = 7, Foot = -3.4f;
        var stone = Color.Hex(0xCDB58C);
        return piece.Surface(Level(Length), thickness: 1.4f, model: mesh =>
        {
            mesh.Built(Structure.Stone, Level(Length), floor: 0);
            for (var x = (Span - Length) / 2; x < Length / 2; x += Span)
            {
                var arch = new Line(Solids.Arc(default, 1, 180, 0, 9)
                    .Select(point => new Vector2(x + point.X * 2.8f, Foot + point.Y * 2.3f)));
                Vector2[] wall = [new(x - Span / 2, -0.4f), new(x - Span / 2, Foot), .. arch.Points,
                    new(x + Span / 2, Foot), new(x + Span / 2, -0.4f)];
                mesh.Slab(wall, Piece.Width - 0.1f, stone.Shade(0.88f)).Along(arch, 0.7f, (part, length, i) =>
                    part.Block(new(0, 0.18f, 0), new(length - 0.03f, 0.5f, Piece.Width + 0.1f),
                        stone.Shade(1.05f + 0.07f * (i % 2))));
            }
        });
    }

    public static Piece Slope(Piece piece) => Timber(piece, Curve(14, along => 3 * Maths.Smooth(along)));

    public static Piece Logs(Piece piece)
    {
        var top = Curve(14, along => 1.4f * Swell(along));
        return piece.Surface(top, mesh => mesh.Built(Structure.Logs, top, floor: -0.7f), floor: -0.9f);
    }

    public static Piece Climb(Piece piece)
    {
        var top = Curve(22, along => 6 * Maths.Smooth(along));
        return piece.Surface(top, mesh => mesh.Plates(top, Blue)
            .Truss(top, x => top.HeightAt(x) - 1.9f, Blue), thickness: 1.2f);
    }

    public static Piece Pipe(Piece piece) => Piped(piece, Level(16), Teal);

    public static Piece DippedPipe(Piece piece) =>
        Piped(piece, Curve(24, along => -2.2f * Swell(along)), Color.Hex(0xF2872B));

    public static Piece SavePoint(Piece piece) =>
        piece.Surface(Level(8), mesh => mesh.Plates(Level(8), Color.Hex(0xE8509F))).With(Pickups.SavePoint, x: 0);

    /// <summary>A hop that clears the bomb, unless the bike is slow.</summary>
    public static Piece Bomb(Piece piece)
    {
        var hop = Curve(5, along => 0.9f * along * (0.5f + along / 2), middle: -3.5f);
        return piece
            .Surface(hop, mesh => mesh.Plates(hop, Yellow, striped: true), floor: -0.45f)
            .Surface(Level(12), mesh => mesh.At(new(0, -0.03f, 0), deck => deck.Planks(Level(12))))
            .With(Pickups.Bomb, x: 0);
    }

    public static Piece Wagon(Piece piece) => piece.Surface(Level(12), floor: -3.4f, model: mesh =>
    {
        var green = Color.Hex(0x2F8F5B);
        mesh.Plates(Level(12), green.Shade(0.75f))
            .Block(new(0, -1.35f, 0), new(11.5f, 2.2f, 3.7f), green)
            .Block(new(0, -1.45f, 0), new(2.6f, 1.8f, 3.9f), Color.Hex(0xF0E3BF))
            .Block(new(0, -1.45f, 0), new(2.9f, 0.16f, 3.96f), Red, tilt: 33)
            .Block(new(0, -1.45f, 0), new(2.9f, 0.16f, 3.96f), Red, tilt: -33)
            .Block(new(0, -2.55f, 0), new(12, 0.3f, 3.8f), Iron);
        for (var x = -5.5f; x < 6; x++)
        {
            mesh.Block(new(x, -1.35f, 0), new(0.16f, 2.2f, 3.85f), green.Shade(0.8f))
                .Block(new(x, -4.15f, 0), new(0.45f, 0.16f, 4.6f), DarkWood);
        }

        mesh.BothSides(side =>
        {
            side.Block(new(0, -4, 1.8f), new(12, 0.16f, 0.16f), Plate);
            foreach (var x in (ReadOnlySpan<float>)[-4.6f, -3.1f, 3.1f, 4.6f])
            {
                side.Tube(new(x, -3.28f, 1.7f), new(x, -3.28f, 1.95f), 0.66f, Iron, sides: 14)
                    .Tube(new(x, -3.28f, 1.9f), new(x, -3.28f, 2.02f), 0.42f, Red, sides: 12);
            }
        });
    });

    public static Piece Kicker(Piece piece) =>
        Timber(piece, Curve(8, along => along < 0.6f ? along * along * 2.38f : 2.857f * (along - 0.3f)));

    public static Piece TableTop(Piece piece)
    {
        var top = Curve(20, along => 2 * Maths.Smooth(2.5f * MathF.Min(along, 1 - along)));
        return piece.Surface(top, floor: -0.8f, model: mesh => mesh
            .Plates(top, Color.Hex(0xF2F0EA))
            .Slab([.. top.Points.Select(point => point - new Vector2(0, 0.2f)), new(10, -0.8f), new(-10, -0.8f)],
                Piece.Width, Color.Hex(0x7A4FD0))
            .Block(new(-1.2f, 0.4f, 0), new(1.7f, 0.5f, Piece.Width + 0.06f), Yellow, tilt: 60)
            .Block(new(0, 0.4f, 0), new(1.7f, 0.5f, Piece.Width + 0.06f), Yellow, tilt: 60)
            .Block(new(1.2f, 0.4f, 0), new(1.7f, 0.5f, Piece.Width + 0.06f), Yellow, tilt: 60));
    }

    public static Piece Containers(Piece piece) => piece.Surface(Level(12), floor: -ContainerStack.Height, model: mesh =>
    {
        for (var i = 0; i < 4; i++)
            mesh.Add(YardProps.Containers[i], new(i % 2 * 6 - 3, -ContainerStack.Height, i / 2 * 2 - 1));
    });

    private static Piece Timber(Piece piece, Line top) => piece.Surface(top, floor: -0.8f, model: mesh => mesh
        .Built(Structure.Timber, top, floor: -0.4f)
        .BothSides(side =>
            side.Strut(new(top.Start.X, -0.7f, Edge - 0.2f), new(top.End.X, -0.7f, Edge - 0.2f), 0.34f, DarkWood)));

    private static Piece Piped(Piece piece, Line floor, Color paint)
    {
        piece.Frame(mesh => mesh.PipeWall(floor, paint));
        return piece.Surface(floor, mesh => mesh.Plates(floor, paint.Shade(0.8f)), thickness: 0.9f);
    }
}
