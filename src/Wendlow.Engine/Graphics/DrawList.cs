using System.Runtime.InteropServices;
using SkiaSharp;

namespace Wendlow.Engine.Graphics;

enum DrawKind { Clear, Fill, Texture, Box, Text, Clip, EndClip }

/// <summary>
/// One call of the painter, with everything that decides its pixels: where the canvas stood, what was drawn, and
/// what the drawn texture held. <see cref="Bounds"/> are the target's pixels it may touch.
/// </summary>
readonly record struct DrawCall(
    DrawKind Kind, SKMatrix Matrix, Rect Rect, Color Color, float A, float B, object? Source, object? Content,
    SKRectI Bounds);

/// <summary>
/// What a drawing does, as a list of the painter's calls. Two equal lists paint equal pixels, so a frame whose list
/// equals the one on screen need not be drawn at all, and one that differs in a few calls only where they lie.
/// </summary>
sealed class DrawList(Vector2 size) : IEquatable<DrawList>
{
    readonly List<DrawCall> calls = [];

    public Vector2 Size => size;
    public int Count => calls.Count;

    public void Add(in DrawCall call) => calls.Add(call);

    /// <summary>
    /// The target's pixels on which the two differ, as a few rectangles: none when they are the same, the whole
    /// target when they are unlike.
    /// </summary>
    public List<SKRectI> Difference(DrawList? before)
    {
        var whole = SKRectI.Create((int)Math.Ceiling(size.X), (int)Math.Ceiling(size.Y));
        if (before == null || before.Size != size)
            return [whole];

        // Where calls came or went, as particles do, the calls around them still pair up from either end.
        Span<DrawCall> now = CollectionsMarshal.AsSpan(calls), then = CollectionsMarshal.AsSpan(before.calls);
        int start = now.CommonPrefixLength(then);
        int end = 0;
        while (end < Math.Min(now.Length, then.Length) - start && now[^(end + 1)] == then[^(end + 1)])
            end++;
        now = now[start..^end];
        then = then[start..^end];

        List<SKRectI> changed = [];
        bool paired = now.Length == then.Length;
        for (int i = 0; i < Math.Max(now.Length, then.Length); i++)
        {
            if (paired && now[i] == then[i])
                continue;
            if (i < now.Length && !Add(changed, now[i]) || i < then.Length && !Add(changed, then[i]))
                return [whole];
        }
        return Damage.Simplify(changed, whole);
    }

    /// <summary>Returns false for a call whose change reaches beyond its own bounds.</summary>
    static bool Add(List<SKRectI> rects, in DrawCall call)
    {
        if (call.Kind is DrawKind.Clear or DrawKind.Fill or DrawKind.Clip or DrawKind.EndClip)
            return false;
        if (!call.Bounds.IsEmpty)
            rects.Add(call.Bounds);
        return true;
    }

    public bool Equals(DrawList? other) =>
        other != null && other.Size == size && CollectionsMarshal.AsSpan(calls).SequenceEqual(CollectionsMarshal.AsSpan(other.calls));

    public override bool Equals(object? obj) => Equals(obj as DrawList);

    public override int GetHashCode() => calls.Count;
}
