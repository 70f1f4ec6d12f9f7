namespace Quillorant.Engine;

/// <summary>A switch that each click on its object flips.</summary>
/// <param name="mark">Shows while the switch is on.</param>
public sealed class Toggle(SceneObject mark) : Component, IClickHandler
{
    public bool IsOn
    {
        get => mark.Active;
        set => mark.Active = value;
    }

    public void OnClick() => IsOn = !IsOn;
}
