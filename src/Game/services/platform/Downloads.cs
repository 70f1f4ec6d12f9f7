namespace Quillorant.Game;

/// <summary>Gives a picture that was downloaded.</summary>
public delegate void PictureCallback(Image texture);

/// <summary>Routines that fetch files and pictures, and the reading of a fetched picture.</summary>
public static class Downloads
{
    /// <summary>
    /// Replaces a file of the data folder, whole or not at all. The outcome goes through the main-thread queue.
    /// </summary>
    public static IEnumerator<Wait> ToFile(string address, string fileName, Action succeeded, Action? failed = null)
    {
        using var request = Http.Get(address, Http.MostFileBytes);
        yield return request.Answer;
        if (request.Error is { } error)
            Log.Error($"Could not download {fileName}: {error}");

        if (request.Bytes is { } bytes && DataFolder.Current.Write(fileName, bytes))
            MainThread.Call(succeeded);
        else if (failed is not null)
            MainThread.Call(failed);
    }

    /// <summary>Calls back only when a picture has arrived.</summary>
    public static IEnumerator<Wait> Picture(string? address, PictureCallback callback)
    {
        using var request = Http.Get(address, Http.MostFileBytes);
        yield return request.Answer;
        if (request.Bytes is { } bytes && Host.Device.System.ReadPicture(bytes) is { } picture)
            callback(picture);
    }

    /// <summary>The picture in a file of the data folder; null when there is none.</summary>
    public static Image? StoredPicture(string fileName)
    {
        // Not read through the data folder, which would keep a copy of every bad download for good.
        try
        {
            return Host.Device.System.ReadPicture(File.ReadAllBytes(DataFolder.Current.PathOf(fileName)));
        }
        catch (Exception exception) when (DataFolder.IsFileError(exception))
        {
            return null;
        }
    }
}
