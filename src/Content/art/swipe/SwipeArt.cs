namespace Quillorant.Content;

/// <summary>The pictures of the chapter strip, the galleries and the swipe pages.</summary>
internal static class SwipeArt
{
    public static readonly Vector2 ChapterSize = new(200, 140);
    public static readonly Vector2 PageSize = new(480, 300);

    private static readonly Sky[] Skies_ = [Skies.Day, Skies.Morning, Skies.Dusk, Skies.Night, Skies.DesertDay, Skies.DesertDusk];
    private static readonly Landscape[] Lands = [Landscapes.Forest, Landscapes.Autumn, Landscapes.Snow, Landscapes.Coast, Landscapes.Canyon, Landscapes.Depot];
    private static readonly Stunt[] Stunts =
    [
        Stunt.Jump, Stunt.Bridge, Stunt.Hammers, Stunt.Springboard, Stunt.Logs, Stunt.Lift, Stunt.Blades, Stunt.Dragon,
        Stunt.Containers, Stunt.Fire, Stunt.Serpent, Stunt.Climb, Stunt.Bombs, Stunt.Pillars, Stunt.Trestle, Stunt.Drop,
    ];

    public static Image Dot => Art.Picture("swipe/dot");

    public static Image CurrentDot => Art.Picture("swipe/dot-current");

    public static Image Brake => Art.Picture("swipe/brake");

    public static Image SwipeHint => Art.Picture("swipe/swipe-hand");

    /// <summary>What a gallery shows until its own pictures come: the long thin slab of the editor.</summary>
    public static Image Placeholder { get; } = Pieces.Tile("BoxBiglThin", PageSize);

    /// <summary>A chapter's postcard: each has its own land, light and stunt.</summary>
    public static Image Chapter(int number) => Card(ChapterSize, number - 1);

    /// <summary>The pictures of a gallery, at the size of its slot.</summary>
    public static Image[] Pages(int count, int first, Vector2 size) =>
        [.. Enumerable.Range(first, count).Select(index => Card(size, index))];

    /// <summary>What covers a locked chapter.</summary>
    public static Image LockVeil => Faces.Rounded(ChapterSize, 10, Theme.Ink.WithAlpha(0.7f), Theme.Mist.WithAlpha(0.6f), 2);

    private static readonly System.Collections.Concurrent.ConcurrentDictionary<(Vector2, int), SlowImage> Cards = [];

    /// <summary>Every postcard made so far, to be drawn before it shows.</summary>
    public static IEnumerable<SlowImage> Made => Cards.Values;

    private static SlowImage Card(Vector2 size, int index) => Cards.GetOrAdd((size, index), static key => Postcard.Framed(key.Item1, () => new(
        Skies_[key.Item2 % Skies_.Length], Lands[key.Item2 / 2 % Lands.Length], Stunts[key.Item2 % Stunts.Length], Seed: key.Item2)));
}
