namespace Wendlow.Engine.UI;

/// <summary>The root of things to draw and touch. It fills the screen and is always 1000 units high.</summary>
public sealed class Canvas : Component
{
    public const float Height = 1000;

    /// <summary>The camera that draws it. Without one it is an overlay, drawn after all cameras.</summary>
    public Camera? Camera { get; set; }

    /// <summary>Higher orders lie on top.</summary>
    public int SortOrder { get; init; }

    /// <summary>Pixels per canvas unit.</summary>
    public float ScaleFactor => Screen.Height / Height;

    public Vector2 ScreenToWorld(Vector2 screen) => Transform.Position + (screen - Screen.Size / 2) / ScaleFactor;

    public Vector2 WorldToScreen(Vector2 world) => (world - Transform.Position) * ScaleFactor + Screen.Size / 2;

    /// <summary>The canvases that a camera draws, or with none the overlays, from the bottom up.</summary>
    internal static IEnumerable<Canvas> DrawnBy(Camera? camera) =>
        EngineRun.Current.Stage.Canvases.Where(c => c.IsRunning && c.Camera == camera).OrderBy(c => c.SortOrder);

    internal void FitToScreen() => Transform.SizeDelta = new Vector2(Screen.Aspect * Height, Height);

    protected override void OnWake()
    {
        EngineRun.Current.Stage.Canvases.Add(this);
        FitToScreen();
    }

    protected override void OnDestroy() => EngineRun.Current.Stage.Canvases.Remove(this);
}
