/*
 * Plays through the hidden developer mode: switching it by tapping the version on the about page,
 * the readouts it shows, and the button that finishes cards and exams. The mode is checked through
 * both the profiler flag and the number of frame rate readouts, since the two must change
 * together. Tests call SwitchOn before entering a level, where the finish button then appears.
 */
using Wendlow.Game.App;
using Wendlow.Game.Content;
using Wendlow.Game.Developer;
using Wendlow.Game.Navigation;
using Wendlow.Tools.Playing;

namespace Wendlow.Game.Tests.Developer;

public sealed class DeveloperModeTests : IDisposable
{
    readonly TestGame game = TestGame.InMenu();

    static int ReadoutCount => Scene.FindAll<MyFPS>().Count();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Five_taps_within_five_seconds_switch_the_mode_and_a_late_tap_does_not_count()
    {
        game.Open("about");
        TapVersion(4);
        game.Wait(5);
        // The first of these taps comes too late for the four before it and only starts the count
        // again. The other four make four, so it takes one more to reach five.
        TapVersion(5);
        Assert.Equal((false, 0), (AppInfo.IsProfilerOn, ReadoutCount));
        TapVersion(1);
        Assert.Equal((true, 1), (AppInfo.IsProfilerOn, ReadoutCount));
        TapVersion(5);
        Assert.Equal((false, 0), (AppInfo.IsProfilerOn, ReadoutCount));

        game.Player.OpenLevel(0);
        Assert.Null(Scene.FindByName("finish"));
    }

    [Fact]
    public void One_set_of_readouts_stays_through_the_scenes_until_the_mode_is_left()
    {
        SwitchOn();
        game.Player.OpenLevel(0);
        // The readouts survive scene changes, so entering a level or returning to the menu must
        // not add a second set.
        Assert.Equal(1, ReadoutCount);
        game.Tap("home");
        game.Player.ReachMenu();
        game.Open("about");
        Assert.Equal(1, ReadoutCount);

        game.Tap("Developer mode off");
        Assert.Equal((false, 0), (AppInfo.IsProfilerOn, ReadoutCount));
        Assert.Null(Scene.FindByName("Developer mode off"));
    }

    [Fact]
    public void The_button_finishes_a_card_and_lets_the_exam_answer_itself()
    {
        SwitchOn();
        game.Player.OpenLevel(0);
        game.Tap("finish");
        Assert.Equal(WordCard.WordCardStatus.Complete, game.Card.Status);

        AppSceneLoader.LoadScene(AppScenes.Scene_Exam);
        // The Game prefix is needed: a plain Exam would be found first as the namespace of the
        // exam tests.
        game.Player.Await(() => Scene.Find<Game.Exam.StartExam>() != null);
        game.Open("finish");
        // No picture is tapped here; the exam has two minutes to answer itself and earn its three
        // stars.
        Assert.True(game.User.WaitUntil(() => WordCardInfoList.GetStarCount(0) == 3, seconds: 120));
        Assert.Empty(game.UnexpectedErrors);
    }

    [Theory, InlineData(0, 1), InlineData(3, 3)]
    public void The_button_gives_a_level_one_star_and_takes_none_away(int before, int after)
    {
        WordCardInfoList.SetStarCount(0, before);
        SwitchOn();
        game.Player.OpenLevel(0);
        // With stars already won a dialog can stand before the cards, and the finish button is
        // only of use once it is answered.
        if (GameView.Popup is { } levelDialog)
            game.Player.Choose(levelDialog, "play");
        game.Tap("finish");

        // The result is the larger of the old count and one.
        Assert.Equal(after, WordCardInfoList.GetStarCount(0));
    }

    [Theory, InlineData(1, "60"), InlineData(0, "0")]
    public void A_frame_of_no_length_does_not_spoil_the_frame_rate(float timeScale, string shown)
    {
        SwitchOn();
        Time.Scale = timeScale;
        for (int frame = 0; frame < 70; frame++)
        {
            // A frame of length zero goes before each normal one, so a rate got by dividing by a
            // single frame's length would break. Seventy rounds make more than a second at 60
            // frames a second, time enough for the readout to be renewed.
            game.Host.Step(seconds: 0);
            game.User.WaitFrames(1);
        }

        Assert.Equal(shown, Scene.Find<MyFPS>()!.Require<Label>().Text);
    }

    void SwitchOn()
    {
        // Leaves the game on the about page, which callers have to leave themselves.
        game.Open("about");
        TapVersion(5);
    }

    void TapVersion(int times)
    {
        for (int i = 0; i < times; i++)
            game.Tap("Version");
    }
}
