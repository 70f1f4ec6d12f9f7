namespace Quillorant.Engine;

/// <summary>The debug log: free text, kept in the data folder.</summary>
public static class Log
{
    /// <summary>Raised with each line, until the app closes.</summary>
    public static event Action<string> Written
    {
        add => App.Current.LogFile.Written += value;
        remove => App.Current.LogFile.Written -= value;
    }

    public static void Write(string line) => App.Current.LogFile.Write(line);

    public static void Error(string line) => Write("error: " + line);
}

/// <summary>The log's file. When it is full it becomes the previous log, so two files at most are kept.</summary>
internal sealed class LogFile(DataFolder folder) : IDisposable
{
    private const string Name = "debug.log";
    private const string PreviousName = "debug.previous.log";
    private const int MostBytes = 512 * 1024;

    private readonly List<string> unwritten = [];

    public event Action<string>? Written;

    public void Write(string line)
    {
        lock (unwritten)
            unwritten.Add(line);
        Written?.Invoke(line);
    }

    public void Flush()
    {
        lock (unwritten)
        {
            if (unwritten.Count == 0)
                return;

            try
            {
                var file = new FileInfo(folder.PathOf(Name));
                if (file.Exists && file.Length > MostBytes)
                    File.Move(file.FullName, folder.PathOf(PreviousName), overwrite: true);
                File.AppendAllLines(file.FullName, unwritten);
            }
            catch (Exception exception) when (DataFolder.IsFileError(exception))
            {
                // There is nowhere left to report this, and the game can do without its log.
            }

            unwritten.Clear();
        }
    }

    public void Dispose() => Flush();
}
