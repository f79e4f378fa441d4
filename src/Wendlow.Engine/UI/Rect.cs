/*
 * Stores a corner and a size, and derives the rest on demand; with a negative width or height, no
 * point counts as inside.
 */
namespace Wendlow.Engine.UI;

/// <summary>An upright rectangle; y points up.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Size)
{
    public Vector2 Max => Min + Size;
    public Vector2 Center => Min + Size / 2;
    public float Width => Size.X;
    public float Height => Size.Y;

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    public bool Contains(Rect other) => Contains(other.Min) && Contains(other.Max);

    /// <summary>
    /// The comparisons are strict, so rectangles that merely touch do not overlap, although
    /// Contains counts points on the edge as inside.
    /// </summary>
    public bool Overlaps(Rect other) =>
        Min.X < other.Max.X && other.Min.X < Max.X && Min.Y < other.Max.Y && other.Min.Y < Max.Y;

    public Rect Grown(float margin) => new(Min - new Vector2(margin), Size + new Vector2(2 * margin));

    /// <summary>The smallest upright rectangle around this one once it is transformed.</summary>
    public Rect Transformed(Matrix3x2 matrix)
    {
        // A 4 by 2 rectangle turned by 90 degrees has M12 = 1 and M21 = -1, which gives a size of
        // 2 by 4.
        var size = new Vector2(
            Math.Abs(matrix.M11 * Width) + Math.Abs(matrix.M21 * Height),
            Math.Abs(matrix.M12 * Width) + Math.Abs(matrix.M22 * Height));
        return new Rect(Vector2.Transform(Center, matrix) - size / 2, size);
    }
}
