namespace Quillorant.Engine;

/// <summary>A behaviour on a <see cref="SceneObject"/>, which the engine calls at fixed moments.</summary>
public abstract partial class Component
{
    private bool hasWoken;

    public SceneObject Object { get; internal set; } = null!;

    /// <summary>The component's own switch. A disabled one gets no frames, but still wakes and hears of contacts.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (Object is not null)
                Refresh();
        }
    } = true;

    /// <summary>Enabled, on an object that is active in the scene.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Lower numbers take their frames and steps first; equals go in the order they were enabled.</summary>
    public int Order { get; init; }

    /// <summary>The repeating callbacks found to be empty, which are then no longer called.</summary>
    internal Callbacks Unused { get; private set; }

    /// <summary>The callback lists that hold this component.</summary>
    internal Callbacks Listed { get; set; }

    internal bool HadFirstFrame { get; private set; }

    /// <summary>Removes this component from its object at the end of the frame.</summary>
    public void Destroy() => App.Current.Graph.Doom(this);

    public override string ToString() => $"{GetType().Name} on {Object?.Path}";

    /// <summary>Once, when the object is first active in the scene.</summary>
    protected virtual void OnWake() { }

    /// <summary>Each time the component starts running.</summary>
    protected virtual void OnEnabled() { }

    /// <summary>Once, before the first frame or step, and after the whole scene has woken.</summary>
    protected virtual void OnFirstFrame() { }

    protected virtual void OnPhysicsStep() => Unused |= Callbacks.PhysicsStep;

    protected virtual void OnFrame() => Unused |= Callbacks.Frame;

    /// <summary>After all of a frame's steps, routines, delayed calls and tweens.</summary>
    protected virtual void OnAfterFrame() => Unused |= Callbacks.AfterFrame;

    /// <summary>Once a frame, to draw and ask through <see cref="Gui"/>.</summary>
    protected virtual void OnImmediateGui() => Unused |= Callbacks.ImmediateGui;

    /// <summary>Each time the component stops running.</summary>
    protected virtual void OnDisabled() { }

    protected virtual void OnDestroyed() { }

    /// <summary>The app went to the background (true) or came back (false).</summary>
    protected internal virtual void OnBackground(bool away) { }

    /// <summary>The app is about to close.</summary>
    protected internal virtual void OnQuit() { }

    /// <summary>The object's world pose has changed.</summary>
    internal virtual void NoticeMove() { }

    internal static void Call(Component component, Callbacks callback) =>
        App.Current.Guard(component, (component, callback), static call =>
        {
            switch (call.callback)
            {
                case Callbacks.PhysicsStep: call.component.OnPhysicsStep(); break;
                case Callbacks.Frame: call.component.OnFrame(); break;
                case Callbacks.AfterFrame: call.component.OnAfterFrame(); break;
                case Callbacks.ImmediateGui:
                    App.Current.Stage.Gui.Begin();
                    call.component.OnImmediateGui();
                    break;
            }
        });

    internal void RunFirstFrame()
    {
        if (HadFirstFrame || !IsRunning)
            return;
        HadFirstFrame = true;
        App.Current.Guard(this, this, static self => self.OnFirstFrame());
    }

    /// <summary>Wakes, starts or stops the component to match its switches.</summary>
    internal void Refresh()
    {
        if (Object.ActiveInScene && !hasWoken && !IsDestroyed)
        {
            hasWoken = true;
            App.Current.Guard(this, this, static self => self.OnWake());
        }

        if (!Object.ActiveInScene)
            StopRoutines();

        var shouldRun = Enabled && Object.ActiveInScene && !IsDestroyed;
        if (shouldRun == IsRunning)
            return;

        IsRunning = shouldRun;
        if (shouldRun)
        {
            App.Current.Graph.Enlist(this);
            App.Current.Guard(this, this, static self => self.OnEnabled());
        }
        else
        {
            App.Current.Guard(this, this, static self => self.OnDisabled());
        }
    }

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;

        Enabled = false;
        if (hasWoken)
            App.Current.Guard(this, this, static self => self.OnDestroyed());
        StopRoutines();
        IsDestroyed = true;
        Object.Remove(this);
    }
}
