namespace Wendlow.Engine.Graphics;

/// <summary>
/// A driver compiles each way of drawing at its first use, which can take a fifth of a second. So each is used once
/// unseen, under the frame, while a scene is coming up rather than when a finger is moving.
/// </summary>
sealed class Rehearsal
{
    /// <summary>The first frame is not kept waiting.</summary>
    const int BasicsFrame = 2;

    readonly Queue<Shader> effects = [];

    /// <summary>For a shader that will fill the screen.</summary>
    public void Add(Shader effect) => effects.Enqueue(effect);

    /// <summary>Returns whether anything was drawn.</summary>
    public bool Perform(Renderer renderer, Painter painter)
    {
        bool isDue = effects.Count > 0 || Time.Frame == BasicsFrame;
        if (Time.Frame == BasicsFrame)
            DrawBasics(painter);
        while (effects.TryDequeue(out var effect))
        {
            var material = new Material(effect);
            material.SetTexture(TransitionEffect.OtherInput, renderer.View);
            painter.Fill(new Blit(renderer.View, material));
        }
        return isDue;
    }

    static void DrawBasics(Painter painter)
    {
        var rect = new Rect(new Vector2(8, -72), new Vector2(64));
        var large = new RenderTexture(256, 256);
        foreach (var color in (Color[])[Color.White, Color.White.Faded(0.5f), Color.Black])
        {
            painter.DrawBox(rect, radius: 0, color);
            painter.DrawBox(rect, radius: 16, color);
            painter.DrawBox(rect, radius: 32, color);
            painter.DrawBox(rect, radius: 16, color, borderWidth: 4);
            painter.DrawTexture(Texture.White, rect, color);
        }
        painter.DrawTexture(large, rect, Color.White);
        large.Release();
    }
}
