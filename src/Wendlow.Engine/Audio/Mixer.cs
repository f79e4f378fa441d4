namespace Wendlow.Engine.Audio;

/// <summary>
/// Adds the playing sounds into one mono signal and limits it. The device's thread calls <see cref="Mix"/>.
/// </summary>
public sealed class Mixer : ISoundOutput
{
    public const int SampleRate = 48000;

    /// <summary>The highest level that leaves the mixer, about -1 dBFS.</summary>
    public const float Ceiling = 0.89f;

    /// <summary>A stopped sound fades over 5 ms, since a cut would click.</summary>
    const float FadePerSample = 1 / (0.005f * SampleRate);

    /// <summary>
    /// The limiter sees 2 ms ahead, so it is down before a peak arrives, and recovers in about 0.2 s.
    /// </summary>
    const int LookAhead = SampleRate / 500;
    const float RecoveryPerSample = 1 / (0.2f * SampleRate);

    readonly List<Voice> voices = [];
    readonly float[] delayed = new float[LookAhead];
    int delayIndex;
    float gain = 1;
    float wantedGain = 1;
    float fallPerSample;
    int hold;

    public IVoice Play(AudioClip clip, float volume, float pitch, bool loop)
    {
        var voice = new Voice(clip.Samples, (double)clip.SampleRate * pitch / SampleRate, volume, loop);
        lock (voices)
            voices.Add(voice);
        return voice;
    }

    public void Mix(Span<float> output)
    {
        output.Clear();
        lock (voices)
        {
            for (int i = voices.Count - 1; i >= 0; i--)
            {
                if (!voices[i].AddTo(output))
                    voices.RemoveAt(i);
            }
        }
        foreach (ref float sample in output)
            sample = Limit(sample);
    }

    float Limit(float incoming)
    {
        float needed = Ceiling / Math.Max(Math.Abs(incoming), Ceiling);
        if (needed < 1)
            hold = LookAhead + 1;
        if (needed < wantedGain)
        {
            wantedGain = needed;
            fallPerSample = Math.Max(fallPerSample, (gain - needed) / LookAhead);
        }

        if (gain > wantedGain)
            gain = Math.Max(wantedGain, gain - fallPerSample);
        else if (hold == 0)
            (wantedGain, fallPerSample) = (gain += (1 - gain) * RecoveryPerSample, 0);
        hold = Math.Max(0, hold - 1);

        float outgoing = delayed[delayIndex];
        delayed[delayIndex] = incoming;
        delayIndex = (delayIndex + 1) % LookAhead;
        return outgoing * gain;
    }

    sealed class Voice(Task<float[]> decoding, double step, float volume, bool loop) : IVoice
    {
        double position;
        float fade = 1;
        volatile bool stopping;

        public void Stop() => stopping = true;

        /// <summary>Returns whether there is more to come.</summary>
        public bool AddTo(Span<float> output)
        {
            if (!decoding.IsCompleted)
                return !stopping;
            if (!decoding.IsCompletedSuccessfully || decoding.Result is not { Length: > 0 } samples)
                return false;

            foreach (ref float sample in output)
            {
                if (stopping)
                    fade -= FadePerSample;
                if (fade <= 0 || (!loop && position >= samples.Length))
                    return false;
                sample += Resampler.Read(samples, position, loop) * volume * fade;
                position += step;
            }
            return true;
        }
    }
}
