namespace Wendlow.Tools.Sounds;

/// <summary>General MIDI programs, counted from 0.</summary>
enum Instrument
{
    Celesta = 8,
    Glockenspiel = 9,
    Marimba = 12,
    Pizzicato = 45,
    Harp = 46,
    Trumpet = 56,
    Horns = 60,
    Flute = 73,
    Applause = 126,
}

/// <summary>What one instrument plays.</summary>
/// <param name="Velocity">How hard it is played, up to 127.</param>
/// <param name="Steps">
/// A word for each step: a note ("C4" is middle C), a chord ("C4+E4"), "-" to hold on or "." to rest. Bar lines are
/// for the eye. There are no sharps or flats, which keeps every sound in C major.
/// </param>
sealed record Staff(Instrument Instrument, int Velocity, string Steps)
{
    const string Octave = "C D EF G A B";

    /// <summary>Each note's MIDI key, and the steps at which it starts and ends.</summary>
    public IEnumerable<(int Key, int Start, int End)> Notes()
    {
        string[] words = Steps.Split([' ', '|'], StringSplitOptions.RemoveEmptyEntries);
        return
            from start in Enumerable.Range(0, words.Length)
            where words[start] is not ("-" or ".")
            let held = words.Skip(start + 1).TakeWhile(word => word == "-").Count()
            from note in words[start].Split('+')
            select (Key(note), start, start + 1 + held);
    }

    public static float Hertz(string note) => 440 * MathF.Pow(2, (Key(note) - Key("A4")) / 12f);

    static int Key(string note) => note is [>= 'A' and <= 'G' and var letter, >= '0' and <= '8' and var octave]
        ? Octave.IndexOf(letter) + 12 * (octave - '0' + 1)
        : throw new FormatException($"{note} is no note of C major.");
}
