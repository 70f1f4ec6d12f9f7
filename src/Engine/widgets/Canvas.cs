namespace Quillorant.Engine;

/// <summary>
/// Draws the widgets below its object in tree order, flat on the screen. By default a unit is a layout pixel and the
/// object stands at the centre. As a camera, its rays find the 3D colliders that lie on it.
/// </summary>
public sealed class Canvas : Camera
{
    /// <summary>How far in front of and behind the canvas its rays reach.</summary>
    private const float Thickness = 20;

    /// <summary>The part of the layout that shows in any window. A wider or taller one shows more.</summary>
    public static Vector2 LayoutSize => new(1280, 720);

    /// <summary>The whole window, in layout pixels.</summary>
    public static Vector2 VisibleSize => Display.Size / Display.Scale;

    /// <summary>Where the canvas's object is on the screen, in fractions from the bottom left.</summary>
    public Vector2 Origin { get; init; } = new(0.5f);

    /// <summary>Layout pixels per unit of position. Widgets are sized in layout pixels all the same.</summary>
    public Vector2 PixelsPerUnit { get; init; } = Vector2.One;

    /// <summary>Makes a unit the width and height of the window, whatever its shape.</summary>
    public bool InScreenFractions { get; init; }

    private Vector2 Unit => InScreenFractions ? Display.Size : PixelsPerUnit * Display.Scale;

    public override Vector2 ToScreen(Vector3 point) => Origin * Display.Size + (point - Object.Position).XY() * Unit;

    /// <summary>Where an object of this canvas is on the screen.</summary>
    public Vector2 PointOf(SceneObject placed) => InScreenFractions && placed.Parent?.GetAbove<PixelLayout>()?.Object is { } pin
        ? PointOf(pin) + (placed.Position - pin.Position).XY() * Display.Scale
        : ToScreen(placed.Position);

    public override Vector3 ToWorld(Vector2 screenPoint, float distance = 0) =>
        Object.Position + ((screenPoint - Origin * Display.Size) / Unit).WithZ();

    public override Ray RayThrough(Vector2 screenPoint) =>
        new(ToWorld(screenPoint) - Vector3.UnitZ * Thickness, Vector3.UnitZ, 2 * Thickness);

    public void Paint(Painter painter, Button? hovered) => Paint(Object, painter, hovered, Brush.Plain);

    /// <summary>From layout pixels around an object to the screen.</summary>
    internal Matrix3x2 Placement(SceneObject placed)
    {
        ref readonly var world = ref placed.WorldMatrix;
        var (at, scale) = (PointOf(placed), Display.Scale);
        return new(world.M11 * scale, world.M12 * scale, world.M21 * scale, world.M22 * scale, at.X, at.Y);
    }

    internal Widget? WidgetAt(Vector2 point) => WidgetAt(Object, point);

    private Widget? WidgetAt(SceneObject place, Vector2 point)
    {
        if (!place.Active || place.Get<IPressFilter>()?.Accepts(point) == false)
            return null;

        for (var i = place.Children.Count - 1; i >= 0; i--)
        {
            if (WidgetAt(place.Children[i], point) is { } above)
                return above;
        }

        for (var i = place.Components.Count - 1; i >= 0; i--)
        {
            if (place.Components[i] is Widget { IsRunning: true, TakesPresses: true } widget && widget.Covers(point, this))
                return widget;
        }

        return null;
    }

    private void Paint(SceneObject place, Painter painter, Button? hovered, Brush brush)
    {
        if (!place.Active || place.Alpha <= 0)
            return;

        brush = brush with { Tint = brush.Tint.WithAlpha(brush.Tint.A * place.Alpha) };
        if (place.Get<Button>() is { } button)
            brush = button.Emphasise(brush, PointOf(place), button == hovered);

        for (var i = 0; i < place.Components.Count; i++)
        {
            if (place.Components[i] is not Widget { IsRunning: true } widget)
                continue;
            widget.Paint(painter, brush with { Transform = Placement(place) * brush.Transform });
            if (widget is ClipArea)
                brush = brush with { Clip = brush.Clip.Intersect(widget.ScreenRect) };
        }

        for (var i = 0; i < place.Children.Count; i++)
            Paint(place.Children[i], painter, hovered, brush);
    }
}
