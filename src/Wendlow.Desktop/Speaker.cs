using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Wendlow.Desktop;

/// <summary>
/// Feeds the sound device from a <see cref="Mixer"/>. Without a device, sounds are dropped. A sound server may take
/// half a minute to answer or to give up, so a thread of the speaker's own opens and closes the device, and the game
/// never waits for it: sounds wait in the mixer meanwhile.
/// </summary>
sealed unsafe class Speaker : ISoundOutput, IDisposable
{
    /// <summary>About 11 ms: a touch is answered at once.</summary>
    const int BufferSamples = 512;

    /// <summary>
    /// 0.1 s of sound, queued for the device to play on its own while every managed thread stops, as its thread would
    /// too in <see cref="Feed"/>: a few times as long as a full collection. A sound started meanwhile waits behind it.
    /// </summary>
    const int UnattendedSamples = Mixer.SampleRate / 10;

    /// <summary>How long the end waits for a device that answers to close, which takes milliseconds.</summary>
    const int ClosingPatienceMilliseconds = 500;

    /// <summary>SDL's audio is started and stopped by one thread at a time, also for game windows opened in turn.</summary>
    static readonly Lock AudioSubsystem = new();

    readonly Mixer mixer = new();
    readonly uint failedEvent = SDL_RegisterEvents(1);

    /// <summary>Guards the fields below it, and is never held while SDL waits for the sound server.</summary>
    readonly object gate = new();
    GCHandle<Mixer> mixerHandle;
    SDL_AudioStream* stream;
    bool wantsSound = true, ending;

    /// <summary>Whether the device's thread has tried to open it since sound was last wanted.</summary>
    bool triedToOpen;

    /// <summary>Whether the device's thread is opening it, which may wait long for the sound server.</summary>
    bool opening;

    /// <summary>Whether the device's thread is done with SDL for good.</summary>
    bool finished;

    volatile string? failure;
    bool failureLogged;

    /// <summary>Returns at once. Sounds wait for the device in the mixer.</summary>
    public Speaker()
    {
        mixerHandle = new GCHandle<Mixer>(mixer);
        new Thread(Serve) { IsBackground = true, Name = "Sound device" }.Start();
    }

    /// <summary>Whether the device's thread is still in SDL after the end, held up by a sound server.</summary>
    public bool IsHeldUp
    {
        get
        {
            lock (gate)
                return !finished;
        }
    }

    enum Step { Open, Close, End }

    public IVoice Play(AudioClip clip, float volume, float pitch, bool loop)
    {
        if (failure == null)
            return mixer.Play(clip, volume, pitch, loop);
        TellFailure();
        return new Silence();
    }

    /// <summary>Tells on the game's thread that the device failed: the speaker's own event wakes the game to it.</summary>
    public void Notice(in SDL_Event e)
    {
        if (e.type == failedEvent)
            TellFailure();
    }

    /// <summary>Closes the device meanwhile, since one that is only paused is still fed silence.</summary>
    public void SetPaused(bool pause)
    {
        lock (gate)
        {
            wantsSound = !pause;
            if (!pause)
                triedToOpen = false;
            Monitor.PulseAll(gate);
        }
    }

    /// <summary>
    /// Runs something that stops every managed thread for a while, such as a full collection, with enough sound queued
    /// for the device to play through it without calling in.
    /// </summary>
    public void Unattended(Action pause)
    {
        lock (gate)
        {
            if (stream == null)
            {
                pause();
                return;
            }

            // The device's thread holds the stream's lock while it calls in, so the mixer is never run twice at once.
            SDL_LockAudioStream(stream);
            SDL_SetAudioStreamGetCallback(stream, null, 0);
            float* block = stackalloc float[BufferSamples];
            for (int missing = UnattendedSamples - SDL_GetAudioStreamQueued(stream) / sizeof(float); missing > 0;
                missing -= BufferSamples)
            {
                MixInto(mixer, stream, new Span<float>(block, Math.Min(missing, BufferSamples)));
            }
            SDL_UnlockAudioStream(stream);
            try
            {
                pause();
            }
            finally
            {
                SDL_SetAudioStreamGetCallback(stream, &Feed, GCHandle<Mixer>.ToIntPtr(mixerHandle));
            }
        }
    }

