namespace Quillorant.Content;

/// <summary>The pictures and names by which the menu shows the story's worlds and levels.</summary>
internal static class LevelPictures
{
    public static Vector2 TileSize => new(204, 142);

    public static Image[] ForestTiles { get; } = [.. Enumerable.Repeat(Faces.Rounded(TileSize, 10, Theme.Green), 15)];

    public static Image[] CanyonTiles { get; } = [.. Enumerable.Repeat(Faces.Rounded(TileSize, 10, Theme.Flame), 7)];

    public static Image Selected => ForestTiles[0];

    public static string SelectedName => $"Level {LevelSelection_Quillorant.SelectedLevel}";

    public static string WorldName(int world) => world == 1 ? "Pinewood Hills" : "Dragon Canyon";

    public static Image OfWorld(int world) => Faces.Rounded(new(496, 324), 14, world == 1 ? Theme.Green : Theme.Flame);
}
