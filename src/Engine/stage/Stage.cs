namespace Quillorant.Engine;

/// <summary>All that is running and can be seen, for a renderer to draw.</summary>
public sealed class Stage
{
    private readonly List<Camera> cameras = [];

    public Sky Sky { get; internal set; } = new();

    /// <summary>Whether the haze is drawn much closer than the sky has it.</summary>
    public bool Fog { get; internal set; }

    public List<MeshView> Meshes { get; } = [];
    public List<Emitter> Emitters { get; } = [];
    public List<Lamp> Lamps { get; } = [];

    /// <summary>Takes the pictures for <see cref="Scenery.Capture"/>. A renderer sets it.</summary>
    public Func<Pixels>? Photographer { get; set; }

    /// <summary>The cameras and canvases in drawing order.</summary>
    public IReadOnlyList<Camera> Cameras => cameras;

    internal GuiPass Gui { get; } = new();

    /// <summary>The topmost widget that takes a press at a point of the screen.</summary>
    public Widget? WidgetAt(Vector2 point)
    {
        for (var i = cameras.Count - 1; i >= 0; i--)
        {
            if (cameras[i] is Canvas canvas && canvas.WidgetAt(point) is { } widget)
                return widget;
        }

        return null;
    }

    /// <summary>The button under the mouse.</summary>
    public Button? FindHovered() =>
        App.Current.Feed is { PointerHovers: true } feed ? WidgetAt(feed.Pointer)?.Object.GetAbove<Button>() : null;

    /// <summary>Adds what the immediate-mode pass drew in this frame, unless a page of the system covers it.</summary>
    public void PaintGui(Painter painter)
    {
        if (!Input.Withheld)
            Gui.Paint(painter);
    }

    internal void Add(Camera camera) => cameras.Insert(cameras.FindLastIndex(other => other.Depth <= camera.Depth) + 1, camera);

    internal void Remove(Camera camera) => cameras.Remove(camera);
}

/// <summary>The look of the current scene as a whole. Each load sets it anew.</summary>
public static class Scenery
{
    public static Sky Sky
    {
        get => App.Current.Stage.Sky;
        set => App.Current.Stage.Sky = value;
    }

    /// <inheritdoc cref="Stage.Fog"/>
    public static bool Fog
    {
        get => App.Current.Stage.Fog;
        set => App.Current.Stage.Fog = value;
    }

    /// <summary>A picture of the screen as it stands. Without a window it shows only the colour of the sky.</summary>
    public static Pixels Capture() => App.Current.Stage.Photographer?.Invoke() ?? Pixels.Filled(16, 9, Sky.Horizon);
}
