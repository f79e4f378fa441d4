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

    /// <summary>The date at the host's first frame, however long its clocks say that the app has been running.</summary>
    public DateTime StartDate { get; init; } = new(2026, 1, 15, 10, 0, 0);

    /// <summary>How long the app has been running at the host's first frame, by its real and game clocks.</summary>
    public TimeSpan ClocksForward { get; init; }

    /// <summary>How many frames the app has run before the host's first frame.</summary>
    public long FramesForward { get; init; }

    public DeviceInfo Device { get; init; } = new();

    /// <summary>Whether resources are decoded ahead on other threads, as they are for a window.</summary>
    public bool Presents { get; init; }

    /// <summary>
    /// Whether it keeps the picture that a window would show, and checks after every frame that each pixel that
    /// changed lies within the parts that the renderer said had changed. Drawing every frame in software is slow, so
    /// a small window suits it.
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

    readonly HeadlessOptions options;
    SKBitmap? kept, fresh;
    Vector2 keptSize;

    /// <summary>How far the clocks were set forward, which the date leaves out.</summary>
    double secondsForward;

    public HeadlessHost(IReadOnlyList<SceneDefinition> scenes, HeadlessOptions options)
    {
        this.options = options;
        Random = new Random(options.Seed);
        Run = new EngineRun(this, scenes, options.Width, options.Height);
        SetClocksForward(options.ClocksForward, options.FramesForward);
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
    public DateTime Now => options.StartDate.AddSeconds(RealTime - secondsForward);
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

    /// <summary>
    /// Sets the clocks forward, as if the app had been running that much longer without a frame: what keeps a
    /// moment on them finds that time gone by.
    /// </summary>
    public void SetClocksForward(TimeSpan time, long frames = 0)
    {
        RealTime += time.TotalSeconds;
        secondsForward += time.TotalSeconds;
        Run.SetClocksForward(time.TotalSeconds, frames);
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

    /// <summary>Copies the parts given from one picture onto the other, which is of the same size.</summary>
    static void Copy(SKBitmap from, SKBitmap to, IEnumerable<SKRectI> parts)
    {
        ReadOnlySpan<byte> source = from.GetPixelSpan();
        var target = to.GetPixelSpan();
        foreach (var part in parts)
        {
            var inside = SKRectI.Intersect(part, SKRectI.Create(from.Width, from.Height));
            for (int y = inside.Top; y < inside.Bottom; y++)
            {
                int start = y * from.RowBytes + 4 * inside.Left;
                source.Slice(start, 4 * inside.Width).CopyTo(target[start..]);
            }
        }
    }

    /// <summary>
    /// Keeps the picture that a window would show, bringing it up to date from the frame drawn whole in the parts
    /// that the renderer says have changed, and only there. It must then be that frame, to the byte: a pixel that
    /// changed outside those parts would have been left stale on a window. Whether a part drawn on its own under a
    /// clip paints what the whole frame does is for the window's check, on a graphics driver: software drawing
    /// smooths a shape that a clip cuts in another way, and cannot be made to agree.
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
        }
        var changed = Run.Renderer.TakeChanges(whole: isNew);
        bool isComparable;
        using (var canvas = new SKCanvas(fresh))
            isComparable = Run.Renderer.Draw(canvas);

        // A drawing that took pixels decoded meanwhile is copied all the same: the next frame's changes then cover
        // the picture that took them, as a window's would.
        if (changed.Count > 0)
        {
            FramesPresented++;
            Copy(fresh!, kept!, changed);
        }
        if (!isComparable)
            return;
        FramesChecked++;
        if (PictureCheck.Differences(kept!, fresh!) is { Pixels: > 0 } stale)
            Log.Error($"{StalePictureError} Frame {Time.Frame}, scene {Scene.Index}: {stale}.");
    }
}
