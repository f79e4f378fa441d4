using System.Text;

namespace Wendlow.Engine.Storage;

/// <summary>A text file that only grows so far: when full, it replaces its ".old" twin and starts again.</summary>
sealed class BoundedFile(string path)
{
    const int LargestBytes = 512 * 1024;

    public void Append(string text) => Disk.Try(() =>
    {
        // Unlike the file's own text methods, this does not throw at half of a surrogate pair.
        byte[] bytes = Encoding.UTF8.GetBytes(text);
        var file = new FileInfo(path);
        if (!file.Exists)
            file.Directory!.Create();
        else if (file.Length + bytes.Length > LargestBytes)
            File.Move(path, path + ".old", overwrite: true);
        File.AppendAllBytes(path, bytes);
    });
}
