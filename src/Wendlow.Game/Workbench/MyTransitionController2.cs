using Wendlow.Game.Common;

namespace Wendlow.Game.Workbench;

/// <summary>
/// An earlier page turn that hands three canvases round three cameras: the main one shows the page at rest, and the
/// assistant beside this component goes from camera A to camera B.
/// </summary>
public sealed class MyTransitionController2 : Component
{
    /// <summary>The manager would end the transition at 1.</summary>
    const float LeastProgress = 0.001f, FurthestProgress = 0.99999f;

    /// <summary>Lies above the other two, and has a <see cref="FreezeCamera"/> beside it.</summary>
    public required Camera MainCamera;
    public Camera? cameraA;
    public Camera? cameraB;
    public required Canvas canvasPrev;
    public required Canvas canvasCurrent;
    public required Canvas canvasNext;

    /// <summary>-1 is the previous page, 0 the current one, 1 the next.</summary>
    public float progress;

    /// <summary>Requests for the next frame in which no transition is being set up.</summary>
    public bool start, stop;

    float savedProgress;
    bool _creatingTransition;
    Vector2 screenResolution = Screen.Size;

    public TransitionManager transition => Require<TransitionManager>();
    public TransitionAssistant transitionAssistant => Require<TransitionAssistant>();
    public bool IsWorking => Get<TransitionManager>() is { IsTransitioning: true };

    public void SetProgress(float p) => progress = p;

    public void SetStartStop(bool b) => (start, stop) = (b, !b);

    protected override void OnStart()
    {
        if (Get<TransitionManager>() != null && Get<TransitionAssistant>() != null)
        {
            transition.IsManual = true;
            return;
        }
        Log.Error("transition == null");
        Enabled = false;
    }

    protected override void OnUpdate()
    {
        if (IsWorking && !_creatingTransition)
            FollowProgress();
        if (start && !_creatingTransition)
        {
            start = false;
            StartSequence(StartTransition(progress));
        }
        if (stop && !_creatingTransition)
        {
            stop = false;
            StopTransition();
        }
    }

    void FollowProgress()
    {
        if (MyUtils.IsScreenResolutionChanged(ref screenResolution))
            StartSequence(RestartTransition());
        else if (progress >= 0 == savedProgress >= 0)
            ApplyProgress(progress);
        else
            StartSequence(StartTransition(progress));
    }

    void ApplyProgress(float p)
    {
        transition.Progress = Math.Clamp(p >= 0 ? 1 - p : -p, LeastProgress, FurthestProgress);
        savedProgress = p;
    }

    IEnumerable<Wait> StartTransition(float mProgress)
    {
        Log.Info($"StartTransition({mProgress})");
        _creatingTransition = true;

        // The main camera is about to be given the page that is out of the turn. A still hides that until it is off.
        var freeze = MainCamera.Require<FreezeCamera>();
        if (mProgress >= 0 || MainCamera.Owner.Active)
        {
            Deal(prev: cameraA, current: MainCamera, next: cameraB);
            freeze.Enabled = MainCamera.Owner.Active = true;
            yield return Wait.Frame;
            yield return Wait.Frame;
        }

        if (!IsWorking)
            BeginTransition();
        ApplyProgress(progress = mProgress);
        if (progress >= 0)
            Deal(prev: MainCamera, current: cameraB, next: cameraA);
        else
            Deal(prev: cameraB, current: cameraA, next: MainCamera);
        MyUtils.SetActiveObj(cameraB, true);
        yield return Wait.Frame;

        transition.Capture = CaptureMode.FirstFrame;
        if (cameraB != null)
        {
            yield return Wait.Frame;
            cameraB.Owner.Active = false;
        }
        freeze.Enabled = MainCamera.Owner.Active = _creatingTransition = false;
    }

    IEnumerable<Wait> RestartTransition()
    {
        Log.Info("RestartTransition()");
        _creatingTransition = true;
        transition.Progress = 1;
        yield return Wait.Frame;
        BeginTransition();
        ApplyProgress(savedProgress);
        _creatingTransition = false;
    }

    void BeginTransition()
    {
        transition.Capture = CaptureMode.FirstFrame;
        screenResolution = Screen.Size;
        transitionAssistant.Begin();
    }

    void StopTransition()
    {
        Log.Info("StopTransition()");
        MainCamera.Owner.Active = true;
        transition.Progress = 1;
        if (progress > 0.5f)
            Deal(prev: cameraA, current: cameraB, next: MainCamera);
        else if (progress < -0.5f)
            Deal(prev: MainCamera, current: cameraA, next: cameraB);
        else
            Deal(prev: cameraA, current: MainCamera, next: cameraB);
        CallAfter(0, () =>
        {
            MyUtils.SetActiveObj(cameraA, false);
            MyUtils.SetActiveObj(cameraB, false);
        });
    }

    void Deal(Camera? prev, Camera? current, Camera? next) =>
        (canvasPrev.Camera, canvasCurrent.Camera, canvasNext.Camera) = (prev, current, next);
}
