/*
 * Builds the command line from the commands of the other classes and turns the chosen one's result
 * into the exit code.
 */
using System.CommandLine;

namespace Quillorant.Playtest;

internal static class Program
{
    private static int Main(string[] args)
    {
        var command = new RootCommand("Plays, photographs and measures Quillorant.")
        {
            Rides.RideCommand(),
            Rides.OpenCommand(),
            Shots.Command(),
            RandomPlay.Command(),
            Bench.Command(),
            Reloads.Command(),
            ShadowCheck.Command(),
            FirstPictureCheck.Command(),
        };

        try
        {
            // With the default handler off, a StartException gets out to the catch below, which
            // prints its message alone.
            return command.Parse(args).Invoke(new() { EnableDefaultExceptionHandler = false });
        }
        catch (StartException problem)
        {
            Console.Error.WriteLine(problem.Message);
            return 1;
        }
    }
}
