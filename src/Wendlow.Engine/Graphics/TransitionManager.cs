namespace Wendlow.Engine.Graphics;

public enum CaptureMode { EveryFrame, FirstFrame }

/// <summary>Runs one effect at a time from one camera to another, which is left with the screen.</summary>
public sealed class TransitionManager : Component
{
    Run? run;
    RenderTexture? texture;
    bool captured;

    public bool IsTransitioning => run != null;

    /// <summary>Whether the progress is left to the caller rather than to the clock.</summary>
    public bool IsManual { get; set; }

    /// <summary>How often the camera that is gone over to is captured. Setting it asks for a fresh capture.</summary>
    public CaptureMode Capture
    {
        get;
        set => (field, captured) = (value, false);
    }

    /// <summary>From 0 to 1, where the transition ends late in the same frame. With none running, it stays 1.</summary>
    public float Progress
    {
        get => run?.Effect.Progress ?? 1;
        set => run?.Effect.Progress = Math.Clamp(value, 0, 1);
    }

    /// <summary>Puts the effect on <paramref name="from"/>, after ending any transition that still runs.</summary>
    public void Begin(TransitionEffect effect, Camera from, Camera to, float seconds)
    {
        End();
        (run, captured) = (new Run(from.Owner.Add(effect), from, to, seconds), false);
        Show(from, inPlaceOf: to);
    }

    protected internal override void OnLateUpdate()
    {
        if (run == null)
            return;
        if (!IsManual)
            Progress += Time.Delta / Math.Max(run.Seconds, 1e-4f);
        if (Progress >= 1)
            End();
        else if (Capture == CaptureMode.EveryFrame || !captured || texture?.Size != Screen.Size)
            run.Effect.Texture = CaptureView(run.To);
    }

    protected override void OnDestroy() => End();

    static void Show(Camera camera, Camera inPlaceOf)
    {
        inPlaceOf.Enabled = false;
        camera.Enabled = camera.Owner.Active = true;
    }

    RenderTexture CaptureView(Camera camera)
    {
        if (texture?.Size != Screen.Size)
        {
            texture?.Release();
            texture = new RenderTexture(Screen.Width, Screen.Height);
        }
        camera.RenderInto(texture);
        captured = true;
        return texture;
    }

    void End()
    {
        if (run == null)
            return;
        run.Effect.Remove();
        Show(run.To, inPlaceOf: run.From);
        texture?.Release();
        (run, texture) = (null, null);
    }

    sealed record Run(TransitionEffect Effect, Camera From, Camera To, float Seconds);
}
