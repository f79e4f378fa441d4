namespace Wendlow.Game.Common;

/// <summary>Spreads a grid's columns as the screen gets wider.</summary>
public sealed class AdjustGridByAspect : Component
{
    /// <summary>The lowest and the highest aspect that make a difference.</summary>
    public Vector2 aspectDelta = new(1.3333334f, 1.6f);

    /// <summary>The spacing at those two aspects.</summary>
    public Vector2 gridSpaceDelta = new(15, 50);

    float savedAspect;

    protected override void OnUpdate()
    {
        if (MyUtils.Approximately(Screen.Aspect, savedAspect))
            return;
        savedAspect = Screen.Aspect;
        float t = Math.Clamp((savedAspect - aspectDelta.X) / (aspectDelta.Y - aspectDelta.X), 0, 1);
        var grid = Require<GridLayout>();
        grid.Spacing = grid.Spacing with { X = float.Lerp(gridSpaceDelta.X, gridSpaceDelta.Y, t) };
    }
}
