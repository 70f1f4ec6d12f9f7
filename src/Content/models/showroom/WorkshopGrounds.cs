/*
 * Builds the land around the hall as one mesh, made on first use and kept. Build lays the turf,
 * then Yard, Meadow and Woods add to it in the hall's coordinates, with the front at negative z. A
 * final pass multiplies every corner by Dusk, so colours in here are given as in daylight. Flat
 * layers lie at slightly different heights, from the turf at -0.12 up to the road marks at -0.01,
 * so that they never share a plane.
 */
namespace Quillorant.Content;

/// <summary>The yard before the workshop and the meadow behind it, in the dusk.</summary>
internal static class WorkshopGrounds
{
    private static readonly Color Dusk = new(0.74f, 0.62f, 0.66f);

    public static Mesh Mesh =>
        field ??= new MeshBuilder()
            .Reworked(Build, corner => corner with { Color = (Color.Unpack(corner.Color) * Dusk).Packed }).Build();

    private static void Build(MeshBuilder mesh)
    {
        // Pairs of radius and height from the far edge to the centre. The ground drops from -0.12
        // to -0.2 between 55 and 110.
        Vector2[] rings =
            [new(420, -0.2f), new(200, -0.2f), new(110, -0.2f), new(55, -0.12f), new(25, -0.12f), new(0, -0.12f)];
        // Shades of 1, 1.05 and 1.1 take turns, so neighbouring patches differ.
        mesh.Lathe(default, rings, (ring, side) => Landscapes.Forest.Turf.Item1.Shade(1 + 0.05f * ((ring + side) % 3)),
            sides: 20);
        Yard(mesh);
        Meadow(mesh);
        Woods(mesh);
    }

    private static void Yard(MeshBuilder mesh)
    {
        mesh.Patch(new(-13, -18), new(13, -Hall.HalfDepth), -0.03f, 0x666B78)
            .Patch(new(-4.5f, -60), new(4.5f, -18), -0.03f, 0x666B78)
            .Patch(new(-3.4f, -13), new(3.4f, -Hall.HalfDepth), -0.02f, new Paint(Color.Hex(0xB5A48E), Glow: 0.3f));
        // Nine dashes, from -14 to -38, each 1.6 long with gaps of 1.4.
        for (var z = -14; z > -40; z -= 3)
            mesh.Patch(new(-0.1f, z - 1.6f), new(0.1f, z), -0.01f, Color.White);
        // The first 16 blocks line the left edge and the rest the right, both from z = -18 to -34.
        // As 16 is even, both rows start with red.
        for (var kerb = 0; kerb < 32; kerb++)
            mesh.Block(new(kerb < 16 ? -4.6f : 4.6f, 0, -18.5f - kerb % 16), new(0.5f, 0.12f, 1),
                kerb % 2 == 0 ? Theme.Red : Color.White);
        mesh.Add(YardProps.Barrels, new(-10.5f, 0, -12)).Add(YardProps.Crates, new(8.6f, 0, -11.4f))
            .At(new(-5, 0, -11.2f), tyres => tyres.TyreStack(4)).At(new(5, 0, -11.2f), tyres => tyres.TyreStack(4))
            .At(new(-3.8f, 0, -16), cone => cone.Cone()).At(new(3.8f, 0, -16), cone => cone.Cone());
    }

    /// <summary>What the back door looks out on: a dirt track that winds away between fences.</summary>
    private static void Meadow(MeshBuilder mesh)
    {
        var track = Solids.Curve(14, new(0, -0.05f, Hall.HalfDepth), new(0, -0.05f, 18), new(4, -0.05f, 34),
            new(-6, -0.05f, 60), new(6, -0.05f, 110));
        // The half width is always taken along x, so consecutive faces share their corners exactly
        // and no cracks open in the bends.
        var half = Vector3.UnitX * 2.4f;
        for (var i = 0; i + 1 < track.Length; i++)
            mesh.Face(Landscapes.Forest.Path, track[i] - half, track[i + 1] - half, track[i + 1] + half,
                track[i] + half);
        mesh.Add(YardProps.HayBales, new(-7, 0, 27)).Add(YardProps.TyreStack, new(7.5f, 0, 28), new(0, 70, 0));
    }

    private static void Woods(MeshBuilder mesh)
    {
        // The fixed seed plants the same wood each time. A refused place skips the two draws for
        // tree and size, so changing the clearance also changes the trees after it.
        var dice = new Dice(11);
        for (var i = 0; i < 170; i++)
        {
            // Even turns fall between 19 and 48 from the centre, odd ones between 39 and 158,
            // which makes the wood denser near the hall.
            var (bearing, distance) = (dice.Range(0f, 360), dice.Range(19f, 48) + i % 2 * dice.Range(20f, 110));
            var at = new Vector3(Maths.Sin(bearing) * distance, -0.2f, Maths.Cos(bearing) * distance);
            // Keeps trees off the yard in front, 13 to each side, and off the track behind, whose
            // points reach 6 plus a half width of 2.4.
            if (MathF.Abs(at.X) > (at.Z < 0 ? 15 : 9))
                mesh.Add(dice.Pick(distance < 45 ? Trees.Pines : Trees.FarPines), at, new(0, bearing, 0),
                    new(dice.Range(1f, 1.6f)));
        }
    }
}
