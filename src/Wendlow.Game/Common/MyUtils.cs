/*
 * Small helpers for timing, scene objects, distances, animation, logging and shuffling. The
 * helpers that must remember something between calls take it by ref, so the caller owns the start
 * time, saved size or counter, and each place that polls needs a variable of its own. Both public
 * shuffles end in the private one, where mayStay chooses the range of the random pick.
 */
namespace Wendlow.Game.Common;

/// <summary>Small helpers that nearly every component uses.</summary>
public static partial class MyUtils
{
    /// <summary>Whole milliseconds of real time since <paramref name="startTime"/>.</summary>
    public static int MS(double startTime) => (int)Math.Round((Time.Real - startTime) * 1000);

    /// <summary>When the timeout has passed, also starts it again.</summary>
    public static bool IsTimeoutReached(ref double startTime, float TimeoutSecs)
    {
        // A wait of exactly TimeoutSecs has not passed yet; it must be exceeded.
        if (Time.Real - startTime <= TimeoutSecs)
            return false;
        // The new wait runs from now, not from when the old one fell due. With a start of 10, a
        // timeout of 2 and a call at 13, the next is reached after 15, not 14.
        startTime = Time.Real;
        return true;
    }

    /// <summary>When the screen has another size, also remembers it.</summary>
    public static bool IsScreenResolutionChanged(ref Vector2 savedResolution)
    {
        bool changed = savedResolution != Screen.Size;
        savedResolution = Screen.Size;
        return changed;
    }

    /// <summary>Whether two numbers differ by no more than rounding.</summary>
    public static bool Approximately(float a, float b) =>
        Math.Abs(a - b) < Math.Max(1e-6f * Math.Max(Math.Abs(a), Math.Abs(b)), 8 * float.Epsilon);

    public static void DestroyAllChilds(SceneObject o)
    {
        // Reverse copies the children before it yields the first, so the loop does not depend on a
        // list that Destroy may shorten. The last child goes first.
        foreach (var child in o.Children.Reverse())
            child.Destroy();
    }

    public static void DestroyAllChilds(Transform o) => DestroyAllChilds(o.Owner);

    public static void SetActiveObj(Component? comp, bool mEnable)
    {
        if (comp is { IsAlive: true })
            comp.Owner.Active = mEnable;
    }

    public static void EnableCamera(Component? cam, bool mEnable) => cam?.Get<Camera>()?.Enabled = mEnable;

    public static float GetParentCanvasScaleFactor(SceneObject? go) => FindInParents<Canvas>(go)?.ScaleFactor ?? 1;

    public static Rect GetParentCanvasRect(SceneObject? go) => FindInParents<Canvas>(go)?.Transform.Rect ?? default;

    public static T? FindInParents<T>(SceneObject? go) where T : class => go?.GetInParents<T>();

    public static void RemoveComponents<T>(SceneObject go) where T : Component =>
        go.GetAll<T>().ForEach(component => component.Remove());

    public static void Shuffle<T>(IList<T> list) => Shuffle(list, mayStay: true);

    /// <summary>Leaves no item where it was.</summary>
    public static void Shuffle_OLD<T>(IList<T> list) => Shuffle(list, mayStay: false);

    public static string GetDeviceModel() => Device.Info.Model;

    public static void Log_f(string str) => Log.Info($"* ({Time.Frame}) {str}");

    public static void Log_t(string str) => Log.Info($"* ({Time.Real}) {str}");

    /// <summary>True on one call, then false on the next <paramref name="idleFrameCount"/>.</summary>
    public static bool CheckIdle(ref int idleVar, int idleFrameCount)
    {
        // With a counter of 0 and an idleFrameCount of 2, calls give true, false, false, true,
        // while the counter goes to 2, 1, 0, 2.
        bool due = idleVar <= 0;
        idleVar = due ? idleFrameCount : idleVar - 1;
        return due;
    }

    public static bool IsSpaceOrEmpty(string? s) => string.IsNullOrWhiteSpace(s);

    public static float HorizontalDistance(Vector3 a, Vector3 b) => MathF.Sqrt(sqrHorizontalDistance(a, b));

    public static float sqrHorizontalDistance(Vector3 a, Vector3 b) => ((a - b) with { Y = 0 }).LengthSquared();

    public static ClipPlayer? PlayAnimation(ClipPlayer? animation, string? animationName, bool forward)
    {
        animation?.Enabled = true;
        animation?.Play(string.IsNullOrEmpty(animationName) ? animation.DefaultClip : animationName, forward);
        return animation;
    }

    // These dialogs belong to an editor; the running game shows nothing.
    public static void DisplayEditorDialog(string message) { }

    public static void DisplayEditorDialog(string title, string message, string ok) { }

    static void Shuffle<T>(IList<T> list, bool mayStay)
    {
        for (int last = list.Count - 1; last > 0; last--)
        {
            // The upper bound is exclusive. With mayStay an item can be swapped with itself, so it
            // may keep its place. Without it k stays below last: A, B, C can only become B, C, A
            // or C, A, B.
            int k = Rng.Range(0, mayStay ? last + 1 : last);
            (list[k], list[last]) = (list[last], list[k]);
        }
    }
}
