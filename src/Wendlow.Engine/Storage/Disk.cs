namespace Wendlow.Engine.Storage;

/// <summary>File work that must never stop the game.</summary>
static class Disk
{
    public static bool Try(Action work) => WhyNot(work) == null;

    /// <summary>Does the work, and returns why it failed, or null if it did not.</summary>
    public static string? WhyNot(Action work)
    {
        try
        {
            work();
            return null;
        }
        // A limit on the size of files fails a write with the out-of-range exception.
        catch (Exception failure)
            when (failure is IOException or UnauthorizedAccessException or ArgumentOutOfRangeException)
        {
            return failure.Message;
        }
    }

    /// <summary>Makes a folder where there is none, and says so plainly where a file stands in its place.</summary>
    public static void CreateFolder(string folder)
    {
        // Also true for a link that leads nowhere, but false for a folder.
        if (new FileInfo(folder).Exists)
            throw new IOException($"{folder} is not a folder");
        Directory.CreateDirectory(folder);
    }

    public static byte[]? Read(string path)
    {
        byte[]? bytes = null;
        if (File.Exists(path))
            Try(() => bytes = File.ReadAllBytes(path));
        return bytes;
    }

    /// <summary>Whatever happens on the way, the file is afterwards the old one or the new one, whole.</summary>
    public static void Replace(string path, byte[] bytes)
    {
        string draft = path + ".new";
        using (var stream = File.Create(draft))
        {
            stream.Write(bytes);
            stream.Flush(flushToDisk: true);
        }
        File.Move(draft, path, overwrite: true);
    }
}
