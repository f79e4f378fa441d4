using Wendlow.Desktop;

namespace Wendlow.Tools.Playing;

/// <summary>What came of the simulated player going through the game in a checked window.</summary>
/// <param name="Path">How frames reached the window, as the game put it.</param>
/// <param name="FramesLeftAlone">Frames run once the game counted as left alone, when decoration slows.</param>
public sealed record WindowPlaythroughResult(
    int Levels,
    int Words,
    int Stars,
    string Path,
    FrameCount Frames,
    int FramesLeftAlone,
    TimeSpan Took,
    IReadOnlyList<string> Errors)
{
    public override string ToString() =>
        $"levels={Levels} words={Words} stars={Stars} framesChecked={Frames.Checked} framesStale={Frames.Stale} "
        + $"framesNotChecked={Frames.NotChecked} framesLeftAlone={FramesLeftAlone} errors={Errors.Count} "
        + $"seconds={Took.TotalSeconds:0}\n"
        + $"Frames are drawn on {Path}.";
}
