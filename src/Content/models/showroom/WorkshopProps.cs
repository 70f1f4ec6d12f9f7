/*
 * Models the showroom's props as extension methods that add shapes to a mesh builder and return
 * it, so calls can be chained. Each works around its own origin, and the caller moves it into
 * place with At. Fronts face negative z, so a detail with a lower z stands out further. Drawer,
 * Can and Trophy are shared parts. Chance enters only through Rack's seed, so the same arguments
 * give the same shapes.
 */
namespace Quillorant.Content;

/// <summary>
/// The furniture of the showroom. Each piece has its back to a wall at z = 0, or stands on the origin.
/// </summary>
internal static class WorkshopProps
{
    private static readonly Color Metal = Color.Hex(0xC9D2E0);
    private static readonly Color Iron = Color.Hex(0x262C3A);
    private static readonly Color Wood = Color.Hex(0xB67C44);
    /// <summary>
    /// The order matters: ToolWall uses the first three entries, and TyreStack picks red and white
    /// by index.
    /// </summary>
    private static readonly Color[] Enamels = [Theme.Red, Theme.Gold, Theme.Blue, Theme.Green, Color.White];

    public static MeshBuilder ToolWall(this MeshBuilder mesh)
    {
        mesh.Block(new(0, 2.65f, -0.04f), new(4, 2.1f, 0.08f), Iron)
            .Block(new(0, 2.65f, -0.08f), new(3.8f, 1.9f, 0.06f), Color.Hex(0x8A6A48));
        for (var i = 0; i < 8; i++)
        {
            // Eight spanners run from x = -1.65 to 0.03, and shrink from 0.75 to 0.365 long.
            var (x, length) = (-1.65f + 0.24f * i, 0.75f - 0.055f * i);
            // Centring each shaft at 3.35 - length / 2 keeps the tops level. The longest spanner
            // ends at 2.55, clear of the screwdriver handles, whose tops are at 2.41.
            mesh.Block(new(x, 3.35f - length / 2, -0.13f), new(0.06f, length, 0.03f), Metal)
                .Hoop(new(x, 3.38f, -0.13f), 0.06f, 0.028f, Metal, sides: 6, roundness: 3)
                .Block(new(x, 3.35f - length, -0.13f), new(0.13f, 0.1f, 0.03f), Metal)
                .Block(new(x, 2.3f, -0.14f), new(0.09f, 0.22f, 0.06f), Enamels[i % 3])
                .Block(new(x, 2.05f, -0.13f), new(0.025f, 0.32f, 0.03f), Metal);
        }

        return mesh.Block(new(0.55f, 2.9f, -0.14f), new(0.08f, 0.85f, 0.05f), Theme.Red)
            .Block(new(0.55f, 3.3f, -0.15f), new(0.4f, 0.16f, 0.1f), Metal)
            .Slab([new(0.4f, 2.2f), new(1.4f, 2.25f), new(1.4f, 1.9f), new(0.4f, 2.05f)], 0.02f, Metal, z: -0.13f)
            .Hoop(new(1.52f, 2.08f, -0.14f), 0.13f, 0.045f, Theme.Flame, sides: 6, roundness: 4)
            .Hoop(new(1.35f, 3, -0.16f), 0.34f, 0.06f, Theme.Green, sides: 12, roundness: 4)
            .Hoop(new(1.38f, 2.95f, -0.2f), 0.3f, 0.05f, Theme.Green, sides: 12, roundness: 4);
    }

