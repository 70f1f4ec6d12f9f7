namespace Quillorant.Engine;

/// <summary>
/// Lines up the active children of a strip from left to right, and slides it through the <see cref="ClipArea"/> of
/// its own object by a drag, the wheel or a <see cref="ScrollBar"/>.
/// </summary>
/// <param name="pitch">From one child to the next, in layout pixels.</param>
public sealed class ScrollView(SceneObject strip, float pitch) : Component, IDragHandler, IWheelHandler
{
    private const float GlideKept = 0.88f; // of the speed, each frame

    private float glide; // layout pixels a frame
    private bool isDragged;

    /// <summary>0 at the start of the strip, 1 at its end.</summary>
    public float Value { get; set => field = Maths.Clamp01(value); }

    /// <summary>How much of the strip is in view, 0 to 1.</summary>
    public float ShareShown => Width / (Width + Overhang);

    /// <summary>The number of active children of the strip.</summary>
    public int Count { get; private set; }

    /// <summary>Shows while the strip is empty.</summary>
    public SceneObject? EmptyNotice { get; init; }

    private float Width => Object.Need<ClipArea>().Size.X;

    private float Overhang => MathF.Max(0, Count * pitch - Width);

    public void OnDrag(Finger finger)
    {
        if (!Enabled)
            return;
        (isDragged, glide) = (true, -finger.Delta.X / Display.Scale);
        Slide(glide);
    }

    public void OnDragEnd(Finger finger) => isDragged = false;

    public void OnWheel(float notches)
    {
        if (Enabled)
            glide -= notches * pitch * (1 - GlideKept);
    }

    protected override void OnEnabled() => Arrange();

    protected override void OnAfterFrame()
    {
        if (!isDragged)
            Slide(glide);
        glide *= GlideKept;
        Arrange();
    }

    private void Slide(float pixels) => Value += Overhang > 0 ? pixels / Overhang : 0;

    private void Arrange()
    {
        Count = 0;
        for (var i = 0; i < strip.Children.Count; i++)
        {
            if (strip.Children[i] is { Active: true } item)
                item.LocalPosition = item.LocalPosition.With(x: (Count++ + 0.5f) * pitch);
        }

        strip.LocalPosition = strip.LocalPosition.With(x: -Width / 2 - Value * Overhang);
        EmptyNotice?.Active = Count == 0;
    }
}

/// <summary>
/// Shows and sets how far a view has scrolled, along the <see cref="Picture"/> of its own object. It is invisible
/// while there is nothing to scroll.
/// </summary>
public sealed class ScrollBar(ScrollView view, Picture thumb) : Component, IPressHandler, IDragHandler
{
    /// <inheritdoc cref="ScrollView.Value"/>
    public float Value
    {
        get => view.Value;
        set => view.Value = value;
    }

    private Picture Groove => Object.Need<Picture>();

    private float Travel => Groove.Size.X - thumb.Size.X;

    public void OnPress(Finger finger)
    {
        if (view.Enabled && MathF.Abs(finger.Position.X - thumb.ScreenRect.Centre.X) > thumb.ScreenRect.Width / 2)
            Value = 0.5f + (finger.Position.X - Groove.ScreenRect.Centre.X) / Display.Scale / Travel;
    }

    public void OnRelease(Finger finger) { }

    public void OnDrag(Finger finger)
    {
        if (view.Enabled)
            Value += finger.Delta.X / Display.Scale / Travel;
    }

    public void OnDragEnd(Finger finger) { }

    protected override void OnAfterFrame()
    {
        Groove.TakesPresses = view.ShareShown < 1;
        Object.Alpha = Groove.TakesPresses ? 1 : 0;
        thumb.Object.LocalPosition = new((Value - 0.5f) * Travel, 0, 0);
    }
}
