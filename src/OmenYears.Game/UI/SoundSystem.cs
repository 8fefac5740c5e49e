/*
 * Resolves names to files under "sounds/" and plays them through the host's audio output. Effects
 * start at once, while music runs as a routine that moves the volume frame by frame. All music
 * starts pass through Fade, which keeps one such routine at a time. The current instance is held
 * in a slot of the host, claimed in Awake.
 */
namespace OmenYears.Game.UI;

/// <summary>Sound effects and looping music by name. Each scene has its own, and begins silent with the sound on.</summary>
public sealed class SoundSystem : Node
{
    private const string MuteKey = "音效";
    private const float ChangedMusicVolume = 0.8f;

    /// <summary>
    /// The latest music routine, kept so that the next one can stop it; two at once would both set
    /// the volume.
    /// </summary>
    private Routine? fading;

    public static SoundSystem? Instance => Host.Get<Slot>()._instance is { IsDestroyed: false } current ? current : null;

    public bool IsMute { get; private set; }

    private static IAudioOutput Audio => Host.Audio;

    public void PlayComfirmSound() => PlaySoundAudioByName("按钮2", 0.8f);

    public void PlayGameClickSound() => PlaySoundAudioByName("按钮2", 0.5f);

    public void PlayWechatSound() => PlaySoundAudioByName("微信提示音", 0.7f);

    public void PlayFootStepSound() => PlaySoundAudioByName("脚步", 0.7f);

    public void PlayTravelSound() => PlaySoundAudioByName("旅行声", 0.7f);

    public void PlayTapSound() => PlaySoundAudioByName("打字", 0.08f);

    public void PlaySoundAudioByName(string name, float volunm = 1)
    {
        if (Clip(name) is { } clip) Audio.PlayEffect(clip, volunm);
    }

    /// <summary>Plays at twice the volume asked for, the stamp excepted.</summary>
    public void PlaySound(string Name, float Volume)
    {
        Log.Trace("Sound Is working2");
        // The clamp caps the doubling: 0.3 plays at 0.6, but 0.7 would be 1.4 and plays at 1.
        PlaySoundAudioByName(Name, Math.Clamp(Name == "盖章" ? Volume : Volume * 2, 0, 1));
    }

    public void MusicBeggin(string name, float volume) => Fade(Begin(name, volume, stopAfter: null));

    /// <summary>
    /// The time counts from the end of the rise: volume 0.5 and time 3 give about half a second of
    /// rise, then three seconds, then a stop in one step.
    /// </summary>
    public void MusicBegginAndFadeOut(string name, float volume, float time) => Fade(Begin(name, volume, time));

    public void PlayMusicByName(string name) => Fade(Change(name));

    public void ChangeMusicVolume(float volume) => Audio.MusicVolume = volume;

    public void StopMusic() => Audio.PlayMusic(null);

    public void ChangeAllMute(bool mute) => IsMute = Audio.Muted = mute;

    public void SetSound()
    {
        // 1 means sound on and is stored when there is no setting yet; a stored value other than 0
        // or 1 leaves the output as it is.
        if (!Prefs.HasKey(MuteKey)) Prefs.SetInt(MuteKey, 1);
        if (Prefs.GetInt(MuteKey) is var stored and (0 or 1)) Audio.Muted = stored == 0;
    }

    /// <param name="soundmute">True turns the sound on.</param>
    public void SoundMute(bool soundmute)
    {
        Prefs.SetInt(MuteKey, soundmute ? 1 : 0);
        SetSound();
    }

    protected override void Awake()
    {
        // While a living instance holds the slot, a second one neither replaces it nor touches the
        // mute state.
        if (Instance != null) return;
        Host.Get<Slot>()._instance = this;
        Audio.Muted = false;
    }

    /// <summary>
    /// The audio output belongs to the host, not to this node, so the music has to be stopped
    /// explicitly.
    /// </summary>
    protected override void OnDestroy() => StopMusic();

    /// <summary>
    /// Gives null when the file does not exist: an effect is then skipped, and music is set to
    /// none.
    /// </summary>
    private static string? Clip(string name) =>
        $"sounds/{name}.ogg" is var file && Host.Assets.Has(file) ? Host.Assets.FullPath(file) : null;

    private void Fade(IEnumerator<Wait> steps)
    {
        fading?.Stop();
        fading = StartRoutine(steps);
    }

    private IEnumerator<Wait> Begin(string name, float volume, float? stopAfter)
    {
        // Ramp starts from the current volume, so it must be 0 before the clip begins.
        Audio.MusicVolume = 0;
        Audio.PlayMusic(Clip(name));
        // The music is heard from the frame that starts it.
        yield return Wait.For(Ramp(volume, fromThisFrame: true));
        if (stopAfter is not { } seconds) yield break;
        yield return Wait.Seconds(seconds);
        StopMusic();
    }

    private IEnumerator<Wait> Change(string name)
    {
        StopMusic();
        yield return Wait.For(Ramp(0));
        yield return Wait.For(Ramp(ChangedMusicVolume));
        // The clip starts only after both ramps, so it is heard at 0.8 from the outset. From a
        // volume of 0.5 that is about 1.3 seconds after the old music stopped.
        Audio.PlayMusic(Clip(name));
    }

    /// <summary>Moves the music's volume by one unit a second, a step each frame from the next one, or from this one.</summary>
    private static IEnumerator<Wait> Ramp(float target, bool fromThisFrame = false)
    {
        var from = Audio.MusicVolume;
        var frames = Wait.FramesIn(Math.Abs(target - from));
        for (var frame = 1; frame <= frames; frame++)
        {
            if (frame > 1 || !fromThisFrame) yield return Wait.NextFrame;
            // Over 48 frames from 0 to 0.8, frame 12 gives 0.2. The last frame assigns the target
            // itself, so rounding cannot leave the volume beside it.
            Audio.MusicVolume = frame == frames ? target : float.Lerp(from, target, (float)frame / frames);
        }
    }

    private sealed class Slot
    {
        public SoundSystem? _instance;
    }
}
