/*
 * Sorts a verb's words into flags and raw texts in one pass, in the constructor; the accessors
 * then convert a text when it is asked for. An unknown word therefore fails at construction, but a
 * bad number, choice or size only once its accessor is called.
 */
namespace Wendlow.Tools;

/// <summary>
/// A verb's <c>--name value</c> pairs, and its flags, which stand alone and start with <c>--</c> too. A mistake in
/// them is an <see cref="ArgumentException"/>.
/// </summary>
sealed class Arguments
{
    readonly Dictionary<string, string> values = [];
    readonly HashSet<string> flags = [];

    public Arguments(string[] words, params string[] known)
        : this(words, [], known)
    {
    }

    public Arguments(string[] words, string[] knownFlags, params string[] known)
    {
        // The word after a known name is taken as its value even if it starts with "--". A
        // repeated name keeps its last value.
        for (int i = 0; i < words.Length; i++)
        {
            if (knownFlags.Contains(words[i]))
                flags.Add(words[i]);
            else if (known.Contains(words[i]) && i + 1 < words.Length)
                values[words[i]] = words[++i];
            else
                throw new ArgumentException($"'{words[i]}' is no option of this verb, or has no value.");
        }
    }

    public bool Has(string flag) => flags.Contains(flag);

    public string? Text(string name) => values.GetValueOrDefault(name);

    public int Number(string name, int fallback, int min = 1, int max = int.MaxValue) =>
        Text(name) is { } text ? ToNumber(name, text, min, max) : fallback;

    public T Choice<T>(string name, T fallback) where T : struct, Enum => Choice<T>(name) ?? fallback;

    /// <summary>
    /// TryParse accepts numbers as well as names, so IsDefined is what turns down a number that no
    /// member has.
    /// </summary>
    public T? Choice<T>(string name) where T : struct, Enum =>
        Text(name) is not { } text ? null
        : Enum.TryParse(text, ignoreCase: true, out T value) && Enum.IsDefined(value) ? value
        : throw new ArgumentException($"{name} takes one of {string.Join(", ", Enum.GetNames<T>())}.");

    /// <summary>
    /// "640x480" gives two parts, each held to 100 to 8192; "640" or "1x2x3" does not match and
    /// throws.
    /// </summary>
    public (int Width, int Height) Size(string name, string fallback) =>
        (Text(name) ?? fallback).Split('x') is [var w, var h]
            ? (ToNumber(name, w, 100, 8192), ToNumber(name, h, 100, 8192))
            : throw new ArgumentException($"{name} takes a size such as {fallback}.");

    static int ToNumber(string name, string text, int min, int max) =>
        int.TryParse(text, out int number) && number >= min && number <= max
            ? number
            : throw new ArgumentException($"{name} takes whole numbers from {min} to {max}.");
}
