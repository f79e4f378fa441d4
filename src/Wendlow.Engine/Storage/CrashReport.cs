/*
 * Keeps each crash as a text file of its own under the data folder, and lists those files for a
 * later run as objects that read time and text from disk whenever asked.
 */
using System.Text;

namespace Wendlow.Engine.Storage;

/// <summary>What an earlier run left in <c>crashes/</c> when it died.</summary>
public sealed class CrashReport
{
    readonly string file;

    CrashReport(string file) => this.file = file;

    public DateTime Time => File.GetLastWriteTime(file);
    public string Text => Encoding.UTF8.GetString(Disk.Read(file) ?? []);

    /// <summary>Oldest first.</summary>
    public static List<CrashReport> All()
    {
        // Stays empty where the folder is missing or cannot be listed, so the caller gets an empty
        // list.
        string[] files = [];
        string folder = Folder(EngineRun.Current.Host.DataFolder);
        if (Directory.Exists(folder))
            Disk.Try(() => files = Directory.GetFiles(folder));
        return [.. files.Order(StringComparer.Ordinal).Select(file => new CrashReport(file))];
    }

    /// <summary>Needs no run, since the run may be what broke.</summary>
    public static void Write(string dataFolder, string text) => Disk.Try(() =>
    {
        string folder = Folder(dataFolder);
        Disk.CreateFolder(folder);
        // Every part has a fixed width, largest unit first, so All can sort the names as text to
        // get them by time.
        string file = Path.Combine(folder, $"{DateTime.Now:yyyyMMdd-HHmmss-fffffff}.txt");
        File.WriteAllBytes(file, Encoding.UTF8.GetBytes(text));
    });

    public void Remove() => Disk.Try(() => File.Delete(file));

    static string Folder(string dataFolder) => Path.Combine(dataFolder, "crashes");
}
