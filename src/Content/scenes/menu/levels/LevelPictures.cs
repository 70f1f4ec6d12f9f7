namespace Quillorant.Content;

/// <summary>The pictures and names by which the menu shows the story's worlds and levels.</summary>
internal static class LevelPictures
{
    /// <summary>What stands for each level of each world.</summary>
    private static readonly Stunt[][] Stunts =
    [
        [
            Stunt.Jump, Stunt.Hills, Stunt.Bridge, Stunt.Logs, Stunt.Jump,
            Stunt.Springboard, Stunt.Containers, Stunt.Drop, Stunt.Blades, Stunt.Bombs,
            Stunt.Lift, Stunt.Bridge, Stunt.Hammers, Stunt.Trestle, Stunt.Climb,
        ],
        [
            Stunt.Springboard, Stunt.Pillars, Stunt.Hammers, Stunt.Lift, Stunt.Dragon,
            Stunt.Bridge, Stunt.Fire, Stunt.Drop, Stunt.Hammers, Stunt.Serpent,
            Stunt.Hills, Stunt.Blades, Stunt.Fire, Stunt.Serpent, Stunt.Dragon,
        ],
    ];

    private static readonly LevelPicture[][] Pictures =
        [.. Stunts.Select((stunts, world) =>
            stunts.Select((stunt, index) => new LevelPicture(world + 1, index, stunt)).ToArray())];

    private static readonly SlowImage[] WorldCards =
    [
        Postcard.Framed(new(496, 324), () => new(Skies.Day, Landscapes.Forest, Stunt.Jump, Seed: 10)),
        Postcard.Framed(new(496, 324), () => new(Skies.DesertDusk, Landscapes.Canyon, Stunt.Dragon, Seed: 2)),
    ];

    public static Vector2 TileSize => Postcard.Size;

    public static SlowImage[] ForestTiles { get; } = [.. Pictures[0].Select(picture => picture.Whole)];

    /// <summary>
    /// The levels of world 2 share seven views in daylight. A tile adds its level's own light and stunt.
    /// </summary>
    public static SlowImage[] CanyonTiles { get; } = [.. Enumerable.Range(0, 7).Select(seed =>
        Postcard.Framed(
            TileSize, () => new(Skies.DesertDay, Landscapes.Canyon, Stunt.Hills, seed), PostcardLayers.View))];

    /// <summary>What the world page and the strips show, in the order in which a new player comes to it.</summary>
    public static IEnumerable<SlowImage> All =>
        [.. WorldCards, .. ForestTiles, .. CanyonTiles, .. Pictures[1].Select(picture => picture.Foreground)];

    public static Image? Selected =>
        Pictures.ElementAtOrDefault(SelectWorld_ZV.selectedWorld - 1)?.ElementAtOrDefault(SelectedIndex)?.Whole;

    public static string SelectedName =>
        Levels.Of(SelectWorld_ZV.selectedWorld).ElementAtOrDefault(SelectedIndex) is { } level
            ? LanguageHandler.Translate(level.Name)
            : "";

    private static int SelectedIndex => LevelSelection_Quillorant.SelectedLevel - 1;

    public static string WorldName(int world) => world == 1 ? "Pinewood Hills" : "Dragon Canyon";

    public static Image OfWorld(int world) => WorldCards[world - 1];

    /// <summary>What goes over the shared view of a level in world 2.</summary>
    public static Image CanyonForeground(int level) => Pictures[1][level - 1].Foreground;

    /// <summary>
    /// A postcard under the level's own sky. The track is not asked for that until the picture is drawn.
    /// </summary>
    private sealed class LevelPicture(int world, int index, Stunt stunt)
    {
        public SlowImage Whole => field ??= Postcard.Framed(TileSize, Card);

        public SlowImage Foreground => field ??= Postcard.Framed(TileSize, Card, PostcardLayers.Foreground);

        private Postcard Card()
        {
            var track = Levels.Of(world)[index].Design();
            return new(track.Sky, track.Landscape, stunt, Seed: index);
        }
    }
}
