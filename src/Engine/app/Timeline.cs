namespace Quillorant.Engine;

/// <summary>Counts frames, and fits the physics steps into them.</summary>
internal sealed class Timeline
{
    /// <summary>Forgives rounding, so that a wait of half a second takes 30 frames and not 31.</summary>
    public const double Slack = 1e-5;

    private const double Step = 0.02;

    private double steppedUntil;

    public float Scale { get; set; } = 1;
    public bool Suspended { get; set; }
    public long FrameCount { get; private set; }
    public double Now { get; private set; }
    public double Delta { get; private set; }
    public double SceneLoadedAt { get; private set; }
    public bool InStep { get; private set; }

    public double RealNow => FrameCount / 60.0;

    /// <summary>How far into this frame the current step ends, 0 to 1.</summary>
    public float StepInFrame => Maths.Clamp01((float)(1 - (Now - steppedUntil) / Delta));

    /// <summary>How far the frame has gone past the last step, as a fraction of a step.</summary>
    public float PastLastStep => Maths.Clamp01((float)((Now - steppedUntil) / Step));

    public void BeginFrame()
    {
        FrameCount++;
        Delta = Suspended ? 0 : Scale / 60.0;
        Now += Delta;
    }

    public bool BeginStep()
    {
        InStep = steppedUntil + Step <= Now + Slack;
        if (InStep)
            steppedUntil += Step;
        return InStep;
    }

    /// <summary>Steps count from the load, so that a level plays alike whenever it is started.</summary>
    public void BeginScene() => SceneLoadedAt = steppedUntil = Now;
}
