/*
 * Shows queued notes one at a time on a single object that Show builds on demand and keeps across
 * scene loads. OnStart runs the sequence that empties the queue and then destroys the object; the
 * next Show finds it no longer alive and builds another.
 */
namespace Wendlow.Engine.UI;

/// <summary>A short note at the bottom of the window. Notes take turns, and outlive scene loads.</summary>
public sealed class Toast : Component
{
    const float FadeSeconds = 0.2f;
    const float ShortestSeconds = 2;
    const float SecondsPerCharacter = 0.06f;

    static readonly PerRun<Toast?> showing = new();

    readonly Queue<string> waiting = [];
    readonly Label label = new(new TextStyle(34));
    readonly CanvasGroup group = new() { Alpha = 0 };

    /// <summary>The note on screen, if any.</summary>
    public static string? Current => showing.Value is { IsAlive: true } toast ? toast.label.Text : null;

    public static void Show(string text)
    {
        if (showing.Value is not { IsAlive: true })
        {
            var toast = showing.Value = new Toast();
            var note = new SceneObject("Note", new Box(new Color(0.08f, 0.16f, 0.27f, 0.92f), 44), new ScaleToFit())
                .At(Anchor.Bottom, 0, 90).Sized(1040, 88)
                .Containing(new SceneObject("Text", toast.label).Stretched().Sized(-60, -32));
            Scene.Keep(new SceneObject("Toast", new Canvas { SortOrder = int.MaxValue }, toast.group, toast))
                .Adopt(note);
        }
        // Only waiting notes are compared: the one on screen has left the queue, so its text can
        // be queued again.
        if (!showing.Value.waiting.Contains(text))
            showing.Value.waiting.Enqueue(text);
    }

    protected internal override void OnStart() => StartSequence(ShowInTurn());

    IEnumerable<Wait> ShowInTurn()
    {
        while (waiting.TryDequeue(out string? text))
        {
            label.Text = text;
            Tween.Fade(group, 1, FadeSeconds);
            // Fifty characters stay for 3 seconds, and 33 or fewer for 2; the fade in is part of
            // that time.
            yield return Wait.Seconds(Math.Max(ShortestSeconds, text.Length * SecondsPerCharacter));
            Tween.Fade(group, 0, FadeSeconds);
            // Waits out the fade, so that the next text does not replace this one while it is
            // still visible.
            yield return Wait.Seconds(FadeSeconds);
        }
        Owner.Destroy();
    }
}
