namespace Quillorant.Game;

public enum MethodType
{
    PARAMETERIZED,
    NONPARAMETERIZED,
    GAMEOBJECTPARAM,
}

/// <summary>One entry of the back-key stack.</summary>
public sealed class CallMethod
{
    public string parameter = "";
    public MethodType MethodType = MethodType.NONPARAMETERIZED;
    public Action? fun;
    public Action<string>? function;
    public Action<SceneObject>? functionSceneObject;

    public void Run()
    {
        switch (MethodType)
        {
            case MethodType.PARAMETERIZED:
                function?.Invoke(parameter);
                break;
            case MethodType.NONPARAMETERIZED:
                fun?.Invoke();
                break;
            case MethodType.GAMEOBJECTPARAM:
                functionSceneObject?.Invoke(Scenes.Spawn(new SceneObject(DravnikLibHandler_Dravnik.BACKBUTONCODE)));
                break;
        }
    }
}

/// <summary>A scene's back-key stack. The key runs the last entry, which stays until its page removes it.</summary>
public sealed class StackManager : Component
{
    public readonly List<CallMethod> pages = [];

    /// <summary>Puts an entry on top, once. A scene that has no stack yet gets one.</summary>
    public static void Push(CallMethod entry)
    {
        if (DravnikLibHandler_Dravnik.Instance is not { } bridge)
            return;

        var stack = bridge.StackManager ?? Scenes.Spawn(new SceneObject(nameof(StackManager))).Add(new StackManager());
        stack.pages.Remove(entry);
        stack.pages.Add(entry);
    }

    /// <summary>Takes a page's own entry off, wherever it lies.</summary>
    public static void Remove(CallMethod entry) =>
        DravnikLibHandler_Dravnik.Instance?.StackManager?.pages.Remove(entry);

    protected override void OnWake() => DravnikLibHandler_Dravnik.Instance?.StackManager = this;
}

/// <summary>Gives the back key to a page for as long as its object is active.</summary>
public sealed class BackKeyPage(Action back) : Component
{
    private readonly CallMethod entry = new() { fun = back };

    protected override void OnEnabled() => StackManager.Push(entry);

    protected override void OnDisabled() => StackManager.Remove(entry);
}
