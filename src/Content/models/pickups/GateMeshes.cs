using SkiaSharp;

namespace Quillorant.Content;

/// <summary>The models of the save point and of the finish gate.</summary>
public static class GateMeshes
{
    /// <summary>From the middle of the track to the posts beside it.</summary>
    public const float Verge = 1.9f;

    public const float PoleHeight = 4.6f;

    /// <summary>The gate stands askew, so that its banner can be read from the side.</summary>
    private const float GateTurn = 48;

    private const float GateWidth = 6;
    private const float BannerHeight = 4.5f;

    private static readonly Paint Steel = Paint.Glossy(0xDDE3EC);
    private static readonly Paint Dark = 0x23262F;
    private static readonly Paint White = Paint.Glowing(0xF6F8FB, 0.3f);
    private static readonly Paint Red = new(Theme.Red, 0.5f, 0.2f);

    public static Mesh SavePost => field ??= new MeshBuilder()
        .Box(new(0, 0, 0), new(1, 0.05f, 2 * Verge), Dark)
        .BothSides(side =>
            side.Lathe(new(0, -0.3f, Verge), [new(0.34f, 0), new(0.34f, 0.45f), new(0.2f, 0.7f)], Dark, sides: 8))
        .Tube(new(0, 0, Verge), new(0, PoleHeight, Verge), 0.07f, Steel)
        .Build();

    /// <summary>White, to be tinted; and so are the flag and the light.</summary>
    public static Mesh SaveLamps => field ??= new MeshBuilder()
        .Box(new(0, 0.01f, 0), new(0.5f, 0.06f, 2 * Verge - 0.6f), Paint.Glowing(0xFFFFFF))
        .Ball(new(0, PoleHeight + 0.1f, Verge), 0.22f, Paint.Glowing(0xFFFFFF))
        .Ball(new(0, 0.48f, -Verge), 0.18f, Paint.Glowing(0xFFFFFF))
        .Build();

    /// <summary>A swallow-tailed flag that hangs from its origin.</summary>
    public static Mesh SaveFlag => field ??= new MeshBuilder()
        .Slab([new(0, 0), new(0, -1.1f), new(1.9f, -1.1f), new(1.45f, -0.55f), new(1.9f, 0)], 0.04f,
            Paint.Glowing(0xFFFFFF, 0.6f))
        .Sweep([new(0.35f, -0.55f, -0.03f), new(0.62f, -0.82f, -0.03f), new(1.15f, -0.26f, -0.03f)], 0.08f, 0x30343C,
            sides: 4)
        .Build();

    /// <summary>A column of light that fades upwards.</summary>
    public static Mesh SaveLight => field ??= new MeshBuilder().Reworked(
        light => light.Box(new(0, 1.5f, 0), new(0.5f, 3, 2 * Verge - 0.6f), Color.White),
        corner => corner with { Color = Color.White.WithAlpha(corner.Position.Y < 1 ? 0.55f : 0).Packed }).Build();

    public static Mesh FinishGate => field ??= BuildFinishGate();

    public static Mesh FinishBanner => field ??= new MeshBuilder()
        .At(default, gate => gate.Sign(new(0, BannerHeight, -0.26f), new(GateWidth - 0.3f, 1.3f)), new(0, GateTurn, 0))
        .Build();

    public static Image FinishLettering => Faces.Shared("finish banner", new(570, 130), canvas =>
    {
        using var ground = Pictures.Gradient(0, 130, Theme.Danger.Top, Theme.Danger.Bottom);
        using var white = Pictures.Fill(Color.White);
        using var dark = Pictures.Fill(Theme.Ink);
        using var font = Theme.Racing.AtSize(112);
        canvas.DrawPaint(ground);
        for (var cell = 0; cell < 15; cell++)
        {
            var (column, row) = (cell / 5, cell % 5);
            canvas.DrawRect(26 * column, 26 * row, 26, 26, cell % 2 == 0 ? white : dark);
            canvas.DrawRect(544 - 26 * column, 26 * row, 26, 26, cell % 2 == 0 ? white : dark);
        }

        canvas.DrawText("FINISH", 286, 110, SKTextAlign.Center, font, dark);
        canvas.DrawText("FINISH", 282, 105, SKTextAlign.Center, font, white);
    });

    private static Mesh BuildFinishGate() => new MeshBuilder()
        .At(new(-0.75f, 0, -2), line => Chequers(line, columns: 3, rows: 8, cell: 0.5f), new(90, 0, 0))
        .At(default, gate =>
        {
            gate.Box(new(0, BannerHeight, 0), new(GateWidth, 1.55f, 0.5f), Dark, bevel: 0.06f);
            gate.At(new(-GateWidth / 2, 0, 0), Tower).At(new(GateWidth / 2, 0, 0), Tower, new(0, 180, 0));
        }, new(0, GateTurn, 0))
        .Build();

    /// <summary>A lattice mast on a footing, with a chequered flag that flies outwards.</summary>
    private static void Tower(MeshBuilder mesh)
    {
        const int Bays = 8;
        const float Half = 0.22f, Bay = 0.66f;
        mesh.Box(new(0, -0.2f, 0), new(0.8f, 1.3f, 0.8f), Red, bevel: 0.08f);
        mesh.Box(new(0, Bays * Bay + 0.1f, 0), new(0.7f, 0.25f, 0.7f), Red, bevel: 0.05f);
        for (var turn = 0; turn < 360; turn += 90)
        {
            mesh.At(default, face =>
            {
                face.Beam(new(Half, 0, Half), new(Half, Bays * Bay, Half), 0.09f, Steel);
                for (var bay = 0; bay < Bays; bay++)
                {
                    var from = bay % 2 == 0 ? Half : -Half;
                    face.Beam(new(from, bay * Bay, Half), new(-from, (bay + 1) * Bay, Half), 0.05f, Red);
                }
            }, new(0, turn, 0));
        }

        mesh.At(new(0, Bays * Bay, 0), flag => flag
            .Tube(default, new(0, 1.7f, 0), 0.04f, Steel, sides: 5)
            .At(new(-1.25f, 0.9f, 0), cloth => Chequers(cloth, columns: 5, rows: 3, cell: 0.25f)), new(0, 0, 12));
    }

    private static void Chequers(MeshBuilder mesh, int columns, int rows, float cell)
    {
        for (var i = 0; i < columns * rows; i++)
        {
            var (column, row) = (i % columns, i / columns);
            mesh.Box(new((column + 0.5f) * cell, (row + 0.5f) * cell, 0), new(cell, cell, 0.05f),
                (column + row) % 2 == 0 ? White : Dark);
        }
    }
}
