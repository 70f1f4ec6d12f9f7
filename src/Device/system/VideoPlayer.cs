using System.Diagnostics;
using System.Threading.Channels;

namespace Quillorant.Device;

/// <summary>
/// Plays an MP4 file through ffmpeg, without its sound. Where there is no ffmpeg it is never prepared.
/// </summary>
internal sealed class VideoPlayer : IVideoPlayer
{
    private const int Width = 320;
    private const int Height = 180;
    private const int GameFramesPerPicture = 3;

    // Short, so that the decoder waits for the game and does not run ahead of it.
    private readonly Channel<byte[]> decoded = Channel.CreateBounded<byte[]>(2);
    private readonly Bitmap picture = new(Pixels.Filled(Width, Height, Color.Black));
    private Process? decoder;
    private bool isPlaying;

    public bool IsPrepared => isPlaying || decoded.Reader.Count > 0;

    public Image Picture => picture;

    public void Prepare(string path)
    {
        // The file comes from a server. It is read as MP4 whatever it claims to be, so it cannot name other files.
        decoder ??= Machine.Start(
            "ffmpeg", readOutput: true, "-nostdin", "-loglevel", "quiet", "-protocol_whitelist", "file",
            "-stream_loop", "-1",
            "-f", "mp4", "-i", "file:" + path, "-an", "-vf", $"scale={Width}:{Height},fps={60 / GameFramesPerPicture}",
            "-f", "rawvideo", "-pix_fmt", "rgba", "pipe:1");
        if (decoder?.StandardOutput.BaseStream is { } output)
            _ = Task.Run(() => ReadPictures(output));
    }

    public void Play() => isPlaying = true;

    public void Advance()
    {
        if (isPlaying && GameTime.FrameCount % GameFramesPerPicture == 0 && decoded.Reader.TryRead(out var bytes))
            picture.Pixels = new(Width, Height, bytes);
    }

    public void Dispose()
    {
        decoded.Writer.TryComplete();
        decoder?.Kill();
        decoder?.Dispose();
        decoder = null;
    }

    private async Task ReadPictures(Stream output)
    {
        await using (output)
        {
            while (await decoded.Writer.WaitToWriteAsync())
            {
                var bytes = new byte[Width * Height * 4];
                if (await output.ReadAtLeastAsync(bytes, bytes.Length, throwOnEndOfStream: false) < bytes.Length)
                    return;
                decoded.Writer.TryWrite(bytes);
            }
        }
    }
}
