namespace Quillorant.Desktop;

/// <summary>Pictures of the interface drawn ahead on another thread, for a <see cref="Renderer"/> to take.</summary>
public sealed class PicturesAhead
{
    internal Dictionary<(Image, Vector2, bool), Pixels> Drawn { get; } = [];
}
