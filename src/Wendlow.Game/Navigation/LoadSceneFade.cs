namespace Wendlow.Game.Navigation;

/// <summary>Fades a canvas of its own in, loads a scene by name under it, and fades it out again.</summary>
public sealed class LoadSceneFade : Component
{
    const float HoldSeconds = 0.8f;

    public string scene = "<Insert scene name>";
    public float duration = 1;

    /// <summary>The canvas, on which or under which this component has to be.</summary>
    public required SceneObject canvasToDelete;
    public required CanvasGroup canvasGroup;

    protected override void OnStart()
    {
        canvasGroup.Alpha = 0;
        Scene.Keep(canvasToDelete);
        StartSequence(RunFade());
    }

    IEnumerable<Wait> RunFade()
    {
        foreach (var wait in Fade.Ramp(0, 1, duration, alpha => canvasGroup.Alpha = alpha))
            yield return wait;
        yield return Wait.Seconds(HoldSeconds);
        Log.Guard(() => Scene.Load(scene));
        foreach (var wait in Fade.Ramp(1, 0, duration, alpha => canvasGroup.Alpha = alpha))
            yield return wait;
        canvasToDelete.Destroy();
    }
}
