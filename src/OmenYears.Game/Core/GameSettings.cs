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
}
