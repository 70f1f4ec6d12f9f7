using System.CommandLine;

namespace Quillorant.Playtest;

/// <summary>Loads a level again and again, and tells whether memory, drawing resources or event subscribers pile up.</summary>
internal static class Reloads
{
    private const int Settled = 10;

    public static Command Command()
    {
        var count = new Option<int>("--count") { Description = "How many loads", DefaultValueFactory = _ => 100 };
        var command = new Command("reloads", $"Reload a level, and compare what is held after {Settled} loads and after the last") { count };
        command.SetAction(line => Run(Math.Max(line.GetValue(count), Settled)));
        return command;
    }

    private static int Run(int count)
    {
        using var window = new GameWindow();
        using var game = TestGame.Riding();

        // Every frame is drawn, as in the window, so that the renderer lets go of what it no longer draws.
        TestGame.RunFrame = app =>
        {
            app.RunFrame();
            window.Renderer.Draw(app.Stage);
        };
        var settled = default(Held);
        for (var load = 1; load <= count; load++)
        {
            Scenes.Load(SceneNames.Ride);
            game.Reach(SceneNames.Ride).SkipIntro().Hold(Key.W).Run(1).Release(Key.W);
            if (load == Settled)
                settled = Held.Now(window);
        }

        var last = Held.Now(window);
        TestGame.RunFrame = app => app.RunFrame();
        Console.WriteLine($"managed_mb {settled.ManagedMb:F1} {last.ManagedMb:F1}");
        Console.WriteLine($"gpu_objects {settled.GpuObjects} {last.GpuObjects}");
        Console.WriteLine($"event_subscribers {settled.Subscribers} {last.Subscribers}");

        // The heap may breathe a little between two collections; a leak of one level a load would be megabytes.
        var grew = last.ManagedMb > settled.ManagedMb + 8 || last.GpuObjects > settled.GpuObjects
            || last.Subscribers > settled.Subscribers;
        Console.WriteLine(grew ? $"What is held grew between load {Settled} and load {count}." : "Nothing piles up.");
        return grew ? 1 : 0;
    }

    private readonly record struct Held(double ManagedMb, int GpuObjects, int Subscribers)
    {
        public static Held Now(GameWindow window)
        {
            GC.Collect();
            GC.WaitForPendingFinalizers();
            GC.Collect();
            var subscribers = StaticState.Fields
                .Where(field => field.FieldType.IsAssignableTo(typeof(Delegate)))
                .Sum(field => (field.GetValue(null) as Delegate)?.GetInvocationList().Length ?? 0);
            return new(GC.GetTotalMemory(forceFullCollection: true) / (1024.0 * 1024), window.Renderer.GpuObjects, subscribers);
        }
    }
}
