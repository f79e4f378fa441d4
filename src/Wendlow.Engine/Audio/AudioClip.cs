using NVorbis;

namespace Wendlow.Engine.Audio;

/// <summary>A packaged sound. It is decoded once, to mono, off the main thread.</summary>
public sealed class AudioClip : IResource
{
    readonly Func<float[]> decode;
    Task<float[]>? samples;

    public AudioClip(string path, int sampleRate, float[] samples)
        : this(path, sampleRate, samples.Length, () => samples) => this.samples = Task.FromResult(samples);

    AudioClip(string path, int sampleRate, long count, Func<float[]> decode) =>
        (Path, SampleRate, Length, this.decode) = (path, sampleRate, (float)count / sampleRate, decode);

    /// <summary>The resource path, such as "Names/cat".</summary>
    public string Path { get; }
    public string Name => Path[(Path.LastIndexOf('/') + 1)..];
    public int SampleRate { get; }

    /// <summary>In seconds.</summary>
    public float Length { get; }

    public Task<float[]> Samples => samples ??= Background.Run(decode, urgent: true);

    /// <summary>Throws for a file that is no sound.</summary>
    internal static AudioClip Open(string path, string file)
    {
        byte[] bytes = File.ReadAllBytes(file);
        using var reader = new VorbisReader(new MemoryStream(bytes));
        return reader.TotalSamples > 0
            ? new AudioClip(path, reader.SampleRate, reader.TotalSamples, () => Decode(bytes))
            : throw new InvalidDataException("It holds no sound.");
    }

    void IResource.Prepare() => _ = Samples;

    // A voice that is playing keeps the samples it has.
    void IResource.Release() => samples = null;

    static float[] Decode(byte[] bytes)
    {
        using var reader = new VorbisReader(new MemoryStream(bytes));
        int channels = reader.Channels;
        var mono = new float[reader.TotalSamples];
        var block = new float[4096 * channels];
        for (int done = 0, read; (read = reader.ReadSamples(block, 0, block.Length)) > 0; done += read / channels)
        {
            for (int i = 0; i < read && done + i / channels < mono.Length; i++)
                mono[done + i / channels] += block[i] / channels;
        }
        return mono;
    }
}
