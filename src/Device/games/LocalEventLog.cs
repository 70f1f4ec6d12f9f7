/*
 * Keeps app events as lines of a text file, each with the local time, a tab and the event. Append
 * changes the list in memory and then writes the whole file from it, whether Initialize has been
 * called or not.
 */
using System.Text;

namespace Quillorant.Device;

/// <summary>A social SDK that keeps its latest events in a file of the data folder, and sends them nowhere.</summary>
public sealed class LocalEventLog(DeviceScreen screen) : ISocialSdk
{
    public const string FileName = "events.log";
    public const int MostEvents = 200;

    public bool IsInitialized { get; private set; }

    /// <summary>
    /// Read once, at first use; a missing file gives an empty list.
    /// </summary>
    private List<string> Lines => field ??=
        (DataFolder.Current.Read(FileName, Encoding.UTF8.GetString) ?? "")
        .Split('\n', StringSplitOptions.RemoveEmptyEntries).ToList();

    public void Initialize(Action done) => screen.Later(() =>
    {
        IsInitialized = true;
        done();
    });

    public void ActivateApp() => Append("activate_app");

    public void LogAppEvent(string name, float valueToSum, IReadOnlyDictionary<string, int> parameters) =>
        Append($"{Describe(name, parameters)}\t{valueToSum}");

    /// <summary>
    /// A name "jump" with height 3 gives "jump height=3".
    /// </summary>
    internal static string Describe(string name, IReadOnlyDictionary<string, int> parameters) =>
        name + string.Concat(parameters.Select(parameter => $" {parameter.Key}={parameter.Value}"));

    private void Append(string line)
    {
        Lines.Add($"{GameTime.LocalClock:s}\t{line}");
        // The oldest lines go first: 201 lines lose one, and 200 or fewer lose none.
        Lines.RemoveRange(0, Math.Max(0, Lines.Count - MostEvents));
        DataFolder.Current.Write(FileName, string.Join('\n', Lines) + '\n');
    }
}
