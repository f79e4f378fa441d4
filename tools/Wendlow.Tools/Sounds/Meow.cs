namespace Wendlow.Tools.Sounds;

/// <summary>A cat's call: a pitch that rises and falls, through a small mouth that says "m-ee-a-ow".</summary>
static class Meow
{
    const int Harmonics = 16;
    const float WaverHertz = 7, WaverDepth = 0.008f;

    /// <summary>A throat is never quite steady; one that is sounds like an organ.</summary>
    const float JitterHertz = 45, JitterDepth = 0.012f;

    // These run from 0 to 1 over the call: "m" until 0.1, "ee" at 0.2, "a" at 0.5, "o" at 0.75, then "w".
    static readonly Curve Volume = new((0, 0.25f), (0.08f, 0.35f), (0.2f, 0.75f), (0.45f, 1), (0.7f, 0.8f), (1, 0.2f));
    static readonly Curve MouthOpen = new((0.06f, 0), (0.18f, 1), (0.72f, 1), (1, 0.3f));
    static readonly (Curve Hertz, float WidthHertz)[] Formants =
    [
        (new((0.08f, 500), (0.22f, 700), (0.48f, 1500), (0.75f, 1050), (1, 600)), 380),
        (new((0.08f, 2600), (0.2f, 3500), (0.5f, 2450), (0.75f, 1650), (1, 1250)), 420),
        (new((0.2f, 4600), (0.5f, 4200), (1, 3900)), 600),
        (new((0.2f, 6200), (1, 5600)), 900),
    ];

    /// <param name="pitch">Notes, by their place in the call from 0 to 1.</param>
    public static Sound Call(float seconds, params (float Place, string Note)[] pitch)
    {
        var hertz = new Curve([.. pitch.Select(point => (point.Place, Staff.Hertz(point.Note)))]);
        var random = new Random(1);
        var jitter = new Curve([.. Enumerable.Range(0, (int)(seconds * JitterHertz) + 1)
            .Select(i => (i / JitterHertz, random.NextSingle() * 2 - 1))]);

        double phase = 0;
        var voice = Sound.Generate(seconds, time =>
        {
            float unsteadiness = WaverDepth * MathF.Sin(MathF.Tau * WaverHertz * time) + JitterDepth * jitter.At(time);
            float fundamental = hertz.At(time / seconds) * (1 + unsteadiness);
            phase += Math.Tau * fundamental / Sound.SampleRate;
            return Tone(phase, fundamental, time / seconds);
        });
        var breath = Sound.Air(seconds, new((0.2f * seconds, 3500), (seconds, 1250)), sharpness: 3)
            .Shaped(new Curve((0, 0), (0.4f * seconds, 1), (seconds, 0.1f)));
        return voice.With(breath, db: -28).Cut(seconds, fadeSeconds: seconds / 6);
    }

    /// <summary>The formants set the harmonics' balance only, so the level does not leap as one crosses them.</summary>
    static float Tone(double phase, float fundamental, float place)
    {
        float sum = 0, power = 0;
        for (int harmonic = 1; harmonic <= Harmonics; harmonic++)
        {
            // Closed lips let little but the fundamental through.
            float strength = MathF.Pow(harmonic, -float.Lerp(3.5f, 0.6f, MouthOpen.At(place)));
            foreach (var (hertz, widthHertz) in Formants)
                strength *= Resonance(harmonic * fundamental, hertz.At(place), widthHertz);
            sum += strength * (float)Math.Sin(harmonic * phase);
            power += strength * strength;
        }
        return Volume.At(place) * sum / MathF.Sqrt(power);
    }

    static float Resonance(float hertz, float centreHertz, float widthHertz) =>
        centreHertz * centreHertz / float.Hypot(centreHertz * centreHertz - hertz * hertz, hertz * widthHertz);
}
