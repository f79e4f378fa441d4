/*
 * Walks a byte buffer line by line and turns its entries into a table of texts or of numbers. Both
 * table methods share ReadEntries, which pulls lines from ReadLine. They also share one offset
 * that only moves forward, so a second read from the same reader gives an empty table.
 */
using System.Globalization;
using System.Text;

namespace Wendlow.Game.Common;

/// <summary>Reads UTF-8 lines of "key = value", skipping "//" comments and whatever else has another form.</summary>
public sealed class DictionaryReader(byte[]? bytes)
{
    readonly byte[] mBuffer = bytes ?? [];
    int mOffset;

    public DictionaryReader(TextResource asset) : this(asset.Bytes) { }

    public bool canRead => mOffset < mBuffer.Length;

    public static string ReadLine(byte[] buffer, int start, int count) => Encoding.UTF8.GetString(buffer, start, count);

    /// <summary>The next line that is not empty, without the control characters in front of it.</summary>
    public string? ReadLine()
    {
        while (canRead && mBuffer[mOffset] < ' ')
            mOffset++;
        if (!canRead)
            return null;

        var rest = mBuffer.AsSpan(mOffset);
        int length = rest.IndexOfAny("\r\n"u8) is >= 0 and var end ? end : rest.Length;
        string line = ReadLine(mBuffer, mOffset, length);
        // Steps over one terminator. After "\r\n" the "\n" remains, and the next call's loop skips
        // it as a control character. On the last line the offset may pass the end, which canRead
        // allows for.
        mOffset += length + 1;
        return line;
    }

    public Dictionary<string, string> ReadDictionary()
    {
        // A repeated key keeps its last value.
        Dictionary<string, string> table = [];
        foreach (var (key, value) in ReadEntries())
            table[key] = value;
        return table;
    }

    public Dictionary<string, float> ReadDictionaryFloat()
    {
        Dictionary<string, float> table = [];
        foreach (var (key, value) in ReadEntries())
        {
            if (float.TryParse(value, NumberStyles.Any, CultureInfo.InvariantCulture, out float number))
                table[key] = number;
        }
        return table;
    }

    IEnumerable<(string Key, string Value)> ReadEntries()
    {
        while (ReadLine() is { } line)
        {
            // Splitting in two keeps later equals signs: "a = b=c" gives "a" and "b=c", while "a
            // =" is skipped.
            if (!line.StartsWith("//", StringComparison.Ordinal)
                && line.Split('=', 2, StringSplitOptions.TrimEntries) is [not "" and var key, not "" and var value])
                yield return (key, value.Replace(@"\n", "\n"));
        }
    }
}
