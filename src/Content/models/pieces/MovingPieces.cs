using static Quillorant.Content.PieceModels;

namespace Quillorant.Content;

/// <summary>The editor's pieces that move by themselves, or under the bike.</summary>
internal static class MovingPieces
{
    public static Piece ChainBridge(Piece piece)
    {
        const float Half = 6;
        var links = Curve(2 * Half, along => -2 * along * (1 - along)).Paced(1.5f);
        piece.Surface(Level(1, -Half - 0.5f), mesh => Abutment(mesh, -Half - 0.5f))
            .Surface(Level(1, Half + 0.5f), mesh => Abutment(mesh, Half + 0.5f));
        var anchor = piece.Anchor();
        var (held, length) = (anchor, Vector2.Distance(links[0], links[1]));
        foreach (var (from, to) in links.Zip(links.Skip(1)))
        {
            var link = piece.LooseSlab("Link", (from + to) / 2, length, mass: 60, mesh => Link(mesh, length));
            link.Object.LocalAngles = new(0, 0, (to - from).Angle());
            link.Object.Add(new Hinge2D { Connected = held, Anchor = new(-length / 2, 0) });
            held = link;
        }

        held.Object.Add(new Hinge2D { Connected = anchor, Anchor = new(length / 2, 0) });
        return piece;

        static void Abutment(MeshBuilder mesh, float x) => mesh
            .Block(new(x, -0.4f, 0), new(1, 0.8f, Piece.Width + 0.6f), DarkWood.Shade(1.2f))
            .BothSides(side => side
                .Tube(new(x, -1.4f, Edge + 0.2f), new(x, 1.2f, Edge + 0.2f), 0.2f, DarkWood)
                .Ball(new(x, 1.25f, Edge + 0.2f), 0.26f, Red));

        static void Link(MeshBuilder mesh, float length) => mesh.Along(Level(length), 0.5f, (part, width, i) => part
            .Block(new(0, -0.1f, 0), new(width - 0.1f, 0.2f, Piece.Width - 0.2f), Wood.Shade(0.84f + 0.07f * i))
            .BothSides(side => side
                .Hoop(new(0, -0.1f, Edge), 0.2f, 0.06f, Iron, sides: 6, roundness: 3)
                .Block(new(0.25f, -0.1f, Edge), new(0.3f, 0.1f, 0.14f), Iron)));
    }

    public static Piece Lift(Piece piece)
    {
        piece.Frame(mesh => mesh.Mast(-3, -1, 5, Yellow).Mast(3, -1, 5, Yellow)
            .Block(new(0, 5, Edge + 0.45f), new(7.4f, 0.5f, 0.5f), Iron));
        return Platform(piece, Yellow, travel: new(0, 4), period: 6);
    }

    public static Piece Shuttle(Piece piece)
    {
        piece.Frame(mesh => mesh.BothSides(side => side.Block(new(0, -0.95f, 1.4f), new(16, 0.3f, 0.3f), Iron))
            .Along(Level(16), 2, (part, _, _) =>
                part.Block(new(0, -1.2f, 0), new(0.4f, 0.24f, 3.6f), Teal.Shade(0.8f))));
        return Platform(piece, Teal, travel: new(6, 0), period: 6, start: new(-3, 0));
    }

    public static Piece Hammer(Piece piece)
    {
        const float Pivot = 7, Arm = 5.4f, Radius = 0.9f;
        piece.Frame(mesh => mesh.Mast(0, -0.4f, Pivot + 0.4f, Red)
            .Tube(new(0, Pivot, -0.4f), new(0, Pivot, Edge + 0.7f), 0.3f, Iron));
        piece.Part(
            "Hammer", new(0, Pivot), new Circle2D(Radius) { Offset = new(0, -Arm) },
            new Sphere3D(Radius) { Offset = new(0, -Arm, 0) },
            mesh => mesh.Strut(default, new(0, -Arm, 0), 0.26f, Yellow)
                .Tube(new(-0.95f, -Arm, 0), new(0.95f, -Arm, 0), 0.8f, Paint.Glossy(0x4A5568), sides: 12)
                .Tube(new(-0.3f, -Arm, 0), new(0.3f, -Arm, 0), 0.86f, Red, sides: 12))
            .Add(new PieceMotion { Swing = 75, Period = 4 });
        return piece.Surface(Level(12), mesh => mesh.Plates(Level(12), Red, striped: true));
    }

