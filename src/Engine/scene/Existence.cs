namespace Quillorant.Engine;

/// <summary>
/// Lets a destroyed object read as absent. A static reference is written
/// <c>public static T? Instance { get => field.OrAbsent(); set; }</c>, so that no reader can forget.
/// </summary>
public static class Existence
{
    public static SceneObject? OrAbsent(this SceneObject? sceneObject) =>
        sceneObject is { IsDestroyed: false } ? sceneObject : null;

    public static T? OrAbsent<T>(this T? component) where T : Component =>
        component is { IsDestroyed: false } ? component : null;
}
