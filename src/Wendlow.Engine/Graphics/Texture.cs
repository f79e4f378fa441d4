using SkiaSharp;

namespace Wendlow.Engine.Graphics;

/// <summary>Pixels to draw. They are made when first needed, so a host that never draws never pays for them.</summary>
public abstract class Texture(int width, int height)
{
    public static Texture White { get; } = new Plain();

    public int Width => width;
    public int Height => height;
    public Vector2 Size => new(width, height);

    internal virtual bool HasMipmaps => false;

    /// <summary>Whether asking for the image now would wait for its decoding.</summary>
    internal virtual bool IsDecoding => false;

    /// <summary>It may have more or fewer pixels than the texture's size says.</summary>
    internal abstract SKImage GetImage(Renderer renderer);

    /// <summary>
    /// What its pixels will be at the next drawing, comparable with what they were: equal descriptions mean equal
    /// pixels. None for pixels that never change.
    /// </summary>
    internal virtual object? Describe(Renderer renderer) => null;

    /// <summary>A small, soft copy for shaders that blur; where there is none, the image itself.</summary>
    internal virtual SKImage GetBlurredImage(Renderer renderer) => GetImage(renderer);

    sealed class Plain() : Texture(1, 1)
    {
        readonly Lazy<SKImage> image = new(() =>
            SKImage.FromPixelCopy(new SKImageInfo(1, 1, SKColorType.Rgba8888), (byte[])[255, 255, 255, 255]));

        internal override SKImage GetImage(Renderer renderer) => image.Value;
    }
}
