using SkiaSharp;

namespace Wendlow.Engine.Graphics;

/// <summary>A texture to draw into. The drawing is put off until something shows the texture.</summary>
public sealed class RenderTexture(int width, int height) : Texture(width, height)
{
    Action<Painter>? pending;
    Texture? copyOf;
    SKSurface? surface;
    SKImage? snapshot;

    /// <summary>False once released, and for a size that the device cannot draw into.</summary>
    public bool IsCreated { get; private set; } =
        Math.Min(width, height) > 0 && Math.Max(width, height) <= Device.Info.MaxTextureSize;

    /// <summary>Fills it with a texture, through a material with the values that it has now.</summary>
    public void Draw(Texture source, Material? material = null)
    {
        if (material == null)
        {
            // A plain copy needs no pixels of its own.
            FreePixels();
            copyOf = source;
            return;
        }
        var blit = new Blit(source, material.Copy());
        Paint(painter => painter.Fill(blit));
    }

    public void Release()
    {
        FreePixels();
        IsCreated = false;
    }

    internal void Paint(Action<Painter> paint) => (pending, copyOf) = (paint, null);

    internal override SKImage GetImage(Renderer renderer)
    {
        if (!IsCreated)
            return White.GetImage(renderer);
        if (copyOf != null)
            return copyOf.GetImage(renderer);

        surface ??= renderer.CreateSurface(Width, Height);
        if (pending is { } paint)
        {
            // With no snapshot alive, the surface is drawn over in place instead of being copied first.
            snapshot?.Dispose();
            (snapshot, pending) = (null, null);
            using var painter = new Painter(renderer, surface.Canvas, Size);
            paint(painter);
        }
        return snapshot ??= surface.Snapshot();
    }

    void FreePixels()
    {
        snapshot?.Dispose();
        surface?.Dispose();
        (snapshot, surface, pending, copyOf) = (null, null, null, null);
    }
}
