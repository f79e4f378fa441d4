using SkiaSharp;

namespace Wendlow.Engine.Graphics;

/// <summary>A texture to draw into. The drawing is put off until something shows the texture.</summary>
public sealed class RenderTexture(int width, int height) : Texture(width, height)
{
    Action<Painter>? pending;
    Texture? source;
    bool isPlainCopy;
    SKSurface? surface;
    SKImage? snapshot;

    /// <summary>What was painted into the snapshot.</summary>
    DrawList? painted;

    /// <summary>False once released, and for a size that the device cannot draw into.</summary>
    public bool IsCreated { get; private set; } =
        Math.Min(width, height) > 0 && Math.Max(width, height) <= Device.Info.MaxTextureSize;

    internal override bool IsDecoding => source is { IsDecoding: true };

    /// <summary>Fills it with a texture, through a material with the values that it has now.</summary>
    public void Draw(Texture source, Material? material = null)
    {
        // A plain copy needs no pixels of its own.
        if (material == null)
            FreePixels();
        var blit = new Blit(source, material?.Copy());
        (pending, this.source, isPlainCopy) = (painter => painter.Fill(blit), source, material == null);
        EngineRun.Current.Renderer.DrawSoon(this);
    }

    public void Release()
    {
        FreePixels();
        IsCreated = false;
    }

    internal void Paint(Action<Painter> paint) => (pending, source, isPlainCopy) = (paint, null, false);

    /// <summary>A painting still to come draws what the scene holds then, so it is written down anew each time.</summary>
    internal override object? Describe(Renderer renderer)
    {
        if (!IsCreated)
            return null;
        if (isPlainCopy)
            return (source, source!.Describe(renderer));
        return pending == null ? painted : Painter.Record(renderer, Size, pending);
    }

    internal override SKImage GetImage(Renderer renderer)
    {
        if (!IsCreated)
            return White.GetImage(renderer);
        if (isPlainCopy)
            return source!.GetImage(renderer);
        if (snapshot != null && pending == null)
            return snapshot;

        // A picture of this size decides for itself how many pixels the screen calls for.
        var pixels = source?.Size == Size ? source.GetImage(renderer).Info.Size : new SKSizeI(Width, Height);
        if (snapshot?.Info.Size != pixels)
            FreePixels();
        surface ??= renderer.CreateSurface(pixels.Width, pixels.Height);

        // With no snapshot alive, the surface is drawn over in place instead of being copied first.
        snapshot?.Dispose();
        var paint = pending;
        (snapshot, pending) = (null, null);
        painted = paint == null ? null : Painter.Record(renderer, Size, paint);
        using (var painter = new Painter(renderer, surface.Canvas, new Vector2(pixels.Width, pixels.Height)))
            paint?.Invoke(painter);
        renderer.HasPaintedTexture = true;
        return snapshot = surface.Snapshot();
    }

    void FreePixels()
    {
        snapshot?.Dispose();
        surface?.Dispose();
        (snapshot, surface) = (null, null);
    }
}
