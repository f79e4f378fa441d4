/*
 * Places a picture by its shift and lets it glide between shifts. SetPosShift starts a sequence
 * that writes an interpolated posShift each frame, and OnUpdate applies it through UpdatePosition
 * when it differs from realPosShift, the shift last drawn. Keeping the two apart lets the picture
 * be moved less often than the value changes, which OnStart turns on for one device model. Taps
 * are passed to the listener that Create stored.
 */
using Wendlow.Game.Common;
using Wendlow.Game.Services;
using Wendlow.Game.Study;

namespace Wendlow.Game.Exam;

/// <summary>
/// One of the exam's four pictures. A single number places it: at shift 0 it is in the centre, at 1 in the middle of
/// its quadrant, at 3 off screen.
/// </summary>
public sealed class ExamCardView : Component, IPressHandler
{
    /// <summary>A card is laid out to fill the screen, and is this much smaller in its quadrant.</summary>
    public const float QuadrantScale = 0.5f;

    const float ShortestSeconds = 0.01f, LongestSeconds = 100;

    public enum ExamCardPositions { TopLeft, TopRight, BottomLeft, BottomRight }

    public required WordCardView wordCardView;
    public ExamCardPositions examCardPosition;
    public IExamCardListener? examCardPlayer;
    public float posShift = 1;
    public float posShiftChangeTime = 1;
    public int nexus7_fps_limit = 10;
    public bool showDebugLog;

    bool isNexus7_2012;
    Vector2 savedResolution;
    /// <summary>
    /// Differs from the initial posShift, so the first update places a card that nobody has
    /// positioned yet.
    /// </summary>
    float realPosShift = -1;
    double timeoutNexus7;

    /// <summary>The quadrants in the order that cards are dealt.</summary>
    public static IReadOnlyList<ExamCardPositions> Quadrants { get; } =
    [
        ExamCardPositions.BottomLeft, ExamCardPositions.BottomRight,
        ExamCardPositions.TopLeft, ExamCardPositions.TopRight,
    ];

    public static ExamCardView Create(
        Func<SceneObject> template, SceneObject root, ExamCardPositions quadrant, IExamCardListener player)
    {
        var card = root.Adopt(template().Scaled(QuadrantScale, QuadrantScale)).Require<ExamCardView>();
        (card.examCardPosition, card.examCardPlayer) = (quadrant, player);
        return card;
    }

    /// <param name="time">Seconds; negative for the card's own time.</param>
    public void SetPosShift(float desiredPosShift, float time)
    {
        Trace($"SetPosShift({desiredPosShift}, {time})");
        // A glide still under way would otherwise go on writing posShift against the new one.
        StopSequences();
        StartSequence(doSetPosShift(desiredPosShift, time < 0 ? posShiftChangeTime : time));
        Trace("SetPosShift started");
    }

    public void UpdatePosition(float newPosShift)
    {
        Trace($"UpdatePosition:{newPosShift}");
        posShift = realPosShift = newPosShift;
        Transform.LocalPosition = GetExamCardPos(examCardPosition) * newPosShift;
    }

    /// <summary>
    /// On a canvas of 1600 by 1200 the top left unit is (-400, 300), the middle of that quadrant.
    /// At shift 3 it becomes (-1200, 900), where a half-size card spans -1600 to -800 and just
    /// clears the edge.
    /// </summary>
    public Vector2 GetExamCardPos(ExamCardPositions ecc) => MyUtils.GetParentCanvasRect(Owner).Size / 4 * ecc switch
    {
        ExamCardPositions.TopLeft => new Vector2(-1, 1),
        ExamCardPositions.TopRight => new Vector2(1, 1),
        ExamCardPositions.BottomLeft => new Vector2(-1, -1),
        ExamCardPositions.BottomRight => new Vector2(1, -1),
        _ => Vector2.Zero,
    };

    public void OnPointerClick(PointerEvent pointer) => examCardPlayer?.OnExamCardClicked(this);

    protected override void OnStart()
    {
        if (!MySysInfo.IsNexus7_2012())
            return;
        showDebugLog = isNexus7_2012 = true;
        AM.LogEvent("Nexus 7", "animationSlower", "", $"nexus7_fps_limit:{nexus7_fps_limit}", silent: false);
    }

    protected override void OnUpdate()
    {
        // A new canvas size moves the card even at an unchanged shift, so this case skips the
        // comparison. On the slowed device the timeout is asked only when there is a move to make;
        // a limit of 10 allows one every 0.1 seconds.
        if (MyUtils.IsScreenResolutionChanged(ref savedResolution))
            UpdatePosition(posShift);
        else if (!MyUtils.Approximately(posShift, realPosShift)
            && (!isNexus7_2012 || MyUtils.IsTimeoutReached(ref timeoutNexus7, 1f / nexus7_fps_limit)))
            UpdatePosition(posShift);
    }

    IEnumerable<Wait> doSetPosShift(float desiredPosShift, float time)
    {
        // Starting from the drawn shift rather than posShift avoids a jump when a glide is
        // interrupted. A time of 0 becomes 0.01, which still takes at least one frame.
        float duration = Math.Clamp(time, ShortestSeconds, LongestSeconds), from = realPosShift;
        for (float elapsed = 0; elapsed < duration;)
        {
            posShift = float.Lerp(from, desiredPosShift, elapsed / duration);
            elapsed += Time.Delta;
            yield return Wait.Frame;
        }
        // The loop ends before the fraction reaches 1, so the target is set here exactly. From 1
        // to 0 in one second, with frames of 0.25, the values are 1, 0.75, 0.5, 0.25 and then 0.
        posShift = desiredPosShift;
    }

    void Trace(string str)
    {
        if (showDebugLog)
            Log.Info($"ExamCardView: {str}, wc:{wordCardView.wordCard?.LocalizedName}");
    }
}
