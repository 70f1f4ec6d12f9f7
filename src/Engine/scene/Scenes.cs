namespace Quillorant.Engine;

/// <summary>Loads scenes, and finds and spawns objects in the current one.</summary>
public static class Scenes
{
    /// <summary>Raised with a scene's name once it has woken.</summary>
    public static event Action<string> Loaded
    {
        add => Graph.Loaded += value;
        remove => Graph.Loaded -= value;
    }

    /// <summary>Raised with a scene's name once its objects are gone.</summary>
    public static event Action<string> Unloaded
    {
        add => Graph.Unloaded += value;
        remove => Graph.Unloaded -= value;
    }

    /// <summary>The name of the loaded scene.</summary>
    public static string Current => Graph.SceneName;

    /// <summary>
    /// Whether the current scene has had a frame since it was built. Until then its cameras and screens stand as
    /// assembled, not as their scripts place them, so a window goes on showing the picture from before.
    /// </summary>
    public static bool IsSettled => Graph.IsSettled;

    public static IReadOnlyList<SceneObject> Roots => Graph.Roots;

    /// <summary>Whether a scene of this name can be loaded.</summary>
    public static bool Exists(string? name) => name is not null && Catalog.Current.HasScene(name);

    /// <summary>Replaces the scene at the end of this frame. An unknown name is logged and changes nothing.</summary>
    public static void Load(string? name) => Graph.Request(name, frames: 1);

    /// <summary>Replaces the scene a few frames from now, so that a progress display can be seen to run.</summary>
    public static SceneLoad LoadGradually(string? name) => Graph.Request(name, frames: 18);

    /// <summary>Assembles a template and wakes it, at its own pose unless a world pose is given.</summary>
    public static SceneObject Spawn(
        Template template, Vector3? at = null, Quaternion? rotation = null, SceneObject? parent = null)
    {
        var spawned = template();
        if (at is { } position)
            spawned.LocalPosition = parent?.ToLocal(position) ?? position;
        if (rotation is { } turn)
            spawned.LocalRotation = Quaternion.Conjugate(parent?.Rotation ?? Quaternion.Identity) * turn;
        return parent?.Attach(spawned) ?? Spawn(spawned);
    }

    /// <summary>Puts a newly assembled object at the top of the scene and wakes it.</summary>
    public static SceneObject Spawn(SceneObject assembled)
    {
        assembled.JoinAsRoot();
        assembled.RefreshActivity();
        return assembled;
    }

    /// <summary>The first active object of that name, or null.</summary>
    public static SceneObject? Find(string name) => FindActive(name, static (item, name) => item.Name == name);

    /// <summary>The first active object with that tag, or null.</summary>
    public static SceneObject? FindTagged(string tag) => FindActive(tag, static (item, tag) => item.Tag == tag);

    /// <summary>Every active object, in tree order.</summary>
    public static IEnumerable<SceneObject> ActiveObjects() =>
        Roots.SelectMany(root => root.Tree()).Where(item => item.ActiveInScene);

    /// <summary>Every component of a type on an active object, in tree order.</summary>
    public static IEnumerable<T> All<T>() where T : class => ActiveObjects().SelectMany(item => item.Components.OfType<T>());

    private static SceneGraph Graph => App.Current.Graph;

    private static SceneObject? FindActive(string wanted, Func<SceneObject, string, bool> matches)
    {
        foreach (var root in Graph.Roots)
        {
            if (root.FindActive(wanted, matches) is { } found)
                return found;
        }

        return null;
    }
}

/// <summary>A scene load under way.</summary>
public sealed class SceneLoad
{
    /// <summary>The progress at which a scene is ready and only waits to be shown.</summary>
    public const float Ready = 0.9f;

    private readonly int frames;
    private int framesGone;

    internal SceneLoad(string name, int frames) => (Name, this.frames) = (name, frames);

    public string Name { get; }

    public bool IsDone => framesGone >= frames;

    /// <summary>Rises to <see cref="Ready"/>, and is 1 once the scene shows.</summary>
    public float Progress => IsDone ? 1 : Ready * Maths.Fraction(0, frames - 3, framesGone);

    internal void Advance() => framesGone++;
}
