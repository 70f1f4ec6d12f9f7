using System.CommandLine;

namespace Quillorant.Playtest;

/// <summary>Lets a monkey loose on a fresh game for each of a run of seeds.</summary>
internal static class RandomPlay
{
    public static Command Command()
    {
        var seeds = new Option<int>("--seeds") { Description = "How many games to play", DefaultValueFactory = _ => 10 };
        var frames = new Option<int>("--frames") { Description = "The length of each", DefaultValueFactory = _ => 20_000 };
        var first = new Option<int>("--first") { Description = "The seed of the first", DefaultValueFactory = _ => 1 };
        var scene = new Option<string?>("--scene") { Description = "Go to this scene once started" };
        var command = new Command("monkey", "Play at random, and report each exception and dead end") { seeds, frames, first, scene };
        command.SetAction(line => Play(line.GetValue(first), line.GetValue(seeds), line.GetValue(frames), line.GetValue(scene)));
        return command;
    }

    private static int Play(int first, int seeds, int frames, string? scene)
    {
        var (faults, scenes) = (0, new SortedSet<string>(StringComparer.Ordinal));
        foreach (var seed in Enumerable.Range(first, seeds))
        {
            var monkey = new Monkey(seed);
            if (monkey.Play(frames, scene) is { } fault)
            {
                faults++;
                Console.WriteLine($"seed {seed}: {fault}\n  after: {string.Join(", ", monkey.Trail)}");
            }

            scenes.UnionWith(monkey.ScenesReached);
        }

        Console.WriteLine($"reached {string.Join(", ", scenes)}");
        Console.WriteLine($"{seeds} seeds, {faults} faults, {scenes.Count} scenes");
        return faults == 0 ? 0 : 1;
    }
}
