/*
 * Plays what a Mixer produces through an SDL audio stream. Open starts the audio subsystem, then
 * the stream, and from then on SDL calls Feed whenever it wants bytes, reaching the same Mixer
 * through a GCHandle.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace OmenYears.Desktop;

/// <summary>The default audio device, fed from a mixer on the device's own thread.</summary>
internal sealed unsafe class Speakers : IDisposable
{
    private const int ChunkSamples = 2048;

    private readonly SDL_AudioStream* stream;
    private GCHandle handle;

    private Speakers()
    {
        // Native code can't hold a managed reference, so the handle carries the mixer to Feed and
        // keeps it from being collected.
        handle = GCHandle.Alloc(Mixer);
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = 2, freq = Mixer.SampleRate };
        stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle.ToIntPtr(handle));
    }

    public Mixer Mixer { get; } = new();

    /// <summary>Null when the machine has no audio device; the game then plays in silence.</summary>
    public static Speakers? Open()
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)) return null;
        var speakers = new Speakers();
        if (speakers.stream != null && SDL_ResumeAudioStreamDevice(speakers.stream)) return speakers;
        speakers.Dispose();
        return null;
    }

    public void Dispose()
    {
        // The stream goes first, since Feed resolves the handle and uses the mixer for as long as
        // the stream lives.
        if (stream != null) SDL_DestroyAudioStream(stream);
        handle.Free();
        Mixer.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixer, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        const int ChunkBytes = ChunkSamples * sizeof(float);
        var chunk = stackalloc float[ChunkSamples];
        // Only whole chunks are sent: 10000 bytes wanted gives two of 8192, and the surplus stays
        // queued.
        for (; bytesWanted > 0; bytesWanted -= ChunkBytes)
        {
            ((Mixer)GCHandle.FromIntPtr(mixer).Target!).Mix(new Span<float>(chunk, ChunkSamples));
            SDL_PutAudioStreamData(stream, (nint)chunk, ChunkBytes);
        }
    }
}
