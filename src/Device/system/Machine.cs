using System.ComponentModel;
using System.Diagnostics;

namespace Quillorant.Device;

/// <summary>What the game asks of the computer that it really runs on.</summary>
public static class Machine
{
    /// <summary>The English name of the user's language, where the game has it.</summary>
    public static string Language
    {
        get
        {
            string[] variables = ["LC_ALL", "LC_MESSAGES", "LANG"];
            var locale = variables.Select(Environment.GetEnvironmentVariable)
                .FirstOrDefault(value => value is { Length: >= 2 });
            return locale?[..2] switch
            {
                "fr" => "French",
                "de" => "German",
                "es" => "Spanish",
                _ => "English",
            };
        }
    }

    /// <summary>
    /// Hands an http or https address to the system's opener as one argument, and tells whether it could.
    /// </summary>
    public static bool OpenBrowser(Uri page)
    {
        if (!Http.IsWebAddress(page.AbsoluteUri, out _))
            return false;

        using var opener = OperatingSystem.IsWindows()
            ? Start("rundll32", readOutput: false, "url.dll,FileProtocolHandler", page.AbsoluteUri)
            : Start(OperatingSystem.IsMacOS() ? "open" : "xdg-open", readOutput: false, page.AbsoluteUri);
        return opener is not null;
    }

    /// <summary>Starts a program of the PATH, without a shell. Null when there is none.</summary>
    internal static Process? Start(string program, bool readOutput, params string[] arguments)
    {
        var file = (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator)
            .Where(Path.IsPathFullyQualified)
            .Select(folder => Path.Combine(folder, OperatingSystem.IsWindows() ? program + ".exe" : program))
            .FirstOrDefault(File.Exists);
        try
        {
            return file is null ? null : Process.Start(
                new ProcessStartInfo(file, arguments) { RedirectStandardOutput = readOutput, CreateNoWindow = true });
        }
        catch (Win32Exception exception)
        {
            Log.Error($"Could not start {program}: {exception.Message}");
            return null;
        }
    }
}
