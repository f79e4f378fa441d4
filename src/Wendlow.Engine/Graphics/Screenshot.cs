/*
 * Wraps a bitmap for reading single colours and saving as PNG, and owns it: disposing the
 * screenshot disposes the bitmap.
 */
using SkiaSharp;

namespace Wendlow.Engine.Graphics;

/// <summary>A frame drawn in software.</summary>
public sealed class Screenshot(SKBitmap bitmap) : IDisposable
{
    public int Width => bitmap.Width;
    public int Height => bitmap.Height;

    /// <summary>The colour at a screen point.</summary>
    public Color At(float x, float y)
    {
        // Screen points count up from the bottom, bitmap rows down from the top: at height 100, y
        // 0 reads row 99.
        SKColorF pixel = bitmap.GetPixel((int)x, bitmap.Height - 1 - (int)y);
        return new Color(pixel.Red, pixel.Green, pixel.Blue, pixel.Alpha);
    }

    public void SavePng(string path)
    {
        using var file = File.Create(path);
        bitmap.Encode(file, SKEncodedImageFormat.Png, 100);
    }

    public void Dispose() => bitmap.Dispose();
}
