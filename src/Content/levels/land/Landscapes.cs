namespace Quillorant.Content;

/// <summary>The looks of the worlds.</summary>
public static class Landscapes
{
    /// <summary>Wooded hills.</summary>
    public static readonly Landscape Forest = new()
    {
        Structure = Structure.Timber,
        Path = Color.Hex(0xCF9458),
        Turf = (Color.Hex(0x4E9A38), Color.Hex(0x93C447)),
        Strata = [Color.Hex(0x8D8A86), Color.Hex(0x9C8C76), Color.Hex(0x7F7D7E), Color.Hex(0x967A5A)],
        Shore = Color.Hex(0xD9C48C),
        Water = (Color.Hex(0x4CCBD6), Color.Hex(0x1C7FC4)),
        Mountains = (Color.Hex(0x3F8458), Color.Hex(0x6A7FA6), Color.Hex(0xFFFFFF)),
        Scatters =
        [
            new(() => Trees.Pines, Zone.Near, 70, Clumping: 0.9f),
            new(() => Trees.Oaks, Zone.Near, 22, Clumping: 0.7f),
            new(() => Trees.Birches, Zone.Near, 14, Clumping: 0.9f),
            new(() => Trees.FarPines, Zone.Far, 300, Clumping: 1),
            new(() => Trees.FarOaks, Zone.Far, 44, Clumping: 0.8f),
            new(() => Plants.Bushes, Zone.Field, 24, Clumping: 0.5f),
            new(() => Stones.Boulders, Zone.Field, 10),
            new(() => Stones.DeadWood, Zone.Field, 6),
            new(() => Plants.Bushes, Zone.Front, 20, Size: 0.8f, Clumping: 0.5f),
            new(() => Trees.Pines, Zone.Front, 6, Size: 0.24f, Clumping: 0.6f),
            new(() => Stones.Boulders, Zone.Front, 9, Size: 0.7f),
            new(() => Plants.Ferns, Zone.Front, 16, Size: 0.8f),
            new(() => Plants.Grass, Zone.Verge, 420, Clumping: 0.5f),
            new(() => Plants.Flowers, Zone.Verge, 230, Clumping: 0.75f),
            new(() => Plants.Ferns, Zone.Field, 12, Clumping: 0.6f),
            new(() => Plants.Toadstools, Zone.Verge, 16, Clumping: 0.8f),
            new(() => Stones.Pebbles, Zone.Verge, 44),
            new(() => Plants.Reeds, Zone.Bank, 500, Clumping: 0.6f),
            new(() => Stones.Boulders, Zone.Bank, 70, Size: 0.8f),
        ],
        Wayside =
        [
            () => Waysides.Flags, () => YardProps.Woodpile, () => YardProps.Barrels, () => YardProps.HayBales,
            () => Waysides.Flags, () => YardProps.Crates, () => YardProps.TyreStack,
        ],
        Landmarks =
        [
            () => Buildings.Cabin, () => Buildings.Windmill, () => Buildings.Camp, () => Buildings.Lookout,
            () => Buildings.Barn, () => Buildings.WaterTower,
        ],
        Fences = [Waysides.RailFence, Waysides.RailFence, Waysides.Bunting],
        Lamp = () => Waysides.Lantern,
    };

    /// <summary>The part of the wooded hills where timber is stacked and freight is loaded.</summary>
    public static readonly Landscape Depot = Forest with
    {
        Path = Color.Hex(0xCDB08A),
        Wayside =
            [() => YardProps.Barrels, () => YardProps.Woodpile, () => YardProps.Crates, () => YardProps.TyreStack],
        Landmarks = [() => Buildings.Crane, () => Buildings.WaterTower, () => Buildings.Crane, () => Buildings.Barn],
    };

