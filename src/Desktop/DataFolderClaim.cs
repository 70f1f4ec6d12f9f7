namespace Quillorant.Desktop;

/// <summary>Opens the data folder and keeps other copies of the game out of it, for as long as this process lives.</summary>
internal sealed class DataFolderClaim : IDisposable
{
    private const string LockName = "running.lock";

    private readonly FileStream lockFile;

    /// <param name="path">Null for the user's own folder.</param>
    public DataFolderClaim(string? path)
    {
        path ??= Path.Combine(
            Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Quillorant");
        try
        {
            Folder = new(path);
            File.Create(Folder.PathOf($"probe-{Environment.ProcessId}"), 1, FileOptions.DeleteOnClose).Dispose();
        }
        catch (Exception exception) when (DataFolder.IsFileError(exception) || exception is ArgumentException)
        {
            throw new StartException($"The data folder {path} cannot be written: {exception.Message}");
        }

        try
        {
            lockFile = new(Folder.PathOf(LockName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (Exception exception) when (DataFolder.IsFileError(exception))
        {
            throw new StartException($"The game is already running on the data folder {path}.");
        }
    }

    public DataFolder Folder { get; }

    public void Dispose() => lockFile.Dispose();
}
