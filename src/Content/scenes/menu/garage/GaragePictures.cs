namespace Quillorant.Content;

/// <summary>The pictures of the garage's items and spec bars.</summary>
internal static class GaragePictures
{
    public static SlowImage[] Packs { get; } =
        Of(item => BikeModels.Showpiece(item, item, item, item), new(8, -32, 0), margin: 0.02f);

    /// <summary>In the order of the garage's categories.</summary>
    public static TypeSkins[] ByCategory { get; } =
    [
        new(Of(BikeModels.Bike, new(10, -36, 0), margin: 0)),
        new(Of(BikeModels.Jersey, new(6, -70, 0), margin: 0.08f)),
        new(Of(BikeModels.Helmet, new(8, -30, 0), margin: 0.08f)),
        new(Of(BikeModels.Pants, new(6, -60, 0), margin: 0.08f)),
        new(Packs),
    ];

    /// <summary>The pictures of all items, beginning with those on which the garage opens.</summary>
    public static IEnumerable<SlowImage> All =>
        Packs.Union(ByCategory.SelectMany(category => category.skins.Cast<SlowImage>()));

    /// <summary>A bar of four slanted cells for each level from 0 to 4.</summary>
    public static Image[] SpecBars { get; } = [.. Enumerable.Range(0, 5).Select(SpecBar)];

    private static SlowImage[] Of(Func<int, SceneObject> model, Vector3 view, float margin) =>
        [.. Enumerable.Range(1, GarageLocks.Items)
            .Select(item => new SlowImage(new ModelImage(new(92), () => model(item), view, margin)))];

    private static Image SpecBar(int level) => new Drawing(new(248, 20), canvas =>
    {
        using var lit = Pictures.Gradient(0, 20, Theme.Gold, Theme.Flame);
        using var dark = Pictures.Fill(Theme.Ink);
        canvas.Skew(-0.4f, 0);
        for (var cell = 0; cell < 4; cell++)
            canvas.DrawRoundRect(8 + cell * 61, 0, 56, 20, 3, 3, cell < level ? lit : dark);
    });
}
