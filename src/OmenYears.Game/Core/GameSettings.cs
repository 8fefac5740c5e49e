namespace OmenYears.Game.Core;

/// <summary>The store platform that a build is made for.</summary>
public enum PackageChannel { StoreKitChannel, StoreSdkChannel, PlainStoreChannel, GlobalStoreChannel }

/// <summary>The settings of a build or an installation: "settings.json" in the data folder, then the command line.</summary>
public sealed record GameSettings
{
    public static GameSettings Current => GameHost.Current.Get<GameSettings>();

    public PackageChannel Channel { get; init; } = PackageChannel.StoreKitChannel;

    /// <summary>Whether the developer's entries exist. Only the command line can turn it on.</summary>
    [System.Text.Json.Serialization.JsonIgnore]
    public bool Developer { get; init; }

    /// <summary>The key with which older builds encrypted their save files. Without it only plain files are migrated.</summary>
    public string LegacySaveKey { get; init; } = "";

    // A host is a name, reached over TLS, or a whole root such as "https://example.org:8443".

    /// <summary>Who tells the day for the video counts. With none, the system clock does.</summary>
    public string TimeHost { get; init; } = "";

    // Handed to the advertising network.
    public string AdAppId { get; init; } = "";
    public string AdAppKey { get; init; } = "";
    public string AdPlacementId { get; init; } = "";

    // Handed to a store's anti-addiction kit or service.
    public string StoreKitClientId { get; init; } = "";
    public string StoreGameId { get; init; } = "";
    public string StoreDefaultPassword { get; init; } = "";
    public string StoreContact { get; init; } = "";
    public string StandaloneGameId { get; init; } = "";
    public string StandaloneContact { get; init; } = "";

    // The real-name check.
    public string PrivacyPolicyAddress { get; init; } = "";
    public string TokenHost { get; init; } = "";
    public string TokenAccessKey { get; init; } = "";
    public string TokenAccessSecret { get; init; } = "";
    public string TimePageHost { get; init; } = "";
    public string VerificationHost { get; init; } = "";
    public string VerificationAppCode { get; init; } = "";
}
