namespace Wendlow.Tools;

/// <summary>A verb's <c>--name value</c> pairs. A mistake in them is an <see cref="ArgumentException"/>.</summary>
sealed class Arguments
{
    readonly Dictionary<string, string> values = [];

    public Arguments(string[] words, params string[] known)
    {
        foreach (string[] pair in words.Chunk(2))
        {
            values[pair[0]] = known.Contains(pair[0]) && pair.Length == 2
                ? pair[1]
                : throw new ArgumentException($"'{pair[0]}' is no option of this verb, or has no value.");
        }
    }

    public string? Text(string name) => values.GetValueOrDefault(name);

    public int Number(string name, int fallback, int min = 1, int max = int.MaxValue) =>
        Text(name) is { } text ? ToNumber(name, text, min, max) : fallback;

    public T Choice<T>(string name, T fallback) where T : struct, Enum => Choice<T>(name) ?? fallback;

    public T? Choice<T>(string name) where T : struct, Enum =>
        Text(name) is not { } text ? null
        : Enum.TryParse(text, ignoreCase: true, out T value) && Enum.IsDefined(value) ? value
        : throw new ArgumentException($"{name} takes one of {string.Join(", ", Enum.GetNames<T>())}.");

    public (int Width, int Height) Size(string name, string fallback) =>
        (Text(name) ?? fallback).Split('x') is [var w, var h]
            ? (ToNumber(name, w, 100, 8192), ToNumber(name, h, 100, 8192))
            : throw new ArgumentException($"{name} takes a size such as {fallback}.");

    static int ToNumber(string name, string text, int min, int max) =>
        int.TryParse(text, out int number) && number >= min && number <= max
            ? number
            : throw new ArgumentException($"{name} takes whole numbers from {min} to {max}.");
}
