/*
 * Keeps the bookkeeping for interstitials: a flag that one is due and a count of study cards
 * played, both static and kept per run. Notify turns game moments into changes of that state. A
 * finished exam or enough cards sets the flag, and the main menu is where it would be redeemed.
 * With instance null, the showing and the card rule stop at their instance checks, so
 * notifications change just the flag, the count and the log.
 */
using Wendlow.Game.App;
using Wendlow.Game.Common;

namespace Wendlow.Game.Services;

/// <summary>
/// Hears of the moments when an advertisement could be shown. This app shows none: a scheduler removes itself as it
/// wakes, so there is never an <see cref="instance"/>.
/// </summary>
public sealed class AdMan : Component
{
    public enum AdNotification { MainMenu, ExamFinished, PlayStudyCard, PlayLevel }

    static readonly PerRun<bool> scheduled = new();
    static readonly PerRun<int> cardsPlayed = new();

    /// <summary>In seconds.</summary>
    public float InterstitialDelay = 1;

    /// <summary>0 or less means never.</summary>
    public int FirstInterstitialRunday = 3;

    /// <summary>0 or less means that study cards bring on no advertisement.</summary>
    public int StudyCardsBetweenInterstitials;

    public static AdMan? instance => null;
    public static bool interstitialScheduled => scheduled.Value;
    public static int studyCardsPlayed => cardsPlayed.Value;

    /// <summary>
    /// A failure in here is reported as an event and goes no further, so the game can notify from
    /// anywhere without guarding the call.
    /// </summary>
    public static void Notify(AdNotification adNotification)
    {
        Log.Info($"* AdMan Notify: {adNotification}");
        try
        {
            switch (adNotification)
            {
                case AdNotification.MainMenu:
                    ShowInterstitialIfScheduled();
                    break;
                case AdNotification.ExamFinished:
                    ScheduleInterstitial();
                    break;
                case AdNotification.PlayStudyCard:
                    cardsPlayed.Value++;
                    ScheduleInterstitialIfEnaughCardsPlayed();
                    break;
                case AdNotification.PlayLevel:
                    MyAppodeal.LoadInterstitial();
                    break;
            }
        }
        catch (Exception failure)
        {
            AM.LogEvent("Errors", $"AdMan.Notify(): {adNotification}", failure.Message, silent: false);
        }
    }

    public static void ShowInterstitialIfScheduled()
    {
        Log.Info("* AdMan.ShowInterstitialIfScheduled()");
        // Leaves before the flag is cleared, so without a scheduler an interstitial that is due
        // stays due.
        if (instance is not { } scheduler || !interstitialScheduled)
            return;
        // Cleared before the delay, so that a second call while the first is waiting does not
        // queue another.
        scheduled.Value = false;
        scheduler.CallAfter(scheduler.InterstitialDelay, scheduler._showInterstitial);
    }

    public static void ScheduleInterstitial()
    {
        Log.Info("* AdMan.ScheduleInterstitial()");
        scheduled.Value = true;
    }

    public static void ScheduleInterstitialIfEnaughCardsPlayed()
    {
        // The pattern fails on a null instance and on a limit of 0 or less, and binds cards only
        // otherwise. With a limit of 5, the fifth card gives 5 >= 5 and schedules.
        if (instance is { StudyCardsBetweenInterstitials: > 0 and var cards } && studyCardsPlayed >= cards)
            ScheduleInterstitial();
    }

    public void RemoteSettingsUpdated()
    {
        // The field names double as the remote keys, so renaming a field changes the setting it
        // reads.
        MyRS.UpdateValue(nameof(FirstInterstitialRunday), ref FirstInterstitialRunday);
        MyRS.UpdateValue(nameof(StudyCardsBetweenInterstitials), ref StudyCardsBetweenInterstitials);
    }

    protected override void OnWake() => Owner.Destroy();

    protected override void OnStart() => ShowInterstitialIfScheduled();

    void _showInterstitial()
    {
        int runDays = DaysFromInstall.GetRunDayCount();
        // With the default of 3, run day 2 only logs and run day 3 shows. The card count starts
        // over either way.
        if (FirstInterstitialRunday > 0 && runDays >= FirstInterstitialRunday)
        {
            Log.Info("* AdMan -> ShowInterstitial");
            MyAppodeal.ShowInterstitial();
        }
        else
        {
            Log.Info($"* AdMan -> NO ShowInterstitial, RD:{runDays}/{FirstInterstitialRunday}");
        }
        cardsPlayed.Value = 0;
    }
}
