/*
 * Plays a fixed tour of a headless game and passes the name of each stop to a callback, which
 * Photograph supplies to save a picture under that name. Walk's order matters, because the steps
 * share one running game and most start where the one before left it: Cards ends at the exam
 * button that ExamAndRating then presses. Stop lets the game run to the moment wanted before
 * showing it, and Dialog also closes the popup, so that it does not cover the next stop.
 */
using Wendlow.Game.App;
using Wendlow.Game.Common;
using Wendlow.Game.Content;
using Wendlow.Game.Navigation;
using Wendlow.Game.Screens;
using Wendlow.Tools.Playing;
using static Wendlow.Tools.Playing.GameView;

namespace Wendlow.Tools.Shots;

/// <summary>Walks through the game and stops at every scene, dialog and page-turn effect worth a look.</summary>
public sealed class Gallery(HeadlessHost host, Action<string> show)
{
    readonly SimulatedPlayer player = new(host.User);

    ScriptedUser User => host.User;

    /// <summary>Saves a PNG of every stop.</summary>
    public static List<string> Photograph(string folder, HeadlessOptions options, LangCode language)
    {
        Directory.CreateDirectory(folder);
        using var host = new HeadlessHost(GameScenes.All, options);
        new Gallery(host, name =>
        {
            using var screenshot = host.TakeScreenshot();
            screenshot.SavePng(Path.Combine(folder, name + ".png"));
        }).Walk(language);
        // The errors are gathered after the whole tour, while the host is still open.
        return Playthrough.ErrorsOf(host);
    }

    /// <summary>The host must not have run a frame yet.</summary>
    public void Walk(LangCode language)
    {
        // Levels 0 to 3 get stars, so that Cards can open level 4, the next one, while Menu still
        // finds a locked level to tap.
        int[] stars = [3, 2, 3, 1];
        for (int level = 0; level < stars.Length; level++)
            WordCardInfoList.SetStarCount(level, stars[level]);
        User.WaitFrames(1);
        MyLang.UI_Language = language;

        Welcome();
        Settings();
        MuteWarning();
        Menu();
        Cards(level: stars.Length);
        ExamAndRating();
        Replay();
        LongestWord();
        AboutAndDeveloperMode();
    }

    void Stop(string name, float afterSeconds)
    {
        User.Wait(afterSeconds);
        show(name);
    }

    /// <summary>
    /// A popup must already be open and have a "close" button.
    /// </summary>
    void Dialog(string name)
    {
        Stop(name, 0.6f);
        player.Choose(Popup!, "close");
    }

    void Welcome()
    {
        player.Await(() => Popup != null);
        Dialog("welcome");
    }

    void Settings()
    {
        player.Tap(Named("settings"));
        Stop("settings", 0.6f);
        Dropdown("UI_LANGUAGE dropdown", "settings-menu-languages");
        Dropdown("LEARNING_LANGUAGE dropdown", "settings-learning-languages");
        player.Choose(Popup!, "close");

        // This dialog is put up directly on the main canvas instead of being reached by taps.
        MyPopup.Show(SettingsDialogs.Oskerly, MyPopup.FindMainCanvas());
        Dialog("settings-of-other-apps");
    }

    void Dropdown(string dropdown, string name)
    {
        player.Tap(Named(dropdown));
        Stop(name, 0.2f);
        // Escape closes the list only; the settings dialog stays open for the next dropdown and
        // for its own close button.
        User.Press(Key.Escape);
    }

    void MuteWarning()
    {
        var detector = Scene.Find<MuteSwitchDetector>()!;
        detector.Report(isMuted: true);
        Stop("mute-warning", 0.6f);
        // Taking the report back keeps the warning out of the stops that follow.
        detector.Report(isMuted: false);
    }

    void Menu()
    {
        player.ReachMenu();
        show("menu");
        player.Tap(Named("Level 6"));
        Dialog("level-locked");
        player.Tap(Named("Next levels"));
        Stop("menu-second-page", 1);
    }

