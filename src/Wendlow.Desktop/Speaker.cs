using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Wendlow.Desktop;

/// <summary>Feeds the sound device from a <see cref="Mixer"/>. Without a device, sounds are dropped.</summary>
sealed unsafe class Speaker : ISoundOutput, IDisposable
{
    /// <summary>About 11 ms: a touch is answered at once, and a garbage collection still fits in.</summary>
    const int BufferSamples = 512;

    readonly Mixer mixer = new();
    Task opening;
    GCHandle<Mixer> mixerHandle;
    SDL_AudioStream* stream;
    volatile string? failure;
    bool failureLogged;

    /// <summary>Returns at once, since a sound server can be slow to answer. Sounds wait for it in the mixer.</summary>
    public Speaker()
    {
        mixerHandle = new GCHandle<Mixer>(mixer);
        opening = Task.Run(Open);
    }

    public IVoice Play(AudioClip clip, float volume, float pitch, bool loop)
    {
        if (failure == null)
            return mixer.Play(clip, volume, pitch, loop);
        if (!failureLogged)
            Log.Warning($"There is no sound device: {failure}");
        failureLogged = true;
        return new Silence();
    }

    /// <summary>Closes the device meanwhile, since one that is only paused is still fed silence.</summary>
    public void SetPaused(bool pause)
    {
        Close();
        if (!pause)
            opening = Task.Run(Open);
    }

    public void Dispose()
    {
        Close();
        mixerHandle.Dispose();
    }

    void Open()
    {
        SystemLibraries.SilenceAlsa();
        SDL_SetHint(SDL_HINT_AUDIO_DEVICE_SAMPLE_FRAMES, $"{BufferSamples}");
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = Mixer.SampleRate };
        if (SDL_WasInit(SDL_InitFlags.SDL_INIT_AUDIO) != 0 || SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            stream = SDL_OpenAudioDeviceStream(
                SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<Mixer>.ToIntPtr(mixerHandle));
        }
        failure = stream != null && SDL_ResumeAudioStreamDevice(stream) ? null : SDL_GetError() ?? "";
    }

    void Close()
    {
        opening.Wait();
        SDL_DestroyAudioStream(stream);
        stream = null;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(nint mixerHandle, SDL_AudioStream* stream, int missingBytes, int totalBytes)
    {
        var mixer = GCHandle<Mixer>.FromIntPtr(mixerHandle).Target;
        float* block = stackalloc float[BufferSamples];
        for (int missing = missingBytes / sizeof(float); missing > 0; missing -= BufferSamples)
        {
            int count = Math.Min(missing, BufferSamples);
            mixer.Mix(new Span<float>(block, count));
            SDL_PutAudioStreamData(stream, (nint)block, count * sizeof(float));
        }
    }

    sealed class Silence : IVoice
    {
        public void Stop() { }
    }
}
