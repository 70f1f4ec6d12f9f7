using System.Collections.Concurrent;

namespace Quillorant.Game;

/// <summary>Runs calls from any thread on the main one, in order. It stands still with game time.</summary>
public sealed class MainThread : Component
{
    private const float DrainPeriod = 0.01f;

    private static readonly ConcurrentQueue<Action> calls = [];
    private static readonly ConcurrentQueue<Action> functions = [];

    public static void Call(Action func) => functions.Enqueue(func);

    /// <summary>Within one drain these come before the calls without an argument.</summary>
    public static void Call<T>(Action<T> Func, T Parameter) => calls.Enqueue(() => Func(Parameter));

    protected override void OnFirstFrame() => Every(DrainPeriod, Drain, after: DrainPeriod);

    // An entry is taken off before it runs, so one that throws is logged once and the rest follow in the next drain.
    private static void Drain()
    {
        while (calls.TryDequeue(out var call))
            call();
        while (functions.TryDequeue(out var function))
            function();
    }
}
