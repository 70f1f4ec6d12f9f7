namespace Quillorant.Engine;

/// <summary>Which keys are down in this frame and were in the last.</summary>
internal sealed class KeyStates
{
    private long now;
    private long before;

    public void BeginFrame() => before = now;

    public void Set(Key key, bool down) => now = down ? now | Bit(key) : now & ~Bit(key);

    public void ReleaseAll() => now = 0;

    public bool IsDown(Key key) => (now & Bit(key)) != 0;

    public bool WentDown(Key key) => (now & ~before & Bit(key)) != 0;

    internal static long Bit(Key key) => 1L << (int)key;
}
