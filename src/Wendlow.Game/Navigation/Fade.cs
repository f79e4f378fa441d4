namespace Wendlow.Game.Navigation;

/// <summary>The ramps of a scene fade, which step at the end of each frame.</summary>
static class Fade
{
    public static IEnumerable<Wait> Ramp(float from, float to, float seconds, Action<float> setAlpha)
    {
        for (float elapsed = 0; elapsed < seconds;)
        {
            elapsed += Time.Delta;
            setAlpha(float.Lerp(from, to, Math.Min(elapsed / seconds, 1)));
            yield return Wait.EndOfFrame;
        }
        setAlpha(to);
        yield return Wait.EndOfFrame;
    }
}
