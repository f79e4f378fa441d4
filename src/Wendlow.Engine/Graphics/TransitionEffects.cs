namespace Wendlow.Engine.Graphics;

public enum FoldMode { Horizontal, Vertical }

/// <summary>The view folds up like a paper fan as the other unfolds.</summary>
public sealed class FoldEffect() : TransitionEffect(TransitionType.Fold)
{
    public FoldMode Mode { get; set; }

    protected override void SetParameters(Material material) => material.SetFloat("vertical", (float)Mode);
}

/// <summary>The view peels away like a page.</summary>
public sealed class PageCurlEffect() : TransitionEffect(TransitionType.PageCurl)
{
    /// <summary>Degrees between the line of the curl and the bottom edge.</summary>
    public float Angle { get; set; } = 60;

    /// <summary>Of the curl, as a share of the screen's height.</summary>
    public float Radius { get; set; } = 0.2f;
    public bool Shadows { get; set; } = true;

    protected override void SetParameters(Material material)
    {
        material.SetFloat("angle", Angle);
        material.SetFloat("radius", Radius);
        material.SetFloat("shadows", Shadows ? 1 : 0);
    }
}

/// <summary>The two views are sides of a cube that turns above a mirroring floor.</summary>
public sealed class CubeEffect() : TransitionEffect(TransitionType.Cube)
{
    public float Perspective { get; set; } = 0.7f;

    /// <summary>How far the cube draws back half-way.</summary>
    public float Zoom { get; set; } = 0.3f;
    public float Reflection { get; set; } = 0.4f;

    /// <summary>The gap to the floor, in hundredths of the cube's height.</summary>
    public float Elevation { get; set; } = 3;

    protected override void SetParameters(Material material)
    {
        material.SetFloat("perspective", Perspective);
        material.SetFloat("zoom", Zoom);
        material.SetFloat("reflection", Reflection);
        material.SetFloat("elevation", Elevation);
    }
}

/// <summary>An effect in which the other view comes up from a distance, above a mirroring floor.</summary>
public abstract class DepthEffect(TransitionType type) : TransitionEffect(type)
{
    public float Perspective { get; set; } = 0.2f;

    /// <summary>How many times smaller a view looks at its farthest.</summary>
    public float Depth { get; set; } = 3;
    public float Reflection { get; set; } = 0.4f;

    protected override void SetParameters(Material material)
    {
        material.SetFloat("perspective", Perspective);
        material.SetFloat("depth", Depth);
        material.SetFloat("reflection", Reflection);
    }
}

/// <summary>The two views change places, front and back.</summary>
public sealed class SwapEffect() : DepthEffect(TransitionType.Swap);

/// <summary>The view opens down the middle like a gate.</summary>
public sealed class GateEffect() : DepthEffect(TransitionType.Gate);
