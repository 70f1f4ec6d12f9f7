/*
 * Holds the root objects and the queues that decide when components start, are destroyed and give
 * way to another scene. A component that starts running comes in through Enlist, which feeds the
 * first-frame queue and the four callback lists. Doom and Request only record a wish; FinishFrame
 * carries it out, destroying first and loading last, so the frame's callbacks do not lose objects
 * midway.
 */
namespace Quillorant.Engine;

/// <summary>The objects in play, their callback lists, and the changes that wait for the end of the frame.</summary>
internal sealed class SceneGraph
{
    private readonly Queue<Component> awaitingFirstFrame = [];
    private readonly Queue<Component> doomedComponents = [];
    private readonly Queue<SceneObject> doomedObjects = [];
    private SceneLoad? load;

    public event Action<string>? Loaded;
    public event Action<string>? Unloaded;

    public string SceneName { get; private set; } = "";

    /// <inheritdoc cref="Scenes.IsSettled"/>
    public bool IsSettled { get; private set; } = true;
    public List<SceneObject> Roots { get; } = [];
    public CallbackList PhysicsStep { get; } = new(Callbacks.PhysicsStep);
    public CallbackList Frame { get; } = new(Callbacks.Frame);
    public CallbackList AfterFrame { get; } = new(Callbacks.AfterFrame);
    public CallbackList ImmediateGui { get; } = new(Callbacks.ImmediateGui);

    public void Enlist(Component component)
    {
        // A component switched off and on before its first frame is queued twice; RunFirstFrame
        // ignores the repeat.
        if (!component.HadFirstFrame)
            awaitingFirstFrame.Enqueue(component);
        PhysicsStep.Add(component);
        Frame.Add(component);
        AfterFrame.Add(component);
        ImmediateGui.Add(component);
    }

    public void RunFirstFrames()
    {
        // Components enlisted by a first frame join this same loop.
        while (awaitingFirstFrame.TryDequeue(out var component))
            component.RunFirstFrame();
    }

    public void Doom(Component component) => doomedComponents.Enqueue(component);

    public void Doom(SceneObject doomed) => doomedObjects.Enqueue(doomed);

    public SceneLoad Request(string? name, int frames)
    {
        var request = new SceneLoad(name ?? "", frames);
        // A later valid request replaces a pending one, which then no longer advances. An unknown
        // name leaves the pending one in place.
        if (Catalog.Current.HasScene(request.Name))
            load = request;
        else
            Log.Error($"There is no scene named \"{name}\".");
        return request;
    }

    public void FinishFrame()
    {
        // Set before any load, so that IsSettled stays false from a Replace until the next
        // FinishFrame.
        IsSettled = true;
        while (doomedComponents.TryDequeue(out var component))
            component.DestroyNow();
        while (doomedObjects.TryDequeue(out var doomed))
            doomed.DestroyNow();

        load?.Advance();
        if (load is { IsDone: true, Name: var name })
        {
            // Cleared before Replace runs, so that a request made by a Loaded handler is kept.
            load = null;
            App.Current.Guard($"Loading {name}", name, Replace);
        }
    }

    /// <summary>Calls every running component.</summary>
    public void Broadcast(Action<Component> message)
    {
        // The array is a snapshot: handlers may change the scene, and a component stopped midway
        // still gets the message.
        foreach (var component in Scenes.All<Component>().Where(component => component.IsRunning).ToArray())
            App.Current.Guard(component, component, message);
    }

    public void Shutdown()
    {
        Broadcast(component => component.OnQuit());
        foreach (var root in Roots.ToArray())
            root.DestroyNow();
    }

    private void Replace(string name)
    {
        var app = App.Current;
        foreach (var root in Roots.FindAll(root => !root.SurvivesLoads))
            root.DestroyNow();
        // SceneName still holds the old name here, and is empty only before the first load.
        if (SceneName != "")
            Unloaded?.Invoke(SceneName);

        // The scene that is gone goes before the next is built, so that the two are never in memory together. Before
        // the first there is nothing to collect, and the window may not even be open yet.
        var isFirst = SceneName == "";
        if (App.CollectsAroundLoads && !isFirst)
        {
            GC.Collect(2, GCCollectionMode.Aggressive, blocking: true, compacting: true);
            App.ReportSceneCollected();
        }

        SceneName = name;
        IsSettled = false;
        app.Timeline.BeginScene();
        app.Simulation.BeginScene();
        var scene = Catalog.Current.Assemble(name);
        Scenery.Sky = scene.Sky;
        Scenery.Fog = false;

        var roots = scene.Roots.ToArray();
        foreach (var root in roots)
        {
            root.JoinAsRoot();
            root.MarkActivity();
        }

        // A separate pass, because refreshing wakes components, and OnWake may look for objects
        // under any of the new roots.
        foreach (var root in roots)
            root.RefreshComponents();
        Loaded?.Invoke(name);
        if (App.CollectsAroundLoads && !isFirst)
            GC.Collect(2, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }
}
