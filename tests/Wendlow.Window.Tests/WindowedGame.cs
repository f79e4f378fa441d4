using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Text.RegularExpressions;
using Wendlow.Desktop;

namespace Wendlow.Window.Tests;

/// <summary>
/// The real program on a display of its own, with its sound going to a file. It is the published one when
/// <c>test.sh</c> runs the tests, and otherwise the one just built. Points are screen points, as in the engine.
/// </summary>
sealed partial class WindowedGame : IDisposable
{
    /// <summary>Snow falls, cards sway and tiles land anywhere, so only most of a picture can be the same.</summary>
    const float SameShare = 0.6f;
    const float SameColor = 4 / 255f;
    const float AudibleLevel = 0.01f;

    /// <summary>Apart from the middle of a tile, the two corners where its colour is looked for.</summary>
    const int TileStepPixels = 8;

    public static readonly string Program = Environment.GetEnvironmentVariable("WENDLOW_PROGRAM")
        ?? Path.Combine(AppContext.BaseDirectory, "Wendlow");

    /// <summary>Between a release and the next press: more than the game's window for an echo, and still quick.</summary>
    static readonly TimeSpan HandTime = TimeSpan.FromSeconds(0.1);

    readonly TemporaryFolder scratch = new();
    long releasedAt;

    /// <param name="environment">Settings such as "SDL_AUDIO_DRIVER=none".</param>
    public WindowedGame(string dataFolder, params string[] environment) => Process = Start(
        ["--verbose", "--data-dir", dataFolder],
        [
            $"DISPLAY={Display.Name}", "SDL_VIDEO_DRIVER=x11", "LANG=C.UTF-8", "LANGUAGE=",
            "SDL_AUDIO_DRIVER=disk", $"SDL_AUDIO_DISK_OUTPUT_FILE={SoundFile}", .. environment,
        ]);

    public VirtualDisplay Display { get; } = new();
    public ChildProcess Process { get; }

    /// <summary>What the game has told on the terminal, but for SDL's own notice that it writes sound to a file.</summary>
    public List<string> Warnings => [.. Process.Errors.Where(line => !IsSoundFileNotice(line))];

    /// <summary>Whether anything but silence has reached the sound device.</summary>
    public bool HasSounded => File.Exists(SoundFile)
        && MemoryMarshal.Cast<byte, float>(File.ReadAllBytes(SoundFile)).ToArray().Any(level => level > AudibleLevel);

    string SoundFile => Path.Combine(scratch.Path, "sound.raw");
    nint Window => nint.Parse(Display.Do("search --name ^Wendlow$"));

    /// <summary>Starts the program without a display, unless the environment names one.</summary>
    public static ChildProcess Start(string[] arguments, params string[] environment) =>
        new(Program, arguments, ["DISPLAY=", "WAYLAND_DISPLAY=", .. environment]);

    public List<string> Logged(string text) => [.. Process.Output.Where(line => line.Contains(text))];

    public void AwaitLog(string text, int times = 1) =>
        Process.Await(() => Logged(text).Count >= times, $"the log line '{text}'");

    public void AwaitPicture(Screenshot expected, string what) => Process.Await(() => Shows(expected), what);

    /// <summary>The counts that the frame check has logged as it went; the last is the whole at the end.</summary>
    public List<FrameCount> FrameCounts() => [.. Logged(FrameCheck.CountsMessage).Select(line =>
    {
        var numbers = Numbers().Matches(line[line.IndexOf(FrameCheck.CountsMessage)..]);
        return new FrameCount(
            int.Parse(numbers[0].Value), int.Parse(numbers[1].Value), int.Parse(numbers[2].Value),
            int.Parse(numbers[3].Value));
    })];

    /// <summary>
    /// Waits for the frame check to count enough frames after the first count that it logs after the call, which it
    /// made after all that the test did before it.
    /// </summary>
    public void AwaitFramesChecked(Func<FrameCount, bool> enough, string what)
    {
        int before = FrameCounts().Count;
        Process.Await(
            () => FrameCounts() is var counts && counts.Count > before + 1 && enough(Since(counts[before], counts[^1])),
            what);

        static FrameCount Since(FrameCount earlier, FrameCount now) => new(
            now.Checked - earlier.Checked, now.Stale - earlier.Stale, now.NotChecked - earlier.NotChecked,
            now.CheckedAlone - earlier.CheckedAlone);
    }

    public void MoveMouse(Vector2 point) =>
        Display.Do($"mousemove {(int)point.X} {VirtualDisplay.Height - (int)point.Y}");

    public void Click(Vector2 point)
    {
        MoveMouse(point);
        Press();
        LetGo();
    }

    /// <summary>Clicks until the log tells that the game took it: something on its way out may take it first.</summary>
    public void ClickUntilLogged(Vector2 point, string text)
    {
        int before = Logged(text).Count;
        Process.Await(
            () =>
            {
                Click(point);
                return Logged(text).Count > before;
            },
            $"the log line '{text}' after a click");
    }

    /// <summary>Presses a key until the picture changes, since the game ignores it at the end of a fade.</summary>
    public void PressToLeave(Screenshot picture, string key) => Process.Await(
        () =>
        {
            if (!Shows(picture))
                return true;
            Display.Do($"windowfocus --sync {Window} key {key}");
            return false;
        },
        $"an answer to {key}");

