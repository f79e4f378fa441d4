namespace Wendlow.Engine.Audio;

/// <summary>
/// Plays one clip at a time. It goes by the clock, so a sound takes its time even with nothing to hear it on.
/// </summary>
public sealed class AudioSource : Component
{
    IVoice? voice;
    double endsAt;

    public AudioClip? Clip { get; set; }
    public float Volume { get; set; } = 1;
    public float Pitch { get; set; } = 1;
    public bool Loop { get; set; }
    public bool IsPlaying => voice != null && Run.SoundTime < endsAt;

    static EngineRun Run => EngineRun.Current;

    public void Play()
    {
        Stop();
        if (Clip == null || Pitch <= 0)
            return;
        voice = Run.Host.Sound.Play(Clip, Volume * AudioListener.Volume, Pitch, Loop);
        endsAt = Loop ? double.MaxValue : Run.SoundTime + Clip.Length / Pitch;
    }

    public void Stop()
    {
        // A sound whose time is up may still be in the device's hands; it is left to end by itself.
        if (IsPlaying)
            voice!.Stop();
        voice = null;
    }

    protected override void OnDisable() => Stop();
}
