/*
 * Measures sound clips as arrays of samples, either as decoded or as the mixer renders them, and
 * holds them to limits of loudness, silence and smoothness. Samples and Hear supply the waves,
 * while Peak and SharpestBend reduce a wave to one number that a limit can be set for.
 */
using Wendlow.Tools.Sounds;

namespace Wendlow.Game.Tests;

public sealed class SoundClipTests : IDisposable
{
    const int Millisecond = Mixer.SampleRate / 1000;

    static readonly string[] Effects =
    [
        "Sounds/click", "Sounds/popupOpen", "Sounds/popupClose", "Sounds/checkboxOn", "Sounds/checkboxOff",
        "Sounds/view", "Sounds/throw", "Sounds/notThatOne", "Sounds/snow", "Sounds/applause", "Sounds/fanfare",
        "Sounds/closingMusic", "Meow/meow1", "Meow/meow2", "Meow/meow3",
    ];

    readonly TestRun run = new();

    public void Dispose() => run.Dispose();

    [Fact]
    public void No_effect_is_louder_than_the_quietest_word()
    {
        // One quiet recording lowers the ceiling for all effects. The two minima may come from
        // different words.
        var words = Resources.LoadAll<AudioClip>("Names").ConvertAll(word => new Sound(Hear(word)));
        float loudnessDb = words.Min(word => word.LoudnessDb), peakDb = words.Min(word => word.PeakDb);

        Assert.All(Effects, path =>
        {
            var effect = new Sound(Hear(Clip(path)));
            // The lower bound keeps an effect audible: if the quietest word has -20 dB, an effect
            // may have -35 to -20.
            Assert.InRange(effect.LoudnessDb, loudnessDb - 15, loudnessDb);
            Assert.InRange(effect.PeakDb, peakDb - 15, peakDb);
        });
    }

    [Fact]
    public void Every_effect_starts_at_once_and_neither_end_clicks() => Assert.All(Effects, path =>
    {
        float[] samples = Samples(Clip(path));

        Assert.InRange(Peak(samples[..3]), 0, 0.002f);
        Assert.InRange(Peak(samples[^3..]), 0, 0.002f);
        // The wave starts near zero but has to rise quickly: with a peak of 0.8, it must pass 0.04
        // within ten milliseconds.
        Assert.True(Peak(samples[..(10 * Millisecond)]) > Peak(samples) / 20, "It starts with silence.");
    });

    [Fact]
    public void The_applause_stays_under_the_praise_and_is_over_before_the_spelling()
    {
        var applause = Clip("Sounds/applause");
        float applauseDb = new Sound(Hear(applause, volume: 0.5f)).LoudnessDb;

        // The spelling begins 2.5 seconds after the applause does, so a clip of at most 2.4
        // seconds is over by then.
        Assert.InRange(applause.Length, 1.5f, 2.4f);
        Assert.InRange(
            Resources.LoadAll<AudioClip>("Exam/Right").Min(praise => new Sound(Hear(praise)).LoudnessDb),
            applauseDb + 8, 0);
    }

    [Fact]
    public void The_closing_music_loops_in_time_without_a_click_or_a_gap()
    {
        var music = Clip("Sounds/closingMusic");
        float[] heard = Hear(music, rounds: 2);
        int seam = heard.Length / 2;
        float[] around = heard[(seam - 100 * Millisecond)..(seam + 100 * Millisecond)];

        Assert.Equal(6, music.Length);
        // A gap at the seam would leave at least one of these 10 ms pieces almost silent.
        Assert.All(around.Chunk(10 * Millisecond), moment => Assert.InRange(Peak(moment), Peak(heard) / 20, 1));
        // The music has bends of its own, so the seam is judged against the 97 ms before it and
        // may be at most twice as sharp.
        Assert.InRange(
            SharpestBend(heard[(seam - 3 * Millisecond)..(seam + 3 * Millisecond)]),
            0, SharpestBend(heard[(seam - 100 * Millisecond)..(seam - 3 * Millisecond)]) * 2);
    }

    static AudioClip Clip(string path) => Resources.Load<AudioClip>(path) ?? throw new FileNotFoundException(path);

    static float[] Samples(AudioClip clip) => clip.Samples.Result;

    static float[] Hear(AudioClip clip, float volume = 1, int rounds = 1)
    {
        // The mixer would not wait for the decoder.
        clip.Samples.Wait();
        var mixer = new Mixer();
        // The array's length decides how much is rendered: a 6-second clip in two rounds needs 12
        // seconds of samples, with the seam in the middle.
        var heard = new float[(int)(clip.Length * rounds * Mixer.SampleRate)];
        mixer.Play(clip, volume, pitch: 1, loop: rounds > 1);
        mixer.Mix(heard);
        return heard;
    }

    static float Peak(float[] samples) => samples.Max(Math.Abs);

    /// <summary>A click is a corner in the wave, sharper than any that the notes make.</summary>
    static float SharpestBend(float[] samples) =>
        Enumerable.Range(2, samples.Length - 2).Max(i => Math.Abs(samples[i] - 2 * samples[i - 1] + samples[i - 2]));
}