    public static MeshBuilder Workbench(this MeshBuilder mesh)
    {
        mesh.Block(new(0, 1.2f, -0.6f), new(4.2f, 0.14f, 1.2f), Wood);
        // i / 3 gives the column and i % 3 the row: drawer 5 is in the middle column at the top,
        // at x = 0, y = 0.96. The fronts reach z = -1.05, just past the carcass at -1, or they
        // would be buried in it.
        for (var i = 0; i < 9; i++)
            mesh.Drawer(
                new(1.3f * (i / 3 - 1), 0.28f + 0.34f * (i % 3), -0.55f), new(1.24f, 0.3f, 1), Color.Hex(0x2B6FD6));
        // The worktop's upper face is at 1.2 + 0.07 = 1.27, which is where the cans stand.
        return mesh.Block(new(0, 0.57f, -0.5f), new(4, 1.14f, 1), Iron)
            .Box(new(-1.5f, 1.42f, -0.9f), new(0.5f, 0.3f, 0.24f), Iron, 0.05f)
            .Tube(new(-1.9f, 1.4f, -0.9f), new(-1.1f, 1.4f, -0.9f), 0.03f, Metal)
            .Box(new(1.2f, 1.45f, -0.6f), new(0.9f, 0.36f, 0.4f), Paint.Glossy(0xE8402F), 0.05f)
            .Can(new(0.1f, 1.27f, -0.6f), Theme.Gold).Can(new(-0.3f, 1.27f, -0.4f), Theme.Green);
    }

    /// <summary>
    /// Centred on its origin rather than backed against z = 0, so it has to be placed away from a
    /// wall by at least half its depth of 1.
    /// </summary>
    public static MeshBuilder ToolChest(this MeshBuilder mesh)
    {
        mesh.Block(new(0, 1, 0.03f), new(1.5f, 1.7f, 0.9f), Theme.Red.Shade(0.6f))
            .Block(new(0, 1.88f, 0), new(1.56f, 0.07f, 1), Iron);
        // Steps of 0.27 with drawers 0.23 high leave gaps of 0.04 that show the darker body.
        for (var i = 0; i < 6; i++)
            mesh.Drawer(new(0, 0.33f + 0.27f * i, 0), new(1.38f, 0.23f, 0.92f), Theme.Red);
        return mesh.Ball(new(-0.6f, 0.1f, -0.3f), 0.11f, Iron, 6).Ball(new(0.6f, 0.1f, -0.3f), 0.11f, Iron, 6);
    }

    public static MeshBuilder Lockers(this MeshBuilder mesh)
    {
        for (var i = 0; i < 4; i++)
        {
            // Gives -1.2, -0.4, 0.4 and 1.2, so the row is centred and has gaps of 0.05 between
            // lockers 0.75 wide.
            var x = 0.8f * i - 1.2f;
            mesh.Block(new(x, 1.35f, -0.35f), new(0.75f, 2.7f, 0.7f), Color.Hex(0x2BA58C))
                .Block(new(x + 0.24f, 1.3f, -0.71f), new(0.06f, 0.26f, 0.05f), Metal);
            for (var slit = 0; slit < 3; slit++)
                mesh.Block(new(x, 2.15f + 0.12f * slit, -0.7f), new(0.45f, 0.04f, 0.02f), Iron);
        }

        return mesh;
    }

    /// <summary>Shelves with boxes and cans. Each seed stocks them differently.</summary>
    public static MeshBuilder Rack(this MeshBuilder mesh, int seed)
    {
        var dice = new Dice(seed);
        // The first two posts are on the left; even ones stand at the back and odd ones in front.
        for (var post = 0; post < 4; post++)
            mesh.Block(new(post < 2 ? -1.6f : 1.6f, 1.8f, post % 2 == 0 ? -0.1f : -0.9f), new(0.1f, 3.6f, 0.1f),
                Color.Hex(0x2B6FD6));
        // Four shelves, at 0.3, 1.3, 2.3 and 3.3. The bound lies 0.1 above the last so that float
        // rounding cannot drop it. Each y is the shelf's upper face, on which the goods stand.
        for (var y = 0.3f; y < 3.4f; y++)
        {
            mesh.Block(new(0, y - 0.05f, -0.5f), new(3.2f, 0.1f, 0.9f), Theme.Flame);
            for (var x = -1.15f; x < 1.3f; x += 0.76f)
            {
                // Drawn even when the bay gets cans, so moving this line changes what every seed
                // stocks. At most 0.7, a box stays under the next shelf, whose underside is 0.9
                // up.
                var height = dice.Range(0.4f, 0.7f);
                // The pale strip of tape is 0.01 taller and 0.02 deeper than the box, so it shows
                // on the faces instead of sharing their planes.
                if (dice.Chance(0.55f))
                    mesh.Block(new(x, y + height / 2, -0.5f), new(0.64f, height, 0.7f), Color.Hex(0xC99A5E))
                        .Block(new(x, y + height / 2, -0.5f), new(0.12f, height + 0.01f, 0.72f), Color.Hex(0xEFDDB4));
                else
                    mesh.Can(new(x - 0.17f, y, -0.7f), dice.Pick(Enamels))
                        .Can(new(x + 0.17f, y, -0.6f), dice.Pick(Enamels));
            }
        }

        return mesh;
    }

