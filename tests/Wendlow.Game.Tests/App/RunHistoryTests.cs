/*
 * Checks what Prefs remembers between runs: the list of versions that tells a new install from an
 * update, and the counts of runs and of days with a run. A test seeds Prefs or restarts the shared
 * run, then usually calls StartTwoScenes and compares the results. The expected values rest on
 * version code 320, which reads as 3.2 and gives keys such as RCNT_3.2.
 */
using Wendlow.Game.App;

namespace Wendlow.Game.Tests.App;

public sealed class RunHistoryTests : IDisposable
{
    readonly TestRun run = new();

    public void Dispose() => run.Dispose();

    /// <summary>
    /// The current 320 goes in front unless it is already listed. Blank entries are dropped but
    /// others keep their spaces, so "310, , 300" gives "320,310, 300". A stored language alone,
    /// with an empty list, is enough to make it an update.
    /// </summary>
    [Theory]
    [InlineData("", "", true, false, "320")]
    [InlineData("", "EN", false, true, "320")]
    [InlineData("310,300", "EN", false, true, "320,310,300")]
    [InlineData("310, , 300", "", false, true, "320,310, 300")]
    [InlineData("320,310", "EN", false, false, "320,310")]
    public void The_stored_versions_tell_a_new_install_from_an_update(
        string versions, string language, bool isNew, bool isUpdated, string versionsAfter)
    {
        Prefs.SetString("AppVersionList", versions);
        Prefs.SetString("LanguageUI", language);
        run.Restart();

        StartTwoScenes();

        Assert.Equal((isNew, isUpdated), (AppVersionHistory.IsNewInstall, AppVersionHistory.IsAppUpdated));
        Assert.Equal(versionsAfter, AppVersionHistory.AppVersions);
        // The quoted list must also be in the saved text, not just in memory.
        Assert.Contains($"\"{versionsAfter}\"", run.SavedPrefs());
    }

    [Fact]
    public void Each_run_counts_once_and_each_day_with_a_run_counts_once()
    {
        // Going 5 days on adds a run and a day; the restart with -2 adds a run but no day.
        foreach (var (daysLater, runs, runDays) in new[] { (0, 1, 1), (0, 2, 1), (5, 3, 2), (-2, 4, 2) })
        {
            run.RestartAfter(daysLater);
            StartTwoScenes();
            Assert.Equal((runs, runs), (Prefs.GetInt("RCNT"), Prefs.GetInt("RCNT_3.2")));
            Assert.Equal((runDays, runDays), (Prefs.GetInt("RDCNT"), Prefs.GetInt("RDCNT_3.2")));
        }
    }

    [Fact]
    public void A_new_version_starts_its_own_days_and_a_run_past_midnight_adds_one()
    {
        // Nine days are stored with today as the last, but none for version 3.2, so the total
        // stays 9 while the version's own count begins at 1.
        Prefs.SetInt("RDCNT", 9);
        Prefs.SetInt("LASTD", DaysFromInstall.GetToday());
        Assert.Equal(9, DaysFromInstall.GetRunDayCount());
        Assert.Contains("\"RDCNT_3.2\": 1", run.SavedPrefs());

        // The pause carries the clock past midnight without a restart.
        run.Host.Pause((float)TimeSpan.FromHours(15).TotalSeconds);
        Assert.Equal((10, 2), (DaysFromInstall.GetRunDayCount(), DaysFromInstall.GetRunDayVersionCount()));
    }

    [Theory]
    [InlineData(-3, "day_-3")]
    [InlineData(4, "day_4")]
    [InlineData(5, "day_5-9")]
    [InlineData(60, "day_60-90")]
    [InlineData(365, "day_366")]
    public void The_days_since_the_install_fall_into_ranges(int days, string expected)
    {
        // The first run fixes the day of install, from which the restart then counts.
        Assert.Equal("day_0", DaysFromInstall.GetDaysStr());
        run.RestartAfter(days);
        Assert.Equal(expected, DaysFromInstall.GetDaysStr());
    }

    /// <summary>
    /// The last two digits are the minor number and the patch: 1001 is 10, 0 and 1.
    /// </summary>
    [Theory]
    [InlineData(320, "3.2", "3.2.0.0")]
    [InlineData(1001, "10.0.1", "10.0.1.0")]
    public void A_version_shows_its_patch_only_when_it_has_one(int code, string text, string inFull) =>
        Assert.Equal((text, inFull), (AppVersion.VersionCodeToVString(code), AppVersion.VersionCodeToVString4(code)));

    /// <summary>
    /// Each scene gets new instances, so whatever limits the count to one per run must outlive
    /// them.
    /// </summary>
    void StartTwoScenes()
    {
        for (int scene = 0; scene < 2; scene++)
            run.Show(new SceneObject("Start-up", new AppVersionHistory(), new DaysFromInstall()));
    }
}
