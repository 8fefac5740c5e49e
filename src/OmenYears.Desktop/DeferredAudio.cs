namespace OmenYears.Desktop;

/// <summary>
/// The host's audio while the speakers are still to be opened, which happens once the first frame is up, so that a game
/// that cannot start says so before the sound system has spoken. Until then, or without speakers, it is silence that keeps
/// its settings and its music for the speakers.
/// </summary>
internal sealed class DeferredAudio : IAudioOutput
{
    private IAudioOutput output = new SilentAudio();
    private string? music;

    public bool Muted
    {
        get => output.Muted;
        set => output.Muted = value;
    }

    public float MusicVolume
    {
        get => output.MusicVolume;
        set => output.MusicVolume = value;
    }

    public void PlayEffect(string file, float volume) => output.PlayEffect(file, volume);

    public void PlayMusic(string? file)
    {
        music = file;
        output.PlayMusic(file);
    }

    /// <summary>Called on the thread that steps the host, between two steps.</summary>
    public void HandTo(IAudioOutput speakers)
    {
        (speakers.Muted, speakers.MusicVolume) = (output.Muted, output.MusicVolume);
        if (music != null) speakers.PlayMusic(music);
        output = speakers;
    }
}
