/*
 * Adds the showroom's floor, walls and roof to a mesh that the caller owns; the methods return it
 * so that calls can be chained. The room is centred on the origin, with x across and z along its
 * depth. AtWall is the key to the walls: it turns and moves the axes so that BuildWall, Doorway
 * and Facade can draw any wall as if it stood at z = 0 with the room towards -z. The door's size,
 * the panels and the bands fit one another, so they have to be changed together.
 */
namespace Quillorant.Content;

/// <summary>The walls in the order of turning to the right from the opening view.</summary>
internal enum Wall
{
    /// <summary>
    /// AtWall multiplies the value by 90 to get a wall's angle, and Walls loops over all members,
    /// so adding or reordering one moves or doubles walls.
    /// </summary>
    Back,
    Right,
    Front,
    Left,
}

/// <summary>The building of the showroom: a hall with a door at the front and one at the back.</summary>
internal static class Hall
{
    public const float HalfWidth = 12;
    public const float HalfDepth = 9.5f;
    public const float Height = 7;

    private const float DoorHalfWidth = 3.5f;
    /// <summary>
    /// Has to be one of the heights in Bands. BuildWall leaves out whole bands below the door's
    /// top, so a height between two of them would not match the opening.
    /// </summary>
    private const float DoorHeight = 4.2f;
    /// <summary>
    /// Has to divide the length of both kinds of wall and the door's half width: 24 / 0.5 = 48
    /// panels, 19 / 0.5 = 38, and 3.5 / 0.5 = 7 on each side of the door's middle.
    /// </summary>
    private const float PanelWidth = 0.5f;

    private static readonly Color Steel = Color.Hex(0x2A3246);
    private static readonly Color Yellow = Color.Hex(0xF2B21E);

    /// <summary>The heights at which the bands of a wall begin, and their colours.</summary>
    private static readonly (float From, int Rgb)[] Bands =
    [
        (0, 0x2B3550), (1.1f, 0xF2762A), (1.32f, 0xE9EDF4), (1.4f, 0x5876A8), (2.4f, 0x5876A8), (3.3f, 0x5876A8),
        (DoorHeight, 0x5876A8), (5, 0x5876A8), (5.8f, 0x3A4C74), (Height, 0),
    ];

    /// <summary>Builds with the foot of a wall's middle as the origin, and the room towards -z.</summary>
    public static MeshBuilder AtWall(this MeshBuilder mesh, Wall wall, Action<MeshBuilder> part) =>
        mesh.At(default, turned => turned.At(new(0, 0, HasDoor(wall) ? HalfDepth : HalfWidth), part),
            new(0, 90 * (int)wall, 0));

    public static MeshBuilder Floor(this MeshBuilder mesh)
    {
        for (var x = -HalfWidth; x < HalfWidth; x++)
        {
            // Adding the half sizes makes the sum a whole number from 0 up: the first tile gives 0
            // and is the lighter, its neighbours give 1. Without the shift the depth's half steps
            // would be cut off and negative sums would upset the pattern.
            for (var z = -HalfDepth; z < HalfDepth; z++)
                mesh.Patch(new(x, z), new(x + 1, z + 1), 0, (int)(x + HalfWidth + z + HalfDepth) % 2 == 0
                    ? 0x59637A : 0x4F586E);
        }

        // Starts where the yellow ring ends and takes six steps, from 3.5 to 8.5. BothSides
        // repeats them towards the other door.
        for (var z = 3.5f; z < HalfDepth; z++)
            mesh.BothSides(side => side.LaneMarks(z));
        // A flat ring around the middle. It lies 0.012 above the floor because two faces at the
        // same height would flicker, and the profile returns to its first point to close.
        return mesh.Lathe(
            default, [new(3.62f, 0.012f), new(3.5f, 0.012f), new(3.5f, 0), new(3.62f, 0.012f)], Yellow, sides: 64);
    }

