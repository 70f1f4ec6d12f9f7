namespace Quillorant.Engine;

/// <summary>A switch that each click on its object flips.</summary>
/// <param name="mark">Shows while the switch is on.</param>
public sealed class Toggle(SceneObject mark) : Component, IClickHandler
{
    /// <summary>Raised with the new state, whoever changed it.</summary>
    public event Action<bool>? Changed;

    /// <summary>Otherwise a click does nothing.</summary>
    public bool Interactable { get; set; } = true;

    public bool IsOn
    {
        get => mark.Active;
        set
        {
            if (mark.Active == value)
                return;
            mark.Active = value;
            Changed?.Invoke(value);
        }
    }

    public void OnClick() => IsOn ^= Interactable;
}
