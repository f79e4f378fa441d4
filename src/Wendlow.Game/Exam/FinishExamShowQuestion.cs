using Wendlow.Game.App;
using Wendlow.Game.Common;
using Wendlow.Game.Services;

namespace Wendlow.Game.Exam;

/// <summary>After a good exam, asks a returning family for a while whether they like the app.</summary>
public sealed class FinishExamShowQuestion : Component
{
    const int FewestStars = 2;
    const int DefaultRundays = 2;

    public float showDelayTime = 3;
    public float showTime = 20;
    public required MyPopup messagePopup;

    /// <summary>On how many days the app must have run first; 0 or less never asks.</summary>
    int DoYouLikeThisGameRundays = 3;

    public void OnExamFinished(int starCount)
    {
        int runDays = DaysFromInstall.GetRunDayCount();
        if (starCount >= FewestStars && DoYouLikeThisGameRundays > 0 && runDays >= DoYouLikeThisGameRundays
            && !RateItNow.IsAppRated)
            StartSequence(ShowHideQuestion());
    }

    protected override void OnStart()
    {
        messagePopup.Owner.Active = false;
        DoYouLikeThisGameRundays = MyRS.GetInt("DoYouLikeThisGameRundays", DefaultRundays);
    }

    IEnumerable<Wait> ShowHideQuestion()
    {
        yield return Wait.Seconds(showDelayTime);
        messagePopup.Owner.Active = true;
        yield return Wait.Seconds(showTime);
        if (messagePopup.IsAlive)
            messagePopup.Close();
    }
}
