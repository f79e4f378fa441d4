namespace Wendlow.Game.Common;

// Sounds go one of two ways. PlayClip gives each its own source, so they overlap. PlaySound shares one source, scaled
// by the global factor, so a new sound cuts the one before.
public static partial class MyUtils
{
    const string SoundKey = "Sound";
    const float QuietestVolume = 0.01f;

    static readonly PerRun<AudioListener?> mListener = new();
    static readonly PerRun<float> mGlobalVolume = new(() => Prefs.GetFloat(SoundKey, 1));

    public static float soundVolume
    {
        get => mGlobalVolume.Value;
        set
        {
            if (value != mGlobalVolume.Value)
                Prefs.SetFloat(SoundKey, mGlobalVolume.Value = value);
        }
    }

    /// <summary>A looping clip plays until its scene is left.</summary>
    public static AudioSource? PlayClip(AudioClip? clip, float volume, float pitch, bool loop)
    {
        if (clip == null)
            return null;
        var source = new AudioSource { Clip = clip, Volume = volume, Pitch = pitch, Loop = loop };
        Scene.Add(new SceneObject($"PlayClip: {clip.Name}", source));
        source.Play();
        if (!loop)
            source.CallAfter(clip.Length, source.Owner.Destroy);
        return source;
    }

    /// <summary>Returns the clip's length in seconds, 0 for none.</summary>
    public static float PlayClip(AudioClip? ac, bool loop = false)
    {
        if (ac == null)
            return 0;
        Log.Info($"* PlayClip {ac.Length} sec.");
        PlayClip(ac, 1, 1, loop);
        return ac.Length;
    }

    /// <summary>Returns the clip's length in seconds, 0 when it is missing.</summary>
    public static float PlayClipFromResource(string resPath)
    {
        if (Resources.Load<AudioClip>(resPath) is not { } clip)
            return 0;
        Log.Info($"Play sound {clip.Length} sec., path: {resPath}");
        PlayClip(clip, 1, 1, loop: false);
        return clip.Length;
    }

    public static AudioClip? LoadAudioClipFromRes(string path)
    {
        var clip = Resources.Load<AudioClip>(path);
        if (clip == null)
            Log.Error($"# ERROR Utils.LoadAudioFromRes() , path:{path}");
        return clip;
    }

    public static AudioSource? PlaySound(
        AudioClip? clip, float volume = 1, float pitch = 1, AudioSource? audioSource = null)
    {
        volume *= soundVolume;
        if (volume <= QuietestVolume || clip == null || FindListener() is not { } listener)
            return null;

        var source = audioSource is { IsAlive: true }
            ? audioSource
            : listener.Get<AudioSource>() ?? listener.Owner.Add(new AudioSource());
        (source.Clip, source.Pitch, source.Volume) = (clip, pitch, volume);
        source.Play();
        return source;
    }

    /// <summary>Plays one of the clips on the shared source, another than last time if there is a choice.</summary>
    public static AudioSource? PlayAnotherSound(IReadOnlyList<AudioClip> clips, ref int lastIndex)
    {
        if (clips.Count == 0)
            return null;
        int index;
        do
            index = Rng.Range(0, clips.Count);
        while (clips.Count > 1 && index == lastIndex);
        return PlaySound(clips[lastIndex = index]);
    }

    static AudioListener? FindListener()
    {
        if (mListener.Value is not { IsAlive: true })
        {
            mListener.Value = Scene.Find<AudioListener>()
                ?? (Camera.Main ?? Scene.Find<Camera>())?.Owner.Add(new AudioListener());
        }
        return mListener.Value;
    }
}
