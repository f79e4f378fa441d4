using System.Runtime.InteropServices;
using SDL;
using Wendlow.Desktop;
using static SDL.SDL3;

namespace Wendlow.Window.Tests;

/// <summary>The speaker on SDL's driver that writes the sound to a file, as 32-bit floats in two channels.</summary>
public sealed class SpeakerTests : IDisposable
{
    const int Hertz = 480;

    /// <summary>Far above what one sample of the tone changes, far below a click.</summary>
    const float Unbroken = 0.01f;

    static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    readonly TestRun run = new();
    readonly TemporaryFolder scratch = new();

    public void Dispose()
    {
        scratch.Dispose();
        run.Dispose();
    }

    [Fact]
    public void A_tone_plays_on_unbroken_through_full_collections_and_after_them()
    {
        string file = Path.Combine(scratch.Path, "sound.raw");
        SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "disk");
        SDL_SetHint(SDL_HINT_AUDIO_DISK_OUTPUT_FILE, file);
        var speaker = new Speaker();
        var second = Enumerable.Range(0, Mixer.SampleRate).Select(i => MathF.Sin(MathF.Tau * Hertz * i / Mixer.SampleRate));
        speaker.Play(new AudioClip("tone", Mixer.SampleRate, [.. second]), volume: 0.5f, pitch: 1, loop: true);

        Assert.True(SpinWait.SpinUntil(() => Seconds(file) > 0.2, Patience), "The tone did not start.");
        for (int i = 0; i < 3; i++)
            speaker.Unattended(() => CollectWhileItPlays(file));
        double played = Seconds(file);
        Assert.True(SpinWait.SpinUntil(() => Seconds(file) > played + 0.5, Patience), "The sound stopped.");
        var tone = Samples(file);
        speaker.Dispose();

        // A sine's next sample follows from the two before it.
        float step = 2 * MathF.Cos(MathF.Tau * Hertz / Mixer.SampleRate);
        int start = tone.IndexOf(tone.First(sample => sample != 0)) + 2;
        var breaks = Enumerable.Range(start, tone.Count - start)
            .Where(i => Math.Abs(tone[i] - step * tone[i - 1] + tone[i - 2]) > Unbroken)
            .Select(i => $"{(double)i / Mixer.SampleRate:F3} s");
        Assert.Empty(breaks);
    }

    /// <summary>Longer than a device's buffer, and not as long as what the speaker queues for it.</summary>
    static void CollectWhileItPlays(string file)
    {
        double played = Seconds(file);
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        Assert.True(SpinWait.SpinUntil(() => Seconds(file) > played + 0.05, Patience), "The sound stopped.");
    }

    static double Seconds(string file) =>
        File.Exists(file) ? new FileInfo(file).Length / (2.0 * sizeof(float) * Mixer.SampleRate) : 0;

    /// <summary>The left channel, from the start to the last whole frame written.</summary>
    static List<float> Samples(string file)
    {
        using var reading = new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        var bytes = new byte[reading.Length / 8 * 8];
        reading.ReadExactly(bytes);
        var both = MemoryMarshal.Cast<byte, float>(bytes).ToArray();
        return [.. Enumerable.Range(0, both.Length / 2).Select(i => both[2 * i])];
    }
}
