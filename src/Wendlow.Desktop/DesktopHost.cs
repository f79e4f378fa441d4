using System.Diagnostics;
using System.Diagnostics.CodeAnalysis;
using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Wendlow.Desktop;

/// <summary>Runs the app in a window. It belongs to the program's main thread.</summary>
public sealed unsafe class DesktopHost : IHost, IDisposable
{
    public const string FirstFrameMessage = "The first frame is on screen.";

    const string IconPath = "Sprites/icon";

    /// <summary>
    /// A window that has not changed for a while, but for decoration left to itself, runs this few frames, which
    /// draw nothing, and an event wakes it at once. The frames keep time and timers going, and see to decoration.
    /// </summary>
    const float StillFramesPerSecond = 20, StillAfterSeconds = 1;

    /// <summary>Where the display or the window has gone; an end by a signal adds its number, as shells do.</summary>
    const int LostExitCode = 1, SignalExitCode = 128;

    static readonly PosixSignal[] QuitSignals = [PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP];

    /// <summary>How long a thread that ends the game at once waits for the main thread to finish its turn.</summary>
    static readonly TimeSpan MainThreadPatience = TimeSpan.FromSeconds(5);

    readonly Stopwatch sinceStartUp = Stopwatch.StartNew();
    readonly MemoryKeeper memory = new();
    readonly FramePacer pacer = new();
    readonly WarningPrinter warnings = new(Console.Error);
    readonly GameWindow window;
    readonly Speaker speaker;
    readonly InputTranslator input;
    readonly PosixSignalRegistration[] signals;
    readonly FrameCheck? frameCheck;
    readonly DisplayConnection? connection;

    /// <summary>
    /// Held by the main thread while it works on the run, and taken from it by a thread that ends the game at once,
    /// which it may have to when the main thread is stuck in SDL, a driver or the sound device.
    /// </summary>
    readonly Lock running = new();
    Task<SKImage?>? pendingIcon;
    bool closed;
    int quitSignals;

    /// <summary>Whether the run has ended, with its last lines written.</summary>
    bool ended;

    /// <summary>Whether the window has lost what it showed, and must be shown it again.</summary>
    bool showAgain;
    double changedAt;

    /// <exception cref="StartUpException">Where a library is missing, or there is no display, or no OpenGL.</exception>
    public DesktopHost(IReadOnlyList<SceneDefinition> scenes, DesktopOptions options)
    {
        BundledLibraries.Load();
        DataFolder = options.DataFolder;
        Run = new EngineRun(this, scenes, width: 1, height: 1);
        Log.Written += warnings.Print;
        if (options.Verbose)
            Log.Written += PrintLog;

        // The first picture and the first font are slow to load, so that happens while the window opens.
        pendingIcon = Resources.DecodePicture(IconPath);
        Task.Run(Fonts.Prepare);

        window = new GameWindow(options);
        speaker = new Speaker();
        input = new InputTranslator(Run.Input);
        signals = [.. QuitSignals.Select(signal => PosixSignalRegistration.Create(signal, OnQuitSignal))];
        connection = window.Watch(why => EndAtOnce(why, LostExitCode));
        window.Screen.FreeWhilePresenting = running;
        Run.Renderer.Gpu = window.Screen.Gpu;
        Run.Renderer.Fault = options.DrawingFault;
        if (options.DrawingFault != DrawingFault.None)
            Log.Warning($"Drawing is at fault on purpose: {options.DrawingFault}.");
        Device = new DeviceInfo
        {
            Language = PreferredLanguage(),
            GraphicsName = window.Screen.DeviceName,
            GraphicsQuality = $"OpenGL {window.Screen.Version}",
            MaxTextureSize = window.Screen.Gpu.MaxRenderTargetSize,
        };
        FitToWindow();
        Log.Info($"Frames are drawn on {window.Screen.Presentation}.");
        if (options.FrameCheck.Checks)
        {
            frameCheck = window.CheckFrames(options.FrameCheck.Folder);
            window.Screen.Drawing = onWindow => frameCheck.Drawing(Run.Renderer, window.Screen, onWindow);
            Log.Info(frameCheck.ReadsScreen ? "Every frame is checked."
                : "The window cannot be read, so frames shown while the game is left alone are saved instead.");
        }
    }

