namespace Quillorant.Game;

/// <summary>Runs calls from any thread on the main one, in order. It stands still with game time.</summary>
public sealed class MainThread : Component
{
    private const float DrainPeriod = 0.01f;

    /// <summary>A queued call with the argument that it is given.</summary>
    private sealed record CallInfo(Action<object?> func, object? parameter);

    private static readonly List<CallInfo> calls = [];
    private static readonly List<Action> functions = [];
    private static readonly Lock callsLock = new();
    private static readonly Lock functionsLock = new();

    public static void Call(Action func)
    {
        lock (functionsLock)
            functions.Add(func);
    }

    /// <summary>Within one drain these come before the calls without an argument.</summary>
    public static void Call<T>(Action<T> Func, T Parameter)
    {
        lock (callsLock)
            calls.Add(new CallInfo(parameter => Func((T)parameter!), Parameter));
    }

    // The lists are kept as they are on the first frame, so what was queued before it still runs.
    protected override void OnFirstFrame() => Every(DrainPeriod, Drain, after: DrainPeriod);

    // An entry is taken off before it runs, so one that throws is logged once and the rest follow in the next drain.
    private static void Drain()
    {
        while (TakeFirst(calls, callsLock) is { } call)
            call.func(call.parameter);
        while (TakeFirst(functions, functionsLock) is { } function)
            function();
    }

    private static T? TakeFirst<T>(List<T> list, Lock guard)
        where T : class
    {
        lock (guard)
        {
            if (list.Count == 0)
                return null;
            var first = list[0];
            list.RemoveAt(0);
            return first;
        }
    }
}