    void Cards(int level)
    {
        player.OpenLevel(level);
        Stop("card-frosted", 2);
        // Slot 1 stays empty, so the card is caught with its word unfinished; BuildWord fills in
        // the rest afterwards. The word needs at least three slots.
        player.FillSlot(Slots[0]);
        player.FillSlot(Slots[2]);
        Stop("card-melting", 1);
        player.BuildWord();
        player.Await(() => Pager!.IsNextPageEnabled());
        Stop("card-finished", 1);

        player.Tap(Named("attribution"));
        Stop("attribution", 0.3f);
        player.Tap(Named("Link"));
        Dialog("parental-gate");

        Effects();
        player.PlayCards();
        Stop("exam-button", 1);
    }

    void Effects()
    {
        var transition = Pager!.transCon.transition;
        foreach (var kind in Enum.GetValues<MyMultiTransition.TransitionKind>().Reverse())
        {
            // The kind is not put back after the loop, so going in reverse leaves the transition
            // on the lowest enum value.
            transition.transitionKind = kind;
            var start = Screen.Size * new Vector2(0.75f, 0.6f);
            User.Touch(start);
            // On a screen 1280 wide the finger goes down at x = 960 and is held at 320 for the
            // picture, with the page partly turned. It then goes back to 832 before it lifts.
            User.Slide(start - Screen.Size * new Vector2(0.5f, 0), seconds: 0.6f);
            Stop($"effect-{kind}", 0.1f);
            User.Slide(start - Screen.Size * new Vector2(0.1f, 0), seconds: 0.3f);
            User.Lift();
            // The next kind may be set only once this turn has come to rest.
            player.Await(() => !Pager.transCon.isWorking);
        }
    }

    void ExamAndRating()
    {
        player.StartExam();
        player.Await(() => Exam!.IsAwaitingAnswer);
        Stop("exam-question", 1);
        // The wrong card goes first, since the right one answers the question; TakeExam then plays
        // on from there.
        player.Tap(WrongCards[0].Owner);
        Stop("exam-wrong-tap", 1.5f);
        player.Tap(RightCard.Owner);
        Stop("exam-answered", 3);
        player.TakeExam(mistakes: 1);
        Stop("exam-stars", 1.9f);

        // The question is switched on by hand, so the tour does not depend on the game choosing to
        // ask it.
        Exam!.finishExamShowQuestion.messagePopup.Owner.Active = true;
        Stop("like-question", 0.6f);
        player.Choose(Popup!, "like");
        show("rate");
        // The dislike dialog opens on the canvas of the popup still showing, and one popup is
        // closed before Dialog deals with what is left.
        MyPopup.Show(RatingDialogs.Dislike, Popup!.canvas);
        Scene.Find<MyPopup>()!.Close();
        Dialog("dislike");
    }

    void Replay()
    {
        player.OpenLevel(0);
        player.Await(() => Popup != null);
        Dialog("level-dialog");
        player.Tap(Named("home"));
    }

    void GoToLongestWord()
    {
        const int Level = 14, Card = 6;
        // A star in level 13 opens level 14, and the open card count lets the player page ahead
        // without building words. Six swipes then lead from card 0 to card 6.
        WordCardInfoList.SetStarCount(Level - 1, 1);
        WordCardInfoList.SetOpenCardCount(Level, Card);
        player.OpenLevel(Level);
        for (int i = 0; i < Card; i++)
            player.TurnPage(bySwipe: true);
    }

    void LongestWord()
    {
        GoToLongestWord();
        Stop("card-longest-word", 2.3f);
        player.Tap(Named("home"));
    }

    void AboutAndDeveloperMode()
    {
        player.ReachMenu();
        player.Tap(Named("about"));
        Stop("about", 0.6f);
        player.Tap(Named("Next apps"));
        // Five taps on the version bring up the developer dialog. This comes last because the tour
        // does not leave developer mode again, and the same long word is then shown in it.
        for (int i = 0; i < 5; i++)
            player.Tap(Named("Version"));
        Dialog("developer-about");

        GoToLongestWord();
        Stop("developer-card", 2.3f);
    }
}
