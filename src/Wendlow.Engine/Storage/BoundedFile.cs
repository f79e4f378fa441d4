using System.Text;
using Microsoft.Win32.SafeHandles;

namespace Wendlow.Engine.Storage;

/// <summary>
/// A text file of whole lines that only grows so far: when full, it replaces its ".old" twin and starts again. A full
/// disk leaves no part of a line, and a line that an earlier run left unfinished is cut off, never continued.
/// </summary>
sealed class BoundedFile(string path)
{
    const int LargestBytes = 512 * 1024;

    /// <summary>How much is read at a time, from the end, to find where the last whole line ends.</summary>
    const int ChunkBytes = 4096;

    /// <summary>Whether the file may end in part of a line, as it may until this run has looked.</summary>
    bool mayEndCutShort = true;
    bool failing;

    public string Path => path;

    /// <summary>
    /// Writes lines that each end in a line feed. Returns why they could not be, but only at the first of failures in
    /// a row, so that the caller tells it once.
    /// </summary>
    public string? Append(string lines)
    {
        string? failure = Disk.WhyNot(() => Write(lines));
        bool first = !failing;
        failing = failure != null;
        return first ? failure : null;
    }

    void Write(string lines)
    {
        // Unlike the file's own text methods, this does not throw at half of a surrogate pair.
        byte[] bytes = Encoding.UTF8.GetBytes(lines);
        Disk.CreateFolder(System.IO.Path.GetDirectoryName(path)!);
        if (Directory.Exists(path))
            throw new IOException($"{path} is a folder");

        // Before the file may become the ".old" twin, which is then never written again.
        if (mayEndCutShort && File.Exists(path))
        {
            using var unfinished = File.OpenHandle(path, FileMode.Open, FileAccess.ReadWrite, FileShare.ReadWrite);
            CutToWholeLines(unfinished, RandomAccess.GetLength(unfinished));
        }
        mayEndCutShort = false;
        var file = new FileInfo(path);
        if (file.Exists && file.Length + bytes.Length > LargestBytes)
            File.Move(path, path + ".old", overwrite: true);

        using var handle = File.OpenHandle(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.ReadWrite);
        long length = RandomAccess.GetLength(handle);
        try
        {
            RandomAccess.Write(handle, bytes, length);
        }
        catch
        {
            // What a full disk let through is taken back; if even that fails, the next write cuts it off.
            mayEndCutShort = true;
            Disk.Try(() =>
            {
                if (RandomAccess.GetLength(handle) > length)
                    RandomAccess.SetLength(handle, length);
            });
            throw;
        }
    }

    static void CutToWholeLines(SafeFileHandle handle, long length)
    {
        var chunk = new byte[ChunkBytes];
        long end = length;
        while (end > 0)
        {
            long start = Math.Max(0, end - ChunkBytes);
            int read = RandomAccess.Read(handle, chunk.AsSpan(0, (int)(end - start)), start);
            int lastFeed = chunk.AsSpan(0, read).LastIndexOf((byte)'\n');
            if (lastFeed >= 0)
            {
                end = start + lastFeed + 1;
                break;
            }
            end = start;
        }
        if (end < length)
            RandomAccess.SetLength(handle, end);
    }
}
