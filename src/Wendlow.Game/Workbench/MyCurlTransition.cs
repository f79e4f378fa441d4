/*
 * Puts a curl effect on camera A and feeds it camera B's picture through a render texture.
 * StartTransition adds the effect and sets IsWorking; from then on each update passes on the
 * texture, progress and shadows. StopTransition removes the effect but keeps the texture for the
 * next turn, until it is replaced or the component is destroyed.
 */
using Wendlow.Game.Common;
using Wendlow.Game.Navigation;

namespace Wendlow.Game.Workbench;

/// <summary>An earlier page turn: camera A's view curls away from camera B's, and both stay live.</summary>
public class MyCurlTransition : Component
{
    const float LeastProgress = 0.01f;

    /// <summary>Requests for the next frame.</summary>
    public bool start, stop;
    public Camera? cameraA;
    public Camera? cameraB;
    /// <summary>
    /// Angle and radius are read only when the effect is made, so a change waits for the next
    /// start, while progress and showShadow are passed on every working frame.
    /// </summary>
    public float angle = 60;
    public float radius = 0.4f;
    public float progress = 0.5f;
    public bool showShadow = true;
    public bool createRenderTexture = true;

    RenderTexture? renderTexture;

    public PageCurlEffect? currentEffect { get; private set; }
    public bool IsWorking { get; protected set; }

    /// <summary>
    /// Progress 0 gives 0.01 and 1.5 gives 1. MyCurlTransition1 overrides this to skip the clamp.
    /// </summary>
    protected virtual float EffectProgress => Math.Clamp(progress, LeastProgress, 1);

    public static void EnaDisableCamera(Camera? cam, bool b) => MyUtils.EnableCamera(cam, b);

    public void StartTransition(Camera mCameraA, Camera mCameraB, float mProgress)
    {
        // Stops with the old cameras still in the fields; once they are replaced, the effects on
        // them could no longer be reached.
        StopTransition();
        Log.Info($"StartTransition({mCameraA.Owner.Name}, {mCameraB.Owner.Name}, {mProgress}");
        (cameraA, cameraB, progress) = (mCameraA, mCameraB, mProgress);
        StartTransition();
    }

    public void StartTransition()
    {
        StopTransition();
        EnaDisableCamera(cameraA, true);
        currentEffect = cameraA?.Owner.Add(new PageCurlEffect { Angle = angle, Radius = radius, Shadows = showShadow });
        IsWorking = true;
    }

    public void StopTransition()
    {
        (currentEffect, IsWorking) = (null, false);
        MyMultiTransition.RemoveEffects(cameraA, cameraB);
    }

    public void SetProgress(float p) => progress = p;

    public void SetShowShadows(bool b) => showShadow = b;

    protected override void OnUpdate()
    {
        if (IsWorking)
            FeedEffect();
        // Requests come after feeding, so a start made here is first fed on the next update. With
        // both flags set, the transition starts and stops at once.
        if (start)
            StartTransition();
        if (stop)
            StopTransition();
        start = stop = false;
    }

    protected override void OnDestroy() => renderTexture?.Release();

    void FeedEffect()
    {
        // A texture is made on request, when the present one is missing or lost, and when the
        // screen size has changed.
        if (createRenderTexture || renderTexture is not { IsCreated: true } || renderTexture.Size != Screen.Size)
            CreateRenderTexture();
        if (currentEffect == null)
            return;
        if (renderTexture is { IsCreated: true } && cameraB != null)
        {
            currentEffect.Texture = cameraB.TargetTexture = renderTexture;
            cameraB.Render();
            // Camera B is rendered by hand above, so it is switched off to keep it from drawing by
            // itself as well.
            cameraB.Enabled = false;
        }
        (currentEffect.Progress, currentEffect.Shadows) = (EffectProgress, showShadow);
    }

    void CreateRenderTexture()
    {
        Log.Info($"Screen: {Screen.Width}x{Screen.Height}");
        renderTexture?.Release();
        renderTexture = new RenderTexture(Screen.Width, Screen.Height);
        if (renderTexture.IsCreated)
        {
            createRenderTexture = false;
            return;
        }
        Log.Error(Math.Min(Screen.Width, Screen.Height) > 0
            ? $"Hardware not support Render-To-Texture, '{GetType().Name}' disabled."
            : $"Wrong screen resolution '{Screen.Width}x{Screen.Height}', '{GetType().Name}' disabled.");
        // createRenderTexture stays true on failure, so enabling the component again makes a new
        // attempt while working.
        Enabled = false;
    }
}
