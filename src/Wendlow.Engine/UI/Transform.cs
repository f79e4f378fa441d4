namespace Wendlow.Engine.UI;

/// <summary>
/// Where an object is: a rectangle anchored to its parent's, then scaled and turned about its pivot. Lengths are in
/// canvas units, y points up, and angles are degrees anticlockwise.
/// </summary>
public sealed class Transform
{
    Vector2 laidOutSize;

    internal Transform(SceneObject owner) => Owner = owner;

    public SceneObject Owner { get; }
    public Transform? Parent => Owner.Parent?.Transform;

    /// <summary>The corners that the rectangle hangs from, as shares of the parent's rectangle.</summary>
    public Vector2 AnchorMin { get; set; } = new(0.5f);
    public Vector2 AnchorMax { get; set; } = new(0.5f);
    public Vector2 Pivot { get; set; } = new(0.5f);

    /// <summary>The pivot's offset from its place between the anchors.</summary>
    public Vector2 AnchoredPosition { get; set; }

    /// <summary>The size beyond what the anchors span; where they meet, simply the size.</summary>
    public Vector2 SizeDelta { get; set; }
    public Vector2 Scale { get; set; } = Vector2.One;
    public float Rotation { get; set; }

    /// <summary>Turns about the object's own x and y axes, which foreshorten it.</summary>
    public Vector2 Tilt { get; set; }

    public Vector2 Size => AnchorMin == AnchorMax ? SizeDelta : ParentRect.Size * (AnchorMax - AnchorMin) + SizeDelta;

    /// <summary>The rectangle in the object's own space, whose origin is the pivot.</summary>
    public Rect Rect
    {
        get
        {
            var size = Size;
            return new Rect(-Pivot * size, size);
        }
    }

    public Vector2 LocalPosition
    {
        get => AnchorPoint + AnchoredPosition;
        set => AnchoredPosition = value - AnchorPoint;
    }

    /// <summary>The pivot in the world.</summary>
    public Vector2 Position
    {
        get => Parent?.ToWorld(LocalPosition) ?? LocalPosition;
        set => LocalPosition = Parent == null ? value : Parent.ToLocal(value) ?? LocalPosition;
    }

    public Vector2 WorldScale => Scale * (Parent?.WorldScale ?? Vector2.One);
    public Rect WorldBounds => Rect.Transformed(LocalToWorld);

    internal Matrix3x2 LocalToParent
    {
        get
        {
            var scale = Tilt == Vector2.Zero
                ? Scale
                : Scale * new Vector2(float.CosPi(Tilt.Y / 180), float.CosPi(Tilt.X / 180));
            var matrix = Matrix3x2.CreateScale(scale);
            if (Rotation != 0)
                matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation));
            matrix.Translation = LocalPosition;
            return matrix;
        }
    }

    internal Matrix3x2 LocalToWorld => Parent == null ? LocalToParent : LocalToParent * Parent.LocalToWorld;

    Rect ParentRect => Parent?.Rect ?? default;

    Vector2 AnchorPoint
    {
        get
        {
            var parent = ParentRect;
            return parent.Min + parent.Size * (AnchorMin + (AnchorMax - AnchorMin) * Pivot);
        }
    }

    /// <summary>The same angle, between -180 and 180 degrees.</summary>
    public static float Signed(float degrees) => MathF.IEEERemainder(degrees, 360);

    /// <summary>Gives the rectangle a size without moving its anchors.</summary>
    public void SetSize(Vector2 size) => SizeDelta += size - Size;

    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, LocalToWorld);

    /// <summary>None while the object is scaled to nothing.</summary>
    public Vector2? ToLocal(Vector2 world) =>
        Matrix3x2.Invert(LocalToWorld, out var inverse) ? Vector2.Transform(world, inverse) : null;

    /// <summary>None outside a canvas, or while the object is scaled to nothing.</summary>
    public Vector2? ScreenToLocal(Vector2 screen) =>
        Owner.GetInParents<Canvas>() is { } canvas ? ToLocal(canvas.ScreenToWorld(screen)) : null;

    internal bool TakeResize()
    {
        var before = laidOutSize;
        laidOutSize = Size;
        return laidOutSize != before;
    }
}
