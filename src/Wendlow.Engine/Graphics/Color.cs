/*
 * Keeps opacity apart from red, green and blue, which are not multiplied by it, and lets
 * arithmetic leave the range from 0 to 1; only ToSkia clamps, on the way to Skia's eight bits a
 * channel.
 */
using SkiaSharp;

namespace Wendlow.Engine.Graphics;

/// <summary>Red, green, blue and opacity, each from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(int rgb) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f);

    public static Color Lerp(Color from, Color to, float t) => new(
        float.Lerp(from.R, to.R, t), float.Lerp(from.G, to.G, t),
        float.Lerp(from.B, to.B, t), float.Lerp(from.A, to.A, t));

    /// <summary>
    /// Multiplies the opacity it has, so fades add up: 0.5 faded by 0.5 is 0.25.
    /// </summary>
    public Color Faded(float share) => this with { A = A * share };

    internal SKColor ToSkia() => (SKColor)new SKColorF(R, G, B, A).Clamp();
}
