namespace Wendlow.Engine.Graphics;

/// <summary>
/// A driver compiles each way of drawing at its first use, which can take a fifth of a second. So each is used once
/// unseen, under the frame, while a scene is coming up rather than when a finger is moving.
/// </summary>
sealed class Rehearsal
{
    /// <summary>The first frame is not kept waiting.</summary>
    const int BasicsFrame = 2;

    /// <summary>By then, the scene that asked for an effect has something in view to try it on.</summary>
    const int EffectDelayFrames = 8;

    readonly Queue<(Shader Effect, long Frame)> effects = [];

    /// <summary>For a shader that will be a camera's effect.</summary>
    public void Add(Shader effect) => effects.Enqueue((effect, Time.Frame + EffectDelayFrames));

    public bool IsDue => Time.Frame == BasicsFrame || effects.TryPeek(out var next) && next.Frame <= Time.Frame;

    /// <summary>Returns whether anything was drawn.</summary>
    public bool Perform(Renderer renderer, Painter painter)
    {
        if (Time.Frame == BasicsFrame)
            DrawBasics(painter);
        else if (effects.TryPeek(out var next) && next.Frame <= Time.Frame)
            DrawEffect(effects.Dequeue().Effect, renderer.View, painter);
        else
            return false;
        return true;
    }

    static void DrawEffect(Shader effect, RenderTexture view, Painter painter)
    {
        view.Paint(offScreen =>
        {
            Camera.OnScreen().LastOrDefault()?.DrawView(offScreen);
            DrawBasics(offScreen);
        });
        var material = new Material(effect);
        material.SetTexture(TransitionEffect.OtherInput, view);
        painter.Fill(new Blit(view, material));
    }

    static void DrawBasics(Painter painter)
    {
        var rect = new Rect(new Vector2(8, -72), new Vector2(64));
        var large = new RenderTexture(300, 300);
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
