/*
 * Plays an exam to its end and checks the dialogs, links and stored rating that come of it. The
 * helpers build on each other: FinishExam takes the exam on a chosen day, ReachQuestion waits for
 * the popup after a faultless one on day two, and Answer picks a choice in it. The scene leaves by
 * itself when its sounds run out, so the tests have to watch the time, unless a later dialog holds
 * the scene or the test cancels the exit.
 */
using Wendlow.Game.Navigation;
using Wendlow.Game.Services;
using static Wendlow.Tools.Playing.GameView;

namespace Wendlow.Game.Tests.Services;

/// <summary>What follows an exam: the like-this-app question, the dialogs behind it, and the way out.</summary>
public sealed class RatingTests : IDisposable
{
    readonly TestGame game = TestGame.InMenu();

    static RabbitPlaySoundAndExit Exit => Scene.Find<RabbitPlaySoundAndExit>()!;
    /// <summary>
    /// The exit is due half a second before the end of the clip and the music, counted one after
    /// the other.
    /// </summary>
    static float ExitSeconds => Exit.audioclip!.Length + Exit.music!.Length - 0.5f;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Three mistakes still bring the question, four do not. Without a remote value day 1 is too
    /// early and day 2 is enough; a remote 1 allows day 1, and a remote 3 rules out day 2. A remote
    /// 0 does not mean "at once": nothing is asked.
    /// </summary>
    [Theory]
    [InlineData(2, 3, null, false, true)]
    [InlineData(1, 0, null, false, false)]
    [InlineData(2, 4, null, false, false)]
    [InlineData(2, 0, null, true, false)]
    [InlineData(1, 0, 1, false, true)]
    [InlineData(2, 0, 3, false, false)]
    [InlineData(2, 0, 0, false, false)]
    public void The_question_needs_two_stars_enough_days_and_no_rating(
        int day, int mistakes, int? remoteDays, bool rated, bool asked)
    {
        RateItNow.IsAppRated = rated;
        if (remoteDays != null)
            File.WriteAllText(game.DataFile("remote-settings.json"), $"{{\"DoYouLikeThisGameRundays\":{remoteDays}}}");
        FinishExam(day, mistakes);

        // The question has to open between 2.8 and 3.2 seconds after the exam, so the first check
        // proves the delay and the second the outcome.
        game.Wait(2.8f);
        Assert.Empty(game.Dialogs);
        game.Wait(0.4f);
        Assert.Equal(asked ? ["LikeQuestion"] : [], game.Dialogs);
    }

    [Fact]
    public void An_unanswered_question_goes_after_twenty_seconds()
    {
        ReachQuestion();
        // With the exit still pending, the scene could leave first and take the dialog with it,
        // which would hide the timeout.
        Exit.CancelCalls();

        game.Wait(19.9f);
        Assert.Equal(["LikeQuestion"], game.Dialogs);
        game.Wait(0.8f);
        Assert.Empty(game.Dialogs);
        Assert.False(RateItNow.IsAppRated);
    }

    [Fact]
    public void The_app_counts_as_rated_only_when_the_gate_to_the_store_is_passed()
    {
        Answer("like");
        game.Tap("RATE_NOW button");
        game.AnswerGate(pass: false);
        Assert.Equal(["RateDialog"], game.Dialogs);
        Assert.False(RateItNow.IsAppRated);

        game.Tap("RATE_NOW button");
        game.AnswerGate(pass: true);
        Assert.Contains("id=example.morvale.Wendlow&", Assert.Single(game.Host.OpenedLinks));
        Assert.Equal(["CANCEL RateDialog", "ACCEPT RateDialog"], game.Reported("RateItNow"));
        Assert.Empty(game.Dialogs);
        // Only a restart shows that the rating was stored and not just held in memory.
        game.Restart();
        Assert.True(RateItNow.IsAppRated);
    }

    [Theory]
    [InlineData("like", "close", false, null)]
    [InlineData("like", "RATE_NEVER button", true, null)]
    [InlineData("dislike", "close", true, null)]
    [InlineData("dislike", "DISLIKE_WRITE button", true, "%3A%28Android-Wendlow-EN%2FEN%29%3A")]
    public void Only_closing_the_rating_dialog_leaves_the_question_to_be_asked_again(
        string answer, string button, bool rated, string? mailSubject)
    {
        Answer(answer);
        game.Player.Choose(Popup!, button);

        Assert.Equal(rated, RateItNow.IsAppRated);
        Assert.Equal(
            mailSubject == null ? [] : [$"mailto:support@morvale.example?subject={mailSubject}"],
            game.Host.OpenedLinks);
    }

    [Fact]
    public void The_scene_leaves_just_before_the_music_ends_without_waiting_for_the_question()
    {
        ReachQuestion();
        // The time counts from the start of the fanfare, not from the question, so a popup that
        // held up the exit would be noticed.
        double due = game.Host.Sounds.Single(sound => sound.Clip.Path == "Sounds/fanfare").Time + ExitSeconds;
        game.Player.Await(() => Transition.IsFading);

        Assert.Equal(due, game.Host.RealTime, tolerance: 0.1);
        Assert.Equal(["LikeQuestion"], game.Dialogs);
        game.AwaitScene(AppScenes.Scene_Main);
    }

    [Fact]
    public void The_scene_waits_with_looping_music_while_a_parent_is_in_a_dialog()
    {
        Answer("like");
        Assert.False(game.User.WaitUntil(() => Transition.IsFading, ExitSeconds + 20));
        var music = Assert.Single(game.Host.Sounds, sound => sound.Loop);

        game.Player.Choose(Popup!, "close");
        // The exit was only held back, so it follows almost at once and does not wait for another
        // round of music.
        Assert.True(game.User.WaitUntil(() => Transition.IsFading, seconds: 0.35f));
        game.AwaitScene(AppScenes.Scene_Main);
        Assert.True(music.Stopped);
        Assert.Empty(game.UnexpectedErrors);
    }

    void FinishExam(int day, int mistakes)
    {
        // Day 1 is the day of the first start, so day 2 means a restart one day later.
        game.RestartAfter(days: day - 1);
        game.Player.ReachMenu();
        AppSceneLoader.LoadScene(AppScenes.Scene_Exam);
        game.AwaitScene(AppScenes.Scene_Exam);
        game.Player.TakeExam(mistakes);
    }

    void ReachQuestion()
    {
        FinishExam(day: 2, mistakes: 0);
        game.Player.Await(() => Popup != null);
    }

    void Answer(string answer)
    {
        ReachQuestion();
        game.Player.Choose(Popup!, answer);
    }
}
