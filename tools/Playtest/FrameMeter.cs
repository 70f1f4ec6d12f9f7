using System.Diagnostics;

namespace Quillorant.Playtest;

/// <summary>
/// Times the frames of the test games that run while it lives, and shows one of them now and then as the window does,
/// smooth edges given up only as a slow machine has the window give them up.
/// </summary>
internal sealed class FrameMeter : IDisposable
{
    private const int FramesPerPicture = 12;

    private readonly GameWindow window;
    private readonly List<double> frames = new(capacity: 8192);
    private readonly List<double> pictures = [];
    private long bytes;
    private bool hasBegun;

    public FrameMeter(GameWindow window)
    {
        this.window = window;
        TestGame.RunFrame = Measure;
    }

    /// <summary>The frame in which the gameplay scene was loaded.</summary>
    public double LoadMs { get; private set; }

    public double SimMs => frames.Average();

    public double SimP99Ms => frames.Order().ElementAt(frames.Count * 99 / 100);

    public long BytesPerFrame => bytes / frames.Count;

    public double DrawMs => pictures.Average();

    /// <summary>Counts the frames from here on.</summary>
    public void Begin()
    {
        Draw(App.Current);
        hasBegun = true;
    }

    public override string ToString() =>
        $"load {LoadMs:F0} ms, frame {SimMs:F3} ms, p99 {SimP99Ms:F2} ms, {BytesPerFrame} bytes, picture {DrawMs:F1} ms";

    public void Dispose() => TestGame.RunFrame = app => app.RunFrame();

    private void Measure(App app)
    {
        var (scene, allocated, start) = (Scenes.Current, GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
        app.RunFrame();
        var milliseconds = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        if (scene != SceneNames.Ride && Scenes.Current == SceneNames.Ride)
            LoadMs = milliseconds;
        if (!hasBegun)
            return;

        bytes += GC.GetAllocatedBytesForCurrentThread() - allocated;
        frames.Add(milliseconds);
        if (frames.Count % FramesPerPicture == 0)
            pictures.Add(Draw(app));
    }

    private double Draw(App app)
    {
        var start = Stopwatch.GetTimestamp();
        window.Show(app);
        window.Renderer.Finish();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}
