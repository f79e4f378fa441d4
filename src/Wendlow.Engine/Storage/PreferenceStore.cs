namespace Wendlow.Engine.Storage;

/// <summary>
/// Keeps <c>preferences.json</c>. Another copy of the app may use the same file, so every read looks at it afresh and
/// a save writes only this run's changes over it.
/// </summary>
sealed class PreferenceStore(string folder)
{
    const int LockAttempts = 100, LockRetryMilliseconds = 5;

    readonly string file = Path.Combine(folder, "preferences.json");
    readonly string lastGoodCopy = Path.Combine(folder, "preferences.backup.json");
    readonly Dictionary<string, object> unsaved = [];
    Dictionary<string, object> saved = [];
    byte[]? lastSeen;
    bool failing;

    /// <summary>What the file held when it was last found damaged, until a copy of that is safe.</summary>
    byte[]? damaged;

    public bool HasFailed { get; private set; }

    public object? Get(string key)
    {
        Refresh(Disk.Read(file));
        return unsaved.GetValueOrDefault(key) ?? saved.GetValueOrDefault(key);
    }

    public void Set(string key, object value) => unsaved[key] = value;

    public void Save()
    {
        if (unsaved.Count == 0)
            return;
        string? failure = Disk.WhyNot(() =>
        {
            Disk.CreateFolder(folder);
            using var exclusive = Lock();
            // A file that is there but cannot be read must fail the save, or all that it holds would be lost.
            Refresh(File.Exists(file) ? File.ReadAllBytes(file) : null);
            SetDamagedAside();
            var merged = new Dictionary<string, object>(saved);
            foreach (var (key, value) in unsaved)
                merged[key] = value;
            byte[] bytes = FlatJson.Format(merged);
            Disk.Replace(file, bytes);
            (saved, lastSeen) = (merged, bytes);
            unsaved.Clear();
            Disk.Try(() => Disk.Replace(lastGoodCopy, bytes));
        });
        // Named, since the log is likely to be lost in the same folder. What is set is kept until a save succeeds.
        if (failure != null && !failing)
        {
            Log.Warning($"Progress cannot be saved in {folder} for now; saving is tried again with the next progress, "
                + $"at a pause and on quit: {failure}");
        }
        else if (failure == null && failing)
        {
            Log.Warning($"Progress is saved in {folder} again.");
        }
        failing = failure != null;
        HasFailed |= failing;
    }

    void Refresh(byte[]? bytes)
    {
        if (bytes == null || (lastSeen != null && bytes.SequenceEqual(lastSeen)))
            return;
        lastSeen = bytes;
        if (FlatJson.Parse(bytes) is { } values)
        {
            saved = values;
            return;
        }
        damaged = bytes;
        if (FlatJson.Parse(Disk.Read(lastGoodCopy) ?? []) is { } good)
        {
            Log.Warning($"{file} is damaged; the last good copy is used.");
            saved = good;
        }
        else if (saved.Count == 0)
        {
            Log.Warning($"{file} is damaged, and there is no good copy of it, so the game starts afresh.");
        }
        else
        {
            Log.Warning($"{file} is damaged, and there is no good copy of it, so what was read before is used.");
        }
    }

    void SetDamagedAside()
    {
        if (damaged == null)
            return;
        var names = Enumerable.Range(1, int.MaxValue - 1)
            .Select(n => Path.Combine(folder, $"preferences.damaged-{n}.json"));
        Disk.Replace(names.First(name => !Path.Exists(name)), damaged);
        damaged = null;
    }

    FileStream Lock()
    {
        for (int attempt = 1; ; attempt++)
        {
            string path = Path.Combine(folder, "preferences.lock");
            try
            {
                return new FileStream(path, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
            }
            catch (IOException) when (attempt < LockAttempts && File.Exists(path) && !HasFailed)
            {
                Thread.Sleep(LockRetryMilliseconds);
            }
        }
    }
}
