using SkiaSharp;

namespace Quillorant.Content;

/// <summary>Another of the maker's games, with the pictures that advertise it.</summary>
/// <param name="Name">The last part of its app identifier, and the name of its picture in <c>art/games/</c>.</param>
/// <param name="Hero">The centre of its main figure in that picture.</param>
public sealed record OtherGame(string Name, string Title, string Slogan, Vector2 Hero)
{
    private const float HeroSize = 280;

    private static readonly Vector2 SceneSize = new(640, 360);

    public string Package => "com.dravnik." + Name;

    /// <summary>The picture without words.</summary>
    public Image Scene => Art.Picture("games/" + Name);

    public Image Banner => Faces.Shared((Name, "banner"), SceneSize, canvas =>
    {
        canvas.DrawImage(Scene, SKRect.Create(SceneSize.X, SceneSize.Y));
        Write(canvas, Title.Replace(' ', '\n'), 62, new(166, 116), new(280, 150), Align.Left);
        Write(canvas, Slogan, 22, new(166, 232), new(276, 60), Align.Left);
    });

    public Image PortraitBanner => Faces.Shared((Name, "portrait"), new(203, 360), canvas =>
    {
        canvas.DrawImage(Scene, SKRect.Create(101 - Hero.X, 0, SceneSize.X, SceneSize.Y));
        Write(canvas, Title, 30, new(101, 44), new(190, 70), Align.Centre);
    });

    public Image Icon => Faces.Shared((Name, "icon"), new(HeroSize), canvas =>
    {
        using var outline = new SKRoundRect(SKRect.Create(HeroSize, HeroSize), 52);
        canvas.ClipRoundRect(outline, antialias: true);
        canvas.DrawImage(Scene, SKRect.Create(HeroSize / 2 - Hero.X, HeroSize / 2 - Hero.Y, SceneSize.X, SceneSize.Y));
    });

    private static void Write(SKCanvas canvas, string text, float typeSize, Vector2 centre, Vector2 box, Align align)
    {
        var words = Theme.Racing.Typeset(Theme.Racing.Fit(text, typeSize, box, align));
        var corner = centre - words.Size / 2;
        canvas.DrawImage(words, SKRect.Create(corner.X, corner.Y, words.Size.X, words.Size.Y));
    }
}

/// <summary>The invented games that all adverts show.</summary>
public static class OtherGames
{
    public static readonly OtherGame[] All =
    [
        new("brinewick", "Brinewick Deep", "Dive for the lost lanterns of the reef", new(460, 180)),
        new("parcelorbit", "Parcel Orbit", "Every planet, every parcel, on time", new(470, 180)),
        new("puffinpeaks", "Puffin Peaks", "One sledge. No brakes. Many fish.", new(470, 190)),
    ];

    /// <summary>The files of the maker's picture folder by name. Each is drawn when it is first asked for.</summary>
    public static readonly IReadOnlyDictionary<string, Lazy<byte[]>> Files = All
        .SelectMany(game => new (string Ending, Func<byte[]> Draw)[]
        {
            ("_L.jpg", () => game.Banner.Draw(960, 540).ToJpeg()),
            (".jpg", () => game.PortraitBanner.Draw(338, 600).ToJpeg()),
            ("_I.png", () => game.Icon.Draw(160, 160).ToPng()),
        }.Select(file => (game.Name + file.Ending, new Lazy<byte[]>(file.Draw))))
        .ToDictionary();
}
