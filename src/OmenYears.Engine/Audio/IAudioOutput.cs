namespace OmenYears.Engine.Audio;

/// <summary>Overlapping effects and one looping piece of music. Clips are named by file.</summary>
public interface IAudioOutput
{
    bool Muted { get; set; }
    float MusicVolume { get; set; }

    /// <summary>Plays a clip once; it keeps the volume that it started with.</summary>
    void PlayEffect(string file, float volume);

    /// <summary>Loops a clip from its beginning; null stops the music.</summary>
    void PlayMusic(string? file);
}

/// <summary>No device: it only remembers what would be heard.</summary>
public sealed class SilentAudio : IAudioOutput
{
    private const int Remembered = 100;

    public bool Muted { get; set; }
    public float MusicVolume { get; set; }
    public string? Music { get; private set; }

    /// <summary>The latest effects, oldest first.</summary>
    public Queue<(string Name, float Volume)> Effects { get; } = new();

    public void PlayEffect(string file, float volume)
    {
        if (Effects.Count == Remembered) Effects.Dequeue();
        Effects.Enqueue((Path.GetFileNameWithoutExtension(file), volume));
    }

    public void PlayMusic(string? file) => Music = Path.GetFileNameWithoutExtension(file);
}
