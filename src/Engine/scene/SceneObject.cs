namespace Quillorant.Engine;

/// <summary>
/// A named place in the scene tree that carries components. A new object is asleep: nothing in it runs until its
/// scene is loaded, it is spawned, or it is put under an object that is already in the scene.
/// </summary>
public sealed partial class SceneObject(string name)
{
    private readonly List<SceneObject> children = [];
    private readonly List<Component> components = [];

    public string Name { get; set; } = name;
    public string Tag { get; set; } = "";

    /// <summary>0 to 31. Cameras, rays and collisions can leave layers out.</summary>
    public int Layer { get; set; }

    /// <summary>The opacity of all that this object and those below it draw.</summary>
    public float Alpha { get; set; } = 1;

    public SceneObject? Parent { get; private set; }
    public IReadOnlyList<SceneObject> Children => children;
    public IReadOnlyList<Component> Components => components;

    /// <summary>This object's own switch. It only takes part in the game while its ancestors are active too.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            RefreshActivity();
        }
    } = true;

    /// <summary>In the scene and active, with all of its ancestors.</summary>
    public bool ActiveInScene { get; private set; }

    public bool IsDestroyed { get; private set; }

    public SceneObject Root => Parent?.Root ?? this;

    /// <summary>The names from the root down to this object.</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>The opacity with that of the ancestors.</summary>
    public float TotalAlpha => Alpha * (Parent?.TotalAlpha ?? 1);

    internal bool IsSceneRoot { get; private set; }
    internal bool SurvivesLoads { get; set; }
    internal int Depth => Parent is null ? 0 : Parent.Depth + 1;

    /// <summary>Makes an empty object below this one, at a local position.</summary>
    public SceneObject Child(string name, Vector3 at = default, bool active = true) =>
        Attach(new SceneObject(name) { LocalPosition = at, Layer = Layer, Active = active });

    /// <summary>Puts an object below this one, keeping its local pose, and returns it.</summary>
    public SceneObject Attach(SceneObject child)
    {
        child.SetParent(this, keepWorldPose: false);
        return child;
    }

    /// <summary>Moves this object under another, or with null to the top of the scene.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPose = true)
    {
        if (IsDestroyed || parent == Parent)
            return;
        if (parent is not null && parent.IsWithin(this))
            throw new InvalidOperationException($"{Path} cannot be put below itself.");

        var (position, rotation, scale) = (Position, Rotation, Scale);
        var wasInScene = Root.IsSceneRoot;
        Detach();
        Parent = parent;
        parent?.children.Add(this);
        MarkMoved();
        if (keepWorldPose)
        {
            SetPose(position, rotation);
            if (parent?.Scale is not { } parentScale)
                LocalScale = scale;
            else if (parentScale.X * parentScale.Y * parentScale.Z != 0)
                LocalScale = scale / parentScale;
        }

        if (parent is null && wasInScene)
            JoinAsRoot();
        RefreshActivity();
    }

    /// <summary>Makes this the last of its siblings, which a canvas draws on top of them.</summary>
    public void BringToFront()
    {
        if (Parent?.children.Remove(this) == true)
            Parent.children.Add(this);
    }

    /// <summary>Whether this is <paramref name="ancestor"/> or lies below it.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>Adds a component and returns it. On an object that is active in the scene it wakes at once.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.Object = this;
        components.Add(component);
        component.Refresh();
        return component;
    }

    /// <summary>Adds components and returns this object.</summary>
    public SceneObject With(params ReadOnlySpan<Component> added)
    {
        foreach (var component in added)
            Add(component);
        return this;
    }

    /// <summary>Removes this object and all below it at the end of the frame, or of a delay of game time.</summary>
    public void Destroy(float delay = 0)
    {
        if (delay > 0)
            App.Current.Scheduler.DestroyLater(this, delay);
        else
            App.Current.Graph.Doom(this);
    }

    /// <summary>Lets the tree that this object is in outlive scene loads.</summary>
    public void KeepAcrossScenes() => Root.SurvivesLoads = true;

    public override string ToString() => Path;

    internal void JoinAsRoot()
    {
        IsSceneRoot = true;
        App.Current.Graph.Roots.Add(this);
    }

    internal void RefreshActivity()
    {
        if (MarkActivity())
            RefreshComponents();
    }

    /// <summary>Updates the flags of the whole tree first, so that a waking component finds all the others.</summary>
    internal bool MarkActivity()
    {
        var active = Active && !IsDestroyed && (Parent?.ActiveInScene ?? IsSceneRoot);
        if (active == ActiveInScene)
            return false;

        ActiveInScene = active;
        foreach (var child in children)
            child.MarkActivity();
        return true;
    }

    internal void RefreshComponents()
    {
        for (var i = 0; i < components.Count; i++)
            components[i].Refresh();

        // A copy, since a waking component may move objects about.
        foreach (var child in children.ToArray())
        {
            if (child.Active)
                child.RefreshComponents();
        }
    }

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;

        Active = false;
        foreach (var part in Tree().ToArray())
        {
            foreach (var component in part.components.ToArray())
                component.DestroyNow();
            part.IsDestroyed = true;
        }

        Detach();
        Parent = null;
    }

    internal void Remove(Component component) => components.Remove(component);

    private void Detach()
    {
        Parent?.children.Remove(this);
        if (IsSceneRoot)
            App.Current.Graph.Roots.Remove(this);
        IsSceneRoot = false;
    }
}
