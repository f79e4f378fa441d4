/*
 * Draws a transition between two cameras with one effect component and one texture.
 * StartTransition picks the carrier and adds the effect to it; from then on OnUpdate calls
 * FeedEffect, which captures the other camera into the texture and passes progress on, until
 * StopTransition removes the effect. Callers move the transition by writing progress, since
 * nothing here advances it. The direction set in CreateEffect decides both which camera carries
 * and whether progress is inverted, so GetCameraA and GetCameraB can swap with each start.
 */
using Wendlow.Game.Common;

namespace Wendlow.Game.Navigation;

/// <summary>
/// Runs one effect from camera A's view, at progress 0, to camera B's, at 1. One of the two carries the effect and
/// stays live; the other is captured as a still.
/// </summary>
public sealed class MyMultiTransition : Component
{
    public enum TransitionKind { Fold, PageCurl, Cube, Swap, Gate, GateClose }

    /// <summary>Requests for the next frame.</summary>
    public bool start, stop;
    public Camera? cameraA;
    public Camera? cameraB;
    public TransitionKind transitionKind = TransitionKind.PageCurl;

    /// <summary>How far a drag may peek at a page that it may not enter: x backwards, y forwards.</summary>
    public Vector2 disabledPageMaxProgress;
    /// <summary>
    /// When true, the other camera is captured once for each start or new texture; when false, in
    /// each frame of the transition.
    /// </summary>
    public bool renderOnce = true;
    public float progress = 0.5f;
    public bool showShadow = true;
    public float preferredScrollDuration = 0.8f;

    /// <summary>Whether camera A is the carrier.</summary>
    bool directionForward = true;
    RenderTexture? renderTexture;
    bool isRendered;
    int counter;
    float timeElapsed;

    public TransitionEffect? currentEffect { get; private set; }
    public bool IsWorking { get; private set; }

    /// <summary>The carrier.</summary>
    public Camera? GetCameraA => directionForward ? cameraA : cameraB;

    /// <summary>The captured camera.</summary>
    public Camera? GetCameraB => directionForward ? cameraB : cameraA;

    /// <summary>
    /// The divisor is at least 1, so stopping before the first fed frame gives 0, not NaN.
    /// </summary>
    float averageDeltaTime => timeElapsed / Math.Max(1, counter);

    public static void EnaDisableCamera(Camera? cam, bool mEnable) => MyUtils.EnableCamera(cam, mEnable);

    /// <summary>Gives cameras their own views back.</summary>
    public static void RemoveEffects(params Camera?[] cameras)
    {
        foreach (var camera in cameras.OfType<Camera>())
        {
            // Without this the captured camera would go on drawing into the texture instead of the
            // screen.
            camera.TargetTexture = null;
            MyUtils.RemoveComponents<TransitionEffect>(camera.Owner);
        }
    }

    /// <summary>Whether this device can show the effect.</summary>
    public static bool CheckTransition(TransitionType effect)
    {
        var shader = Resources.Load<Shader>(TransitionEffect.ShaderPath(effect));
        if (shader == null)
            Log.Error($"'{effect}' not supported, shader null or not found.");
        else if (!shader.IsSupported)
            Log.Error($"'{effect}' not supported, shader not supported.");
        return shader is { IsSupported: true };
    }

    public bool CheckTransition() => CheckTransition(transitionKind switch
    {
        TransitionKind.PageCurl => TransitionType.PageCurl,
        TransitionKind.Cube => TransitionType.Cube,
        TransitionKind.Swap => TransitionType.Swap,
        TransitionKind.Gate or TransitionKind.GateClose => TransitionType.Gate,
        _ => TransitionType.Fold,
    });

    public void StartTransition(Camera mCameraA, Camera mCameraB, float mProgress)
    {
        // The old pair must lose its effect before the fields take the new cameras, or the removal
        // would miss it.
        if (IsWorking)
            StopTransition();
        Log.Info($"StartTransition({mCameraA.Owner.Name}, {mCameraB.Owner.Name}, {mProgress}");
        (cameraA, cameraB, progress) = (mCameraA, mCameraB, mProgress);
        StartTransition();
    }

    public void StartTransition()
    {
        double startTime = Time.Real;
        if (IsWorking)
            StopTransition();
        // The texture may still hold an earlier pair's view, so a new capture is due.
        isRendered = false;
        CreateEffect();

        // Only now is it known which of the two cameras carries this kind of effect.
        EnaDisableCamera(GetCameraA, true);
        Log.Info($"Started transition {transitionKind} in {MyUtils.MS(startTime)} ms");
        IsWorking = true;
        StartTimer();
    }

    /// <summary>Leaves it to the caller which cameras are enabled.</summary>
    public void StopTransition()
    {
        currentEffect = null;
        RemoveEffects(cameraA, cameraB);
        IsWorking = false;
        Log.Info($"StopTransition, averageDeltaTime:{averageDeltaTime}");
    }

