/*
 * Reads a picture's credits and two vectors from JSON, giving null for a missing credit and 0 for
 * a missing or unreadable number. Load parses the text, and Read fetches each value through Text
 * and Member.
 */
using System.Globalization;
using System.Text.Json;

namespace Wendlow.Game.Content;

/// <summary>What the JSON file beside a picture says about it. Every member is optional.</summary>
sealed record PictureSideFile(CopyrightInfo Copyright, Vector3 Center, Vector3 ScaleFactor)
{
    /// <summary>None when the file is missing, empty or damaged.</summary>
    public static PictureSideFile? Load(string picturePath)
    {
        if (Resources.Load<TextResource>(picturePath)?.Text is not { Length: > 0 } json)
            return null;
        try
        {
            using var document = JsonDocument.Parse(json);
            // Read copies everything into strings and floats, because the elements cannot be used
            // once the document is disposed.
            return Read(document.RootElement);
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException)
        {
            Log.Error($"The side file of {picturePath} cannot be read: {failure.Message}");
            return null;
        }
    }

    static PictureSideFile Read(JsonElement root)
    {
        return new PictureSideFile(
            new CopyrightInfo(Credit("imageName"), Credit("author"), Credit("license"), Credit("url")),
            Vector("imageCenter"),
            Vector("scaleFactor"));

        string? Credit(string name) => Text("imageCopyright", name);

        // Going through text lets a number be written as 0.5 or as a quoted "0.5".
        Vector3 Vector(string name) => new(Number(Text(name, "x")), Number(Text(name, "y")), Number(Text(name, "z")));

        string? Text(string group, string name) => Member(Member(root, group), name)?.ToString();
    }

    /// <summary>
    /// The kind is checked first because TryGetProperty throws on anything but an object. A JSON
    /// null counts as missing.
    /// </summary>
    static JsonElement? Member(JsonElement? parent, string name) =>
        parent is { ValueKind: JsonValueKind.Object } found
        && found.TryGetProperty(name, out var member) && member.ValueKind != JsonValueKind.Null ? member : null;

    /// <summary>
    /// The invariant culture reads "0.5" alike on every device. NaN and overflow such as "1e99"
    /// become 0.
    /// </summary>
    static float Number(string? text) =>
        float.TryParse(text, NumberStyles.Any, CultureInfo.InvariantCulture, out float n) && float.IsFinite(n) ? n : 0;
}
