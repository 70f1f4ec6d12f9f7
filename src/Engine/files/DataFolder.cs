using System.Text;

namespace Quillorant.Engine;

/// <summary>The one folder in which the game keeps its files.</summary>
public sealed class DataFolder
{
    /// <summary>
    /// Far more than any file that the game writes. A larger one is set aside unread: taking it in would cost the game
    /// many times its size in memory, and a text that long could not be written again.
    /// </summary>
    public const long MostBytes = 16 << 20;

    /// <exception cref="IOException">The folder cannot be made.</exception>
    /// <exception cref="UnauthorizedAccessException">The folder may not be made.</exception>
    public DataFolder(string path) => Location = Directory.CreateDirectory(path).FullName;

    /// <summary>Raised with the file's name when a write has failed and the old file stands.</summary>
    public event Action<string>? WriteFailed;

    public static DataFolder Current => App.Current.Options.Data;

    public string Location { get; }

    public string PathOf(string name) => Path.Combine(Location, Path.GetFileName(name));

    public bool Exists(string name) => File.Exists(PathOf(name));

    /// <summary>
    /// Reads a file through <paramref name="parse"/>. Null when it is absent or unreadable; a file that cannot be
    /// read, that is larger than <see cref="MostBytes"/>, or that the parser throws on or answers with null, is set aside
    /// so that no later write destroys it.
    /// </summary>
    public T? Read<T>(string name, Func<byte[], T?> parse) where T : class
    {
        // A caller may give the whole path, and the log names the file alone.
        name = Path.GetFileName(name);
        if (!Exists(name))
            return null;

        try
        {
            if (new FileInfo(PathOf(name)).Length is > MostBytes and var length)
                throw new InvalidDataException($"It holds {length} bytes, more than the {MostBytes} that the game reads.");
            return parse(File.ReadAllBytes(PathOf(name))) ?? throw new InvalidDataException("It holds nothing.");
        }
        catch (Exception exception)
        {
            SetAside(name, exception.Message);
            return null;
        }
    }

    /// <summary>
    /// Reads a file of which <paramref name="parse"/> may leave entries out. When it did, a copy of the file as it
    /// was is kept (see <see cref="KeepCopy"/>); <paramref name="copied"/> tells whether it is, and so whether the file
    /// may now be written again without what was left out.
    /// </summary>
    public T? Read<T>(string name, Func<byte[], LeftOut, T?> parse, out bool copied) where T : class
    {
        name = Path.GetFileName(name);
        var leftOut = new LeftOut(name);
        var value = Read(name, bytes => parse(bytes, leftOut));
        copied = value is not null && leftOut.Count > 0
            && KeepCopy(name, $"{leftOut.Count} of its entries could not be read");
        return value;
    }

    public bool Write(string name, string text) => Write(name, Encoding.UTF8.GetBytes(text));

    /// <summary>Replaces a file whole or not at all, and tells whether it did.</summary>
    public bool Write(string name, ReadOnlySpan<byte> bytes)
    {
        var draft = PathOf(name + ".new");
        try
        {
            using (var file = new FileStream(draft, FileMode.Create, FileAccess.Write))
            {
                file.Write(bytes);
                file.Flush(flushToDisk: true);
            }

            File.Move(draft, PathOf(name), overwrite: true);
            return true;
        }
        catch (Exception exception) when (IsFileError(exception))
        {
            Log.Error($"Could not write {name}: {exception.Message}");
            Delete(draft);
            WriteFailed?.Invoke(name);
            return false;
        }
    }

    public void Delete(string name)
    {
        try
        {
            File.Delete(PathOf(name));
        }
        catch (Exception exception) when (IsFileError(exception))
        {
            Log.Error($"Could not delete {name}: {exception.Message}");
        }
    }

    public static bool IsFileError(Exception exception) => exception is IOException or UnauthorizedAccessException;

    /// <summary>
    /// Keeps a copy of a file that was read only in part, beside it and under the name that an unreadable one would
    /// be given, so that the next write does not take away what was left out. Tells whether it did.
    /// </summary>
    private bool KeepCopy(string name, string reason)
    {
        var aside = FreeAsideName(name);
        try
        {
            File.Copy(PathOf(name), PathOf(aside));
            Log.Error($"{name} was read in part and was copied to {aside}: {reason}");
            return true;
        }
        catch (Exception exception) when (IsFileError(exception))
        {
            Log.Error($"{name} was read in part and could not be copied: {exception.Message}");
            return false;
        }
    }

    private void SetAside(string name, string reason)
    {
        var aside = FreeAsideName(name);
        try
        {
            File.Move(PathOf(name), PathOf(aside));
            Log.Error($"{name} is unreadable and was kept as {aside}: {reason}");
        }
        catch (Exception exception) when (IsFileError(exception))
        {
            Log.Error($"{name} is unreadable and could not be set aside: {exception.Message}");
        }
    }

    private string FreeAsideName(string name) =>
        Enumerable.Range(1, int.MaxValue - 1).Select(n => $"{name}.unreadable{n}").First(n => !Exists(n));
}
