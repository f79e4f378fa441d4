using SkiaSharp;

namespace Wendlow.Engine.Graphics;

/// <summary>
/// A packaged picture. It decodes off the main thread, and again after a release or when the window has outgrown it.
/// </summary>
sealed class PictureTexture : Texture, IResource
{
    /// <summary>Pixels are stretched this far before they are made anew.</summary>
    const float MostStretch = 1.1f;

    readonly PictureFile file;
    Task<PictureFile.Pixels>? decoding;
    float detail;
    SKImage? image;
    SKImage? blurred;

    /// <summary>How many times pixels have been taken from a decoding.</summary>
    int taken;

    PictureTexture(PictureFile file) : base(file.Width, file.Height) => this.file = file;

    internal override bool HasMipmaps => !file.IsBackground;
    internal override bool IsDecoding => image == null && decoding is not { IsCompleted: true };

    public static PictureTexture Open(string path, string? group = null) => new(PictureFile.Open(path, group));

    public void Prepare()
    {
        float wanted = file.DetailFor(Screen.Size);
        if (decoding != null || wanted <= detail * MostStretch)
            return;
        detail = wanted;
        decoding = Background.Run(() => file.Decode(wanted));
    }

    public void Release()
    {
        decoding?.ContinueWith(done => done.Result.Dispose(), TaskContinuationOptions.OnlyOnRanToCompletion);
        (decoding, detail) = (null, 0);
        FreePixels();
    }

    /// <summary>The next drawing takes new pixels, if it will, before it shows any.</summary>
    internal override object? Describe(Renderer renderer) => WillTakePixels ? taken + 1 : taken;

    internal override SKImage GetImage(Renderer renderer)
    {
        Prepare();

        // Only the first pixels are waited for; sharper ones take over when they are ready.
        if (image == null || WillTakePixels)
        {
            taken++;
            renderer.PixelsTaken++;
            var pixels = TakePixels();
            FreePixels();
            image = renderer.Upload(pixels.Image, HasMipmaps);
            blurred = pixels.Blurred == null ? null : renderer.Upload(pixels.Blurred, mipmaps: false);
        }
        return image;
    }

    internal override SKImage GetBlurredImage(Renderer renderer)
    {
        var sharp = GetImage(renderer);
        return blurred ?? sharp;
    }

    bool WillTakePixels => image == null || decoding is { IsCompleted: true };

    void FreePixels()
    {
        image?.Dispose();
        blurred?.Dispose();
        (image, blurred) = (null, null);
    }

    PictureFile.Pixels TakePixels()
    {
        var started = decoding!;
        decoding = null;
        try
        {
            return started.GetAwaiter().GetResult();
        }
        catch (Exception failure)
        {
            Log.Error($"A picture could not be decoded: {failure.Message}");
            return new PictureFile.Pixels(SKImage.FromPixelCopy(new SKImageInfo(1, 1), new byte[4]), null);
        }
    }
}
