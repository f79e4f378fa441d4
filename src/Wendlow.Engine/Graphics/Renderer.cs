using SkiaSharp;

namespace Wendlow.Engine.Graphics;

/// <summary>
/// Draws the run's cameras and overlays, on the graphics device if the host gave one, else in software.
/// </summary>
public sealed class Renderer : IDisposable
{
    readonly List<RenderTexture> undrawn = [];
    RenderTexture? view;

    /// <summary>To be set before the first drawing.</summary>
    public GRContext? Gpu { get; set; }

    /// <summary>Textures that cameras were told to render into since the last drawing.</summary>
    internal HashSet<RenderTexture> Captures { get; } = [];

    /// <summary>Whether this frame has drawn into a texture, and so has no time for one ahead.</summary>
    internal bool HasPaintedTexture { get; set; }
    internal Rehearsal Rehearsal { get; } = new();

    /// <summary>Where a camera's view is put for its effect to read.</summary>
    internal RenderTexture View
    {
        get
        {
            if (view?.Size == Screen.Size)
                return view;
            view?.Release();
            return view = new RenderTexture(Screen.Width, Screen.Height);
        }
    }

    public void Draw(SKCanvas target)
    {
        foreach (var capture in Captures)
            capture.GetImage(this);
        Captures.Clear();

        using var painter = new Painter(this, target, Screen.Size);
        if (Gpu != null && Rehearsal.Perform(this, painter))
            Gpu.Flush();
        painter.Clear(Color.Black);
        foreach (var camera in Camera.OnScreen())
            Log.Guard(() => Draw(camera, painter));
        foreach (var overlay in Canvas.DrawnBy(null))
            Log.Guard(() => painter.DrawCanvas(overlay));
        if (!HasPaintedTexture)
            DrawOneAhead();
        HasPaintedTexture = false;
    }

    public void Dispose() => ReleaseView();

    internal void ReleaseView()
    {
        view?.Release();
        view = null;
    }

    /// <summary>Has a texture made ready in a frame to come, to spare the frame that first shows it.</summary>
    internal void DrawSoon(RenderTexture texture)
    {
        if (Gpu != null && !undrawn.Contains(texture))
            undrawn.Add(texture);
    }

    internal Screenshot TakeScreenshot()
    {
        var bitmap = new SKBitmap(Screen.Width, Screen.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        Draw(canvas);
        return new Screenshot(bitmap);
    }

    /// <summary>Takes over the image, and returns the one to draw with.</summary>
    internal SKImage Upload(SKImage image, bool mipmaps)
    {
        if (Gpu == null || image.ToTextureImage(Gpu, mipmaps, budgeted: false) is not { } uploaded)
            return image;
        image.Dispose();
        return uploaded;
    }

    internal SKSurface CreateSurface(int width, int height)
    {
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        return (Gpu == null ? null : SKSurface.Create(Gpu, budgeted: false, info)) ?? SKSurface.Create(info);
    }

    void Draw(Camera camera, Painter painter)
    {
        if (camera.Owner.Components.LastOrDefault(c => c is IImageEffect && c.IsRunning) is not IImageEffect effect)
        {
            camera.DrawView(painter);
            return;
        }
        View.Paint(camera.DrawView);
        painter.Fill(effect.Apply(View));
    }

    void DrawOneAhead()
    {
        undrawn.RemoveAll(texture => !texture.IsCreated);
        if (undrawn.Find(texture => !texture.IsDecoding) is not { } next)
            return;
        undrawn.Remove(next);
        next.GetImage(this);
    }
}
