using static Wendlow.Tools.Sounds.Instrument;

namespace Wendlow.Tools.Sounds;

/// <summary>What each clip is made of.</summary>
static class Recipes
{
    /// <summary>The quietest word has a loudness of about -19 dB. What is heard most often is kept lowest.</summary>
    public static IEnumerable<(string Path, Sound Sound)> All(Studio studio) =>
    [
        ("Sounds/click", Click(studio).AtLoudness(-28)),
        ("Sounds/popupOpen", Popup(studio, "C5 E5 G5 C6").AtLoudness(-24)),
        ("Sounds/popupClose", Popup(studio, "G5 E5 C5").AtLoudness(-25)),
        ("Sounds/checkboxOn", Checkbox(studio, "G5 C6").AtLoudness(-25)),
        ("Sounds/checkboxOff", Checkbox(studio, "G5 C5").AtLoudness(-26)),
        ("Sounds/view", Shimmer(studio).AtLoudness(-22)),
        ("Sounds/throw", Throw(studio).AtLoudness(-26)),
        ("Sounds/notThatOne", NotThatOne(studio).AtLoudness(-24)),
        ("Sounds/snow", Snow(studio).AtLoudness(-26)),
        ("Sounds/applause", Clapping(studio).AtLoudness(-23)),
        ("Sounds/fanfare", Fanfare(studio).AtLoudness(-21)),
        ("Sounds/closingMusic", ClosingMusic(studio).AtLoudness(-21)),
        ("Meow/meow1", Meow.Call(0.75f, (0, "C5"), (0.35f, "G5"), (1, "A4")).AtLoudness(-22)),
        ("Meow/meow2", Meow.Call(0.5f, (0, "E5"), (0.45f, "A5"), (1, "E5")).AtLoudness(-22)),
        ("Meow/meow3", Meow.Call(1, (0, "G4"), (0.25f, "D5"), (0.55f, "E5"), (1, "G4")).AtLoudness(-22)),
    ];

    static Sound Click(Studio studio) => studio
        .Perform(stepSeconds: 0.05f, new(Marimba, 110, "G5"), new(Pizzicato, 70, "G4"))
        .Shaped(time => MathF.Exp(-time / 0.06f))
        .Cut(0.16f, fadeSeconds: 0.14f);

    static Sound Popup(Studio studio, string run) => studio
        .Perform(stepSeconds: 0.05f, new(Harp, 90, run), new(Celesta, 70, run))
        .Cut(0.55f, fadeSeconds: 0.35f);

    static Sound Checkbox(Studio studio, string notes) => studio
        .Perform(stepSeconds: 0.07f, new(Marimba, 100, notes), new(Pizzicato, 65, notes))
        .Cut(0.32f, fadeSeconds: 0.2f);

    static Sound Shimmer(Studio studio) => studio
        .Perform(stepSeconds: 0.055f,
            new(Harp, 80, "C4 E4 G4 A4 C5 D5 E5 G5 A5 C6 D6 E6 G6"),
            new(Celesta, 80, ". . . . C6 G5 E6 C6 G6 E6 A6 G6 C7 G6 E7 C7 G6 . C6+C7 - - - - - - - - -"),
            new(Glockenspiel, 50, ". . . . . . . . . . . . C7 . . G7 . . E7 . . C7 - - - -"))
        .Cut(1.9f, fadeSeconds: 0.8f);

    /// <summary>A puff of air around a small pluck, so that a handful of tiles blend into one flurry.</summary>
    static Sound Throw(Studio studio) => Sound
        .Air(0.15f, hertz: new((0, 900), (0.12f, 2800)), sharpness: 4)
        .Shaped(new Curve((0, 0.4f), (0.035f, 1)))
        .With(studio.Perform(stepSeconds: 0.05f, new Staff(Harp, 80, "C5")), db: 0)
        .Cut(0.15f, fadeSeconds: 0.11f);

    /// <summary>Two soft notes that rise like a question; falling ones would sound disappointed.</summary>
    static Sound NotThatOne(Studio studio) => studio
        .Perform(stepSeconds: 0.16f, new(Marimba, 70, "E4 G4"), new(Harp, 55, "C4 D4"))
        .Cut(0.6f, fadeSeconds: 0.3f);

