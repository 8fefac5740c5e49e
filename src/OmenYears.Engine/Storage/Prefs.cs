namespace OmenYears.Engine.Storage;

/// <summary>The current host's preference store. A key of the other type reads as the fallback.</summary>
public static class Prefs
{
    private static Preferences Store => GameHost.Current.Preferences;

    public static bool HasKey(string key) => Store[key] != null;

    public static int GetInt(string key, int fallback = 0) => Store[key] is int value ? value : fallback;

    public static string GetString(string key, string fallback = "") => Store[key] as string ?? fallback;

    public static void SetInt(string key, int value) => Store[key] = value;

    public static void SetString(string key, string value) => Store[key] = value;

    public static void DeleteKey(string key) => Store[key] = null;
}
