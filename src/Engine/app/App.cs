namespace Quillorant.Engine;

/// <summary>
/// One running game. It owns all of the engine's state, which the static front doors (<see cref="Scenes"/>,
/// <see cref="GameTime"/>, <see cref="Input"/> and the others) reach through <see cref="Current"/>.
/// </summary>
public sealed class App : IDisposable
{
    private static App? current;

    public App(AppOptions options)
    {
        current = this;
        Options = options;
        RulesDice = new(options.Seed);
        CosmeticDice = new(options.Seed + 1);
        LogFile = new(options.Data);
        Preferences = new(options.Data);
    }

    public static App Current => current ?? throw new InvalidOperationException("No app is running.");

    /// <summary>
    /// Whether each scene load clears away the scene that is gone before it builds, and the garbage of building after,
    /// so that a ride neither carries it in memory nor stops for it midway. A window turns it on; the tests, which load
    /// thousands of scenes, do without.
    /// </summary>
    public static bool CollectsAroundLoads { get; set; }

    /// <summary>
    /// Raised, on the thread that runs the frames, once the scene that is gone has been collected and before the next
    /// is built: the window then frees what the old scene had on the graphics card.
    /// </summary>
    public static event Action? SceneCollected;

    internal static void ReportSceneCollected() => SceneCollected?.Invoke();

    /// <summary>
    /// Collects the garbage of a load that is half built, where loads collect, so that it is gone before the rest of
    /// the scene is built beside it. The heap is compacted and what it no longer needs handed back, as at the end of a
    /// load: left as it was, the room stayed taken until then, at the load's highest.
    /// </summary>
    public static void CollectMidLoad()
    {
        if (CollectsAroundLoads)
            GC.Collect(2, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }

    /// <summary>
    /// Collects, where loads collect, what pictures drawn in the background left behind: hundreds of them leave their
    /// samples scattered through the heap, which is not given back until it is compacted.
    /// </summary>
    public static void CollectAfterDrawing()
    {
        if (CollectsAroundLoads)
            GC.Collect(2, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }

    public AppOptions Options { get; }

    /// <summary>Where the window, or a test, reports what the player does.</summary>
    public InputFeed Feed { get; } = new();

    /// <summary>What there is to draw.</summary>
    public Stage Stage { get; } = new();

    /// <summary>What there is to hear.</summary>
    public Mixer Mixer { get; } = new();

    /// <summary>The window's size in pixels.</summary>
    public Vector2 ScreenSize { get; set; } = Canvas.LayoutSize;

    public bool QuitRequested { get; private set; }

    internal Dice RulesDice { get; }
    internal Dice CosmeticDice { get; }
    internal LogFile LogFile { get; }
    internal PreferenceFile Preferences { get; }
    internal Timeline Timeline { get; } = new();
    internal SceneGraph Graph { get; } = new();
    internal Scheduler Scheduler { get; } = new();
    internal TweenRunner Tweens { get; } = new();
    internal Simulation Simulation { get; } = new();

    public static void Quit() => Current.QuitRequested = true;

    /// <summary>Advances the game by one frame of 1/60 s.</summary>
    public void RunFrame()
    {
        Timeline.BeginFrame();
        Feed.BeginFrame();
        RunPhysics();
        Graph.RunFirstFrames();
        Graph.Frame.Run();
        Scheduler.Run();
        Tweens.Run();
        Graph.RunFirstFrames();
        Graph.AfterFrame.Run();
        Stage.Gui.Run(Graph.ImmediateGui);
        Graph.FinishFrame();
        Preferences.Flush();
        LogFile.Flush();
    }

    /// <summary>Tells every component that the app is closing, and writes what is still unwritten.</summary>
    public void Dispose()
    {
        if (current != this)
            return;

        Graph.Shutdown();
        Preferences.Flush();
        LogFile.Dispose();
        Simulation.Dispose();
        current = null;
    }

    /// <summary>Runs a callback so that an exception in it does not end the frame.</summary>
    internal void Guard<T>(object owner, T state, Action<T> callback)
    {
        try
        {
            callback(state);
        }
        catch (Exception exception)
        {
            var place = owner.ToString()!;
            Log.Error($"{place}: {exception}");
            Options.OnFault?.Invoke(place, exception);
        }
    }

    internal void Guard(object owner, Action callback) => Guard(owner, callback, static call => call());

    private void RunPhysics()
    {
        Simulation.BeginFrame();
        while (Timeline.BeginStep())
        {
            // Nothing takes a physics step before it has had its first frame.
            Graph.RunFirstFrames();
            Graph.PhysicsStep.Run();
            Simulation.Step();
        }

        Simulation.ShowBetweenSteps();
    }
}