    public static Piece Press(Piece piece)
    {
        const float Raised = 4.2f;
        piece.Frame(mesh => mesh.Mast(-2, -0.4f, 7, Blue).Mast(2, -0.4f, 7, Blue)
            .Block(new(0, 7, 1), new(5.2f, 0.9f, 3.6f), Blue)
            .Tube(new(0, 7, 0), new(0, 9.8f, 0), 0.5f, Paint.Glossy(0x3D4656), sides: 10));
        piece.Part("Ram", new(0, Raised), [new(-1.5f, 0), new(1.5f, 0), new(1.5f, 1.4f), new(-1.5f, 1.4f)], mesh => mesh
            .Box(new(0, 0.8f, 0), new(3, 1.2f, 3.4f), Plate, bevel: 0.1f)
            .Along(Level(3), 0.5f, (part, width, i) =>
                part.Block(new(0, 0.2f, 0), new(width, 0.4f, 3.5f), i % 2 == 0 ? Yellow : Iron))
            .Tube(new(0, 1.4f, 0), new(0, 5.5f, 0), 0.3f, Paint.Glossy(0xDDE3EA)))
            .Add(new PieceMotion { Travel = new(0, -2.9f), Period = 3 });
        return piece.Surface(Level(10), mesh => mesh.Plates(Level(10), Yellow, striped: true));
    }

    public static Piece Rollers(Piece piece)
    {
        const float Radius = 0.4f, Length = 10;
        piece.Surface(new([new(-Length / 2, -0.1f), new(Length / 2, -0.1f)]), thickness: 0.7f, model: mesh => mesh
            .BothSides(
                side => side.Box(new(0, -0.62f, Edge), new(Length, 0.44f, 0.2f), Color.Hex(0x5CB83C), bevel: 0.05f)));
        foreach (var place in Level(Length - 2 * Radius).Paced(2.05f * Radius))
        {
            piece.Part(
                "Roller", place - new Vector2(0, Radius), new Circle2D(Radius),
                new Capsule3D(new(0, 0, -1.6f), new(0, 0, 1.6f), Radius),
                mesh => mesh.Lathe(
                    default, [new(Radius, -1.9f), new(Radius, 1.9f)],
                    (_, side) => side % 5 < 2 ? Color.Hex(0xF2872B) : Plate, sides: 10, angles: new(90, 0, 0)))
                .Add(new PieceMotion { Turns = -1, Period = 0.5f });
        }

        return piece;
    }

    public static Piece Seesaw(Piece piece)
    {
        const float Length = 12;
        piece.Frame(mesh => mesh.BothSides(side => side
            .Slab([new(-1.5f, -2.4f), new(1.5f, -2.4f), new(0.3f, -0.15f), new(-0.3f, -0.15f)], 0.3f, Red,
                z: Edge + 0.15f, bevel: 0.05f))
            .Tube(new(0, -0.35f, -Edge - 0.4f), new(0, -0.35f, Edge + 0.4f), 0.26f, Yellow, sides: 10)
            .Block(new(0, -2.45f, 0), new(3.6f, 0.3f, Piece.Width + 0.8f), Iron));
        piece.LooseSlab("Board", default, Length, mass: 260, mesh => mesh.Planks(Level(Length)))
            .Object.Add(new Hinge2D { Connected = piece.Anchor(), Anchor = new(0, -0.15f), Limits = (-9, 9) });
        return piece;
    }

    public static Piece FallingSlabs(Piece piece)
    {
        var stone = Color.Hex(0xC9A27A);
        for (var x = -4.5f; x < 5; x += 3)
        {
            piece.LooseSlab("Slab", new(x, 0), 3, mass: 200, givesWayAfter: 0.45f, model: mesh => mesh
                .Box(new(0, -0.25f, 0), new(2.9f, 0.5f, Piece.Width), stone, bevel: 0.1f)
                .Block(new(-0.3f, 0, -1), new(0.08f, 0.03f, 2), Iron)
                .Strut(new(-0.3f, -0.03f, 0), new(0.7f, -0.03f, 1.9f), 0.08f, Iron)
                .Strut(new(-0.3f, -0.03f, 0), new(-1.3f, -0.03f, 0.8f), 0.08f, Iron)
                .Rock(new(0, -0.75f, 0), new(1.35f, 0.8f, 1.9f), stone.Shade(0.75f), seed: 4));
        }

        return piece;
    }

    private static Piece Platform(Piece piece, Color paint, Vector2 travel, float period, Vector2 start = default)
    {
        var top = Level(10);
        piece.Part("Platform", start, Piece.Outline(top, thickness: 0.7f), mesh => mesh
            .Plates(top, paint, striped: true)
            .Block(new(0, -0.55f, 0), new(7, 0.5f, 3.4f), Iron)
            .Pointer(new(0, -0.45f), travel.Angle()))
            .Add(new PieceMotion { Travel = travel, Period = period });
        return piece;
    }
}
