namespace Wendlow.Game.Common;

/// <summary>Shows a texture through a shader, and draws it anew when the shader's blend amount changes.</summary>
public sealed class ShaderToImage : Component
{
    const string BlendAmount = "_BlendAmount";

    public Shader? shader;
    public Texture? source;
    public required RawImage destination;
    public float value = 0.5f;

    /// <summary>Draws in every frame, for a source that changes.</summary>
    public bool autoUpdate;

    RenderTexture? rTex;
    Material? curMaterial;
    float savedValue = -1;

    public Material material => curMaterial ??= new Material(shader);

    public void SetValue(float value) => this.value = value;

    protected override void OnStart()
    {
        rTex = new RenderTexture(Screen.Width, Screen.Height);
        if (rTex.IsCreated)
            return;
        Log.Error($"Hardware not support Render-To-Texture, '{nameof(ShaderToImage)}' disabled.");
        Enabled = false;
    }

    protected override void OnUpdate()
    {
        if (source == null || rTex == null || value == savedValue && !autoUpdate)
            return;
        savedValue = value;
        destination.Texture = rTex;
        Log.Info($"{BlendAmount}={value}");
        material.SetFloat(BlendAmount, value);
        rTex.Draw(source, material);
    }

    protected override void OnDestroy() => rTex?.Release();
}
