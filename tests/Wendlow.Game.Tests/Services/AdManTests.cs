/*
 * Drives the ad scheduler by notifications in a bare run and checks that it keeps its schedule
 * while logging no advertisement.
 */
using Wendlow.Game.Services;
using static Wendlow.Game.Services.AdMan;

namespace Wendlow.Game.Tests.Services;

public class AdManTests
{
    [Fact]
    public void No_advertisement_is_shown_even_in_a_scene_with_an_eager_scheduler()
    {
        using var run = new TestRun();
        run.Show(new SceneObject("Ads", new AdMan { FirstInterstitialRunday = 1, StudyCardsBetweenInterstitials = 1 }));
        run.Show(new SceneObject("Network", new MyAppodeal()));
        Assert.Empty(run.Canvas.Children);

        Notify(AdNotification.PlayStudyCard);
        Assert.False(interstitialScheduled);
        Notify(AdNotification.ExamFinished);
        Notify(AdNotification.MainMenu);
        run.Wait(seconds: 2);

        // The one PlayStudyCard is counted, but the flag turns true only after the later
        // notifications and the wait.
        Assert.Equal((true, 1), (interstitialScheduled, studyCardsPlayed));
        Assert.DoesNotContain(run.Logged(LogType.Info), line => line.StartsWith("* AdMan ->"));
        Assert.Empty(run.Errors);
    }
}
