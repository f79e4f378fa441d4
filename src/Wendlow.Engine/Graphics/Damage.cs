using SkiaSharp;

namespace Wendlow.Engine.Graphics;

/// <summary>Turns the many small rectangles in which a frame changed into a few that are cheap to draw again.</summary>
public static class Damage
{
    /// <summary>Each rectangle is drawn in a pass of its own, which walks the whole scene.</summary>
    const int MostRectangles = 6;

    /// <summary>Past this share of the target, drawing it whole is as cheap.</summary>
    const float MostShare = 0.4f;

    /// <summary>
    /// Changes in more places than this, once those within others are left out, are all over the screen, and not
    /// worth sorting out.
    /// </summary>
    const int MostPlaces = 64;

    /// <summary>Two rectangles are drawn as one where that adds no more than this many pixels.</summary>
    const int FreePixels = 64 * 64;

    public static List<SKRectI> Simplify(List<SKRectI> rects, SKRectI whole)
    {
        for (int i = 0; i < rects.Count; i++)
        {
            var rect = rects[i];
            rect.Intersect(whole);
            rects[i] = rect;
        }
        rects.RemoveAll(rect => rect.IsEmpty);

        // A thing drawn in layers changes in rectangles that lie within each other.
        rects.Sort((a, b) => Area(b).CompareTo(Area(a)));
        for (int i = rects.Count - 1; i > 0; i--)
        {
            for (int larger = 0; larger < i; larger++)
            {
                if (rects[larger].Contains(rects[i]))
                {
                    rects.RemoveAt(i);
                    break;
                }
            }
        }
        if (rects.Count > MostPlaces)
            return [whole];

        while (rects.Count > 1)
        {
            var (a, b, cost) = CheapestPair(rects);
            if (cost > FreePixels && rects.Count <= MostRectangles)
                break;
            rects[a] = Union(rects[a], rects[b]);
            rects.RemoveAt(b);
        }
        long area = rects.Sum(rect => (long)rect.Width * rect.Height);
        return area > MostShare * whole.Width * whole.Height ? [whole] : rects;
    }

    /// <summary>The two whose joining adds the fewest pixels that neither covers.</summary>
    static (int, int, long) CheapestPair(List<SKRectI> rects)
    {
        (int, int, long) best = (0, 1, long.MaxValue);
        for (int a = 0; a < rects.Count; a++)
        {
            for (int b = a + 1; b < rects.Count; b++)
            {
                long cost = Area(Union(rects[a], rects[b])) - Area(rects[a]) - Area(rects[b]);
                if (cost < best.Item3)
                    best = (a, b, cost);
            }
        }
        return best;
    }

    static long Area(SKRectI rect) => (long)rect.Width * rect.Height;

    static SKRectI Union(SKRectI a, SKRectI b)
    {
        a.Union(b);
        return a;
    }
}
