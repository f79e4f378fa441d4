namespace Wendlow.Tools.Sounds;

/// <summary>A mono signal at the mixer's rate, with the edits and measures that the recipes need.</summary>
public sealed class Sound(float[] samples)
{
    public const int SampleRate = Mixer.SampleRate;

    /// <summary>The shortest fade that does not click. It leaves a mallet's attack as it is.</summary>
    const float EdgeSeconds = 0.003f;

    /// <summary>About the time over which the ear adds a sound up.</summary>
    const float LoudnessSeconds = 0.2f;

    readonly float[] samples = samples;

    public IReadOnlyList<float> Samples => samples;
    public float Seconds => (float)samples.Length / SampleRate;
    public float PeakDb => 20 * MathF.Log10(Peak);

    /// <summary>Of the loudest moment, weighted for the ear as in ITU-R BS.1770, whose filters these are.</summary>
    public float LoudnessDb
    {
        get
        {
            float[] weighted = Filtered(1.53512486, -2.69169619, 1.19839281, -1.69065929, 0.73248077)
                .Filtered(1, -2, 1, -1.99004745, 0.99007225).samples;
            int window = Count(LoudnessSeconds);
            double energy = 0, most = 0;
            for (int i = 0; i < weighted.Length; i++)
            {
                energy += Math.Pow(weighted[i], 2) - (i < window ? 0 : Math.Pow(weighted[i - window], 2));
                most = Math.Max(most, energy);
            }
            return (float)(10 * Math.Log10(most / window) - 0.691);
        }
    }

    float Peak => samples.Max(Math.Abs);

    /// <summary>Asks for one sample after another, by its time in seconds.</summary>
    internal static Sound Generate(float seconds, Func<float, float> sampleAt) =>
        new([.. Enumerable.Range(0, Count(seconds)).Select(i => sampleAt((float)i / SampleRate))]);

    /// <summary>Noise that rings at a moving frequency and falls away above it.</summary>
    internal static Sound Air(float seconds, Curve hertz, float sharpness)
    {
        var random = new Random(1);
        float low = 0, band = 0;
        return Generate(seconds, time =>
        {
            float turn = 2 * MathF.Sin(MathF.PI * hertz.At(time) / SampleRate);
            band += turn * (random.NextSingle() * 2 - 1 - low - band / sharpness);
            return low += turn * band;
        });
    }

    internal Sound FromAttack()
    {
        float audible = Peak / 200;
        return new(samples[Array.FindIndex(samples, sample => Math.Abs(sample) >= audible)..]);
    }

    internal Sound From(float seconds) => new(samples[Count(seconds)..]);

    internal Sound After(float seconds) => new([.. new float[Count(seconds)], .. samples]);

    internal Sound Shaped(Func<float, float> gainAt) => Map((sample, i) => sample * gainAt((float)i / SampleRate));

    internal Sound Shaped(Curve gain) => Shaped(gain.At);

    internal Sound AtLoudness(float db)
    {
        float gain = MathF.Pow(10, (db - LoudnessDb) / 20);
        return Map((sample, _) => sample * gain);
    }

    /// <summary>Adds another sound, so many decibels louder than this one.</summary>
    internal Sound With(Sound other, float db) => Plus(other.AtLoudness(LoudnessDb + db));

    internal Sound Plus(Sound other) => new([.. Enumerable.Range(0, Math.Max(samples.Length, other.samples.Length))
        .Select(i => samples.ElementAtOrDefault(i) + other.samples.ElementAtOrDefault(i))]);

    /// <summary>Cuts it to a length, starting from silence and fading back into it.</summary>
    internal Sound Cut(float seconds, float fadeSeconds) => new Sound(samples[..Count(seconds)])
        .Shaped(new Curve((0, 0), (EdgeSeconds, 1), (seconds - fadeSeconds, 1), (seconds, 0)));

    /// <summary>
    /// What rings on past the end sounds under the beginning. Both ends still touch silence for an instant, hidden by
    /// the first note's attack, because a loop is also started, and may be played just once.
    /// </summary>
    internal Sound Looped(float seconds) => Plus(From(seconds)).Cut(seconds, EdgeSeconds);

    static int Count(float seconds) => (int)MathF.Round(seconds * SampleRate);

    Sound Map(Func<float, int, float> change) => new([.. samples.Select(change)]);

    Sound Filtered(double b0, double b1, double b2, double a1, double a2)
    {
        double next = 0, afterNext = 0;
        return Map((input, _) =>
        {
            double output = b0 * input + next;
            (next, afterNext) = (b1 * input - a1 * output + afterNext, b2 * input - a2 * output);
            return (float)output;
        });
    }
}