    public static MeshBuilder Walls(this MeshBuilder mesh)
    {
        // The walls with doors stand at HalfDepth and are as long as the room is wide; for the
        // others it is the other way round.
        foreach (var wall in Enum.GetValues<Wall>())
            mesh.AtWall(wall, part => BuildWall(part, HasDoor(wall) ? HalfWidth : HalfDepth, HasDoor(wall)));
        return mesh.AtWall(Wall.Front, Facade);
    }

    public static MeshBuilder Roof(this MeshBuilder mesh)
    {
        mesh.Slab([new(-HalfWidth - 0.6f, Height), new(HalfWidth + 0.6f, Height), new(0, Height + 3)],
            2 * HalfDepth + 1, 0x39476B);
        // The angle is worked out by hand from the gable: a rise of 3 over 12.6 is 13.4 degrees.
        // Changing the rise or the overhang means changing the angle, the length of 13.6 and the
        // centre as well.
        foreach (var side in (int[])[-1, 1])
            mesh.Box(new(side * 6.5f, Height + 1.55f, 0), new(13.6f, 0.3f, 2 * HalfDepth + 2), 0xD9482F,
                angles: new(0, 0, -13.4f * side));
        for (var z = -6; z <= 6; z += 6)
        {
            mesh.Strut(new(-HalfWidth, Height - 0.9f, z), new(HalfWidth, Height - 0.9f, z), 0.16f, Theme.Flame);
            // A zigzag between the level beam at 6.1 and the eaves at 7. Even points are up and
            // odd ones down, and a strut ends where the next begins.
            for (var i = 0; i < 2 * HalfWidth; i++)
                mesh.Strut(new(i - HalfWidth, Height - 0.9f * (i % 2), z),
                    new(i + 1 - HalfWidth, Height - 0.9f * ((i + 1) % 2), z), 0.08f, Theme.Flame);
        }

        return mesh;
    }

    /// <summary>A level rectangle between two corners given as (x, z).</summary>
    public static MeshBuilder Patch(this MeshBuilder mesh, Vector2 min, Vector2 max, float y, Paint paint) =>
        mesh.Face(paint, new(min.X, y, min.Y), new(min.X, y, max.Y), new(max.X, y, max.Y), new(max.X, y, min.Y));

    private static bool HasDoor(Wall wall) => wall is Wall.Back or Wall.Front;

    private static void LaneMarks(this MeshBuilder mesh, float z)
    {
        // Dashes 0.7 long in steps of 1. The left corners are not mirror images because the width
        // of 0.12 is added to both: the lines cover -2.6 to -2.48 and 2.48 to 2.6.
        foreach (var x in (float[])[-2.6f, 2.48f])
            mesh.Patch(new(x, z), new(x + 0.12f, z + 0.7f), 0.012f, Yellow);
        // Lets through just the last step, z = 8.5, which gets the chequered band at the door.
        if (z < HalfDepth - 1)
            return;

        // Fourteen squares across and two deep: cell / 2 picks the place along x and cell % 2 the
        // row. At 0.02 the band covers the lane marks at 0.012.
        for (var cell = 0; cell < 28; cell++)
        {
            var corner = new Vector2(cell / 2 * 0.5f - DoorHalfWidth, z + cell % 2 * 0.5f);
            mesh.Patch(corner, corner + new Vector2(0.5f), 0.02f, (cell / 2 + cell) % 2 == 0 ? 0xF4F4F4 : 0x1B1E26);
        }
    }

