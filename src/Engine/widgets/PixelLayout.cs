namespace Quillorant.Engine;

/// <summary>
/// Below its object, places count in layout pixels whatever the canvas's unit. A button that stands at a fraction
/// of the screen keeps its shape in any window this way.
/// </summary>
public sealed class PixelLayout : Component;
