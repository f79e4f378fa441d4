namespace Wendlow.Engine.Audio;

/// <summary>Where sounds go.</summary>
public interface ISoundOutput
{
    IVoice Play(AudioClip clip, float volume, float pitch, bool loop);
}

/// <summary>One sound that was started.</summary>
public interface IVoice
{
    void Stop();
}