    private static void BuildWall(MeshBuilder mesh, float halfLength, bool hasDoor)
    {
        for (var panel = 0; panel < 2 * halfLength / PanelWidth; panel++)
        {
            var (left, right) = (panel * PanelWidth - halfLength, (panel + 1) * PanelWidth - halfLength);
            // The last entry of Bands just closes the one before it, so its colour isn't used.
            for (var band = 0; band + 1 < Bands.Length; band++)
            {
                var (bottom, top) = (Bands[band].From, Bands[band + 1].From);
                // Judges a panel by its middle: 3.25 is in the opening, 3.75 is wall. The bands
                // above DoorHeight are still drawn and form the lintel.
                if (hasDoor && MathF.Abs(left + right) / 2 < DoorHalfWidth && top <= DoorHeight)
                    continue;
                var paint = Color.Hex(Bands[band].Rgb).Shade(panel % 2 == 0 ? 1 : 0.92f);
                mesh.Face(paint, new(left, bottom, 0), new(left, top, 0), new(right, top, 0), new(right, bottom, 0));
            }
        }

        // One post, at the right end, is enough, since the four turned walls then supply one for
        // each corner.
        mesh.Block(new(halfLength - 0.2f, Height / 2, -0.2f), new(0.4f, Height, 0.4f), Steel)
            .Block(new(0, 5.8f, -0.08f), new(2 * halfLength, 0.16f, 0.16f), Steel);
        if (hasDoor)
            Doorway(mesh);
    }

    private static void Doorway(MeshBuilder mesh)
    {
        const int Stripes = 12;
        // The first twelve blocks are the left jamb and the next twelve the right. As Stripes is
        // even, i % 2 gives both the same order of colours; a block is 4.2 / 12 = 0.35 high.
        for (var i = 0; i < 2 * Stripes; i++)
        {
            var at = new Vector3(
                i < Stripes ? -DoorHalfWidth : DoorHalfWidth, (i % Stripes + 0.5f) * DoorHeight / Stripes, 0.2f);
            mesh.Block(at, new(0.3f, DoorHeight / Stripes, 0.9f), i % 2 == 0 ? Yellow : Theme.Ink);
        }

        for (var slat = 0; slat < 3; slat++)
            mesh.Block(new(0, DoorHeight + 0.1f + 0.2f * slat, 0.2f), new(2 * DoorHalfWidth + 0.4f, 0.18f, 0.94f),
                Color.Hex(0x9AA6BC));
    }

    /// <summary>The front as it is seen from the yard.</summary>
    private static void Facade(MeshBuilder mesh)
    {
        for (var x = 0.5f - HalfWidth; x < HalfWidth; x++)
        {
            var foot = MathF.Abs(x) < DoorHalfWidth ? DoorHeight : 0;
            // Stretches from foot to Height: over the door that is a block 2.8 high around 5.6,
            // elsewhere one 7 high around 3.5.
            mesh.Block(new(x, (foot + Height) / 2, 0.25f), new(1, Height - foot, 0.4f),
                Color.Hex(0x6C8BC0).Shade((int)(x + HalfWidth) % 2 == 0 ? 1 : 0.9f));
        }

        foreach (var side in (int[])[-1, 1])
        {
            // The plinth starts at 7.85 - 4.2 = 3.65, the outer edge of the jamb, and ends at
            // 12.05, just past the corner.
            mesh.Block(new(side * 7.85f, 0.6f, 0.3f), new(8.4f, 1.2f, 0.5f), Color.Hex(0x36425F))
                .Block(new(side * 7.85f, 1.3f, 0.3f), new(8.4f, 0.24f, 0.54f), Theme.Flame)
                .Block(new(side * 7.8f, 3.3f, 0.45f), new(5.3f, 2.1f, 0.1f), Steel);
            // Four columns by two rows, centred on the steel plate behind them at 7.8 and 3.3. The
            // gaps of about 0.1 let the steel show as glazing bars, and the panes stand 0.05 in
            // front of it.
            for (var pane = 0; pane < 8; pane++)
                mesh.Box(new(side * (5.9f + pane / 2 * 1.27f), 2.82f + pane % 2 * 0.96f, 0.5f), new(1.15f, 0.86f, 0.1f),
                    Paint.Glowing(pane % 2 == 0 ? 0xFFC56E : 0xFFDD9A));
        }
    }
}
