namespace Wendlow.Game.Common;

/// <summary>Keeps its rectangle as large as the canvas.</summary>
public sealed class AdjustRectTransformSizeFromCanvas : Component
{
    Vector2 savedResolution;

    // Children may measure it as soon as they start.
    protected override void OnEnable() => OnUpdate();

    protected override void OnUpdate()
    {
        if (MyUtils.IsScreenResolutionChanged(ref savedResolution))
            Transform.SizeDelta = MyUtils.GetParentCanvasRect(Owner).Size;
    }
}
