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

    /// <summary>
    /// The most that a pixel of a right frame differs by, in any channel. The window's own buffer and a frame of the
    /// game's own are different kinds of target to the driver, and it rounds some blends on them differently, by a
    /// level each: in the menu under llvmpipe, drawing every frame whole, about one pixel in 3,000 differs by one
    /// level, and now and then one pixel, blended twice, by two.
    /// </summary>
    public const int ToleratedLevels = 2;

    /// <summary>A stale frame or two of each run is kept as pictures, to be looked at.</summary>
    const int StaleFramesSaved = 2;

    /// <summary>A compositor may show a frame or two behind.</summary>
    const int FramesSavedAlone = 4;

    readonly Queue<string> savedAlone = [];
    KeptFrame? fresh;
    int checkedFrames, staleFrames, unknownFrames;

    /// <summary>Where stale frames are saved, or without a reader the frames shown; nowhere if none.</summary>
    public string? Folder { get; init; }

    public bool ReadsScreen => reader != null;

    /// <param name="shown">Whether this frame put a new picture on the window.</param>
    public void Check(Renderer renderer, GlScreen screen, bool shown)
    {
        if (reader == null)
        {
            if (shown && Ambient.IsLeftAlone && Folder != null && DrawAfresh(renderer, screen) is { } alone)
                SaveAlone(alone);
            return;
        }
        using var window = reader.Read(screen.Size);
        using var expected = window == null ? null : DrawAfresh(renderer, screen);
        if (window == null || expected == null)
        {
            unknownFrames++;
            return;
        }
        checkedFrames++;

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
        {
            Log.Info($"Frames checked against a fresh drawing: {checkedFrames}, stale: {staleFrames}, "
                + $"not checked while the window could not be read: {unknownFrames}.");
        }
        fresh?.Dispose();
        reader?.Dispose();
    }

    /// <summary>
    /// Drawn on the kind of pixels that the frame shown was drawn on, the window's own or a frame of the game's own:
    /// the same calls paint the same pixels on the same kind. None where the frame cannot be compared with the one
    /// shown, as when pixels came in meanwhile.
    /// </summary>
    SKBitmap? DrawAfresh(Renderer renderer, GlScreen screen)
    {
        if (fresh?.Size != screen.Size)
        {
            // Pixels that Skia does not own, as the window's are: it draws a little differently on its own. For a
            // frame drawn on the window, they hold what the window's pixels held meanwhile.
            fresh?.Dispose();
            fresh = KeptFrame.Create(gpu, gl, screen.Size, GlScreen.StencilBits);
        }
        if (fresh?.Surface is not { } own)
            return null;
        return screen.DrewOnWindow ? screen.OnWindowUnseen(fresh, Draw) : Draw(own);

        SKBitmap? Draw(SKSurface surface)
        {
            if (!renderer.Draw(surface.Canvas))
                return null;
            var bitmap = new SKBitmap(screen.Size.Width, screen.Size.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
            surface.ReadPixels(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes, 0, 0);
            return bitmap;
        }
    }

    void SaveAlone(SKBitmap frame)
    {
        using (frame)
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
