/*
 * Derives one side of the rectangle from the other by aspectRatio, or spans the parent with it.
 * The property setters go through Change, which lays out again when a value differs and the
 * component is running; OnEnable catches up with values set before that. Only EnvelopeParent also
 * shifts the rectangle towards ImageCenter.
 */
using Wendlow.Game.Content;

namespace Wendlow.Game.Study;

/// <summary>Gives its rectangle a shape, and where that overflows, keeps a point of interest in view.</summary>
public sealed class MyAspectRatioFitter : Component
{
    public enum AspectMode { None, WidthControlsHeight, HeightControlsWidth, FitInParent, EnvelopeParent }

    /// <summary>A marker for checking the point of interest by eye.</summary>
    public SceneObject? centerPointerObj;

    public AspectMode aspectMode { get; set => Change(ref field, value); } = AspectMode.EnvelopeParent;
    public float aspectRatio { get; set => Change(ref field, value); } = 1;

    /// <summary>From -1 to 1 on each axis, (0, 0) being the middle.</summary>
    public Vector2 ImageCenter { get; set => Change(ref field, value); }
    public bool showCenterPointer { get; set => Change(ref field, value); }

    /// <summary>On a screen too wide for it, the card's picture is stretched rather than cropped further.</summary>
    public void FitPictureOf(WordCard card)
    {
        // A Z above 1 replaces the default limit of 2. With that default, a screen aspect of 2.4
        // multiplies the ratio by 1.2; up to the limit the factor stays 1.
        float widest = card.imageCenter.Z > 1 ? card.imageCenter.Z : WordCardView.MAX_SCREEN_ASPECT;
        aspectRatio = card.GetAspectFactor() * Math.Max(1, Screen.Aspect / widest);
        ImageCenter = new Vector2(card.imageCenter.X, card.imageCenter.Y);
    }

    protected override void OnEnable()
    {
        showCenterPointer = false;
        OnLayout();
    }

    protected override void OnLayout()
    {
        var size = Transform.Size;
        switch (aspectMode)
        {
            case AspectMode.WidthControlsHeight:
                Transform.SetSize(size with { Y = size.X / aspectRatio });
                break;
            case AspectMode.HeightControlsWidth:
                Transform.SetSize(size with { X = size.Y * aspectRatio });
                break;
            case AspectMode.FitInParent:
                SpanParent(cover: false);
                break;
            case AspectMode.EnvelopeParent:
                SpanParent(cover: true);
                ShiftToPointOfInterest();
                break;
        }
    }

    /// <summary>
    /// Stretched anchors make SizeDelta the difference from the parent's size. For a 200x100 parent
    /// and ratio 1, covering gives (0, 100), so 200x200, and fitting gives (-100, 0), so 100x100.
    /// </summary>
    void SpanParent(bool cover)
    {
        var parent = Transform.Parent?.Size ?? Vector2.Zero;
        bool parentIsWider = parent.Y * aspectRatio < parent.X;
        Owner.Stretched().Transform.SizeDelta = parentIsWider == cover
            ? new Vector2(0, parent.X / aspectRatio - parent.Y)
            : new Vector2(parent.Y * aspectRatio - parent.X, 0);
    }

    void ShiftToPointOfInterest()
    {
        // In that covering case, with a centred pivot and ImageCenter (0, 0.8), point is (0, 80),
        // but the shift stops at (0, -50), half the overflow, so that no gap opens at the parent's
        // edge.
        var point = -ImageCenter * Transform.Rect.Min;
        var slack = Transform.SizeDelta / 2;
        Transform.AnchoredPosition = Vector2.Min(Vector2.Max(-point, -slack), slack);
        centerPointerObj?.At(point.X, point.Y).Active = showCenterPointer;
    }

    void Change<T>(ref T property, T value)
    {
        if (Equals(property, value))
            return;
        property = value;
        if (IsRunning)
            OnLayout();
    }
}
