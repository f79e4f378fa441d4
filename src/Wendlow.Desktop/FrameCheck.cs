using System.Diagnostics;
using SkiaSharp;

namespace Wendlow.Desktop;

/// <summary>
/// Compares what the window shows after every frame, read back from the display server, with the same frame drawn
/// afresh and whole. It proves that drawing only what changed never leaves a stale picture, on whichever way frames
/// reach the window. Where the window cannot be read, as on Wayland, it saves the last few frames shown once the game
/// is left alone, drawn afresh, for a test to compare with what the compositor shows. It costs a whole drawing a
/// frame, so it is for tests.
/// </summary>
sealed class FrameCheck(ScreenReader? reader, GRContext gpu, GlFunctions gl) : IDisposable
{
    public const string Variable = "WENDLOW_CHECK_FRAMES";
    public const string StaleFrameError = "The window does not show the frame.";
    public const string CountsMessage = "Frames checked against a fresh drawing";

    /// <summary>
    /// The most that a pixel of a right frame differs by, in any channel. The fresh drawing is made on the kind of
    /// pixels that the frame shown was drawn on, where the same calls paint the same pixels, but the driver rounds a
    /// few blends in a part drawn under a clip a level away from the same drawn whole: under llvmpipe, a few pixels in
    /// some frames of a level played in parts, never more than one level in all 16 levels on each way to the window.
    /// </summary>
    public const int ToleratedLevels = 1;

    /// <summary>A stale frame or two of each run is kept as pictures, to be looked at.</summary>
    const int StaleFramesSaved = 2;

    /// <summary>A compositor may show a frame or two behind.</summary>
    const int FramesSavedAlone = 4;

    /// <summary>
    /// How often the counts so far are logged, as well as at the end, so that a test can wait for frames checked
    /// after something that it did, however fast or slowly a busy machine runs them.
    /// </summary>
    static readonly TimeSpan CountsInterval = TimeSpan.FromSeconds(0.5);

    readonly Queue<string> savedAlone = [];
    KeptFrame? fresh;

    /// <summary>The frame last drawn, drawn afresh; none where that could not be compared.</summary>
    SKBitmap? expected;

    /// <summary>The renderer's frame that it was drawn from, and where.</summary>
    object? expectedFrame;
    bool expectedOnWindow;

    int checkedFrames, staleFrames, unknownFrames, checkedAlone;
    long countsLoggedAt = Stopwatch.GetTimestamp();

    /// <summary>Where stale frames are saved, or without a reader the frames shown; nowhere if none.</summary>
    public string? Folder { get; init; }

    public bool ReadsScreen => reader != null;

    public FrameCount Count => new(checkedFrames, staleFrames, unknownFrames, checkedAlone);

    /// <summary>
    /// To be called before a frame is drawn, with whether it is drawn on the window's own pixels or on a frame of the
    /// game's own. The fresh drawing is made on the same kind, since the driver draws some pixels differently on the
    /// two, as an unsmoothed edge of a turned picture, by up to 58 levels. It is made first, since a drawing on the
    /// window's pixels between a swap and the next frame would keep them at their old size through a resize.
    /// </summary>
    public void Drawing(Renderer renderer, GlScreen screen, bool onWindow)
    {
        (expectedFrame, expectedOnWindow) = (renderer.ShownFrame, onWindow);
        expected?.Dispose();
        expected = reader != null || Ambient.IsLeftAlone && Folder != null
            ? DrawAfresh(renderer, screen.Size, onWindow ? screen : null)
            : null;
    }

    /// <param name="shown">Whether this frame put a new picture on the window.</param>
    public void Check(Renderer renderer, GlScreen screen, bool shown)
    {
        if (reader == null)
        {
            if (shown && Ambient.IsLeftAlone && Folder != null && expected != null)
                SaveAlone(expected);
            return;
        }

        if (Stopwatch.GetElapsedTime(countsLoggedAt) >= CountsInterval)
            LogCounts();

        // A frame that changed without being drawn still has to look as it would: only then is it drawn afresh after
        // a swap.
        if (!shown && !Equals(renderer.ShownFrame, expectedFrame))
            Drawing(renderer, screen, expectedOnWindow);
        using var window = reader.Read(screen.Size);
        if (window == null || expected == null)
        {
            unknownFrames++;
            return;
        }
        checkedFrames++;
        if (shown && Ambient.IsLeftAlone)
            checkedAlone++;

        var stale = PictureCheck.Differences(window, expected, (_, _) => ToleratedLevels);
        if (stale.Pixels == 0)
            return;
        if (++staleFrames <= StaleFramesSaved && Folder != null)
        {
            Save(window, $"frame-{Time.Frame}-shown.png");
            Save(expected, $"frame-{Time.Frame}-drawn.png");
        }
        Log.Error($"{StaleFrameError} Frame {Time.Frame}: {stale}.");
    }

    public void Dispose()
    {
        if (reader != null)
            LogCounts();
        expected?.Dispose();
        fresh?.Dispose();
        reader?.Dispose();
    }

    void LogCounts()
    {
        countsLoggedAt = Stopwatch.GetTimestamp();
        Log.Info($"{CountsMessage}: {checkedFrames}, stale: {staleFrames}, "
            + $"not checked while the window could not be read: {unknownFrames}, "
            + $"new pictures checked while the game was left alone: {checkedAlone}.");
    }

    /// <summary>
    /// On the window's own pixels if a screen is given, which then keep what they held. None where the frame cannot be
    /// compared with the one shown, as when pixels came in meanwhile.
    /// </summary>
    SKBitmap? DrawAfresh(Renderer renderer, SKSizeI size, GlScreen? onWindow)
    {
        if (fresh?.Size != size)
        {
            // Pixels that Skia does not own, as the window's are: it draws a little differently on its own.
            fresh?.Dispose();
            fresh = KeptFrame.Create(gpu, gl, size, GlScreen.StencilBits);
        }
        if (fresh?.Surface is not { } own)
            return null;
        return onWindow != null ? onWindow.OnWindowUnseen(fresh, Draw) : Draw(own);

        SKBitmap? Draw(SKSurface surface)
        {
            if (!renderer.Draw(surface.Canvas))
                return null;
            var bitmap = new SKBitmap(size.Width, size.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
            surface.ReadPixels(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes, 0, 0);
            return bitmap;
        }
    }

    void SaveAlone(SKBitmap frame)
    {
        savedAlone.Enqueue(Save(frame, $"alone-{Time.Frame}.png"));
        if (savedAlone.Count > FramesSavedAlone)
            File.Delete(savedAlone.Dequeue());
    }

    string Save(SKBitmap bitmap, string name)
    {
        Directory.CreateDirectory(Folder!);
        string path = Path.Combine(Folder!, name);

        // Written whole under another name first, so that a reader never finds half a picture.
        using (var file = File.Create(path + ".part"))
            bitmap.Encode(file, SKEncodedImageFormat.Png, quality: 100);
        File.Move(path + ".part", path, overwrite: true);
        return path;
    }
}
