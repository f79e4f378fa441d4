using SkiaSharp;

namespace Wendlow.Engine.Graphics;

/// <summary>
/// Draws a large image small without grit, by averaging four readings a pixel. Mipmaps would do it too, but making
/// them for a texture that changes every frame takes longer than the frame.
/// </summary>
static class Shrinking
{
    static readonly SKRuntimeEffect Average = SKRuntimeEffect.CreateShader(
        """
        uniform shader image;
        uniform float reach;

        half4 main(float2 point) {
            float2 across = float2(reach, -reach);
            return (image.eval(point - reach) + image.eval(point + reach)
                + image.eval(point - across) + image.eval(point + across)) / 4;
        }
        """,
        out _);

    /// <summary>Lays the image over the rectangle, <paramref name="span"/> of its pixels to a screen pixel.</summary>
    public static SKShader ShaderFor(SKImage image, SKRect rect, float span)
    {
        using var source = image.ToShader(
            SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, new SKSamplingOptions(SKFilterMode.Linear));
        using var uniforms = new SKRuntimeEffectUniforms(Average) { ["reach"] = span / 4 };
        using var children = new SKRuntimeEffectChildren(Average) { ["image"] = source };
        var placement = SKMatrix.CreateScaleTranslation(
            rect.Width / image.Width, rect.Height / image.Height, rect.Left, rect.Top);
        return Average.ToShader(uniforms, children, placement);
    }
}