    /// <summary>Red rock, sand and ruins.</summary>
    public static readonly Landscape Canyon = new()
    {
        Structure = Structure.Stone,
        Path = Color.Hex(0xF0D6A2),
        Turf = (Color.Hex(0xB86E42), Color.Hex(0xDBA262)),
        Strata =
            [Color.Hex(0xB5532F), Color.Hex(0xCF7443), Color.Hex(0xA3472C), Color.Hex(0xE09A62), Color.Hex(0xC26238)],
        Shore = Color.Hex(0x9DAA52),
        Water = (Color.Hex(0x52DCC6), Color.Hex(0x1592A8)),
        Relief = 16,
        HasMesas = true,
        Mountains = (Color.Hex(0xC9834E), Color.Hex(0xB4533A), Color.Hex(0xE09A62)),
        Scatters =
        [
            new(() => Plants.Cacti, Zone.Near, 26, Clumping: 0.5f),
            new(() => Stones.Spires, Zone.Near, 12, Clumping: 0.9f),
            new(() => Trees.DeadTrees, Zone.Near, 5),
            new(() => Stones.RedBoulders, Zone.Near, 14, Size: 2.2f, Clumping: 0.6f),
            new(() => Stones.Buttes, Zone.Far, 5),
            new(() => Stones.Spires, Zone.Far, 10, Size: 1.2f, Clumping: 0.9f),
            new(() => Trees.FarOaks, Zone.Far, 30, Size: 0.45f, Clumping: 0.8f),
            new(() => Plants.Sagebrush, Zone.Field, 28, Size: 0.8f, Clumping: 0.5f),
            new(() => Stones.RedBoulders, Zone.Field, 18),
            new(() => Plants.Agaves, Zone.Field, 18),
            new(() => Plants.Agaves, Zone.Front, 16, Size: 0.9f),
            new(() => Plants.Sagebrush, Zone.Front, 12, Size: 0.65f),
            new(() => Plants.Cacti, Zone.Front, 4, Size: 0.4f),
            new(() => Stones.RedBoulders, Zone.Front, 16, Size: 0.75f),
            new(() => Plants.DryGrass, Zone.Verge, 240, Clumping: 0.8f),
            new(() => Plants.BarrelCacti, Zone.Verge, 24),
            new(() => Stones.RedPebbles, Zone.Verge, 110),
            new(() => Plants.Reeds, Zone.Bank, 400, Clumping: 0.6f),
            new(() => Trees.Palms, Zone.Bank, 60),
        ],
        Wayside = [() => Ruins.BrokenColumns, () => Ruins.Urns, () => Ruins.Wall, () => Ruins.Obelisk],
        Landmarks = [() => Ruins.Temple, () => Ruins.Idol, () => Ruins.Aqueduct, () => Ruins.Pyramid],
        Fences = [Waysides.RopeFence],
        Lamp = () => Waysides.Torch,
    };

    /// <summary>Wooded hills in red and gold.</summary>
    public static readonly Landscape Autumn = Forest with
    {
        Path = Color.Hex(0xA8703F),
        Turf = (Color.Hex(0x94963A), Color.Hex(0xD2B24C)),
        Mountains = (Color.Hex(0xA8703A), Color.Hex(0x85789A), Color.Hex(0xFFFFFF)),
        Scatters =
        [
            new(() => Trees.AutumnOaks, Zone.Near, 46, Clumping: 0.8f),
            new(() => Trees.Birches, Zone.Near, 18, Clumping: 0.8f),
            new(() => Trees.Pines, Zone.Near, 18, Clumping: 0.9f),
            new(() => Trees.FarAutumnOaks, Zone.Far, 130, Clumping: 0.9f),
            new(() => Trees.FarPines, Zone.Far, 90, Clumping: 1),
            new(() => Plants.AutumnBushes, Zone.Field, 36, Clumping: 0.5f),
            new(() => Plants.AutumnBushes, Zone.Front, 24, Size: 0.8f, Clumping: 0.5f),
            new(() => Stones.Boulders, Zone.Front, 10, Size: 0.7f),
            new(() => Stones.Boulders, Zone.Field, 10),
            new(() => Stones.DeadWood, Zone.Field, 8),
            new(() => Plants.DryGrass, Zone.Verge, 420, Clumping: 0.5f),
            new(() => Plants.Toadstools, Zone.Verge, 60, Clumping: 0.8f),
            new(() => Plants.Reeds, Zone.Bank, 500, Clumping: 0.6f),
        ],
    };

