using Wendlow.Game.Content;
using Wendlow.Game.Screens;

namespace Wendlow.Tools.Playing;

/// <summary>What came of the simulated player going through the first levels of the game.</summary>
public sealed record Playthrough(int Levels, int Words, int Stars, int FramesChecked, IReadOnlyList<string> Errors)
{
    /// <summary>Drawing in software is slow, so a window whose frames are checked is made this much smaller.</summary>
    public const float CheckingScale = 0.25f;

    /// <summary>Draws every frame, and checks that no frame left undrawn should have been drawn.</summary>
    public static HeadlessOptions Checking(HeadlessOptions options) => options with
    {
        ChecksPicture = true,
        Width = (int)(options.Width * CheckingScale),
        Height = (int)(options.Height * CheckingScale),
    };

    public static Playthrough Run(int levels, HeadlessOptions options)
    {
        using var host = new HeadlessHost(GameScenes.All, options);
        var player = new SimulatedPlayer(host.User);
        int finished = 0;
        try
        {
            for (; finished < levels; finished++)
                player.PlayLevel(finished);
        }
        catch (StuckException stuck)
        {
            Log.Error($"Stuck in level {finished}: {stuck.Message}");
        }
        int stars = Enumerable.Range(0, levels).Sum(WordCardInfoList.GetStarCount);
        return new Playthrough(finished, player.WordsBuilt, stars, host.FramesChecked, ErrorsOf(host));
    }

    public static List<string> ErrorsOf(HeadlessHost host) =>
        [.. host.Logged.Where(IsError).Select(entry => $"{entry.Message}\n{entry.StackTrace}".Trim())];

    public static bool IsError(LogEntry entry) => entry.Type >= LogType.Error;

    public override string ToString() =>
        $"levels={Levels} words={Words} stars={Stars} framesChecked={FramesChecked} errors={Errors.Count}";
}
