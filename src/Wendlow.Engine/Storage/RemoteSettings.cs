namespace Wendlow.Engine.Storage;

/// <summary>
/// Tunables from outside the app: <c>remote-settings.json</c> in the data folder, read after the first frame.
/// </summary>
public static class RemoteSettings
{
    static readonly PerRun<Dictionary<string, object>?> values = new();
    static readonly PerRun<Action?> updated = new();

    public static event Action Updated
    {
        add => updated.Value += value;
        remove => updated.Value -= value;
    }

    /// <summary>Whether no setting has come, as on every install that has no such file.</summary>
    public static bool IsEmpty => values.Value is not { Count: > 0 };

    public static bool HasKey(string key) => Get(key) != null;

    public static int GetInt(string key, int fallback = 0) => FlatJson.AsInt(Get(key)) ?? fallback;

    public static string GetString(string key, string fallback = "") => Get(key) as string ?? fallback;

    internal static void FetchOnce()
    {
        if (values.Value != null)
            return;
        values.Value = [];
        string file = Path.Combine(EngineRun.Current.Host.DataFolder, "remote-settings.json");
        if (Disk.Read(file) is not { } bytes)
            return;
        if (FlatJson.Parse(bytes) is not { } fetched)
        {
            Log.Warning($"{file} is damaged and was not used.");
            return;
        }
        values.Value = fetched;
        Log.Guard(updated.Value);
    }

    static object? Get(string key) => values.Value?.GetValueOrDefault(key);
}
