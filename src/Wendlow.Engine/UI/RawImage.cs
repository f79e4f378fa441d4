/*
 * Hands the painter its texture for the given rectangle and colour, with Texture.White in place of
 * a missing one.
 */
namespace Wendlow.Engine.UI;

/// <summary>Stretches a texture over its rectangle.</summary>
public sealed class RawImage(Texture? texture = null) : Graphic
{
    public Texture? Texture { get; set; } = texture;

    internal override void Draw(Painter painter, Rect rect, Color color) =>
        painter.DrawTexture(Texture ?? Texture.White, rect, color);
}
