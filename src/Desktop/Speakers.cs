/*
 * Opens a stream on the default playback device, which SDL keeps filled by calling Refill on a
 * thread of its own. Refill finds the mixer through a GC handle, as native code cannot hold a
 * managed reference, so Mix runs alongside the game's thread.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Quillorant.Desktop;

/// <summary>Plays a mixer on the default sound device. Without one the game stays silent.</summary>
internal sealed unsafe class Speakers : IDisposable
{
    private const int Block = 512; // samples

    private readonly SDL_AudioStream* stream;
    /// <summary>
    /// Not readonly, since Free would then clear only a copy of the struct.
    /// </summary>
    private GCHandle mixerHandle;

    public Speakers(Mixer mixer)
    {
        mixerHandle = GCHandle.Alloc(mixer);
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = 1, freq = SoundClip.SampleRate };
        if (HasSoundSystem() && SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Refill, GCHandle.ToIntPtr(mixerHandle));
        // SDL opens such a stream paused, so it must be resumed to be heard.
        mixer.IsHeard = stream is not null && SDL_ResumeAudioStreamDevice(stream);
        if (!mixer.IsHeard)
            Log.Write("There is no sound device, so the game plays silently.");
    }

    public void Dispose()
    {
        // The stream goes first: with the handle freed before it, Refill could still run and look
        // up a dead handle.
        if (stream is not null)
            SDL_DestroyAudioStream(stream);
        mixerHandle.Free();
    }

    /// <summary>On a Linux machine with neither a card nor a sound server, even asking fills the terminal with errors.</summary>
    private static bool HasSoundSystem() =>
        !OperatingSystem.IsLinux() || Directory.Exists("/dev/snd")
        || Array.Exists(["XDG_RUNTIME_DIR", "PULSE_SERVER", "SDL_AUDIO_DRIVER"], name => Environment.GetEnvironmentVariable(name) is not null);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Refill(nint mixerHandle, SDL_AudioStream* stream, int bytesNeeded, int bytesInAll)
    {
        var mixer = (Mixer)GCHandle.FromIntPtr(mixerHandle).Target!;
        var samples = stackalloc float[Block];
        // Rounds up to whole blocks: for 5000 bytes it puts three of 2048, and the surplus waits
        // in the stream.
        for (; bytesNeeded > 0; bytesNeeded -= Block * sizeof(float))
        {
            mixer.Mix(new(samples, Block));
            SDL_PutAudioStreamData(stream, (nint)samples, Block * sizeof(float));
        }
    }
}
