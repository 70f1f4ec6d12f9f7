/*
 * Checks the command line, turns it into launch settings and runs the game until its window
 * closes. Main parses the arguments and lets the library call Play; what either finds wrong
 * travels as a StartException back to Main, which prints it and returns 1. Play checks the scene
 * and the server first, then claims the data folder, and only then has the app built. The lazy
 * catalog serves both the check of the scene's name and the building of the app.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;

namespace Quillorant.Desktop;

/// <summary>A reason why the game cannot start, in words for the player.</summary>
public sealed class StartException(string message) : Exception(message);

internal static class Program
{
    private static readonly Option<string?> DataDir = new("--data-dir") { HelpName = "DIR", Description = "Keep progress and settings in this folder" };
    private static readonly Option<string?> Scene = new("--scene") { HelpName = "NAME", Description = "Go to this scene once started" };
    private static readonly Option<int?> Seed = new("--seed")
    {
        HelpName = "N",
        Description = "Start the random numbers here, so that a run repeats",
        CustomParser = WholeNumber,
    };
    private static readonly Option<string?> Server = new("--server") { HelpName = "URL", Description = "Use this server in place of the built-in one" };
    private static readonly Option<bool> Offline = new("--offline") { Description = "Start as a device without a network" };
    private static readonly Option<bool> TestKeys = new("--test-keys") { Description = "Let Right Ctrl and Space set off the pieces of a track, to try it out" };

    private static int Main(string[] args)
    {
        var command = new RootCommand("Quillorant, a motorbike stunt game.") { DataDir, Scene, Seed, Server, Offline, TestKeys };
        command.SetAction(Play);
        var line = command.Parse(args);
        try
        {
            // Only the first error is told. The library's own exception handler is off, since it
            // would catch a StartException from Play before the catch below could.
            return line.Errors is [var error, ..]
                ? throw new StartException($"{error.Message} Try --help.")
                : line.Invoke(new() { EnableDefaultExceptionHandler = false });
        }
        catch (StartException problem)
        {
            Console.Error.WriteLine($"Quillorant: {problem.Message}");
            return 1;
        }
    }

    /// <summary>Reads the seed, and says in plain words what it must be when it is something else.</summary>
    private static int? WholeNumber(ArgumentResult given)
    {
        // Anything but a single token becomes an empty text, which fails to parse as "1,000" or
        // "2147483648" would; "-5" passes.
        var text = given.Tokens is [var token] ? token.Value : "";
        if (int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var number))
            return number;

        // The error ends up in the parse result, so Main stops there and Play never takes this
        // null for a missing seed.
        given.AddError($"--seed N: N must be a whole number from {int.MinValue} to {int.MaxValue}, not \"{text}\".");
        return null;
    }

    private static void Play(ParseResult line)
    {
        StartScenes.WarmUp();

        // Gathered while the window opens, unless a scene asked for by name has to be found in it first.
        var catalog = new Lazy<Catalog>(GameContent.CreateCatalog);
        var scene = line.GetValue(Scene);
        if (scene is not null && !catalog.Value.HasScene(scene))
            throw new StartException($"There is no scene \"{scene}\". The scenes are {string.Join(", ", catalog.Value.SceneNames)}.");

        var server = line.GetValue(Server);
        if (server is not null && !Http.IsWebAddress(server, out _))
            throw new StartException("The server's address must start with http:// or https://.");

        // Declared before the window and the app, so it is released after both.
        using var claim = new DataFolderClaim(line.GetValue(DataDir));
        // A seed of 0 counts as given; only a missing one is replaced by a random number.
        var settings = new LaunchSettings
        {
            Data = claim.Folder,
            Scene = scene,
            Seed = line.GetValue(Seed) ?? Random.Shared.Next(),
            Server = server,
            Offline = line.GetValue(Offline),
            TestKeys = line.GetValue(TestKeys),
            Language = Machine.Language,
            OpenBrowser = Machine.OpenBrowser,
        };
        // Open runs this on another thread and rethrows its exception unwrapped, so a
        // StartException from here still reaches Main.
        var (window, app) = GameWindow.Open(() =>
        {
            var started = Launcher.Create(settings, catalog.Value);
            Launcher.Start(settings);
            return started;
        });
        using (window)
        using (app)
            window.Play(app);
    }
}
