using SkiaSharp;

namespace Quillorant.Content;

/// <summary>A country and a time of day to build in.</summary>
public sealed record EditorTheme(string Caption, Landscape Look, Sky Sky, Template Clouds)
{
    /// <summary>The first is seen through fog, which its own haze leaves room for.</summary>
    public static IReadOnlyList<EditorTheme> All { get; } =
    [
        new("Forest", Landscapes.Forest, Skies.Day with { HazeStart = 80, HazeDepth = 560 }, Content.Clouds.Heaped),
        new("Canyon", Landscapes.Canyon, Skies.DesertDusk, Content.Clouds.Streaked),
        new("Coast", Landscapes.Coast, Skies.DesertDay, Content.Clouds.Heaped),
        new("Winter night", Landscapes.Snow, Skies.Night, Content.Clouds.Streaked),
    ];

    /// <summary>The face of the theme's tile.</summary>
    public Image Preview(Vector2 size) => EditorWidgets.Tile(Caption, size, Sketch);

    /// <summary>The theme as a picture with round corners, with a model in front if one is given.</summary>
    public Image Postcard(Vector2 size, Template? model = null) => Faces.Shared(("postcard", Caption, model), size, canvas =>
    {
        using var outline = new SKRoundRect(new(0, 0, size.X, size.Y), 14);
        canvas.ClipRoundRect(outline, antialias: true);
        Sketch(canvas, size);
        if (model is not null)
            canvas.DrawImage(new ModelImage(size, model, new(14, 18, 0), margin: 0.03f), outline.Rect);
    });

    /// <summary>Draws the theme's sky and land in a few flat shapes.</summary>
    private void Sketch(SKCanvas canvas, Vector2 size)
    {
        var light = Vector3.Min(Sky.Skylight.Rgb + Sky.Sunlight.Rgb * 0.7f, Vector3.One);
        canvas.Save();
        canvas.Scale(size.X / 100, size.Y / 60);
        using (var air = Pictures.Gradient(0, 36, Sky.Zenith, Sky.Horizon))
            canvas.DrawPaint(air);
        Shape(Color.Hex(0xFFF6D8), "M73 11a6 6 0 1 0 12 0a6 6 0 1 0-12 0Z", isLit: false);
        Shape(Look.Mountains.Rock,
            Look.HasMesas ? "M0 22h14l4 12h14l4-17h20l5 17h20l3-9h16V60H0Z" : "M0 30l16-14 12 10 16-16 20 20 12-7 24 12V60H0Z");
        Shape(Look.Mountains.Top,
            Look.HasMesas ? "M36 17h20l1 4H35Z" : "M44 10l7 7-5-1-3 3-2-3-4 1ZM16 16l6 5-6-1-6 1Z");
        Shape(Look.Turf.Dark, "M0 36q20-8 44 0t56-2V60H0Z");
        Shape(Look.Water.Deep, "M30 41h42l22 19H8Z");
        Shape(Look.Turf.Light, "M0 42q22-2 30 6l-6 12H0ZM100 42q-22-2-28 6l6 12h22Z");
        canvas.Restore();

        void Shape(Color color, string path, bool isLit = true)
        {
            using var shape = SKPath.ParseSvgPathData(path);
            using var paint = Pictures.Fill(isLit ? color * new Color(light.X, light.Y, light.Z) : color);
            canvas.DrawPath(shape, paint);
        }
    }
}

/// <summary>
/// Shows a theme: its sky, and its land with the two banks, which is not made before it is first needed.
/// </summary>
/// <param name="isBridged">Whether a bridge already joins the banks.</param>
public sealed class ThemeScenery(EditorTheme theme, SceneObject finish, bool isBridged) : Component
{
    /// <summary>Where the near bank ends, unless a bridge leads on from it.</summary>
    public const float Brink = 24;

    /// <summary>From the edge of the far bank to the finish.</summary>
    public const float Approach = 10;

    protected override void OnWake()
    {
        var farBank = finish.Position.X - Approach;
        var land = new Track(theme.Look, theme.Sky).Gorge(Brink, farBank, isBridged).Build("Land");
        land.LocalPosition = new(0, finish.Position.Y, 0);
        if (!isBridged)
            land.Add(new EditingOnly(land.Attach(LevelGuide(farBank))));

        // The gizmo takes a press on what has this name as a miss.
        foreach (var solid in land.AllBelow<Collider3D>())
            solid.Object.Name = EditorObjects.Ground;
        foreach (var water in land.Tree().Where(part => part.Name == RCollisionTester.Water))
            water.Add(new Drowning());
        Object.Attach(land);
        Object.Attach(theme.Clouds()).Active = true;
    }

    protected override void OnEnabled() => Scenery.Sky = theme.Sky;

    /// <summary>Two dashed lines from bank to bank, by which to judge the height of a piece.</summary>
    private static SceneObject LevelGuide(float farBank)
    {
        var dashes = new MeshBuilder();
        for (var x = Brink + 1; x < farBank; x += 2)
            dashes.BothSides(side =>
                side.Block(new(x, -0.12f, Track.HalfWidth - 0.1f), new(1, 0.08f, 0.1f), Color.White.WithAlpha(0.75f)));
        return new SceneObject("Level guide")
            .Showing(dashes.Build(), new() { Blend = Blend.Alpha, Unlit = true }, castsShadow: false);
    }
}

// The ground of the level editor.
public sealed partial class Track
{
    /// <summary>Two level banks with water between them, and room to stop on the far one.</summary>
    internal Track Gorge(float from, float to, bool isBridged)
    {
        const float Depth = 6, FarBank = 46;
        var crossed = isBridged ? Bridge(to - Cursor.X) : Flat(from - Cursor.X).Drop(Depth)
            .Water(to - Cursor.X, rise: Depth);
        var stop = new SceneObject("RunOut").With(new Box2D(FarBank, 30) { IsTrigger = true }, new RunOut());
        return crossed.Place(stop, ahead: ThemeScenery.Approach + 2 + FarBank / 2, up: 14).Clearing(24).Flat(FarBank)
            .Barrier(ahead: -2);
    }
}
