namespace Wendlow.Engine.Storage;

/// <summary>A text file that only grows so far: when full, it replaces its ".old" twin and starts again.</summary>
sealed class BoundedFile(string path)
{
    const int LargestBytes = 512 * 1024;

    public void Append(string text) => Disk.Try(() =>
    {
        var file = new FileInfo(path);
        if (!file.Exists)
            file.Directory!.Create();
        else if (file.Length + text.Length > LargestBytes)
            File.Move(path, path + ".old", overwrite: true);
        File.AppendAllText(path, text);
    });
}
