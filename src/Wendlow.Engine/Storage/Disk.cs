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
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return failure.Message;
        }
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
