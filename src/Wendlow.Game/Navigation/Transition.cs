/*
 * Runs a fade as one sequence on a canvas of its own, kept across the scene change. LoadLevel
 * creates the component and StartFade builds the canvas and starts RunFade. The shared canvas
 * reference doubles as the busy flag: a fade counts as running until RunFade destroys the canvas.
 */
namespace Wendlow.Game.Navigation;

/// <summary>Covers the screen with a colour, loads a scene under it, and uncovers it. Taps pass through.</summary>
public sealed class Transition : Component
{
    const int SortOrder = 100;

    static readonly PerRun<SceneObject?> m_canvas = new();

    public static bool IsFading => m_canvas.Value is { IsAlive: true };

    /// <summary>Is ignored while another fade runs.</summary>
    public static void LoadLevel(AppScenes scene, float duration, Color color)
    {
        if (!IsFading)
            Scene.Add(new SceneObject("Transition", new Transition()))
                .Require<Transition>().StartFade(scene, duration, color);
    }

    public void StartFade(AppScenes scene, float duration, Color fadeColor)
    {
        if (IsFading)
            return;
        var canvas = Scene.Keep(new SceneObject("TransitionCanvas", new Canvas { SortOrder = SortOrder }));
        m_canvas.Value = canvas;
        // The sequence runs on this component, so its owner has to move under the kept canvas
        // before the old scene goes.
        canvas.Adopt(Owner);
        StartSequence(RunFade(canvas, scene, duration, fadeColor));
    }

    static IEnumerable<Wait> RunFade(SceneObject canvas, AppScenes scene, float duration, Color color)
    {
        var overlay = new Box(color with { A = 0 });
        canvas.Adopt(new SceneObject("", overlay).Stretched()).SiblingIndex = 0;
        void SetAlpha(float alpha) => overlay.Color = color.Faded(alpha);

        // Each ramp takes half the duration, so 1 second gives 0.5 up and 0.5 down, with the load
        // between them at full cover.
        foreach (var wait in Fade.Ramp(0, 1, duration / 2, SetAlpha))
            yield return wait;
        AppSceneLoader.LoadScene(scene);
        foreach (var wait in Fade.Ramp(1, 0, duration / 2, SetAlpha))
            yield return wait;
        canvas.Destroy();
    }
}
