namespace Wendlow.Game.Workbench;

/// <summary>Tries the page curl out between two cameras, with its progress in the hands of a slider.</summary>
public sealed class TransitionTest : Component
{
    const float CurlSeconds = 1;

    /// <summary>A request for the next frame.</summary>
    public bool start;
    public required Camera cameraA;
    public required Camera cameraB;
    public float angle = 60;
    public float radius = 0.2f;
    public float progress = 0.5f;

    TransitionManager? manager;

    public void SetProgress(float p)
    {
        progress = p;
        cameraA.Get<PageCurlEffect>()?.Progress = Math.Clamp(p, 0, 1);
    }

    protected override void OnStart()
    {
        manager = Scene.Find<TransitionManager>();
        if (manager == null)
            Log.Warning("The transition controller was not found.");
    }

    protected override void OnUpdate()
    {
        if (!start)
            return;
        start = false;
        var curl = new PageCurlEffect { Angle = angle, Radius = radius, Shadows = true };
        manager?.IsManual = true;
        manager?.Begin(curl, cameraA, cameraB, CurlSeconds);
    }
}