    /// <summary>High country in winter.</summary>
    public static readonly Landscape Snow = Forest with
    {
        Structure = Structure.Steel,
        Path = Color.Hex(0x9C8C84),
        Turf = (Color.Hex(0xCFDDF0), Color.Hex(0xF0F3F8)),
        Strata = [Color.Hex(0x77839A), Color.Hex(0x8B97AC), Color.Hex(0x6B768C)],
        Shore = Color.Hex(0xB9E2F2),
        Water = (Color.Hex(0x6CC4E8), Color.Hex(0x1F62AE)),
        Relief = 22,
        Mountains = (Color.Hex(0xC2D2E8), Color.Hex(0x6F82A8), Color.Hex(0xFFFFFF)),
        Scatters =
        [
            new(() => Trees.SnowyPines, Zone.Near, 100, Clumping: 0.9f),
            new(() => Trees.DeadTrees, Zone.Near, 6),
            new(() => Trees.FarPines, Zone.Far, 300, Clumping: 1),
            new(() => Trees.SnowyPines, Zone.Field, 12, Size: 0.25f),
            new(() => Trees.SnowyPines, Zone.Front, 14, Size: 0.24f),
            new(() => Stones.Boulders, Zone.Front, 16, Size: 0.7f),
            new(() => Stones.Boulders, Zone.Field, 30),
            new(() => Stones.DeadWood, Zone.Field, 8),
            new(() => Stones.Pebbles, Zone.Verge, 70),
            new(() => Plants.DryGrass, Zone.Verge, 90, Clumping: 0.9f),
            new(() => Stones.Boulders, Zone.Bank, 120),
        ],
        Wayside = [() => Waysides.Flags, () => YardProps.Woodpile, () => Waysides.Flags, () => YardProps.Barrels],
        Landmarks = [() => Buildings.Cabin, () => Buildings.Lookout, () => Buildings.Cabin, () => Buildings.Camp],
    };

    /// <summary>Dunes, palms and lagoons.</summary>
    public static readonly Landscape Coast = Forest with
    {
        Path = Color.Hex(0xC08A55),
        Turf = (Color.Hex(0xE2C88A), Color.Hex(0xF2E0AC)),
        Shore = Color.Hex(0xF7EDCB),
        Water = (Color.Hex(0x5BE8D8), Color.Hex(0x12A2CE)),
        Relief = 9,
        Mountains = (Color.Hex(0x2FA66E), Color.Hex(0x3F8F78), Color.Hex(0x7CC46A)),
        Scatters =
        [
            new(() => Trees.Palms, Zone.Near, 60, Clumping: 0.8f),
            new(() => Trees.FarOaks, Zone.Far, 120, Clumping: 1),
            new(() => Plants.Bushes, Zone.Field, 26, Clumping: 0.7f),
            new(() => Plants.Ferns, Zone.Front, 30, Clumping: 0.5f),
            new(() => Stones.Boulders, Zone.Front, 12, Size: 0.7f),
            new(() => Plants.Ferns, Zone.Field, 40, Size: 1.3f, Clumping: 0.5f),
            new(() => Stones.Boulders, Zone.Field, 16),
            new(() => Plants.Grass, Zone.Verge, 240, Clumping: 0.9f),
            new(() => Plants.Flowers, Zone.Verge, 60, Clumping: 1),
            new(() => Stones.Pebbles, Zone.Verge, 50),
            new(() => Trees.Palms, Zone.Bank, 70),
        ],
        Wayside = [() => Waysides.Flags, () => YardProps.Crates, () => Waysides.Flags, () => YardProps.Barrels],
        Landmarks = [() => Buildings.Lookout, () => Buildings.Camp, () => Buildings.Crane],
        Fences = [Waysides.Bunting, Waysides.RopeFence],
    };
}
