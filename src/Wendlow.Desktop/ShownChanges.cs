using SkiaSharp;

namespace Wendlow.Desktop;

/// <summary>
/// What changed in each of the last few frames shown, so that a back buffer that holds an older frame than the last
/// is brought up to date where it lags, and no further.
/// </summary>
sealed class ShownChanges(SKRectI whole)
{
    /// <summary>Back buffers older than this are drawn whole.</summary>
    const int OldestCaughtUp = 3;

    /// <summary>The newest first.</summary>
    readonly List<IReadOnlyList<SKRectI>> frames = [];

    /// <summary>
    /// What to draw on a buffer <paramref name="age"/> frames old to show a frame that changed in
    /// <paramref name="changed"/>: that, and what changed in the frames shown since the buffer was; all of it where its
    /// age is unknown (0) or too great.
    /// </summary>
    public IReadOnlyList<SKRectI> ToDraw(IReadOnlyList<SKRectI> changed, int age)
    {
        if (age < 1 || age > frames.Count + 1)
            return [whole];
        List<SKRectI> parts = [.. changed];
        foreach (var missed in frames.Take(age - 1))
            parts.AddRange(missed);
        return age == 1 ? parts : Damage.Simplify(parts, whole);
    }

    /// <summary>
    /// Takes what a frame shown changed from the one before it; the whole, where that was not known or not drawn
    /// through here.
    /// </summary>
    public void Shown(IReadOnlyList<SKRectI> changed)
    {
        frames.Insert(0, changed);

        // The oldest buffer that is caught up missed all frames but its own.
        if (frames.Count > OldestCaughtUp - 1)
            frames.RemoveAt(frames.Count - 1);
    }
}
