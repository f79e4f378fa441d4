namespace Wendlow.Engine.Graphics;

/// <summary>A component beside a camera that changes what the camera puts on screen.</summary>
public interface IImageEffect
{
    /// <summary>Says what to show in place of the camera's <paramref name="view"/>.</summary>
    Blit Apply(Texture view);
}

/// <summary>Draws the canvases that name it, to the screen or into a texture.</summary>
public sealed class Camera : Component
{
    public const string MainTag = "MainCamera";

    public static Camera? Main => Scene.FindByTag(MainTag)?.Get<Camera>();

    /// <summary>Cameras draw from the lowest depth up.</summary>
    public float Depth { get; set; }

    /// <summary>None leaves what lower cameras drew.</summary>
    public Color? ClearColor { get; set; } = Color.Black;
    public RenderTexture? TargetTexture { get; set; }

    /// <summary>Captures this frame's view in the target texture, enabled or not, and without effects.</summary>
    public void Render()
    {
        if (TargetTexture != null)
            RenderInto(TargetTexture);
    }

    /// <summary>The same for any texture; the camera's own target stays as it is.</summary>
    public void RenderInto(RenderTexture texture)
    {
        texture.Paint(DrawView);
        EngineRun.Current.Renderer.Captures.Add(texture);
    }

    /// <summary>The cameras that can be seen, from the bottom up: one that clears hides all below it.</summary>
    internal static IEnumerable<Camera> OnScreen()
    {
        var cameras = EngineRun.Current.Stage.Cameras
            .Where(camera => camera.IsRunning && camera.TargetTexture == null)
            .OrderBy(camera => camera.Depth)
            .ToList();
        return cameras.Skip(cameras.FindLastIndex(camera => camera.ClearColor != null));
    }

    internal void DrawView(Painter painter)
    {
        if (ClearColor is { } color)
            painter.Clear(color);
        foreach (var canvas in Canvas.DrawnBy(this))
            painter.DrawCanvas(canvas);
    }

    protected override void OnWake() => EngineRun.Current.Stage.Cameras.Add(this);

    protected internal override void OnLateUpdate() => Render();

    protected override void OnDestroy() => EngineRun.Current.Stage.Cameras.Remove(this);
}
