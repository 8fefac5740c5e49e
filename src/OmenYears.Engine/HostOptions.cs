namespace OmenYears.Engine;

/// <summary>What a host needs from the world outside. The defaults are silent, offline and in memory.</summary>
public sealed record HostOptions(AssetLibrary Assets)
{
    public int Seed { get; init; }
    public IPreferenceFile Store { get; init; } = new MemoryPreferenceFile();
    public ILogSink Log { get; init; } = new MemoryLog();
    public IAudioOutput Audio { get; init; } = new SilentAudio();
    public IWebClient Web { get; init; } = new OfflineWebClient();
    public Func<DateTime> Clock { get; init; } = () => DateTime.Now;
    public Action<Uri> OpenInBrowser { get; init; } = _ => { };

    /// <summary>The player's data folder; empty when there is none.</summary>
    public string DataDirectory { get; init; } = "";
}
