namespace Wendlow.Engine.Storage;

/// <summary>Values kept between runs. One that is missing or of another type reads as the default.</summary>
public static class Prefs
{
    static PreferenceStore Store => EngineRun.Current.Prefs;

    /// <summary>Whether a save has failed in this run, so that what is set may not be kept.</summary>
    public static bool CannotSave => Store.HasFailed;

    public static bool HasKey(string key) => Store.Get(key) != null;

    public static int GetInt(string key, int fallback = 0) => FlatJson.AsInt(Store.Get(key)) ?? fallback;

    public static float GetFloat(string key, float fallback = 0) =>
        Store.Get(key) is double number && float.IsFinite((float)number) ? (float)number : fallback;

    public static string GetString(string key, string fallback = "") => Store.Get(key) as string ?? fallback;

    public static void SetInt(string key, int value) => Store.Set(key, (double)value);

    /// <summary>JSON has no infinity or NaN: those are kept as text, and so read as the default.</summary>
    public static void SetFloat(string key, float value) =>
        Store.Set(key, float.IsFinite(value) ? (double)value : $"{value}");

    public static void SetString(string key, string value) => Store.Set(key, value);

    /// <summary>Also happens by itself on pause and on quit.</summary>
    public static void Save() => Store.Save();
}
