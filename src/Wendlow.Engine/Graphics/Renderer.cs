using SkiaSharp;

namespace Wendlow.Engine.Graphics;

/// <summary>
/// Draws the run's cameras and overlays, on the graphics device if the host gave one, else in software.
/// </summary>
public sealed class Renderer : IDisposable
{
    const int DroppedChangesEvery = 50;

    readonly List<RenderTexture> undrawn = [];
    RenderTexture? view;

    /// <summary>The frame last shown, as <see cref="TakeChanges"/> took it.</summary>
    DrawList? shown;

    /// <summary>The camera whose view <see cref="View"/> holds, and the frame in which it was painted.</summary>
    (Camera?, long) viewPainted;

    /// <summary>Frames that changed, for <see cref="DrawingFault.DropsChanges"/>.</summary>
    int changingFrames;

    /// <summary>The frame last shown, comparable with another: equal frames paint equal pixels.</summary>
    public object? ShownFrame => shown;

    /// <summary>To be set before the first drawing.</summary>
    public GRContext? Gpu { get; set; }

    /// <summary>None but in a test that shows a check of the picture at work.</summary>
    public DrawingFault Fault { get; set; }

    /// <summary>Textures that cameras were told to render into since the last drawing.</summary>
    internal HashSet<RenderTexture> Captures { get; } = [];

    /// <summary>Whether this frame has drawn into a texture, and so has no time for one ahead.</summary>
    internal bool HasPaintedTexture { get; set; }
    internal Rehearsal Rehearsal { get; } = new();

    /// <summary>How often a texture has taken pixels that were decoded meanwhile.</summary>
    internal int PixelsTaken { get; set; }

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

    /// <summary>
    /// Draws the whole frame afresh, as a screenshot, without counting it as shown. Returns false where it cannot be
    /// compared with the frame last shown: the frame has changed since, or decoded pixels came in while it drew.
    /// </summary>
    public bool Draw(SKCanvas target)
    {
        PaintCaptures();
        int taken = PixelsTaken;
        var frame = Painter.Record(this, Screen.Size, DrawFrame);
        using (var painter = new Painter(this, target, Screen.Size))
            DrawFrame(painter);
        return frame.Equals(shown) && taken == PixelsTaken;
    }

    /// <summary>Draws this frame on the parts of the screen given, each in a pass of its own.</summary>
    public void DrawParts(SKCanvas target, IReadOnlyList<SKRectI> parts)
    {
        if (parts.Count == 0)
            return;
        using var painter = new Painter(this, target, Screen.Size);
        if (Gpu != null && Rehearsal.IsDue && Rehearsal.Perform(this, painter))
            Gpu.Flush();
        foreach (var part in parts)
        {
            target.Save();
            target.ClipRect(part);
            DrawFrame(painter);
            target.Restore();
        }
        if (!HasPaintedTexture)
            DrawOneAhead();
        HasPaintedTexture = false;
    }

    /// <summary>
    /// The screen's pixels in which this frame differs from the one last shown, which it then counts as shown; none
    /// when there is nothing to draw.
    /// </summary>
    public List<SKRectI> TakeChanges(bool whole = false)
    {
        PaintCaptures();
        var frame = Painter.Record(this, Screen.Size, DrawFrame);

        // What is rehearsed is drawn under the frame, which must then cover it all.
        var changed = whole || Gpu != null && Rehearsal.IsDue ? [WholeScreen] : frame.Difference(shown);
        shown = frame;
        if (changed.Count > 0 && Fault == DrawingFault.DropsChanges && ++changingFrames % DroppedChangesEvery == 0)
            changed = [];
        if (changed.Count == 0)
            DrawOneAhead();
        return changed;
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

    static SKRectI WholeScreen => SKRectI.Create(Screen.Width, Screen.Height);

    /// <summary>A camera's capture shows the scene of the frame in which it was asked for.</summary>
    void PaintCaptures()
    {
        foreach (var capture in Captures)
            capture.GetImage(this);
        Captures.Clear();
    }

    void DrawFrame(Painter painter)
    {
        painter.Clear(Color.Black);
        foreach (var camera in Camera.OnScreen())
            Log.Guard(() => Draw(camera, painter));
        foreach (var overlay in Canvas.DrawnBy(null))
            Log.Guard(() => painter.DrawCanvas(overlay));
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

        // A frame drawn in several parts paints the view once, for them all.
        if (!painter.IsRecording && viewPainted == (camera, Time.Frame))
        {
            painter.Fill(effect.Apply(View));
            return;
        }
        View.Paint(camera.DrawView);
        painter.Fill(effect.Apply(View));
        if (!painter.IsRecording)
            viewPainted = (camera, Time.Frame);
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
