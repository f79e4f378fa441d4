namespace Wendlow.Tests;

/// <summary>A headless run over a data folder of its own. Without scenes it has one, with an empty canvas.</summary>
public class TestRun : IDisposable
{
    static readonly SceneDefinition[] EmptyScene =
        [new("Empty", () => [new SceneObject("Canvas", new Canvas()).Tagged("Main Canvas")])];

    readonly TemporaryFolder data = new();
    readonly IReadOnlyList<SceneDefinition> scenes;
    TemporaryFolder? ownResources;

    /// <summary>No frame has run yet, so a test can still store preferences or write files.</summary>
    public TestRun(IReadOnlyList<SceneDefinition>? scenes = null, Func<HeadlessOptions, HeadlessOptions>? setUp = null)
    {
        this.scenes = scenes ?? EmptyScene;
        Options = new HeadlessOptions(data.Path, ResourceFolder.Locate());
        Options = setUp?.Invoke(Options) ?? Options;
        Host = new HeadlessHost(this.scenes, Options);
    }

    public HeadlessOptions Options { get; private set; }
    public HeadlessHost Host { get; private set; }
    public ScriptedUser User => Host.User;

    public SceneObject Canvas
    {
        get
        {
            User.WaitUntil(() => Scene.Index >= 0, seconds: 1);
            return Scene.FindByTag("Main Canvas")!;
        }
    }

    public List<string> Errors => [.. Host.Logged.Where(e => e.Type >= LogType.Error).Select(e => e.Message)];
    public List<string> SoundsPlayed => [.. Host.Sounds.Select(sound => sound.Clip.Path)];

    /// <summary>A run whose only resources are these text files.</summary>
    public static TestRun WithResources(params (string Path, string Text)[] files)
    {
        var folder = new TemporaryFolder();
        foreach (var (path, text) in files)
        {
            var file = new FileInfo(Path.Combine(folder.Path, path));
            file.Directory!.Create();
            File.WriteAllText(file.FullName, text);
        }
        return new TestRun(setUp: options => options with { ResourceFolder = folder.Path }) { ownResources = folder };
    }

    public string DataFile(string name) => Path.Combine(Options.DataFolder, name);

    public void Wait(float seconds) => User.Wait(seconds);

    /// <summary>Puts an object on the main canvas and lets it start.</summary>
    public SceneObject Show(SceneObject shown)
    {
        Canvas.Adopt(shown);
        User.WaitFrames(1);
        return shown;
    }

    /// <summary>Quits, and makes a new run over the same data folder.</summary>
    public void Restart(Func<HeadlessOptions, HeadlessOptions>? change = null)
    {
        Host.Dispose();
        Options = change?.Invoke(Options) ?? Options;
        Host = new HeadlessHost(scenes, Options);
    }

    public void Dispose()
    {
        Host.Dispose();
        data.Dispose();
        ownResources?.Dispose();
        GC.SuppressFinalize(this);
    }
}
