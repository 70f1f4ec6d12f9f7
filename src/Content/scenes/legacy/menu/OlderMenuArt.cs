using SkiaSharp;

namespace Quillorant.Content;

/// <summary>The pictures of the older shop: its buy button's two faces, the bikes' cards and the change effect.</summary>
internal static class OlderMenuArt
{
    public static readonly Vector2 BuySize = new(230, 70);
    public static readonly Vector2 DetailsSize = new(420, 190);

    private static readonly (string Name, int Speed, int Grip, int Flight)[] Bikes =
    [
        ("Sprout", 3, 4, 2), ("Hornet", 4, 4, 3), ("Ember", 5, 4, 4), ("Breaker", 5, 5, 4), ("Ranger", 6, 6, 5),
        ("Candy", 7, 6, 6), ("Volt", 7, 7, 7), ("Zebra", 8, 8, 7), ("Sunfire", 9, 9, 9),
    ];

    public static Image BuyFace => Labelled("buy", Theme.Reward, "Buy");

    public static Image OwnedFace => Labelled("owned", Theme.Plain, "Owned");

    /// <summary>The face of the coin counter at the top of the screen.</summary>
    public static Image CoinPill => Faces.Shared("older coins", new(300, 60), canvas =>
    {
        canvas.DrawImage(Faces.Pill(new(300, 60)), new(0, 0, 300, 60));
        canvas.DrawImage(Art.Icon("coin"), new(10, 7, 56, 53));
    });

    /// <summary>The face of the small world button in the top left corner.</summary>
    public static Image WorldFace => Faces.Shared("older world", new(100, 60), canvas =>
    {
        canvas.DrawImage(Faces.Pill(new(100, 60)), new(0, 0, 100, 60));
        canvas.DrawImage(Art.Icon("globe"), new(28, 8, 72, 52));
    });

    public static string BikeName(int bike) => Bikes[bike - 1].Name;

    /// <summary>A card with the bike's name and three bars of ten.</summary>
    public static Image BikeDetails(int bike) => Faces.Shared(("bike card", bike), DetailsSize, canvas =>
    {
        var (name, speed, grip, flight) = Bikes[bike - 1];
        canvas.DrawImage(Faces.Card(DetailsSize, Theme.Gold), new(0, 0, DetailsSize.X, DetailsSize.Y));
        canvas.DrawImage(OlderWardrobe.Bike(bike), new(20, 20, 84, 84));
        canvas.DrawWords(name, Theme.Title.Sized(40), new(120, 18, 400, 70));
        Bar(canvas, "Speed", speed, 100);
        Bar(canvas, "Grip", grip, 128);
        Bar(canvas, "Air", flight, 156);
    });

    /// <summary>A spiral of sparks that rises around the showroom bike as it changes.</summary>
    public static SceneObject Sparkles() => new SceneObject("HelixHealing").With(new Emitter
    {
        Burst = 70,
        Life = 1.4f,
        Size = 0.22f,
        Growth = -0.1f,
        Area = new(1.6f, 0.2f, 1.6f),
        Scatter = new(0.5f, 3.5f, 0.5f),
        Gravity = -1,
        Drag = 1,
        Spin = 260,
        Shape = ParticleShape.Sparkle,
        Color = Theme.Gold,
        EndColor = Theme.Blue,
        Glow = 0.3f,
    });

    private static Image Labelled(string key, ButtonStyle style, string text) => Faces.Shared(key, BuySize, canvas =>
    {
        canvas.DrawImage(Faces.Button(BuySize, style), new(0, 0, BuySize.X, BuySize.Y));
        canvas.DrawWords(text, Theme.Button.Sized(34), new(0, 4, BuySize.X, BuySize.Y));
    });

    private static void Bar(SKCanvas canvas, string caption, int tenths, float y)
    {
        canvas.DrawWords(caption, Theme.Caption.Sized(20), new(24, y - 2, 130, y + 24), Align.Left);
        using var groove = Pictures.Fill(Theme.Night);
        canvas.DrawRoundRect(new(130, y + 2, 396, y + 20), 9, 9, groove);
        using var fill = Pictures.Fill(Theme.Gold);
        canvas.DrawRoundRect(new(132, y + 4, 132 + 262 * tenths / 10f, y + 18), 7, 7, fill);
    }
}
