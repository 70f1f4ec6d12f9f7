namespace Quillorant.Engine;

/// <summary>A point of light without shadows. Only the few nearest to the view are drawn.</summary>
public sealed class Lamp : Component
{
    /// <summary>May be brighter than white.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>The distance at which its light has run out.</summary>
    public float Range { get; set; } = 10;

    protected override void OnEnabled() => App.Current.Stage.Lamps.Add(this);

    protected override void OnDisabled() => App.Current.Stage.Lamps.Remove(this);
}
