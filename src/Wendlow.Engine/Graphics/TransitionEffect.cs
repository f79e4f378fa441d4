namespace Wendlow.Engine.Graphics;

public enum TransitionType { Fold, PageCurl, Cube, Swap, Gate }

/// <summary>On a camera's object: goes over from the camera's own view, at progress 0, to a texture, at 1.</summary>
public abstract class TransitionEffect(TransitionType type) : Component, IImageEffect
{
    internal const string OtherInput = "other";

    readonly Material material = new(Resources.Load<Shader>(ShaderPath(type)));

    public float Progress { get; set; }
    public Texture? Texture { get; set; }

    public static string ShaderPath(TransitionType type) => $"Shaders/Transition{type}";

    public Blit Apply(Texture view)
    {
        if (Texture == null)
            return new Blit(view);
        material.SetTexture(OtherInput, Texture);
        material.SetFloat("progress", Progress);
        SetParameters(material);
        return new Blit(view, material);
    }

    protected abstract void SetParameters(Material material);
}
