using System.CommandLine;

namespace Quillorant.Playtest;

/// <summary>
/// Lets a monkey loose on a fresh game for each of a run of seeds. Without a scene the seeds start in each scene of
/// the game in turn, so that a run of as many seeds as there are scenes starts once in every one.
/// </summary>
internal static class RandomPlay
{
    public static Command Command()
    {
        var seeds = new Option<int>("--seeds") { Description = "How many games to play", DefaultValueFactory = _ => 10 };
        var frames = new Option<int>("--frames") { Description = "The length of each", DefaultValueFactory = _ => 20_000 };
        var first = new Option<int>("--first") { Description = "The seed of the first", DefaultValueFactory = _ => 1 };
        var scene = new Option<string?>("--scene") { Description = "Start every game in this scene" };
        var command = new Command("monkey", "Play at random, and report each exception and dead end") { seeds, frames, first, scene };
        command.SetAction(line => Play(line.GetValue(first), line.GetValue(seeds), line.GetValue(frames), line.GetValue(scene)));
        return command;
    }

    private static int Play(int first, int seeds, int frames, string? scene)
    {
        var all = GameContent.CreateCatalog().SceneNames.ToList();
        var (faults, scenes, pages) = (0, new SortedSet<string>(StringComparer.Ordinal), new SortedSet<string>(StringComparer.Ordinal));
        foreach (var seed in Enumerable.Range(first, seeds))
        {
            var start = scene ?? all[(seed - 1) % all.Count];
            var monkey = new Monkey(seed);
            if (monkey.Play(frames, start) is { } fault)
            {
                faults++;
                Console.WriteLine($"seed {seed}, from {start}: {fault}\n  after: {string.Join(", ", monkey.Trail)}");
            }

            scenes.UnionWith(monkey.ScenesReached);
            pages.UnionWith(monkey.PagesReached);
        }

        var missed = all.Except(scenes).ToList();
        foreach (var inScene in pages.GroupBy(page => page[..page.IndexOf(':')]))
            Console.WriteLine($"pages of {inScene.Key}: {string.Join(", ", inScene.Select(page => page[(inScene.Key.Length + 2)..]))}");
        Console.WriteLine($"scenes: {string.Join(", ", scenes)}");
        if (missed.Count > 0)
            Console.WriteLine($"not reached: {string.Join(", ", missed)}");
        Console.WriteLine($"{seeds} seeds of {frames} frames, {faults} faults, {scenes.Count} of {all.Count} scenes, {pages.Count} pages");

        // Once every scene has had its start, one that was never reached is a fault of its own.
        var missedAny = scene is null && seeds >= all.Count && missed.Count > 0;
        return faults == 0 && !missedAny ? 0 : 1;
    }
}
