using SkiaSharp;

namespace Wendlow.Engine.Hosting;

/// <summary>How a <see cref="HeadlessHost"/> is set up.</summary>
public sealed record HeadlessOptions(string DataFolder, string ResourceFolder)
{
    public int Width { get; init; } = 1280;
    public int Height { get; init; } = 800;
    public float Dpi { get; init; } = 96;
    public float FrameSeconds { get; init; } = 1 / 60f;
    public int Seed { get; init; } = 1;
    public DateTime StartDate { get; init; } = new(2026, 1, 15, 10, 0, 0);
    public DeviceInfo Device { get; init; } = new();

    /// <summary>Whether resources are decoded ahead on other threads, as they are for a window.</summary>
    public bool Presents { get; init; }

    /// <summary>
    /// Whether it keeps the picture that a window would show, and checks each frame that it leaves undrawn: the
    /// picture kept must then be the one that drawing the frame afresh makes. Drawing every frame in software is
    /// slow, so a small window suits it.
    /// </summary>
    public bool ChecksPicture { get; init; }
}

/// <summary>A sound that the headless host was asked to play.</summary>
public sealed class PlayedSound(AudioClip clip, float volume, bool loop, double time) : IVoice
{
    public AudioClip Clip => clip;
    public float Volume => volume;
    public bool Loop => loop;
    public double Time => time;
    public bool Stopped { get; private set; }

    public void Stop() => Stopped = true;
}

/// <summary>
/// A host without a window, for tests and tools: its clock is stepped by hand and it records the output.
/// </summary>
public sealed class HeadlessHost : IHost, ISoundOutput, IDisposable
{
    public const string StalePictureError = "The picture kept is not the frame, which changed without being drawn.";

    /// <summary>
    /// Software drawing smooths a shape that the clip of a part cuts with another of its ways of smoothing, so along
    /// such a shape's edges, a pixel last drawn in a part may differ from the frame drawn whole. By up to a quarter of
    /// full coverage: the most seen in two levels played was 34 levels, in single pixels.
    /// </summary>
    const int PartLevels = 64;

    readonly HeadlessOptions options;
    SKBitmap? kept, fresh;
    Vector2 keptSize;

    /// <summary>Which pixels of the picture kept were last drawn in a part, not with the whole frame.</summary>
    bool[] drawnInPart = [];

    public HeadlessHost(IReadOnlyList<SceneDefinition> scenes, HeadlessOptions options)
    {
        this.options = options;
        Random = new Random(options.Seed);
        Run = new EngineRun(this, scenes, options.Width, options.Height);
        User = new ScriptedUser(Run.Input, () => Step(options.FrameSeconds));
        Log.Written += Logged.Add;
    }

    public EngineRun Run { get; }
    public ScriptedUser User { get; }
    public List<LogEntry> Logged { get; } = [];
    public List<PlayedSound> Sounds { get; } = [];
    public List<string> OpenedLinks { get; } = [];
    public List<string> LaunchedApps { get; } = [];
    public HashSet<string> InstalledApps { get; } = [];

    public string DataFolder => options.DataFolder;
    public string ResourceFolder => options.ResourceFolder;
    public double RealTime { get; private set; }
    public DateTime Now => options.StartDate.AddSeconds(RealTime);
    public Random Random { get; }
    public bool Presents => options.Presents;
    public ISoundOutput Sound => this;
    public DeviceInfo Device => options.Device;
    public float Dpi => options.Dpi;
    public bool NeverSleep { get; set; }
    public bool PointerVisible { get; set; } = true;

    /// <summary>Frames that changed the picture kept, with <see cref="HeadlessOptions.ChecksPicture"/>.</summary>
    public int FramesPresented { get; private set; }

    /// <summary>Frames compared with the same frame drawn afresh, with <see cref="HeadlessOptions.ChecksPicture"/>.</summary>
    public int FramesChecked { get; private set; }

    public void Step(float seconds)
    {
        RealTime += seconds;
        Run.Frame(seconds, options.ChecksPicture ? PresentAndCheck : null);
    }

    /// <summary>Minimises the app for a while.</summary>
    public void Pause(float seconds)
    {
        Run.SetPaused(true);
        RealTime += seconds;
        Run.SetPaused(false);
    }

    public Screenshot TakeScreenshot() => Run.Renderer.TakeScreenshot();

    public void OpenLink(string url) => OpenedLinks.Add(url);

    public bool IsAppInstalled(string package) => InstalledApps.Contains(package);

    public bool LaunchApp(string package)
    {
        if (IsAppInstalled(package))
            LaunchedApps.Add(package);
        return IsAppInstalled(package);
    }

    public IVoice Play(AudioClip clip, float volume, float pitch, bool loop)
    {
        Sounds.Add(new PlayedSound(clip, volume, loop, RealTime));
        return Sounds[^1];
    }

    public void Dispose()
    {
        Run.Dispose();
        kept?.Dispose();
        fresh?.Dispose();
    }

    static SKBitmap Bitmap() => new(Screen.Width, Screen.Height, SKColorType.Rgba8888, SKAlphaType.Premul);

    int Tolerance(int x, int y) => drawnInPart[y * kept!.Width + x] ? PartLevels : 0;

    void Mark(SKRectI part)
    {
        int width = kept!.Width;
        bool isWhole = part == SKRectI.Create(width, kept.Height);
        part.Intersect(SKRectI.Create(width, kept.Height));
        for (int y = part.Top; y < part.Bottom; y++)
            drawnInPart.AsSpan(y * width + part.Left, part.Width).Fill(!isWhole);
    }

    /// <summary>
    /// Keeps the picture that a window would show, drawing on it only the parts of each frame that the renderer says
    /// have changed, as a window does. After every frame the picture kept must be the frame drawn afresh, but for
    /// smoothing where a part's border cuts a shape.
    /// </summary>
    void PresentAndCheck()
    {
        var size = Screen.Size;
        bool isNew = size != keptSize;
        if (isNew)
        {
            kept?.Dispose();
            fresh?.Dispose();
            (kept, fresh, keptSize) = (Bitmap(), Bitmap(), size);
            drawnInPart = new bool[kept.Width * kept.Height];
        }
        var changed = Run.Renderer.TakeChanges(whole: isNew);
        if (changed.Count > 0)
        {
            FramesPresented++;
            using var window = new SKCanvas(kept);
            Run.Renderer.DrawParts(window, changed);
            changed.ForEach(Mark);
        }
        bool isComparable;
        using (var canvas = new SKCanvas(fresh))
            isComparable = Run.Renderer.Draw(canvas);
        if (!isComparable)
            return;
        FramesChecked++;
        if (PictureCheck.Differences(kept!, fresh!, Tolerance) is { Pixels: > 0 } stale)
            Log.Error($"{StalePictureError} Frame {Time.Frame}, scene {Scene.Index}: {stale}.");
    }
}
