/*
 * Checks the mixer by listening to the samples it produces, without an engine run around it. Tests
 * play generated clips, pull the output through Listen and measure its length, its peak and its
 * Distortion from a pure tone. Each call of Listen carries on where the last one stopped, so the
 * order and length of the calls decide which stretch is measured. xUnit builds a new instance for
 * each case, which therefore starts with a fresh mixer.
 */
namespace Wendlow.Engine.Tests;

public class MixerTests
{
    const int Rate = Mixer.SampleRate;
    const int Hertz = 440;

    readonly Mixer mixer = new();

    [Theory]
    [InlineData(8000, 1)]
    [InlineData(22050, 1)]
    [InlineData(24000, 1)]
    [InlineData(44100, 1)]
    [InlineData(48000, 1)]
    [InlineData(96000, 1)]
    [InlineData(24000, 2)]
    public void A_clip_of_any_sample_rate_plays_at_its_true_pitch_and_length(int sampleRate, float pitch)
    {
        mixer.Play(Tone(seconds: 1, sampleRate), volume: 0.5f, pitch, loop: false);

        // Listening for 2.5 seconds leaves silence around the clip, and Audible cuts it away. At
        // pitch 2 half a second must remain, sounding at 880 hertz.
        float[] heard = Audible(Listen(seconds: 2.5f));

        Assert.Equal(1 / pitch, (float)heard.Length / Rate, tolerance: 0.001f);
        Assert.Equal(0.5f, heard[100..^100].Max(), tolerance: 0.005f);
        Assert.InRange(Distortion(heard[100..^100], Hertz * pitch), 0, 0.003f);
    }

    [Fact]
    public void A_hiss_recorded_at_a_low_rate_keeps_its_level_and_gains_no_whistle()
    {
        // At 24000 samples a second this tone has just three samples to a cycle. Poor resampling
        // would weaken it or add a mirror tone at 24000 - 8000 = 16000 hertz.
        mixer.Play(Tone(seconds: 1, sampleRate: 24000, hertz: 8000), volume: 0.5f, pitch: 1, loop: true);
        Listen(seconds: 0.05f);

        float[] heard = Listen(seconds: 0.5f);

        Assert.InRange(Distortion(heard, hertz: 8000), 0, 0.003f);
        Assert.Equal(0.5f, heard.Max(), tolerance: 0.005f);
    }

    [Fact]
    public void A_pile_up_is_turned_down_not_clipped_and_the_level_comes_back()
    {
        mixer.Play(Tone(seconds: 3), volume: 0.5f, pitch: 1, loop: false);
        Listen(seconds: 0.1f);
        // Together with the tone already playing, the peaks can add up to 8.5. All are at 440
        // hertz, so the sum is still a pure tone and clipping would show as distortion.
        for (int i = 0; i < 8; i++)
            mixer.Play(Tone(seconds: 0.5f), volume: 1, pitch: 1, loop: false);

        float[] pileUp = Listen(seconds: 0.5f);
        // The limiter gets a second to let go. The first tone lasts 3 seconds and is still
        // sounding afterwards.
        Listen(seconds: 1);

        Assert.Equal(Mixer.Ceiling, pileUp.Max(Math.Abs), tolerance: 0.001f);
        // The first hundredth of a second is skipped, while the level is still being turned down.
        Assert.InRange(Distortion(pileUp[(Rate / 100)..], Hertz), 0, 0.003f);
        Assert.Equal(0.5f, Listen(seconds: 0.1f).Max(), tolerance: 0.01f);
    }

    [Fact]
    public void No_sudden_peak_gets_past_the_limiter()
    {
        var random = new Random(1);
        // About one sample in a hundred is a spike, and the possible height grows with the index.
        // The fixed seed repeats the same spikes.
        float[] spikes = [.. Enumerable.Range(0, 2 * Rate)
            .Select(i => random.Next(100) == 0 ? (random.NextSingle() * 2 - 1) * i / 5000 : 0)];
        mixer.Play(new AudioClip("spikes", Rate, spikes), volume: 1, pitch: 1, loop: false);

        Assert.Equal(Mixer.Ceiling, Listen(seconds: 2.1f).Max(Math.Abs), tolerance: 0.001f);
    }

    [Fact]
    public void A_stopped_sound_fades_quickly_instead_of_clicking()
    {
        // One looped sample makes a constant level, so any change in the output comes from the
        // fade.
        var voice = mixer.Play(new AudioClip("level", Rate, [0.5f]), volume: 1, pitch: 1, loop: true);
        Listen(seconds: 0.1f);

        voice.Stop();
        float[] heard = Listen(seconds: 0.1f);

        Assert.Equal(0.5f, heard[0]);
        // Steps of at most 0.005 spread the fall from 0.5 over at least 100 samples, and the next
        // check sets the upper limit.
        Assert.InRange(heard.Zip(heard[1..], (a, b) => Math.Abs(a - b)).Max(), 0, 0.005f);
        Assert.InRange(Audible(heard).Length, 1, Rate / 100);
    }

    [Theory]
    [InlineData(22050)]
    [InlineData(48000)]
    public void A_loop_goes_round_without_a_gap(int sampleRate)
    {
        // A tenth of a second holds 44 whole cycles, so a correct seam continues the wave and a
        // gap would count as distortion.
        mixer.Play(Tone(seconds: 0.1f, sampleRate), volume: 0.5f, pitch: 1, loop: true);
        Listen(seconds: 0.05f);

        Assert.InRange(Distortion(Listen(seconds: 1), Hertz), 0, 0.003f);
    }

    /// <summary>It starts and ends at its crest, where a lost sample shows most.</summary>
    static AudioClip Tone(float seconds, int sampleRate = Rate, int hertz = Hertz)
    {
        var indexes = Enumerable.Range(0, (int)(seconds * sampleRate));
        return new("tone", sampleRate, [.. indexes.Select(i => (float)Math.Cos(Math.Tau * hertz * i / sampleRate))]);
    }

    /// <summary>In blocks that line up with nothing, as a device may ask for them.</summary>
    float[] Listen(float seconds)
    {
        const int block = 317;
        var heard = new float[(int)(seconds * Rate)];
        for (int start = 0; start < heard.Length; start += block)
            mixer.Mix(heard.AsSpan(start, Math.Min(block, heard.Length - start)));
        return heard;
    }

    /// <summary>
    /// Silence inside the sound is kept. At least one sample must differ from zero, or there is no
    /// range to cut.
    /// </summary>
    static float[] Audible(float[] heard) =>
        heard[Array.FindIndex(heard, sample => sample != 0)..(Array.FindLastIndex(heard, sample => sample != 0) + 1)];

    /// <summary>How far the samples stray from the nearest pure tone, as a share of its height.</summary>
    static double Distortion(float[] heard, float hertz)
    {
        // Turning each sample back by the tone's phase and averaging leaves half the height, hence
        // the factor 2. The complex result holds the height and phase of the best matching tone.
        var tone = 2 * heard.Select((sample, i) => sample / Turn(i)).Aggregate(Complex.Add) / heard.Length;
        return heard.Select((sample, i) => Math.Abs(sample - (tone * Turn(i)).Real)).Max() / tone.Magnitude;

        Complex Turn(int i) => Complex.FromPolarCoordinates(1, Math.Tau * hertz * i / Rate);
    }
}
