namespace Wendlow.Engine.Storage;

/// <summary>An empty folder that goes away again, as a data folder for tests and tools.</summary>
public sealed class TemporaryFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("wendlow-").FullName;

    public void Dispose() => Disk.Try(() => Directory.Delete(Path, recursive: true));
}
