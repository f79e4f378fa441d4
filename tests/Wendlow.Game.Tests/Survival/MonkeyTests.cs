/*
 * Lets seeded random play loose on the game and expects no findings, then checks that a seed gives
 * the same run alone or beside another.
 */
using Wendlow.Tools.Monkey;

namespace Wendlow.Game.Tests.Survival;

public class MonkeyTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_wild_child_breaks_nothing(int seed) => Assert.Empty(MonkeyRun.Run(seed, minutes: 4).Findings);

    [Fact]
    public void A_wild_child_never_sees_a_stale_picture() =>
        Assert.Empty(MonkeyRun.Run(seed: 4, minutes: 1, checksPicture: true).Findings);

    [Fact]
    public void A_seed_repeats_its_run_whatever_runs_beside_it()
    {
        var alone = MonkeyRun.Run(seed: 5, minutes: 1);
        // Two runs from seed 4 use seeds 4 and 5, so index 1 is the twin of the run above.
        var inCompany = Troop.Run(runs: 2, minutes: 1, firstSeed: 4).Diaries[1];

        Assert.Equal(alone.Tally, inCompany.Tally);
        Assert.Equal(alone.Seconds, inCompany.Seconds);
    }
}
