namespace Wendlow.Engine.Audio;

/// <summary>
/// Reads a signal between its samples, with a windowed sinc. A curve through the nearest few would mirror the voice's
/// "s" into a whistle above it.
/// </summary>
static class Resampler
{
    const int Taps = 16;
    const int TapsBefore = Taps / 2 - 1;

    /// <summary>How finely a position between two samples is told apart.</summary>
    const int Phases = 1024;

    static readonly float[][] Kernels = [.. Enumerable.Range(0, Phases).Select(Kernel)];

    public static float Read(float[] samples, double position, bool loop)
    {
        long index = (long)position;
        int phase = (int)((position - index) * Phases);
        if (phase == 0)
            return At(index);

        float[] kernel = Kernels[phase];
        float sum = 0;
        for (int tap = 0; tap < Taps; tap++)
            sum += kernel[tap] * At(index - TapsBefore + tap);
        return sum;

        float At(long i) => i < 0 ? 0 : i < samples.Length ? samples[i] : loop ? samples[i % samples.Length] : 0;
    }

    static float[] Kernel(int phase) =>
        [.. Enumerable.Range(-TapsBefore, Taps).Select(offset => Weight(offset - (float)phase / Phases))];

    static float Weight(float distance)
    {
        float sinc = distance == 0 ? 1 : float.SinPi(distance) / (MathF.PI * distance);
        float blackman = 0.42f + 0.5f * float.CosPi(2 * distance / Taps) + 0.08f * float.CosPi(4 * distance / Taps);
        return sinc * blackman;
    }
}
