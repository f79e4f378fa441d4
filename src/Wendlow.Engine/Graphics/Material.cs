/*
 * Pairs a shader with named numbers and textures, and hands them to Skia or describes them for
 * comparison. Bind makes the shader that Painter.Fill paints with, while Describe gives a value
 * that a DrawList can compare with an earlier frame's. Both find textures through Input, so the
 * description names the ones that are drawn.
 */
using SkiaSharp;

namespace Wendlow.Engine.Graphics;

/// <summary>A texture, drawn through a material if there is one.</summary>
public readonly record struct Blit(Texture Source, Material? Material = null);

/// <summary>A shader with values for its inputs. With a shader that cannot run, the source is drawn as it is.</summary>
public sealed class Material(Shader? shader)
{
    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    Dictionary<string, float> floats = [];
    Dictionary<string, Texture> textures = [];

    public void SetFloat(string name, float value) => floats[name] = value;

    public void SetTexture(string name, Texture texture) => textures[name] = texture;

    /// <summary>
    /// Copies both dictionaries, so values set on one material later do not show in the other; the
    /// textures themselves are shared.
    /// </summary>
    internal Material Copy() => new(shader) { floats = new(floats), textures = new(textures) };

    /// <summary>
    /// The shader with its values and what the textures that it reads hold, its own among them, comparable with
    /// another time's.
    /// </summary>
    internal object Describe(Renderer renderer) => new Settings(
        shader,
        [.. floats.OrderBy(pair => pair.Key, StringComparer.Ordinal).Select(pair => (pair.Key, pair.Value))],
        [.. (shader?.Effect?.Children ?? []).Where(name => name is not (Shader.SourceInput or Shader.BlurredInput))
            .Select(name => (name, Input(name), Input(name).Describe(renderer)))]);

    /// <summary>
    /// Returns null without a runnable effect, on which the painter draws the plain source. The
    /// caller disposes the result.
    /// </summary>
    internal SKShader? Bind(Renderer renderer, Texture source, Vector2 size)
    {
        if (shader?.Effect is not { } effect)
            return null;

        using var uniforms = new SKRuntimeEffectUniforms(effect);
        foreach (string name in effect.Uniforms)
        {
            // The size comes from the target, whatever was set under that name; a number that
            // nobody set is 0.
            if (name == Shader.SizeInput)
                uniforms[name] = new[] { size.X, size.Y };
            else
                uniforms[name] = floats.GetValueOrDefault(name);
        }

        using var children = new SKRuntimeEffectChildren(effect);
        List<SKShader> inputs = [];
        foreach (string name in effect.Children)
        {
            var image = name switch
            {
                Shader.SourceInput => source.GetImage(renderer),
                Shader.BlurredInput => source.GetBlurredImage(renderer),
                _ => Input(name).GetImage(renderer),
            };
            // The shader reads at the target's pixels, so each image is stretched over all of it:
            // 100 pixels across 400 are scaled by 4.
            var stretch = SKMatrix.CreateScale(size.X / image.Width, size.Y / image.Height);
            inputs.Add(image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Smooth, stretch));
            children[name] = inputs[^1];
        }

        var bound = effect.ToShader(uniforms, children);
        // The bound shader holds its own references to its inputs, so these can go.
        inputs.ForEach(input => input.Dispose());
        return bound;
    }

    Texture Input(string name) => textures.GetValueOrDefault(name) ?? shader?.OwnTexture(name) ?? Texture.White;

    sealed record Settings(Shader? Shader, (string, float)[] Floats, (string, Texture, object?)[] Textures)
    {
        /// <summary>
        /// Written out because a record compares arrays by reference, which would make every new
        /// description differ.
        /// </summary>
        public bool Equals(Settings? other) =>
            other != null && other.Shader == Shader && other.Floats.SequenceEqual(Floats)
            && other.Textures.SequenceEqual(Textures);

        public override int GetHashCode() => Floats.Length;
    }
}