    /// <summary>The middle of a patch of the tiles' yellow above the dock, if there is one.</summary>
    public Vector2? FindTile()
    {
        const int DockPixels = 170;
        using var shown = Display.TakeScreenshot();
        var patches =
            from x in Enumerable.Sequence(TileStepPixels, VirtualDisplay.Width - 2 * TileStepPixels, TileStepPixels)
            from y in Enumerable.Sequence(DockPixels, VirtualDisplay.Height - 2 * TileStepPixels, TileStepPixels)
            let point = new Vector2(x, y)
            where IsTile(shown, point)
            select (Vector2?)point;
        return patches.FirstOrDefault();
    }

    /// <summary>
    /// A tile that is still flying may slip away from under the pointer, and the caller then tries again. The tile
    /// says its letter when it is pressed, and the log names it when it is dragged.
    /// </summary>
    public void DragATileHome(Dictionary<string, Vector2> slots)
    {
        const string LetterSaid = "path: Letters/", Dragged = "Begin drag: DragLetter";
        if (FindTile() is not { } tile)
            return;
        int said = Logged(LetterSaid).Count, dragged = Logged(Dragged).Count;
        MoveMouse(tile);
        Press();
        Process.Await(() => Logged(LetterSaid).Count > said || !ShowsTileAt(tile), "a tile pressed or missed");
        if (Logged(LetterSaid).Count > said)
        {
            MoveMouse(new Vector2(VirtualDisplay.Width, VirtualDisplay.Height) / 2);
            Process.Await(() => Logged(Dragged).Count > dragged, "the pressed tile dragged");
            MoveMouse(slots[Logged(Dragged)[^1][^1..]]);
        }
        LetGo();
    }

    /// <summary>Drags across the window, from one point to the other, as a finger swipes.</summary>
    public void Swipe(Vector2 from, Vector2 to)
    {
        MoveMouse(from);
        Press();
        for (int step = 1; step <= 8; step++)
            MoveMouse(Vector2.Lerp(from, to, step / 8f));
        LetGo();
    }

    public void Minimise() => Display.Do($"windowunmap {Window}");

    /// <summary>In pixels, keeping its top left corner.</summary>
    public void Resize(int width, int height) => Display.Do($"windowsize {Window} {width} {height}");

    /// <summary>As another program may do, without asking the game first.</summary>
    public void DestroyWindow() => Display.Do($"windowclose {Window}");

    public void Restore() => Display.Do($"windowmap {Window}");

    /// <summary>Returns the exit code.</summary>
    public int Close()
    {
        Display.AskToClose(Window);
        return Process.AwaitExit();
    }

    public void Dispose()
    {
        Process.Dispose();
        Display.Dispose();
        scratch.Dispose();
    }

    bool IsSoundFileNotice(string line) => line.StartsWith("ERROR: ")
        && (line.Contains("disk i/o audio driver") || line.Contains($"Writing to file [{SoundFile}]"));

    /// <summary>
    /// No sooner after the last release than a hand could press again, or the game takes the press for the echo of a
    /// click that X11 may deliver twice, and drops it.
    /// </summary>
    void Press()
    {
        var since = Stopwatch.GetElapsedTime(releasedAt);
        if (since < HandTime)
            Thread.Sleep(HandTime - since);
        Display.Do("mousedown 1");
    }

    void LetGo()
    {
        Display.Do("mouseup 1");
        releasedAt = Stopwatch.GetTimestamp();
    }

    static bool IsTile(Screenshot shown, Vector2 point)
    {
        return IsYellow(point - new Vector2(TileStepPixels)) && IsYellow(point + new Vector2(TileStepPixels));

        bool IsYellow(Vector2 at) => shown.At(at.X, at.Y) is { R: > 0.95f, G: > 0.78f and < 0.88f, B: < 0.45f };
    }

    bool ShowsTileAt(Vector2 point)
    {
        using var shown = Display.TakeScreenshot();
        return IsTile(shown, point);
    }

    /// <summary>In the window, which is at the display's top left and may be smaller than the display.</summary>
    bool Shows(Screenshot expected)
    {
        using var shown = Display.TakeScreenshot();
        return Resembles(shown, expected);
    }

    /// <summary>
    /// Whether most of a screen looks like the picture, which lies at its left, <paramref name="top"/> pixels down,
    /// and may reach beyond its bottom.
    /// </summary>
    public static bool Resembles(Screenshot shown, Screenshot expected, int top = 0)
    {
        const int StepPixels = 16;
        int below = shown.Height - top - expected.Height;
        var differences =
            from x in Enumerable.Sequence(0, expected.Width - 1, StepPixels)
            from y in Enumerable.Sequence(Math.Max(0, -below), expected.Height - 1, StepPixels)
            select Difference(shown.At(x, y + below), expected.At(x, y));
        return differences.Average(difference => difference < SameColor ? 1 : 0) > SameShare;

        static float Difference(Color a, Color b) =>
            (Math.Abs(a.R - b.R) + Math.Abs(a.G - b.G) + Math.Abs(a.B - b.B)) / 3;
    }

    [GeneratedRegex(@"\d+")]
    private static partial Regex Numbers();
}
