/*
 * Queues pointer and key events, then runs a frame on the caller's thread, so that they are
 * delivered before the method returns. Touch, Slide and Lift share FingerPosition and belong in
 * that order, as Tap and Drag call them.
 */
namespace Wendlow.Engine.Hosting;

/// <summary>Uses the app as a person would, by pointer and keys, running frames as it goes.</summary>
public sealed class ScriptedUser(InputQueue input, Action runFrame)
{
    const int Finger = 0;

    public Vector2 FingerPosition { get; private set; }
    public bool IsTouching { get; private set; }

    /// <summary>Where the middle of an object is on screen.</summary>
    public static Vector2 ScreenPoint(SceneObject target) =>
        target.GetInParents<Canvas>()!.WorldToScreen(target.Transform.WorldBounds.Center);

    public void WaitFrames(int count)
    {
        for (int i = 0; i < count; i++)
            runFrame();
    }

    public void Wait(float seconds) => WaitUntil(() => false, seconds);

    /// <summary>Returns whether the condition came true in time.</summary>
    public bool WaitUntil(Func<bool> condition, float seconds)
    {
        for (float waited = 0; !condition(); waited += Time.UnscaledDelta)
        {
            // Summed frame times can fall just short of the limit through rounding, which would
            // cost an extra frame without this tolerance. The condition is tested first, so coming
            // true on the last frame still counts.
            if (waited >= seconds - 1e-4f)
                return false;
            runFrame();
        }
        return true;
    }

    public void Tap(SceneObject target) => Tap(ScreenPoint(target));

    public void Tap(Vector2 point)
    {
        Touch(point);
        Lift();
    }

    public void Drag(Vector2 from, Vector2 to, float seconds = 0.3f)
    {
        Touch(from);
        Slide(to, seconds);
        Lift();
    }

    public void Touch(Vector2 point)
    {
        IsTouching = true;
        input.PointerDown(Finger, FingerPosition = point);
        runFrame();
    }

    public void Slide(Vector2 to, float seconds)
    {
        var from = FingerPosition;
        for (float elapsed = 0; FingerPosition != to;)
        {
            elapsed += Time.UnscaledDelta;
            // The last step assigns the target itself, as the loop ends only on exact equality.
            // With 0 seconds one frame jumps there.
            FingerPosition = elapsed < seconds ? Vector2.Lerp(from, to, elapsed / seconds) : to;
            input.PointerMove(Finger, FingerPosition);
            runFrame();
        }
    }

    public void Lift()
    {
        IsTouching = false;
        input.PointerUp(Finger, FingerPosition);
        runFrame();
    }

    public void Press(Key key)
    {
        // Both events reach the same frame, which sees the key go down but not held.
        input.KeyDown(key);
        input.KeyUp(key);
        runFrame();
    }

    public void Type(string text)
    {
        input.Type(text);
        runFrame();
    }
}
