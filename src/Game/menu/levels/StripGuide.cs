namespace Quillorant.Game;

/// <summary>
/// Makes the level strip come to rest on a tile, and steps it by arrows, keys and the wheel. It runs after the slider.
/// As the drag handler above the tiles, it also keeps a drag from ending in a tap.
/// </summary>
public sealed class StripGuide : Component, IDragHandler, IWheelHandler
{
    /// <summary>A mouse does not report in every frame, so a flick is measured over a few.</summary>
    private const int FlickFrames = 8;

    public required LevelButtonsCreator_ZV builder;

    private readonly Queue<float> recentOffsets = [];
    private int? wanted;

    private SliderControllerNew Slider => builder.sliderScriptRef;

    /// <summary>The level on which the strip is going to rest.</summary>
    private int Heading => wanted ?? 1 - (int)MathF.Round(Slider.Destination / builder.spaceBetween);

    public void Step(int levels) => GoTo(Heading + levels);

    public void GoTo(int level) => wanted = Math.Max(1, Math.Min(level, builder.lvlButtons.Count));

    public void OnWheel(float notches) => Step(-Math.Sign(notches));

    public void OnDrag(Finger finger) { }

    public void OnDragEnd(Finger finger) { }

    protected override void OnFrame()
    {
        if (Slider.onpress)
        {
            recentOffsets.Enqueue(Slider.offset);
            if (recentOffsets.Count > FlickFrames)
                recentOffsets.Dequeue();
            if (Slider.offset != 0)
                wanted = null;
            return;
        }

        if (recentOffsets.Count > 0)
        {
            // On a slow screen most of a flick arrives together with the release, which the slider leaves out.
            Slider.offset = (recentOffsets.Sum() + Slider.PointerOffset) / FlickFrames;
            if (Slider.PointerOffset != 0)
                wanted = null;
            recentOffsets.Clear();
            GoTo(Heading);
        }

        if (wanted is { } level)
            Slider.Destination = (1 - level) * builder.spaceBetween;
    }

    protected override void OnDisabled()
    {
        wanted = null;
        recentOffsets.Clear();
    }
}
