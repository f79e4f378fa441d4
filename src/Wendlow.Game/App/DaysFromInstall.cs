/*
 * Numbers days from DayZero and keeps its counters in Prefs, those of a single version under keys
 * that carry the version text. OnStart stores a missing install day, counts the run and counts
 * today if it is new. The getters do the same counting on demand, so they can be called before
 * OnStart without anything being counted twice.
 */
namespace Wendlow.Game.App;

/// <summary>Keeps the install day, and counts the runs and the days with a run, in all and for this version.</summary>
public sealed class DaysFromInstall : Component
{
    const string InstallDayKey = "InstallDay", RunsKey = "RCNT", RunDaysKey = "RDCNT", LastRunDayKey = "LASTD";

    static readonly DateTime DayZero = new(2016, 1, 1);

    // Asking for either count is what counts this run.
    static readonly PerRun<int> runVersionCount = new(() => CountRun(OfThisVersion(RunsKey)));
    static readonly PerRun<int> runTotalCount = new(() => CountRun(RunsKey));

    static readonly PerRun<RunDays> runDays = new(() =>
        new RunDays(Prefs.GetInt(RunDaysKey), Prefs.GetInt(OfThisVersion(RunDaysKey)), Prefs.GetInt(LastRunDayKey)));

    /// <summary>
    /// Whole days only: any time on 2 January 2016 gives 1.
    /// </summary>
    public static int GetToday() => (Device.Now - DayZero).Days;

    /// <summary>The days since the day stored under the key. Stores today if there is none.</summary>
    public static int GetDays(string paramName)
    {
        // A stored 0 is treated like a missing day and overwritten, because only positive days are
        // accepted.
        if (Prefs.GetInt(paramName, -1) is > 0 and var day)
            return GetToday() - day;
        Prefs.SetInt(paramName, GetToday());
        return 0;
    }

    public static int GetRunVersionCount() => runVersionCount.Value;

    public static int GetRunTotalCount() => runTotalCount.Value;

    public static int GetRunDayCount()
    {
        UpdateRunDayCount();
        return Math.Max(1, runDays.Value.runDayCount);
    }

    public static int GetRunDayVersionCount()
    {
        UpdateRunDayCount();
        return Math.Max(1, runDays.Value.runDayVersionCount);
    }

    public static void UpdateRunDayCount()
    {
        int today = GetToday();
        // The reference lets the changes below reach the value kept for the run; with a copy, the
        // next call would count the same day again.
        ref var days = ref runDays.Value;
        // With 5 days in all, 2 for this version and last day 3000, day 3001 makes them 6 and 3. A
        // clock set back adds nothing to the total until it passes the stored day.
        if (today > days.lastRunDate)
        {
            days = new RunDays(days.runDayCount + 1, days.runDayVersionCount + 1, today);
            Prefs.SetInt(RunDaysKey, days.runDayCount);
            Prefs.SetInt(LastRunDayKey, today);
        }
        else if (days.runDayVersionCount == 0)
        {
            // An earlier version has counted today already.
            days.runDayVersionCount = 1;
        }
        else
        {
            return;
        }
        Prefs.SetInt(OfThisVersion(RunDaysKey), days.runDayVersionCount);
        Prefs.Save();
    }

    /// <summary>The days since the install, roughly, as store links give them.</summary>
    public static string GetDaysStr() => "day_" + GetDays(InstallDayKey) switch
    {
        < 5 and var days => $"{days}",
        < 10 => "5-9",
        < 20 => "10-19",
        < 30 => "20-29",
        < 60 => "30-60",
        < 90 => "60-90",
        < 180 => "90-180",
        < 365 => "180-365",
        _ => "366",
    };

    /// <summary>
    /// Upper bounds are exclusive, so 20 falls into "20-50", not "10-20".
    /// </summary>
    public static string IntToStrRange(int value) => value switch
    {
        < 5 => $"{value}",
        < 10 => "5-9",
        < 20 => "10-20",
        < 50 => "20-50",
        < 100 => "50-100",
        < 500 => "100-500",
        _ => "500-9999",
    };

    protected override void OnStart()
    {
        GetDays(InstallDayKey);
        GetRunVersionCount();
        GetRunTotalCount();
        UpdateRunDayCount();
    }

    /// <summary>
    /// Version code 320 turns "RCNT" into "RCNT_3.2", so a new version text starts its own counts
    /// while the totals run on.
    /// </summary>
    static string OfThisVersion(string key) => $"{key}_{AppVersion.Version}";

    /// <summary>
    /// Adds one on every call, so it is left to the PerRun initialisers.
    /// </summary>
    static int CountRun(string key)
    {
        int count = Prefs.GetInt(key) + 1;
        Prefs.SetInt(key, count);
        return count;
    }

    record struct RunDays(int runDayCount, int runDayVersionCount, int lastRunDate);
}