    public void SetProgress(float p) => progress = p;

    public void SetShowShadows(bool b) => showShadow = b;

    /// <summary>
    /// The id is cut to a whole number: 3.7 gives Swap, while 5 or -1 gives PageCurl.
    /// </summary>
    public void SetEffect(float id) =>
        transitionKind = (int)id is >= 0 and <= (int)TransitionKind.Gate ? (TransitionKind)id : TransitionKind.PageCurl;

    public void StartTimer() => (counter, timeElapsed) = (0, 0);

    protected override void OnUpdate()
    {
        if (IsWorking)
            FeedEffect();
        // Requests are taken after feeding, so a transition started here gets its first capture in
        // the next frame. If both flags are set, it starts and stops at once.
        var (starting, stopping) = (start, stop);
        start = stop = false;
        if (starting)
            StartTransition();
        if (stopping)
            StopTransition();
    }

    protected override void OnDestroy() => renderTexture?.Release();

    static Setup? SetupFor(TransitionKind kind) => kind switch
    {
        TransitionKind.Fold => new(new FoldEffect { Mode = FoldMode.Horizontal }),
        TransitionKind.PageCurl =>
            new(new PageCurlEffect { Angle = 60, Radius = 0.2f, Shadows = true }) { Peek = new(0.24f, 0.3f) },
        TransitionKind.Cube =>
            new(new CubeEffect { Perspective = 0.7f, Zoom = 0.3f, Reflection = 0.4f, Elevation = 3 })
            {
                Peek = new(0.12f),
            },
        TransitionKind.Swap =>
            new(new SwapEffect { Perspective = 0.2f, Depth = 3, Reflection = 0.4f }) { OnCameraA = false },
        TransitionKind.Gate or TransitionKind.GateClose =>
            new(new GateEffect { Perspective = 0.4f, Depth = 3, Reflection = 0.4f })
            {
                // Both gates run one effect with the carrier swapped: at progress 0.25 the closing
                // gate's effect gets 0.25 and the opening one's 0.75.
                OnCameraA = kind == TransitionKind.GateClose,
                Seconds = 1,
            },
        _ => null,
    };

    void CreateEffect()
    {
        Log.Info($"CreateEffect({transitionKind})");
        RemoveEffects(cameraA, cameraB);
        directionForward = true;
        // The fallback overwrites the field, so later starts use Fold too until another kind is
        // set.
        if (!CheckTransition())
        {
            Log.Error($"ERROR Transition not supported or too slow: {transitionKind}");
            transitionKind = TransitionKind.Fold;
        }
        if (cameraA is { ClearColor: null })
            Log.Error($"{cameraA} should clear its background to a solid colour.");

        if (SetupFor(transitionKind) is not { } setup)
            return;
        (directionForward, disabledPageMaxProgress, preferredScrollDuration) =
            (setup.OnCameraA, setup.Peek, setup.Seconds);
        currentEffect = GetCameraA?.Owner.Add(setup.Effect);
    }

    void FeedEffect()
    {
        if (renderTexture != null && renderTexture.Size != Screen.Size)
        {
            Log.Info("DeleteRenderTexture()");
            renderTexture.Release();
        }
        // A new texture holds no view yet, so isRendered is cleared and the capture runs again
        // even with renderOnce.
        if (renderTexture is not { IsCreated: true })
        {
            Log.Info($"Screen: {Screen.Width}x{Screen.Height}");
            (renderTexture, isRendered) = (new RenderTexture(Screen.Width, Screen.Height), false);
        }
        if ((!renderOnce || !isRendered) && GetCameraB is { } captured && currentEffect != null)
        {
            double startTime = Time.Real;
            // The effect reads the same texture that the camera renders into. The camera is
            // disabled afterwards, so that only the explicit Render call fills it.
            currentEffect.Texture = captured.TargetTexture = renderTexture;
            captured.Render();
            Log.Info($"GetCameraB.Render() {MyUtils.MS(startTime)} ms");
            (isRendered, captured.Enabled) = (true, false);
        }

        // The field keeps what the caller wrote; the effect gets the clamped value, counted from
        // the carrier's own view.
        float clamped = Math.Clamp(progress, 0, 1);
        currentEffect?.Progress = directionForward ? clamped : 1 - clamped;
        counter++;
        timeElapsed += Time.Delta;
    }

    /// <summary>
    /// The defaults serve a kind that names no exceptions: camera A carries, a forbidden page gives
    /// no peek, and the preferred duration is 0.8 seconds.
    /// </summary>
    sealed record Setup(TransitionEffect Effect)
    {
        public bool OnCameraA { get; init; } = true;
        public Vector2 Peek { get; init; }
        public float Seconds { get; init; } = 0.8f;
    }
}
