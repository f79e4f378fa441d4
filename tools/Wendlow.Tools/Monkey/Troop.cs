using System.Collections.Concurrent;

namespace Wendlow.Tools.Monkey;

/// <summary>Many monkey runs side by side, each on a thread and over a data folder of its own, and their sum.</summary>
public sealed record Troop(IReadOnlyList<Diary> Diaries)
{
    public IReadOnlyList<string> Failures =>
    [
        .. Diaries.SelectMany(diary => diary.Findings.Select(finding => $"--seed {diary.Seed}: {finding}")),
    ];

    /// <summary>A line for each kind of thing that was done or met, with how often over all runs.</summary>
    public IEnumerable<string> Coverage => Diaries
        .SelectMany(diary => diary.Tally)
        .GroupBy(count => count.Key.Kind)
        .OrderBy(kind => kind.Key)
        .Select(kind => $"{kind.Key}: " + string.Join(", ", kind
            .GroupBy(count => count.Key.Name, count => count.Value)
            .OrderBy(counts => counts.Key)
            .Select(counts => $"{counts.Key} {counts.Sum()}")));

    /// <summary>The seeds count up from the first. Each repeats its run when it is given alone.</summary>
    public static Troop Run(int runs, int minutes, int firstSeed, bool checksPicture = false) => new(
    [
        .. Partitioner.Create(Enumerable.Range(firstSeed, runs), EnumerablePartitionerOptions.NoBuffering)
            .AsParallel()
            .Select(seed => MonkeyRun.Run(seed, minutes, checksPicture))
            .OrderBy(diary => diary.Seed),
    ]);

    public override string ToString() =>
        $"runs={Diaries.Count} exceptions={Count(Fault.Exception)} violations={Count(Fault.Violation)} "
        + $"stuck={Count(Fault.Stuck)} framesChecked={Diaries.Sum(diary => diary.FramesChecked)}";

    int Count(Fault fault) => Diaries.Sum(diary => diary.Findings.Count(finding => finding.Fault == fault));
}
