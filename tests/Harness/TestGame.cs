namespace Quillorant.Harness;

/// <summary>What a test would like to differ from a new player's first start.</summary>
public sealed record TestSetup
{
    public int Seed { get; init; } = 1;

    /// <summary>The device's clock at the start.</summary>
    public DateTime Clock { get; init; } = new(2026, 3, 14, 10, 0, 0);

    /// <summary>Puts files into the empty data folder before the app reads it.</summary>
    public Action<string>? Files { get; init; }

    /// <summary>Sets preferences and static fields once the app exists, before any scene.</summary>
    public Action? Prepare { get; init; }

    /// <summary>Whether interstitials come up as they do for a player. Most tests would only have to close them.</summary>
    public bool Interstitials { get; init; }

    /// <summary>Changes the records that the built-in server gives out.</summary>
    public Action<BaseData, CommonData>? Records { get; init; }

    public Func<LaunchSettings, LaunchSettings> Settings { get; init; } = settings => settings;
}

/// <summary>
/// The real game without a window, on a fresh app: every static field at its start value, an empty data folder and
/// a set clock. An exception in any callback comes out of the call that ran its frame.
/// </summary>
public sealed partial class TestGame : IDisposable
{
    private const string BareScene = "Bare";

    private readonly TestSetup setup;
    private readonly Queue<Exception> faults = [];

    private TestGame(TestSetup? setup)
    {
        this.setup = setup ?? new();
        Clock = this.setup.Clock;
        this.setup.Files?.Invoke(Folder);
    }

    /// <summary>The window size that new games start with.</summary>
    public static Vector2 ScreenSize { get; set; } = Canvas.LayoutSize;

    /// <summary>The English name of the device's language that new games start with.</summary>
    public static string DeviceLanguage { get; set; } = "English";

    /// <summary>Runs each frame of every game. The benchmark puts its stopwatch here.</summary>
    public static Action<App> RunFrame { get; set; } = app => app.RunFrame();

    public App App { get; private set; } = null!;

    public string Folder { get; } = Directory.CreateTempSubdirectory("quillorant-").FullName;

    /// <summary>The device's clock. It runs with the frames, and can be set.</summary>
    public DateTime Clock { get; set; }

    /// <summary>The lines of the debug log since the app started.</summary>
    public List<string> Logged { get; } = [];

    /// <summary>The scenes in the order of their loading, across restarts.</summary>
    public List<string> ScenesLoaded { get; } = [];

    /// <summary>Across restarts.</summary>
    public long FramesRun { get; private set; }

    /// <summary>Starts the game and runs it until a scene has had its first frame.</summary>
    public static TestGame Start(string scene = SceneNames.Menu, TestSetup? setup = null) => Launch(setup, scene).Reach(scene);

    /// <summary>Starts the game and runs no frame yet, to watch the start itself.</summary>
    public static TestGame Launch(TestSetup? setup = null, string? scene = null)
    {
        var game = new TestGame(setup);
        var settings = game.CreateApp(GameContent.CreateCatalog(), scene);
        setup?.Prepare?.Invoke();
        Launcher.Start(settings);
        return game;
    }

    /// <summary>A scene of the test's own that has just woken, with the game's templates but none of its services.</summary>
    public static TestGame Bare(Action<Scene>? build = null, TestSetup? setup = null)
    {
        var game = new TestGame(setup);
        var catalog = GameContent.CreateCatalog();
        catalog.AddScene(BareScene, build ?? (_ => { }));
        game.CreateApp(catalog, BareScene);
        setup?.Prepare?.Invoke();
        Scenes.Load(BareScene);
        return game.Frames(1);
    }

    /// <summary>Quits, and starts again on the same data folder.</summary>
    public TestGame Restart(string scene = SceneNames.Menu) => Relaunch(scene).Reach(scene);

    /// <summary>Quits, and starts again without running a frame yet.</summary>
    public TestGame Relaunch(string? scene = null)
    {
        App.Dispose();
        Launcher.Start(CreateApp(GameContent.CreateCatalog(), scene));
        return this;
    }

    public TestGame Frames(int count)
    {
        for (var i = 0; i < count; i++)
        {
            Clock += TimeSpan.FromSeconds(GameTime.FrameLength);
            FramesRun++;
            RunFrame(App);
            if (faults.TryDequeue(out var fault))
                throw fault;
        }

        return this;
    }

    /// <summary>Lets real time pass.</summary>
    public TestGame Run(float seconds) => Frames((int)MathF.Round(seconds / GameTime.FrameLength));

    /// <exception cref="TimeoutException">It did not come true in time.</exception>
    public TestGame RunUntil(
        Func<bool> condition, float seconds = 20, [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var left = seconds; !condition(); left -= GameTime.FrameLength)
        {
            if (left <= 0)
                throw new TimeoutException($"Waited {seconds} s in {Scenes.Current} for {what}. The controls are: {string.Join(", ", Controls.Names)}.");
            Frames(1);
        }

        return this;
    }

    /// <summary>Runs until a scene is loaded and has had its first frame.</summary>
    public TestGame Reach(string scene) => RunUntil(() => Scenes.Current == scene, 60, $"the scene {scene}").Frames(1);

    /// <summary>The first component of a type in the scene, active or not.</summary>
    public T Find<T>() where T : class =>
        Scenes.Roots.SelectMany(root => root.AllBelow<T>()).FirstOrDefault()
        ?? throw new InvalidOperationException($"{Scenes.Current} has no {typeof(T).Name}.");

    public void Dispose()
    {
        App.Dispose();
        Directory.Delete(Folder, recursive: true);
    }

    private LaunchSettings CreateApp(Catalog catalog, string? scene)
    {
        StaticState.Reset();
        var settings = setup.Settings(new()
        {
            Data = new(Folder),
            Scene = scene == SceneNames.Menu ? null : scene,
            Seed = setup.Seed,
            Language = DeviceLanguage,
            BuiltIn = CreateServer(),
            Clock = () => Clock,
            OnFault = (place, exception) => faults.Enqueue(new InvalidOperationException($"{place} threw: {exception.Message}", exception)),
        });
        App = Launcher.Create(settings, catalog);
        App.ScreenSize = ScreenSize;
        Logged.Clear();
        Log.Written += Logged.Add;
        Scenes.Loaded += ScenesLoaded.Add;
        return settings;
    }
}
