using SkiaSharp;

namespace Wendlow.Engine.Graphics;

/// <summary>A packaged picture. It decodes off the main thread, and again if it is drawn after a release.</summary>
sealed class PictureTexture : Texture, IResource
{
    readonly PictureFile file;
    Task<PictureFile.Pixels>? decoding;
    SKImage? image;
    SKImage? blurred;

    PictureTexture(PictureFile file) : base(file.Width, file.Height) => this.file = file;

    public static PictureTexture Open(string path, string? group = null) => new(PictureFile.Open(path, group));

    public void Prepare()
    {
        if (image == null)
            decoding ??= Background.Run(file.Decode);
    }

    public void Release()
    {
        decoding?.ContinueWith(done => done.Result.Dispose(), TaskContinuationOptions.OnlyOnRanToCompletion);
        image?.Dispose();
        blurred?.Dispose();
        (decoding, image, blurred) = (null, null, null);
    }

    internal override SKImage GetImage(Renderer renderer)
    {
        if (image == null)
        {
            var pixels = TakePixels();
            image = renderer.Upload(pixels.Image, mipmaps: pixels.Blurred == null);
            blurred = pixels.Blurred == null ? null : renderer.Upload(pixels.Blurred, mipmaps: false);
        }
        return image;
    }

    internal override SKImage GetBlurredImage(Renderer renderer)
    {
        var sharp = GetImage(renderer);
        return blurred ?? sharp;
    }

    PictureFile.Pixels TakePixels()
    {
        var started = decoding;
        decoding = null;
        try
        {
            return started?.GetAwaiter().GetResult() ?? file.Decode();
        }
        catch (Exception failure)
        {
            Log.Error($"A picture could not be decoded: {failure.Message}");
            return new PictureFile.Pixels(SKImage.FromPixelCopy(new SKImageInfo(1, 1), new byte[4]), null);
        }
    }
}