    /// <summary>The snow slides, then lands with a dull thud.</summary>
    static Sound Snow(Studio studio)
    {
        var slide = Sound.Air(0.5f, hertz: new((0, 2600), (0.3f, 900)), sharpness: 0.8f)
            .Shaped(new Curve((0, 0.6f), (0.04f, 1), (0.2f, 0.4f), (0.45f, 0)));
        var landing = Sound.Air(0.5f, hertz: new((0.1f, 700), (0.3f, 200)), sharpness: 1.2f)
            .Shaped(new Curve((0.09f, 0), (0.125f, 1), (0.25f, 0.4f), (0.5f, 0)));
        var thud = studio.Perform(stepSeconds: 0.1f, new Staff(Marimba, 50, "C3")).After(0.11f);
        return landing.With(slide, db: -6).With(thud, db: -3).Cut(0.5f, fadeSeconds: 0.3f);
    }

    /// <summary>A few people clap in front of the sound font's crowd, which alone is as even as rain.</summary>
    static Sound Clapping(Studio studio)
    {
        // The crowd is slow to start, so we join it late.
        var crowd = studio.Perform(stepSeconds: 3, new Staff(Applause, 100, "C4")).From(0.6f);
        var frontRow = Enumerable.Range(0, 7).Select(Clapper).Aggregate((row, next) => row.Plus(next));
        return crowd.With(frontRow, db: -1)
            .Shaped(new Curve((0, 0.5f), (0.08f, 1), (0.6f, 1), (1.3f, 0.6f)))
            .Cut(2.1f, fadeSeconds: 1);
    }

    /// <summary>Each has hands of another size and a pace of their own.</summary>
    static Sound Clapper(int seat)
    {
        const float decaySeconds = 0.009f;
        var random = new Random(seat);
        float pace = 0.19f + 0.013f * seat;
        float[] claps = [.. Enumerable.Range(0, 11).Select(i => (i + seat / 8f + random.NextSingle() / 6) * pace)];
        return Sound.Air(2.1f, hertz: new((0, 900 + 220 * seat)), sharpness: 2)
            .Shaped(time => claps.Where(clap => clap <= time).Sum(clap => MathF.Exp((clap - time) / decaySeconds)));
    }

    static Sound Fanfare(Studio studio) => studio
        .Perform(stepSeconds: 0.115f,
            new(Trumpet, 90, "E4 G4 C5 | D5 - C5 | E5 - D5 | G5 - - - -"),
            new(Trumpet, 72, "C4 E4 G4 | B4 - G4 | C5 - B4 | C5+E5 - - - -"),
            new(Horns, 66, ". . . | G3+D4 - - | G3+E4 - G3+D4 | C3+G3+E4 - - - -"),
            new(Pizzicato, 80, "C3 . . | G3 . . | C4 . G3 | C3+C4 - -"),
            new(Glockenspiel, 62, ". . . | . . . | . . . | G6 C7 E7 G7 -"))
        .Cut(2, fadeSeconds: 0.4f);

    /// <summary>
    /// Six skipping bars of two beats. The exit fades, or starts the tune again, half a second early: that is exactly
    /// one beat, and no note starts in it.
    /// </summary>
    static Sound ClosingMusic(Studio studio)
    {
        const string tune =
            "E5 - G5 C6 - G5 | A5 C6 A5 G5 - . | F5 - A5 D6 - A5 | B5 D6 B5 G5 - . | E6 - C6 D6 - B5 | C6 - - - - -";
        const string chords =
            ". . E4+G4 . . E4+G4 | . . F4+A4 . . E4+G4 | . . F4+A4 . . F4+A4 | . . G4+B4 . . G4+B4 | " +
            ". . G4+C5 . . F4+G4";
        const string bass = "C3 . . G3 . . | F3 . . E3 . . | D3 . . F3 . . | G3 . . B3 . . | C4 . . G3 . . | C3 - -";
        const string bells = ". . . . . . | . . . G6 - - | . . . . . . | . . . G6 - - | . . . . . . | E7 G7 C7 - - -";
        const string horns =
            "C4+E4 - - - - - | C4+F4 - - C4+E4 - - | D4+F4 - - - - - | D4+G4 - - - - - | E4+G4 - - D4+F4 - - | " +
            "C4+E4 - - - - -";
        return studio
            .Perform(stepSeconds: 1 / 6f,
                new(Celesta, 95, tune),
                new(Flute, 66, tune),
                new(Marimba, 68, chords),
                new(Horns, 48, horns),
                new(Pizzicato, 82, bass),
                new(Glockenspiel, 55, bells))
            .Looped(seconds: 6);
    }
}
