namespace Quillorant.Engine;

/// <summary>Assembles a fresh tree of objects, which stays asleep until it is spawned.</summary>
public delegate SceneObject Template();

/// <summary>The scenes of a game, and the templates and pictures that its scripts load by path.</summary>
public sealed class Catalog
{
    private readonly Dictionary<string, Action<Scene>> scenes = [];
    private readonly Dictionary<string, object> assets = [];

    public static Catalog Current => App.Current.Options.Catalog;

    public IReadOnlyCollection<string> SceneNames => scenes.Keys;

    public IReadOnlyDictionary<string, object> Assets => assets;

    /// <summary>The template, picture or other asset at a path; null when there is none of that kind.</summary>
    public static T? Load<T>(string path) where T : class => Current.assets.GetValueOrDefault(path) as T;

    public void AddScene(string name, Action<Scene> build) => scenes.Add(name, build);

    public void AddTemplate(string path, Template template) => assets.Add(path, template);

    public void AddAsset(string path, object asset) => assets.Add(path, asset);

    public bool HasScene(string name) => scenes.ContainsKey(name);

    /// <summary>Assembles a scene without waking anything in it.</summary>
    public Scene Assemble(string name)
    {
        var scene = new Scene();
        scenes[name](scene);
        return scene;
    }
}
