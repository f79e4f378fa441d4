using SkiaSharp;

namespace Wendlow.Engine.Graphics;

/// <summary>
/// A packaged SkSL program. It is given the target's <c>size</c> in pixels, the source as <c>image</c> and as
/// <c>blurred</c>, and its material's values. Any other texture it declares is the picture beside it: for
/// <c>crystals</c> in "Shaders/Frost", "Shaders/Frost-crystals". All textures are stretched over the target.
/// A line <c>#include "file"</c> stands for that file, found from the program's folder.
/// </summary>
public sealed class Shader : IResource
{
    internal const string SizeInput = "size", SourceInput = "image", BlurredInput = "blurred";

    readonly Dictionary<string, Texture> ownTextures = [];
    bool isRehearsed;

    Shader(string path, string source)
    {
        Effect = SKRuntimeEffect.CreateShader(source, out string errors);
        if (Effect == null)
            Log.Warning($"The shader {path} does not compile: {errors}");
        foreach (string name in Effect?.Children ?? [])
        {
            if (Resources.Load<Texture>($"{path}-{name}") is { } texture)
                ownTextures[name] = texture;
        }
    }

    public bool IsSupported => Effect != null;

    internal SKRuntimeEffect? Effect { get; }

    internal static Shader Open(string path, string file)
    {
        var lines = File.ReadLines(file).Select(line => line.Split('"') is ["#include ", var included, ""]
            ? File.ReadAllText(Path.Combine(Path.GetDirectoryName(file)!, included))
            : line);
        return new Shader(path, string.Join('\n', lines));
    }

    internal Texture? OwnTexture(string name) => ownTextures.GetValueOrDefault(name);

    void IResource.Prepare()
    {
        if (!isRehearsed && Effect?.Children.Contains(TransitionEffect.OtherInput) == true)
            EngineRun.Current.Renderer.Rehearsal.Add(this);
        isRehearsed = true;
        foreach (var texture in ownTextures.Values)
            EngineRun.Current.Resources.Use((IResource)texture);
    }

    // Compiling costs far more than keeping the program.
    void IResource.Release() { }
}
