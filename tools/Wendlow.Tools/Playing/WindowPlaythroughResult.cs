namespace Wendlow.Tools.Playing;

/// <summary>What came of the simulated player going through the game in a checked window.</summary>
/// <param name="Path">How frames reached the window, as the game put it.</param>
public sealed record WindowPlaythroughResult(
    int Levels, int Words, int Stars, string Path, FrameCount Frames, TimeSpan Took, IReadOnlyList<string> Errors)
{
    public override string ToString() =>
        $"levels={Levels} words={Words} stars={Stars} framesChecked={Frames.Checked} framesStale={Frames.Stale} "
        + $"framesNotChecked={Frames.NotChecked} errors={Errors.Count} seconds={Took.TotalSeconds:0}\n"
        + $"Frames are drawn on {Path}.";
}
