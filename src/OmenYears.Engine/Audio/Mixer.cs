/*
 * Plays short effects as mono voices over one looping piece of stereo music. The play methods
 * decode or open a file first, then take the gate to hand it over; Mix takes the same gate to fill
 * a buffer, music first and voices on top. The voices and the music reader may only be touched
 * under that gate.
 */
using NVorbis;

namespace OmenYears.Engine.Audio;

/// <summary>Mixes Ogg clips into stereo samples. The game calls it on the main loop, the device on a thread of its own.</summary>
public sealed class Mixer : IAudioOutput, IDisposable
{
    /// <summary>Every clip is made at this rate.</summary>
    public const int SampleRate = 44100;

    private const int MaxVoices = 16;

    private readonly Lock gate = new();
    private readonly Dictionary<string, float[]> clips = [];
    private readonly List<Voice> voices = [];
    private VorbisReader? music;

    public bool Muted { get; set; }
    public float MusicVolume { get; set; }

    public void PlayEffect(string file, float volume)
    {
        // Decoded outside the gate, so a first play does not hold up Mix; later plays share the
        // cached samples, which voices only read.
        if (!clips.TryGetValue(file, out var samples)) clips[file] = samples = DecodeMono(file);
        lock (gate)
        {
            if (voices.Count == MaxVoices) voices.RemoveAt(0);
            voices.Add(new Voice(samples, volume));
        }
    }

    /// <summary>Music is stereo, and is decoded as it plays.</summary>
    public void PlayMusic(string? file)
    {
        // Opened before the gate is taken: a file that fails to open leaves the old music playing.
        var next = file is null ? null : new VorbisReader(file);
        lock (gate)
        {
            music?.Dispose();
            music = next;
        }
    }

    /// <summary>Fills a buffer of interleaved left and right samples.</summary>
    public void Mix(Span<float> output)
    {
        lock (gate)
        {
            // Clears what the music left unfilled, since voices add to what the buffer holds.
            output[ReadMusic(output)..].Clear();
            // Scaled before the voices are added, so the music volume leaves effects alone.
            foreach (ref var sample in output) sample *= MusicVolume;
            foreach (var voice in voices) voice.AddTo(output);
            voices.RemoveAll(static voice => voice.IsOver);
        }
        // Muting comes last, so music and voices still advance in silence.
        foreach (ref var sample in output) sample = Muted ? 0 : Math.Clamp(sample, -1, 1);
    }

    public void Dispose() => PlayMusic(null);

    private int ReadMusic(Span<float> output)
    {
        if (music is null) return 0;
        var read = music.ReadSamples(output);
        if (read == output.Length) return read;
        // A short read means the end: with 1024 asked and 600 read, it rewinds and fills the other
        // 424.
        music.SamplePosition = 0;
        return read + music.ReadSamples(output[read..]);
    }

    private static float[] DecodeMono(string file)
    {
        using var reader = new VorbisReader(file);
        var samples = new float[reader.TotalSamples * reader.Channels];
        reader.ReadSamples(samples);
        return reader.Channels == 1 ? samples : [.. samples.Chunk(reader.Channels).Select(frame => frame.Average())];
    }

    private sealed class Voice(float[] samples, float volume)
    {
        private int position;

        public bool IsOver => position == samples.Length;

        public void AddTo(Span<float> output)
        {
            for (var i = 0; i + 1 < output.Length && !IsOver; i += 2)
            {
                var sample = samples[position++] * volume;
                output[i] += sample;
                output[i + 1] += sample;
            }
        }
    }
}
