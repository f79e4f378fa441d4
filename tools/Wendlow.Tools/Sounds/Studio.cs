/*
 * Turns scores into sounds and sounds into Ogg files by passing files to two command-line
 * programs. Perform has a MIDI file rendered to raw floats and reads them back as a mono Sound,
 * while Encode writes a Sound as 16-bit raw data for the encoder. Both reuse fixed file names in
 * one temporary folder, so calls on one instance must not overlap.
 */
using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Wendlow.Tools.Sounds;

/// <summary>Runs the outside programs: <c>fluidsynth</c> to play scores and <c>oggenc</c> to write clips.</summary>
sealed class Studio : IDisposable
{
    const string SoundFont = "/usr/share/sounds/sf2/FluidR3_GM.sf2";

    readonly TemporaryFolder scratch = new();

    /// <summary>Returns the performance from its first attack until well after it has rung out.</summary>
    public Sound Perform(float stepSeconds, params Staff[] score)
    {
        if (!File.Exists(SoundFont))
            throw new FileNotFoundException($"{SoundFont} is missing: install the package fluid-soundfont-gm.");

        // Naming a settings file also keeps the user's own from being read.
        string settings = Scratch("settings.txt"), midi = Scratch("score.mid"), raw = Scratch("performance.raw");
        File.WriteAllLines(settings, ["set synth.chorus.active 0", "set synth.reverb.room-size 0.4"]);
        File.WriteAllBytes(midi, MidiFile.Write(stepSeconds, score));
        Run("fluidsynth", package: "fluidsynth",
            "--no-midi-in", "--no-shell", "--quiet", $"--load-config={settings}", $"--sample-rate={Sound.SampleRate}",
            "--audio-file-type=raw", "--audio-file-format=float", $"--fast-render={raw}", SoundFont, midi);

        float[] stereo = MemoryMarshal.Cast<byte, float>(File.ReadAllBytes(raw)).ToArray();
        // Left and right samples alternate in the raw data, so each pair is averaged into one: 0.2
        // and 0.4 give 0.3.
        return new Sound([.. stereo.Chunk(2).Select(pair => pair.Average())]).FromAttack();
    }

    public void Encode(Sound sound, string file)
    {
        string raw = Scratch("clip.raw");
        // A sample of 1 becomes 32767. Anything that rounds beyond the range of a short throws an
        // OverflowException instead of wrapping round to the opposite sign.
        short[] samples = [.. sound.Samples.Select(sample => checked((short)MathF.Round(sample * short.MaxValue)))];
        File.WriteAllBytes(raw, MemoryMarshal.AsBytes(samples.AsSpan()));
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);

        // The stream's serial number would otherwise be random.
        Run("oggenc", package: "vorbis-tools",
            "--quiet", "--raw", "--raw-chan=1", $"--raw-rate={Sound.SampleRate}", "--quality=7", "--serial=1",
            $"--output={file}", raw);
    }

    public void Dispose() => scratch.Dispose();

    string Scratch(string name) => Path.Combine(scratch.Path, name);

    static void Run(string program, string package, params string[] arguments)
    {
        try
        {
            using var process = Process.Start(program, arguments);
            process.WaitForExit();
            if (process.ExitCode != 0)
                throw new IOException($"{program} failed with exit code {process.ExitCode}.");
        }
        catch (Win32Exception)
        {
            // Process.Start throws Win32Exception when it cannot start the program. As an
            // IOException, the replacement is caught by SoundMaker.Run, which prints the message
            // and returns 1.
            throw new FileNotFoundException($"{program} is missing: install the package {package}.");
        }
    }
}
