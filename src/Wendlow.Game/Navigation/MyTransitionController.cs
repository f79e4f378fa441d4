namespace Wendlow.Game.Navigation;

/// <summary>
/// Turns the pager's signed progress (-1 the previous page, 0 the current one, 1 the next) into an effect between
/// the right two cameras, and measures how fast it changes.
/// </summary>
public sealed class MyTransitionController : Component
{
    const float FurthestProgress = 0.99f;

    /// <summary>The average covers at most so many earlier samples, none older than so many seconds.</summary>
    const int smoothK = 20;
    const float smoothTime = 0.15f;

    public Camera cameraPrev = null!;
    public Camera cameraCurrent = null!;
    public Camera cameraNext = null!;
    public float progress;

    /// <summary>Requests for the next frame.</summary>
    public bool start, stop;

    readonly List<(float Velocity, double Time)> smoothList = [];
    float savedProgress;
    float lastProgress;

    public MyMultiTransition transition => Require<MyMultiTransition>();
    public bool isWorking { get; private set; }

    /// <summary>Pages per second, positive towards the next.</summary>
    public float AvarageVelocity { get; private set; }
    public float PreferrefScrollDuration => transition.preferredScrollDuration;
    public Vector2 DisabledPageMaxProgress => transition.disabledPageMaxProgress;

    /// <summary>The page that the progress is closest to: -1, 0 or 1.</summary>
    public int NearestSide => Math.Abs(progress) > 0.5f ? Math.Sign(progress) : 0;

    /// <summary>The effect always runs from the later page of its pair, at 0, to the earlier one.</summary>
    float EffectProgress => progress >= 0 ? 1 - progress : -progress;

    public static void EnableCamera(Camera cam, bool mEnable) => cam.Enabled = mEnable;

    public void StartTransition(float mProgress)
    {
        Log.Info($"StartTransition({mProgress})");
        isWorking = true;
        smoothList.Clear();

        // A drag that ends within its first frame must not inherit the speed of the turn before.
        AvarageVelocity = 0;
        progress = savedProgress = lastProgress = Math.Clamp(mProgress, -FurthestProgress, FurthestProgress);
        cameraCurrent.Depth = 1;
        if (progress >= 0)
        {
            transition.StartTransition(cameraNext, cameraCurrent, EffectProgress);
            (cameraPrev.Enabled, cameraPrev.Depth, cameraNext.Depth) = (false, -1, 0);
        }
        else
        {
            (cameraNext.Enabled, cameraCurrent.Enabled, cameraPrev.Depth) = (false, true, 0);
            transition.StartTransition(cameraCurrent, cameraPrev, EffectProgress);
        }
    }

    public void StopTransition()
    {
        isWorking = false;
        transition.StopTransition();
        var (top, middle, bottom) = NearestSide switch
        {
            1 => (cameraNext, cameraCurrent, cameraPrev),
            -1 => (cameraPrev, cameraCurrent, cameraNext),
            _ => (cameraCurrent, cameraPrev, cameraNext),
        };
        (top.Depth, middle.Depth, bottom.Depth, top.Enabled) = (1, 0, -1, true);
    }

    public void SetProgress(float p) => progress = p;

    public void SetStartStop(bool b) => (start, stop) = (b && !isWorking, !b && isWorking);

    public void UpdateTransitionProgress()
    {
        progress = savedProgress = Math.Clamp(progress, -FurthestProgress, FurthestProgress);
        transition.progress = EffectProgress;
    }

    /// <summary>Adds a sample and returns the average. The two newest before it stay, however old.</summary>
    public float SmoothVelocity(float v)
    {
        while (smoothList.Count > 2 && (smoothList.Count > smoothK || Time.Game - smoothList[^1].Time > smoothTime))
            smoothList.RemoveAt(smoothList.Count - 1);
        smoothList.Insert(0, (v, Time.Game));
        return smoothList.Average(sample => sample.Velocity);
    }

    /// <summary>Restarts the effect by hand on the backward pair.</summary>
    public IEnumerable<Wait> test()
    {
        transition.StopTransition();
        yield return Wait.Frame;
        transition.StartTransition(cameraCurrent, cameraPrev, -progress);
    }

    protected override void OnStart()
    {
        if (Get<MyMultiTransition>() != null)
            return;
        Log.Error("transition == null");
        Enabled = false;
    }

    protected override void OnUpdate()
    {
        if (isWorking)
            FollowProgress();
        var (starting, stopping) = (start, stop);
        start = stop = false;
        if (starting)
            StartTransition(progress);
        if (stopping)
            StopTransition();
    }

    void FollowProgress()
    {
        if (progress >= 0 == savedProgress >= 0)
            UpdateTransitionProgress();
        else
            StartTransition(progress);

        if (Time.Delta <= 0)
            return;
        AvarageVelocity = SmoothVelocity((progress - lastProgress) / Time.Delta);
        lastProgress = progress;
    }
}
