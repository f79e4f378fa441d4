namespace Wendlow.Engine.UI;

/// <summary>Lets a drag move a content rectangle that is larger than the view's own.</summary>
public sealed class ScrollView(Transform content) : Component, IDragHandler
{
    /// <summary>The share of its speed that released content still has after a second.</summary>
    const float SpeedKeptPerSecond = 0.1f;

    Vector2? grip;
    Vector2 velocity;
    Vector2 lastPosition;

    /// <summary>A child of the view's object.</summary>
    public Transform Content => content;
    public bool Horizontal { get; set; } = true;
    public bool Vertical { get; set; } = true;

    /// <summary>Whether released content glides on.</summary>
    public bool Inertia { get; set; } = true;

    /// <summary>0 shows the content's left or bottom end, 1 the other. Content that fits is always at 0.</summary>
    public Vector2 NormalizedPosition
    {
        get
        {
            Vector2 hidden = Hidden, travel = Travel;
            return new Vector2(travel.X > 0 ? hidden.X / travel.X : 0, travel.Y > 0 ? hidden.Y / travel.Y : 0);
        }
        set
        {
            velocity = Vector2.Zero;
            Hidden = value * Travel;
        }
    }

    Vector2 Excess => content.Size - Transform.Size;
    Vector2 Travel => Vector2.Max(Excess, Vector2.Zero);

    /// <summary>How much content lies left of and below the view.</summary>
    Vector2 Hidden
    {
        get => Transform.Rect.Min - (content.LocalPosition + content.Rect.Min);
        set
        {
            Vector2 now = Hidden, excess = Excess;
            var limited = new Vector2(Limit(value.X, now.X, excess.X), Limit(value.Y, now.Y, excess.Y));
            content.LocalPosition += now - limited;
        }
    }

    public void OnBeginDrag(PointerEvent pointer)
    {
        grip = Transform.ScreenToLocal(pointer.Position);
        (velocity, lastPosition) = (Vector2.Zero, Hidden);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (grip is not { } from || Transform.ScreenToLocal(pointer.Position) is not { } to)
            return;
        Hidden -= (to - from) * new Vector2(Horizontal ? 1 : 0, Vertical ? 1 : 0);
        grip = to;
    }

    public void OnEndDrag(PointerEvent pointer) => grip = null;

    protected override void OnDisable() => (grip, velocity) = (null, Vector2.Zero);

    protected internal override void OnLateUpdate()
    {
        float seconds = Time.UnscaledDelta;
        if (!Inertia)
        {
            velocity = Vector2.Zero;
        }
        else if (grip == null)
        {
            velocity *= MathF.Pow(SpeedKeptPerSecond, seconds);
            Hidden += velocity * seconds;
        }
        else if (seconds > 0)
        {
            velocity = Vector2.Lerp(velocity, (Hidden - lastPosition) / seconds, Math.Min(1, 10 * seconds));
        }
        lastPosition = Hidden;
    }

    /// <summary>Content that fits does not scroll: it stays where it was put, as long as that is in view.</summary>
    static float Limit(float wanted, float now, float excess) =>
        excess > 0 ? Math.Clamp(wanted, 0, excess) : Math.Clamp(now, excess, 0);
}