    public EngineRun Run { get; }

    /// <summary>Whether the app, the user or the system has asked for the end.</summary>
    public bool QuitRequested => closed || Run.QuitRequested;

    public string DataFolder { get; }
    public string ResourceFolder { get; } = Engine.Storage.ResourceFolder.Locate();
    public double RealTime => sinceStartUp.Elapsed.TotalSeconds;
    public DateTime Now => DateTime.Now;
    public Random Random { get; } = new();
    public bool Presents => true;
    public ISoundOutput Sound => speaker;
    public DeviceInfo Device { get; }
    public float Dpi => window.Dpi;

    /// <summary>How a frame reaches the window.</summary>
    public string Presentation => window.Screen.Presentation;

    /// <summary>What the frame check has counted so far, if it is on.</summary>
    public FrameCount? FramesChecked => frameCheck?.Count;

    /// <summary>How many frames have been drawn and put on screen.</summary>
    public long FramesPresented { get; private set; }

    bool IsStill => RealTime - changedAt > StillAfterSeconds;

    public bool NeverSleep
    {
        get => !SDL_ScreenSaverEnabled();
        set => _ = value ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
    }

    public bool PointerVisible
    {
        get => SDL_CursorVisible();
        set => _ = value ? SDL_ShowCursor() : SDL_HideCursor();
    }

    /// <summary>
    /// Waits until a frame is due, which it never is while the window is minimised, and runs it. Returns how long
    /// the frame took without that wait, up to the picture being on screen.
    /// </summary>
    public TimeSpan RunFrame() => IsStill
        ? RunFrame(pacer.WaitForFrame(StillFramesPerSecond, wakeOnEvent: true))
        : RunFrame(pacer.WaitForFrame(window.RefreshRate));

    /// <summary>Runs a frame at once, as if so many seconds had passed.</summary>
    public TimeSpan RunFrame(float seconds)
    {
        for (SDL_Event next; SDL_PollEvent(&next);)
        {
            lock (running)
                Handle(next);
        }
        if (window.IsMinimised && !WaitUntilRestored())
            return TimeSpan.Zero;

        long start = Stopwatch.GetTimestamp();
        lock (running)
        {
            FitToWindow();
            Run.Frame(seconds, Draw);
            memory.TidyOncePerScene(speaker);
        }

        // Apart from the run, as SDL waits on the X server for the icon.
        SetIconOnceDecoded();
        return Stopwatch.GetElapsedTime(start);
    }

    public void OpenLink(string url)
    {
        if (!SDL_OpenURL(url))
            Log.Warning($"The link {url} did not open: {SDL_GetError()}");
    }

    public bool IsAppInstalled(string package) => OtherApps.IsInstalled(package);

    public bool LaunchApp(string package) => OtherApps.Launch(package);

    public void Dispose()
    {
        frameCheck?.Dispose();
        speaker.Dispose();
        lock (running)
        {
            if (speaker.IsHeldUp)
                Log.Info("The sound device has not answered, so the game ends without it.");
            Run.Dispose();
            ended = true;
        }
        window.Dispose();

        // Not under a sound server that holds up the speaker's thread in SDL: the process ends without it.
        if (!speaker.IsHeldUp)
            SDL_Quit();

        // Until the end, as a second signal still ends a game that is stuck in closing.
        foreach (var signal in signals)
            signal.Dispose();
    }

    static void PrintLog(LogEntry entry) =>
        Console.WriteLine($"{entry.Type}: {entry.Message}\n{entry.StackTrace}".TrimEnd());

    [DllImport("libc", EntryPoint = "_exit")]
    [DoesNotReturn]
    static extern void ExitAtOnce(int exitCode);

    static int SignalNumber(PosixSignal signal) => signal switch
    {
        PosixSignal.SIGHUP => 1,
        PosixSignal.SIGINT => 2,
        _ => 15,
    };

