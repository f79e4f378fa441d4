/*
 * Walks a canvas's tree of scene objects and paints it, or with a DrawList writes each call down
 * with its matrix, values and the pixels it may touch. Record runs the same callback over a canvas
 * that draws nothing but still tracks matrix and clip, so both ways share DrawCanvas and DrawTree.
 * DrawTree nests transforms, masks and opacity, and hands the painter to each graphic, which calls
 * back for its shapes. Whatever decides a shape's pixels must therefore reach Write too, or a
 * change in it goes unnoticed. Shapes share one paint, which Prepare sets up for each.
 */
using SkiaSharp;

namespace Wendlow.Engine.Graphics;

/// <summary>
/// Draws onto one target, or only writes down what it would draw. Callers think with y up; the flip to the target's
/// y down happens here.
/// </summary>
sealed class Painter(Renderer renderer, SKCanvas target, Vector2 size, DrawList? record = null) : IDisposable
{
    const float FaintestAlpha = 1 / 255f;

    /// <summary>Smoothing and rounding reach this many pixels beyond a shape's edge.</summary>
    const int BleedPixels = 2;

    /// <summary>Up to this many of an image's pixels across one of the target's, one reading will do.</summary>
    const float SmoothSpan = 2.2f;

    static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest);
    static readonly SKSamplingOptions Mipmapped = new(SKFilterMode.Linear, SKMipmapMode.Nearest);
    static readonly SKSamplingOptions Linear = new(SKFilterMode.Linear);

    readonly SKPaint paint = new();

    /// <summary>Whether it only writes down what it would draw.</summary>
    public bool IsRecording => record != null;

    /// <summary>Writes down what <paramref name="draw"/> would paint on a target of this size.</summary>
    public static DrawList Record(Renderer renderer, Vector2 size, Action<Painter> draw)
    {
        var list = new DrawList(size);
        using var nowhere = new SKNoDrawCanvas((int)Math.Ceiling(size.X), (int)Math.Ceiling(size.Y));
        using (var painter = new Painter(renderer, nowhere, size, list))
            draw(painter);
        return list;
    }

    public void Clear(Color color)
    {
        if (record != null)
            Write(DrawKind.Clear, default, color, bounds: target.DeviceClipBounds);
        else
            target.Clear(color.ToSkia());
    }

    public void DrawCanvas(Canvas canvas)
    {
        using var restore = new SKAutoCanvasRestore(target);
        // Puts the origin in the middle and makes the target Canvas.Height units tall, so its
        // shape only decides how much shows at the sides.
        target.Translate(size.X / 2, size.Y / 2);
        target.Scale(size.Y / Canvas.Height);
        DrawTree(canvas.Owner, alpha: 1);
    }

    /// <summary>Replaces everything on the target.</summary>
    public void Fill(Blit blit)
    {
        if (record != null)
        {
            // Material and texture can change and stay the same objects, so what they hold now is
            // written down.
            Write(DrawKind.Fill, default, Color.White, target.DeviceClipBounds,
                source: blit.Material?.Describe(renderer), content: blit.Source.Describe(renderer));
            return;
        }
        using var shader = blit.Material?.Bind(renderer, blit.Source, size);
        var whole = SKRect.Create(size.X, size.Y);
        // Src overwrites the target's pixels, where the usual blending would let them show through
        // a transparent source.
        using var replace = new SKPaint { BlendMode = SKBlendMode.Src, Shader = shader };
        if (shader != null)
            target.DrawRect(whole, replace);
        else
            target.DrawImage(blit.Source.GetImage(renderer), whole, Linear, replace);
    }

    public void DrawTexture(Texture texture, Rect rect, Color color)
    {
        // Asking first spares a picture that is off screen its decoding.
        if (target.QuickReject(Flipped(rect)))
            return;
        if (record != null)
        {
            Write(DrawKind.Texture, rect, color, Bounds(Flipped(rect), 0),
                source: texture, content: texture.Describe(renderer));
            return;
        }
        var image = texture.GetImage(renderer);
        // The paint's colour gives an image only its opacity, so the tint needs a filter; white
        // needs none. Prepare clears the filter, so it is set afterwards.
        using var tint = color with { A = 1 } == Color.White
            ? null
            : SKColorFilter.CreateBlendMode((color with { A = 1 }).ToSkia(), SKBlendMode.Modulate);
        Prepare(Color.White.Faded(color.A), antialias: false).ColorFilter = tint;

        // How many of the image's pixels fall across one of the target's decides how carefully it has to be read.
        float span = image.Width / target.TotalMatrix.MapRadius(rect.Width);
        bool isSmall = span > SmoothSpan && float.IsFinite(span);
        using var shrunk = isSmall && !texture.HasMipmaps ? Shrinking.ShaderFor(image, Flipped(rect), span) : null;
        paint.Shader = shrunk;
        if (shrunk != null)
            target.DrawRect(Flipped(rect), paint);
        else
            target.DrawImage(image, Flipped(rect), isSmall ? Mipmapped : IsPixelForPixel(span) ? Exact : Linear, paint);
        // Prepare leaves the shader alone, so it would otherwise fill the next shape too.
        paint.Shader = null;
    }

    public void DrawTexture(Texture texture, Vector2 center, float side, float degrees, Color color)
    {
        using var restore = new SKAutoCanvasRestore(target);
        target.Translate(center.X, -center.Y);
        // Positive degrees turn clockwise where y points down; the minus makes them anticlockwise
        // for callers.
        target.RotateDegrees(-degrees);
        DrawTexture(texture, new Rect(new Vector2(-side / 2), new Vector2(side)), color);
    }

    /// <summary>
    /// With a borderWidth only the line is drawn, centred on the edge, so a width of 6 reaches 3
    /// units outside. At 0 the box is filled.
    /// </summary>
    public void DrawBox(Rect rect, float radius, Color color, float borderWidth = 0)
    {
        if (record != null)
            Write(DrawKind.Box, rect, color, Bounds(Flipped(rect), borderWidth / 2), radius, borderWidth);
        else
            target.DrawRoundRect(Flipped(rect), radius, radius, Prepare(color, antialias: radius > 0, borderWidth));
    }

    public void DrawText(SKTextBlob glyphs, Rect rect, Color color, float outlineWidth = 0)
    {
        if (record == null)
        {
            // Half of a stroke falls inside the glyph, so it is twice as wide as the outline that
            // shows.
            target.DrawText(glyphs, rect.Min.X, -rect.Max.Y, Prepare(color, antialias: true, 2 * outlineWidth));
            return;
        }
        var inked = glyphs.Bounds;
        inked.Offset(rect.Min.X, -rect.Max.Y);
        Write(DrawKind.Text, rect, color, Bounds(inked, outlineWidth), outlineWidth, source: glyphs);
    }

    public void Dispose() => paint.Dispose();

    /// <summary>
    /// The highest y becomes the top: 10 to 30 turns into -30 to -10, still in ascending order.
    /// </summary>
    static SKRect Flipped(Rect rect) => new(rect.Min.X, -rect.Max.Y, rect.Max.X, -rect.Min.Y);

    /// <summary>
    /// The span measures width alone, so the matrix must also show no turn and equal scales before
    /// nearest reading is used.
    /// </summary>
    bool IsPixelForPixel(float span) =>
        Math.Abs(span - 1) < 1e-4f && target.TotalMatrix is { SkewX: 0 } matrix && matrix.ScaleX == matrix.ScaleY;

    /// <summary>
    /// Returns the shared paint, valid until the next call. A strokeWidth of 0 means filling.
    /// </summary>
    SKPaint Prepare(Color color, bool antialias, float strokeWidth = 0)
    {
        paint.Color = color.ToSkia();
        paint.ColorFilter = null;
        paint.IsAntialias = antialias;
        paint.IsStroke = strokeWidth > 0;
        paint.StrokeWidth = strokeWidth;
        paint.StrokeJoin = SKStrokeJoin.Round;
        return paint;
    }

    /// <summary>
    /// Draws a node's own graphics first, then its children over them. Opacity multiplies on the
    /// way down, 0.5 within 0.5 giving 0.25, and a node too faint to see ends its whole branch.
    /// </summary>
    void DrawTree(SceneObject node, float alpha)
    {
        alpha *= node.Get<CanvasGroup>()?.Alpha ?? 1;
        if (alpha < FaintestAlpha)
            return;

        var rect = node.Transform.Rect;
        foreach (var component in node.Components)
        {
            if (component is Graphic { IsRunning: true } graphic && graphic.Color.A * alpha >= FaintestAlpha)
                graphic.Draw(this, rect, graphic.Color.Faded(alpha));
        }
        bool clips = node.Get<Mask>() != null;
        if (clips)
        {
            if (record != null)
                Write(DrawKind.Clip, rect, Color.White, target.DeviceClipBounds);
            // Set after the node's own graphics, which it leaves whole, and while recording too,
            // since Bounds reads it. It lasts until the caller restores the canvas.
            target.ClipRect(Flipped(rect));
        }

        foreach (var child in node.Children)
        {
            if (!child.IsActiveInScene || !child.IsAlive)
                continue;
            var m = child.Transform.LocalToParent;
            target.Save();
            // With y flipped on both sides, the terms that mix x and y and the shift in y change
            // sign: a move by (5, 7) becomes (5, -7).
            target.Concat(new SKMatrix(m.M11, -m.M21, m.M31, -m.M12, m.M22, -m.M32, 0, 0, 1));
            DrawTree(child, alpha);
            target.Restore();
        }
        // Marks where the masked children end, as a call inside the mask and one after it could
        // otherwise read the same.
        if (clips && record != null)
            Write(DrawKind.EndClip, rect, Color.White, SKRectI.Empty);
    }

    /// <summary>The target's pixels that a shape may touch, within the clip.</summary>
    SKRectI Bounds(SKRect shape, float reach)
    {
        var onTarget = target.TotalMatrix.MapRect(shape);
        // The fault shrinks only the bounds written down; the painting stays as it is.
        int bleed = renderer.Fault == DrawingFault.Overreaches ? -1 : BleedPixels;
        // The reach is in canvas units and the bleed in pixels: an outline of 3 at scale 2 gives 3
        // * 2 + 2 = 8.
        float margin = reach * target.TotalMatrix.MapRadius(1) + bleed;
        onTarget.Inflate(margin, margin);
        var pixels = SKRectI.Ceiling(onTarget, outwards: true);
        pixels.Intersect(target.DeviceClipBounds);
        return pixels;
    }

    /// <summary>
    /// Needs a record, and takes the matrix as it stands, so transforms must be in place before the
    /// call.
    /// </summary>
    void Write(
        DrawKind kind, Rect rect, Color color, SKRectI bounds, float a = 0, float b = 0, object? source = null,
        object? content = null) =>
        record!.Add(new DrawCall(kind, target.TotalMatrix, rect, color, a, b, source, content, bounds));
}
