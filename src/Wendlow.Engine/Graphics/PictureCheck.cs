using SkiaSharp;

namespace Wendlow.Engine.Graphics;

/// <summary>How two pictures of one size differ: in how many pixels, by how many levels at most, and where.</summary>
public readonly record struct PictureDifference(int Pixels, int Levels, SKRectI Where)
{
    public override string ToString() => $"{Pixels} pixels differ, by up to {Levels} levels, in {Where}";
}

/// <summary>Compares a picture that was shown with the one that should have been.</summary>
public static class PictureCheck
{
    /// <summary>
    /// Counts the pixels whose colour differs in a channel by more than <paramref name="tolerance"/> gives for the
    /// pixel at x and y, or at all. Both pictures have four bytes a pixel in the same order, of which the fourth,
    /// alpha, is left out: what is shown is opaque.
    /// </summary>
    public static PictureDifference Differences(SKBitmap shown, SKBitmap expected, Func<int, int, int>? tolerance = null)
    {
        ReadOnlySpan<byte> a = shown.GetPixelSpan(), b = expected.GetPixelSpan();
        if (shown.RowBytes == expected.RowBytes && a.SequenceEqual(b))
            return default;
        int pixels = 0, most = 0;
        int left = int.MaxValue, top = int.MaxValue, right = 0, bottom = 0;
        for (int y = 0; y < shown.Height; y++)
        {
            for (int x = 0; x < shown.Width; x++)
            {
                int i = y * shown.RowBytes + 4 * x, j = y * expected.RowBytes + 4 * x;
                int levels = Math.Max(
                    Math.Abs(a[i] - b[j]), Math.Max(Math.Abs(a[i + 1] - b[j + 1]), Math.Abs(a[i + 2] - b[j + 2])));
                if (levels == 0 || levels <= tolerance?.Invoke(x, y))
                    continue;
                pixels++;
                most = Math.Max(most, levels);
                (left, top, right, bottom) = (Math.Min(left, x), Math.Min(top, y), Math.Max(right, x + 1), y + 1);
            }
        }
        return new PictureDifference(pixels, most, pixels == 0 ? SKRectI.Empty : new SKRectI(left, top, right, bottom));
    }
}