    /// <summary>
    /// Waits a moment for a device that answers to close, and not at all for one still opening: its thread then
    /// closes what it opens, and the process may end without it.
    /// </summary>
    public void Dispose()
    {
        lock (gate)
        {
            ending = true;
            Monitor.PulseAll(gate);
            long deadline = Environment.TickCount64 + ClosingPatienceMilliseconds;
            for (long left; !finished && !opening && (left = deadline - Environment.TickCount64) > 0;)
                Monitor.Wait(gate, (int)left);
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(nint mixerHandle, SDL_AudioStream* stream, int missingBytes, int totalBytes)
    {
        var mixer = GCHandle<Mixer>.FromIntPtr(mixerHandle).Target;
        float* block = stackalloc float[BufferSamples];
        for (int missing = missingBytes / sizeof(float); missing > 0; missing -= BufferSamples)
            MixInto(mixer, stream, new Span<float>(block, Math.Min(missing, BufferSamples)));
    }

    static void MixInto(Mixer mixer, SDL_AudioStream* stream, Span<float> block)
    {
        mixer.Mix(block);
        fixed (float* samples = block)
            SDL_PutAudioStreamData(stream, (nint)samples, block.Length * sizeof(float));
    }

    void TellFailure()
    {
        if (failure == null || failureLogged)
            return;
        Log.Warning($"There is no sound device: {failure}");
        failureLogged = true;
    }

    /// <summary>The device's thread: all that SDL does with sound is started here.</summary>
    void Serve()
    {
        lock (AudioSubsystem)
        {
            bool started = false;
            for (var step = NextStep(); step != Step.End; step = NextStep())
            {
                if (step == Step.Open)
                    Open(ref started);
                else
                    Close();
            }
            if (started)
                SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        }

        // No stream is left to call in with it.
        mixerHandle.Dispose();
        lock (gate)
        {
            finished = true;
            Monitor.PulseAll(gate);
        }
    }

    Step NextStep()
    {
        lock (gate)
        {
            opening = false;
            Monitor.PulseAll(gate);
            while (true)
            {
                if ((ending || !wantsSound) && stream != null)
                    return Step.Close;
                if (ending)
                    return Step.End;
                if (wantsSound && !triedToOpen)
                {
                    triedToOpen = true;
                    if (stream == null)
                    {
                        opening = true;
                        return Step.Open;
                    }
                }
                Monitor.Wait(gate);
            }
        }
    }

    void Open(ref bool started)
    {
        SystemLibraries.SilenceAlsa();
        SDL_SetHint(SDL_HINT_AUDIO_DEVICE_SAMPLE_FRAMES, $"{BufferSamples}");
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = Mixer.SampleRate };
        started = started || SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        var opened = started
            ? SDL_OpenAudioDeviceStream(
                SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<Mixer>.ToIntPtr(mixerHandle))
            : null;
        string? error = opened != null && SDL_ResumeAudioStreamDevice(opened) ? null : SDL_GetError() ?? "";
        if (error != null)
        {
            SDL_DestroyAudioStream(opened);
            opened = null;
        }

        lock (gate)
        {
            stream = opened;
            failure = error;
            var failed = new SDL_Event { type = failedEvent };
            if (error != null && !ending && failedEvent != 0)
                SDL_PushEvent(&failed);
        }
    }

    void Close()
    {
        SDL_AudioStream* closing;
        lock (gate)
        {
            closing = stream;
            stream = null;
        }
        SDL_DestroyAudioStream(closing);
    }

    sealed class Silence : IVoice
    {
        public void Stop() { }
    }
}
