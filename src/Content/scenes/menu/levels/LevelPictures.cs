namespace Quillorant.Content;

/// <summary>The pictures and names by which the menu shows the story's worlds and levels.</summary>
internal static class LevelPictures
{
    private static readonly Stunt[] ForestStunts =
    [
        Stunt.Jump, Stunt.Hills, Stunt.Logs, Stunt.Bridge, Stunt.Containers, Stunt.Climb, Stunt.Trestle, Stunt.Drop,
        Stunt.Lift, Stunt.Jump, Stunt.Hammers, Stunt.Containers, Stunt.Bridge, Stunt.Blades, Stunt.Trestle,
    ];

    private static readonly Image[] WorldCards =
    [
        Postcard.Framed(new(496, 324), () => new(Skies.Day, Landscapes.Forest, Stunt.Jump, Seed: 10)),
        Postcard.Framed(new(496, 324), () => new(Skies.DesertDusk, Landscapes.Canyon, Stunt.Dragon, Seed: 1)),
    ];

    public static Vector2 TileSize => Postcard.Size;

    /// <summary>One for each level, under that level's own sky.</summary>
    public static Image[] ForestTiles { get; } = [.. ForestStunts.Select((stunt, index) => Postcard.Framed(TileSize, () =>
    {
        var track = Levels.Of(1)[index % Levels.Of(1).Count].Design();
        return new(track.Sky, track.Landscape, stunt, Seed: index);
    }))];

    /// <summary>The levels of world 2 share these, in the strip builder's order.</summary>
    public static Image[] CanyonTiles { get; } =
    [
        Canyon(Skies.DesertNight, Stunt.Blades, 0), Canyon(Skies.DesertNight, Stunt.Dragon, 1), Canyon(Skies.DesertDay, Stunt.Hammers, 2),
        Canyon(Skies.DesertDusk, Stunt.Dragon, 3), Canyon(Skies.DesertDay, Stunt.Pillars, 4), Canyon(Skies.DesertDusk, Stunt.Lift, 5),
        Canyon(Skies.DesertDusk, Stunt.Bridge, 6),
    ];

    /// <summary>The picture of the selected level.</summary>
    public static Image? Selected => SelectWorld_ZV.selectedWorld == 2
        ? CanyonTiles[LevelButtonsCreator_ZV.CanyonOrder.ElementAtOrDefault(SelectedIndex)]
        : ForestTiles.ElementAtOrDefault(SelectedIndex);

    public static string SelectedName => Levels.Of(SelectWorld_ZV.selectedWorld).ElementAtOrDefault(SelectedIndex)?.Name ?? "";

    private static int SelectedIndex => LevelSelection_Quillorant.SelectedLevel - 1;

    public static string WorldName(int world) => world == 1 ? "Pinewood Hills" : "Dragon Canyon";

    public static Image OfWorld(int world) => WorldCards[world - 1];

    private static Image Canyon(Sky sky, Stunt stunt, int seed) => Postcard.Framed(TileSize, () => new(sky, Landscapes.Canyon, stunt, seed));
}
