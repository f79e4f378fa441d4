using SkiaSharp;

namespace Wendlow.Desktop;

/// <summary>
/// Compares what the window shows after every frame, read back from the display server, with the same frame drawn
/// afresh and whole. It proves that drawing only what changed never leaves a stale picture, on whichever way frames
/// reach the window. It costs a whole drawing a frame, so it is for tests.
/// </summary>
sealed class FrameCheck(ScreenReader reader, GRContext gpu) : IDisposable
{
    public const string Variable = "WENDLOW_CHECK_FRAMES";
    public const string StaleFrameError = "The window does not show the frame.";

    /// <summary>
    /// The most that a pixel of a right frame differs by, in any channel. The window's own buffer and a frame of the
    /// game's own are different kinds of target to the driver, and it rounds some blends on them differently, by a
    /// level each: in the menu under llvmpipe, drawing every frame whole, about one pixel in 3,000 differs by one
    /// level, and now and then one pixel, blended twice, by two.
    /// </summary>
    const int ToleratedLevels = 2;

    /// <summary>A stale frame or two of each run is kept as pictures, to be looked at.</summary>
    const int StaleFramesSaved = 2;

    KeptFrame? fresh;
    int checkedFrames, staleFrames, unknownFrames;

    /// <summary>Where stale frames are saved, if anywhere.</summary>
    public string? Folder { get; init; }

    public void Check(Renderer renderer, SKSizeI size)
    {
        using var shown = reader.Read(size);
        if (shown == null)
        {
            unknownFrames++;
            return;
        }
        if (fresh?.Size != size)
        {
            // Drawn as the window is, on pixels that Skia does not own: it draws a little differently on its own.
            fresh?.Dispose();
            fresh = KeptFrame.Create(gpu, size, GlScreen.StencilBits);
        }
        var canvas = fresh?.Surface?.Canvas;
        bool comparable = canvas != null && renderer.Draw(canvas);
        if (!comparable)
        {
            unknownFrames++;
            return;
        }
        using var expected = new SKBitmap(size.Width, size.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
        fresh!.Surface!.ReadPixels(expected.Info, expected.GetPixels(), expected.RowBytes, 0, 0);
        checkedFrames++;

        var stale = PictureCheck.Differences(shown, expected, (_, _) => ToleratedLevels);
        if (stale.Pixels == 0)
            return;
        if (++staleFrames <= StaleFramesSaved && Folder != null)
            Save(shown, expected);
        Log.Error($"{StaleFrameError} Frame {Time.Frame}: {stale}.");
    }

    public void Dispose()
    {
        Log.Info($"Frames checked against a fresh drawing: {checkedFrames}, stale: {staleFrames}, "
            + $"not checked while the window could not be read: {unknownFrames}.");
        fresh?.Dispose();
        reader.Dispose();
    }

    void Save(SKBitmap shown, SKBitmap expected)
    {
        Directory.CreateDirectory(Folder!);
        foreach (var (bitmap, name) in new[] { (shown, "shown"), (expected, "drawn") })
        {
            using var file = File.Create(Path.Combine(Folder!, $"frame-{Time.Frame}-{name}.png"));
            bitmap.Encode(file, SKEncodedImageFormat.Png, quality: 100);
        }
    }
}