    public static MeshBuilder TrophyCabinet(this MeshBuilder mesh)
    {
        mesh.Block(new(0, 2.2f, -0.06f), new(3.8f, 3, 0.12f), Color.Hex(0x1B2440))
            .Block(new(0, 0.45f, -0.4f), new(3.9f, 0.9f, 0.8f), Wood.Shade(0.7f));
        for (var shelf = 0; shelf < 3; shelf++)
        {
            // Shelves are 0.95 apart, and the light strip under the next one hangs to 0.83 above
            // this one. The tallest trophy, at 0.78, just fits.
            var y = 0.95f + 0.95f * shelf;
            mesh.Block(new(0, y - 0.04f, -0.4f), new(4, 0.08f, 0.84f), Wood)
                .Box(new(0, y - 0.1f, -0.8f), new(3.8f, 0.04f, 0.04f), Paint.Glowing(0xFFE3A0));
            // The middle shelf holds three trophies and the others four. The added half step
            // centres the three at -0.92, 0 and 0.92.
            for (var i = 0; i < 4 - shelf % 2; i++)
                mesh.Trophy(new(0.92f * (i - 1.5f + shelf % 2 * 0.5f), y, -0.45f), 0.62f + 0.08f * ((i + shelf) % 3),
                    (i + shelf) % 3 == 1 ? 0xD5DCE8 : 0xFFC21F);
        }

        return mesh;
    }

    public static MeshBuilder Podium(this MeshBuilder mesh)
    {
        foreach (var (x, height, metal) in (ReadOnlySpan<(float, float, int)>)[(-1.7f, 0.8f, 0xD5DCE8),
            (0, 1.2f, 0xFFC21F), (1.7f, 0.5f, 0xD98A4B)])
        {
            // The red cap reaches 0.05 above the block, so the trophy stands at height + 0.05.
            // Higher steps carry larger trophies: 1.44 on the middle one, 0.95 on the lowest.
            mesh.Block(new(x, height / 2, 0), new(1.66f, height, 1.5f), Color.White)
                .Block(new(x, height, 0), new(1.7f, 0.1f, 1.56f), Theme.Red)
                .Trophy(new(x, height + 0.05f, 0), 0.6f + height * 0.7f, metal);
        }

        return mesh;
    }

    public static MeshBuilder TyreStack(this MeshBuilder mesh, int count)
    {
        // The last point repeats the first to close the ring. The profile is 0.34 high, the same
        // as the step between tyres, so they rest on each other.
        Vector2[] profile = [new(0.3f, 0.02f), new(0.5f, 0), new(0.58f, 0.09f), new(0.58f, 0.25f), new(0.5f, 0.34f),
            new(0.3f, 0.32f), new(0.3f, 0.02f)];
        for (var i = 0; i < count; i++)
        {
            // Even tyres are dark, while odd ones alternate red and white: five give dark, red,
            // dark, white, dark. Only ring 2, the outermost face, takes this colour.
            var wall = i % 2 == 0 ? Color.Hex(0x3A3F4C) : Enamels[i % 4 == 1 ? 0 : 4];
            mesh.Lathe(new(0.05f * (i % 3), 0.34f * i, 0.04f * (i % 2)), profile,
                (ring, side) => ring == 2 ? wall.Shade(side % 2 == 0 ? 1 : 0.8f) : Iron, sides: 16);
        }

        return mesh;
    }