    /// <summary>
    /// Runs on another thread. The first asks the game to quit, with an event that also wakes a minimised game; a
    /// second ends it at once, since the main thread may be stuck.
    /// </summary>
    void OnQuitSignal(PosixSignalContext signal)
    {
        if (Interlocked.Increment(ref quitSignals) > 1)
            EndAtOnce($"A second {signal.Signal} came", SignalExitCode + SignalNumber(signal.Signal));
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        signal.Cancel = SDL_PushEvent(&quit);
    }

    /// <summary>
    /// Ends the process from any thread, having saved what a quit saves, unless the main thread is stuck in the midst
    /// of its turn. Nothing of the window's is touched, since it may be gone, or be what the main thread is stuck in.
    /// </summary>
    [DoesNotReturn]
    void EndAtOnce(string why, int exitCode)
    {
        // The lock is kept to the end, so that the main thread stays away from the run.
        if (!running.TryEnter(MainThreadPatience))
        {
            warnings.Print(new LogEntry(LogType.Error, $"{why}; the game has ended at once, and may not have saved."));
        }
        else if (ended)
        {
            warnings.Print(new LogEntry(LogType.Error, $"{why}, so the game has ended."));
        }
        else
        {
            ended = true;
            Run.EndAtOnce($"{why}, so the game has ended.");
        }

        // Not through the runtime's end, which runs native libraries' handlers that may wait on the stuck thread.
        ExitAtOnce(exitCode);
    }

    static SystemLanguage PreferredLanguage()
    {
        using var locales = SDL_GetPreferredLocales();
        var first = locales?.Count > 0 ? locales[0] : default;
        return SystemLanguages.FromLocale(PtrToStringUTF8(first.language), PtrToStringUTF8(first.country));
    }

    void Handle(in SDL_Event e)
    {
        // SDL quits when it finds the compositor gone, and a quit for that is no quit.
        if (e.Type == SDL_EventType.SDL_EVENT_QUIT)
            connection?.TellIfGone();
        closed |= e.Type == SDL_EventType.SDL_EVENT_QUIT;
        showAgain |= e.Type == SDL_EventType.SDL_EVENT_WINDOW_EXPOSED;
        speaker.Notice(e);
        input.Translate(e, window.Size);
    }

    /// <summary>Returns false if the game is closed instead.</summary>
    bool WaitUntilRestored()
    {
        pacer.Pause();
        SetPaused(true);
        for (SDL_Event next; window.IsMinimised && !closed && SDL_WaitEvent(&next);)
        {
            lock (running)
                Handle(next);
        }
        if (!closed)
            SetPaused(false);
        showAgain = true;
        return !closed;
    }

    void SetPaused(bool pause)
    {
        speaker.SetPaused(pause);
        lock (running)
        {
            Log.Info(pause ? "Paused." : "Resumed.");
            Run.SetPaused(pause);
        }
    }

    void FitToWindow()
    {
        if (window.Screen.FitToWindow())
            Run.Resize(window.Screen.Size.Width, window.Screen.Size.Height);
    }

    void Draw()
    {
        bool again = showAgain;
        showAgain = false;

        // The whole process's time, since a software driver draws on threads of its own, and the picture is on
        // screen only once they are done. Sound and loading threads add a little.
        var processor = Environment.CpuUsage.TotalTime;
        bool shown = window.Screen.Show(Run.Renderer, again);
        if (Ambient.IsLeftAlone)
            Run.DrawnAlone(Environment.CpuUsage.TotalTime - processor);
        frameCheck?.Check(Run.Renderer, window.Screen, shown);
        if (!shown)
            return;
        if (!(Ambient.IsLeftAlone && Ambient.HasStepped))
            changedAt = RealTime;
        if (++FramesPresented == 1)
            Log.Info(FirstFrameMessage);
    }

    void SetIconOnceDecoded()
    {
        if (pendingIcon is not { IsCompleted: true })
            return;
        using var icon = pendingIcon.Result;
        pendingIcon = null;
        if (icon != null)
            window.SetIcon(icon);
    }
}
