namespace Quillorant.Game;

/// <summary>Keeps its object alive across scene loads.</summary>
public sealed class DontDestroy : Component
{
    protected override void OnWake() => Object.KeepAcrossScenes();
}