    /// <summary>
    /// Ring 1, between heights 0.32 and 0.5, is the white band.
    /// </summary>
    public static MeshBuilder Cone(this MeshBuilder mesh) => mesh
        .Block(new(0, 0.03f, 0), new(0.52f, 0.06f, 0.52f), Theme.Flame)
        .Lathe(default, [new(0.21f, 0), new(0.14f, 0.32f), new(0.1f, 0.5f), new(0.04f, 0.78f)],
            (ring, _) => ring == 1 ? Color.White : Theme.Flame, 10, smooth: true);

    /// <summary>Hangs down from the origin.</summary>
    public static MeshBuilder Banner(this MeshBuilder mesh, Color color)
    {
        // The emblem is 0.05 thick against the cloth's 0.03, so it stands out from it.
        mesh.Slab([new(-0.5f, 0), new(0.5f, 0), new(0.5f, -2.5f), new(0, -3), new(-0.5f, -2.5f)], 0.03f, color)
            .Slab([new(0.16f, -1.05f), new(-0.28f, -1.8f), new(-0.03f, -1.8f), new(-0.16f, -2.4f), new(0.28f, -1.58f),
                new(0.03f, -1.58f)], 0.05f, Theme.Gold)
            .Tube(new(-0.6f, 0, 0), new(0.6f, 0, 0), 0.04f, Metal, sides: 6);
        // Four columns by three rows fill the cloth's width of 1. Adding the row number shifts
        // each row by one: cell 4 lies under white cell 0 and gives 5 % 2 = 1, so it is dark.
        for (var cell = 0; cell < 12; cell++)
            mesh.Block(new(0.25f * (cell % 4) - 0.375f, -0.25f - 0.25f * (cell / 4), 0), new(0.25f, 0.25f, 0.05f),
                (cell + cell / 4) % 2 == 0 ? Color.White : Iron);
        return mesh;
    }

    /// <summary>
    /// Puts the handle on the face at negative z, half sunk into it.
    /// </summary>
    private static MeshBuilder Drawer(this MeshBuilder mesh, Vector3 centre, Vector3 size, Color color) =>
        mesh.Block(centre, size, color)
            .Block(centre - Vector3.UnitZ * size.Z / 2, new(size.X * 0.6f, 0.04f, 0.06f), Metal);

    /// <summary>
    /// The radius never changes; the two middle points only split the side so that the label
    /// between 0.1 and 0.34 can have its own colour.
    /// </summary>
    private static MeshBuilder Can(this MeshBuilder mesh, Vector3 foot, Color color) =>
        mesh.Lathe(foot, [new(0.14f, 0), new(0.14f, 0.1f), new(0.14f, 0.34f), new(0.14f, 0.42f)],
            (ring, _) => ring == 1 ? color : Metal, sides: 7);

    private static MeshBuilder Trophy(this MeshBuilder mesh, Vector3 foot, float height, int metal)
    {
        // A glow above zero also makes HallLights.Shine leave the cup undimmed.
        var paint = new Paint(Color.Hex(metal), Gloss: 0.9f, Glow: 0.25f);
        // The cup is modelled exactly 1 high, so scaling by height gives that height and keeps the
        // proportions, base included.
        return mesh.At(foot, cup => cup
            .Block(new(0, 0.08f, 0), new(0.42f, 0.16f, 0.42f), Iron)
            .Lathe(default, [new(0.17f, 0.16f), new(0.05f, 0.26f), new(0.05f, 0.45f), new(0.22f, 0.62f), new(0.28f, 1)],
                paint, sides: 8, smooth: true)
            .Hoop(new(-0.28f, 0.8f, 0), 0.13f, 0.025f, paint, sides: 6, roundness: 3)
            .Hoop(new(0.28f, 0.8f, 0), 0.13f, 0.025f, paint, sides: 6, roundness: 3), scale: new(height));
    }
}
