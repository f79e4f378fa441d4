namespace Wendlow.Engine.Audio;

/// <summary>The scene's ear. Sounds have no place in space, so all it adds is an overall volume.</summary>
public sealed class AudioListener : Component
{
    static readonly PerRun<float> volume = new(() => 1);

    /// <summary>Scales every source that starts playing from now on.</summary>
    public static float Volume
    {
        get => volume.Value;
        set => volume.Value = value;
    }
}
