/*
 * Plays the exam as a child would, by tapping pictures, and checks the questions, stars, sounds,
 * layout and report. A question is put, the right picture is praised, its word is spelled and
 * spoken, and the next question follows until the star count is set. Taps count only while the
 * exam awaits an answer, so the helpers wait for that state between questions. Right and wrong
 * cards are looked up anew for each question, because the pictures change.
 */
using System.Globalization;
using Wendlow.Game.Content;
using Wendlow.Game.Exam;
using Wendlow.Game.Navigation;
using Wendlow.Tools.Playing;
using static Wendlow.Engine.Hosting.ScriptedUser;
using static Wendlow.Tools.Playing.GameView;

namespace Wendlow.Game.Tests.Exam;

public sealed class ExamCardPlayerTests : IDisposable
{
    const string Prompt = "Exam/examChoosePicture", NotThatOne = "Sounds/notThatOne";

    readonly TestGame game = TestGame.InExam();
    /// <summary>
    /// Declared after the game because initialisers run in order and the exam exists only once the
    /// game has reached it.
    /// </summary>
    readonly ExamCardPlayer exam = GameView.Exam!;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Up to one mistake leaves three stars, two or three leave two, and from four on there is one.
    /// What is kept is the larger of that and the earlier best, so 7 mistakes after a best of 2
    /// earn 1 and keep 2.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 3, 3), InlineData(1, 0, 3, 3), InlineData(2, 1, 2, 2), InlineData(3, 3, 2, 3)]
    [InlineData(4, 0, 1, 1), InlineData(7, 2, 1, 2)]
    public void Mistakes_cost_stars_and_the_best_result_is_kept(int mistakes, int best, int stars, int kept)
    {
        WordCardInfoList.SetStarCount(0, best);

        game.Player.TakeExam(mistakes);

        var row = Scene.Find<ExamSetStarCount>()!;
        Assert.Equal(
            [.. Enumerable.Repeat(row.starYellow, stars), .. Enumerable.Repeat(row.starBlue, 3 - stars)],
            row.stars.Select(star => star.Require<Image>().Sprite));
        // The saved value is the best so far, while the report carries the stars of this exam.
        Assert.Contains($"\"Level-0\": {kept}", game.SavedPrefs());
        Assert.Single(game.Logged(LogType.Info), line =>
            line.StartsWith($"AM.LogEvent: cat:ExamFinished name:Level:0 param:Stars:{stars} val:{stars} subVal:"));
    }

    [Fact]
    public void The_exam_reports_its_length_in_real_time_however_slow_its_frames()
    {
        double begun = game.Host.RealTime;
        // Five frames of a full second each, which a clock that limits the length of a frame would
        // count short.
        for (int stall = 0; stall < 5; stall++)
            game.Host.Step(1);
        game.Player.TakeExam();

        string report = Assert.Single(game.Logged(LogType.Info), line => line.Contains("cat:ExamFinished"));
        // The 7 skips "subVal:" itself, and the number after it is in milliseconds.
        double seconds = double.Parse(report[(report.IndexOf("subVal:") + 7)..], CultureInfo.InvariantCulture) / 1000;
        double sinceBegun = game.Host.RealTime - begun;
        // The exam started a little before the test took its time, so the report may be longer by
        // up to 3 seconds but not shorter.
        Assert.InRange(seconds, sinceBegun, sinceBegun + 3);
    }

    [Fact]
    public void Every_word_is_asked_once_among_four_different_pictures_and_praise_never_repeats()
    {
        List<string> asked = [];
        // The star count stays 0 until the last question has been answered.
        while (exam.starCount == 0)
        {
            var shown = exam.examViewList.ConvertAll(card => card.wordCardView.wordCard!);
            Assert.Distinct(shown);
            Assert.All(shown, card => Assert.True(card.IsLoaded));
            Assert.All(exam.examViewList, card => Assert.True(CanTouch(card.Owner)));
            Assert.Equal(game.DockText, RightCard.wordCardView.wordCard!.LocalizedName);
            asked.Add(game.DockText.ToLowerInvariant());
            Answer();
        }

        var words = WordCardInfoList.Levels[0].ConvertAll(word => word.name);
        Assert.NotEqual(words, asked);
        Assert.Equal(words.Order(), asked.Order());
        var praises = game.SoundsPlayed.FindAll(path => path.StartsWith("Exam/Right/"));
        // Seven praises make six neighbouring pairs, and all six must differ; the same praise may
        // return later.
        Assert.Equal(6, praises.Zip(praises[1..]).Count(pair => pair.First != pair.Second));
    }

    [Fact]
    public void The_right_picture_is_praised_and_then_fills_the_middle_while_its_word_is_spelled_and_spoken()
    {
        // Taken before the tap, since the exam moves on to another word afterwards.
        var (right, word) = (RightCard, exam.sourceWordCards.Current.cardInfo);
        // With the record emptied, applause is at 0, praise at 1 and the first sound of the
        // spelling at 2.
        game.Host.Sounds.Clear();

        game.Player.Tap(right.Owner);
        game.Player.Await(() => game.SoundsPlayed.Contains(word.NameSoundResourceName));

        var (praise, firstSound) = (game.Host.Sounds[1], game.Host.Sounds[2]);
        Assert.Equal(["Sounds/applause", praise.Clip.Path, .. SpokenFor(word)], game.SoundsPlayed);
        // The pause is measured from the end of the praise, so its start and length are both taken
        // off.
        Assert.InRange(firstSound.Time - praise.Time - praise.Clip.Length, 1, 1.3);
        Assert.Equal((Screen.Size / 2, Vector2.One), (ScreenPoint(right.Owner), right.Transform.Scale));
        Assert.All(WrongCards, card => Assert.False(CanTouch(card.Owner)));
        Assert.InRange(ScreenPoint(game.Slot(0).Owner).Y, 0, Screen.Height / 5);
    }

    [Fact]
    public void Each_wrong_picture_freezes_once_and_together_they_are_one_mistake()
    {
        // The third tap hits a picture that is already frozen and must add neither frost nor a
        // sound, so "not that one" is heard twice.
        foreach (int card in (int[])[0, 1, 0])
        {
            game.Player.Tap(WrongCards[card].Owner);
            game.Wait(1);
        }
        Assert.Equal([0.68f, 0.68f, 0], WrongCards.Select(card => card.wordCardView.frostAmount));
        Assert.Equal(2, game.SoundsPlayed.Count(path => path == NotThatOne));
        Assert.Single(Scene.Objects(), shown => shown.Name == "spell");

        game.Player.TakeExam();
        // Two mistakes would cost a star, so three stars show that the two wrong pictures counted
        // as one.
        Assert.Equal(3, exam.starCount);
    }

    [Fact]
    public void Taps_before_the_question_is_put_count_neither_way()
    {
        // Two rounds are needed: a single mistake costs nothing, so only two early wrong taps, if
        // they counted, would show in the stars.
        for (int question = 0; question < 2; question++)
        {
            var asked = exam.sourceWordCards.Current;
            game.Player.Tap(RightCard.Owner);
            game.Player.Await(() => exam.sourceWordCards.Current != asked);
            game.Wait(0.6f);
            game.Player.Tap(WrongCards[0].Owner);
            game.Player.Tap(RightCard.Owner);
            game.Wait(2);
            // Still awaiting an answer means that the early tap on the right picture was not taken
            // as one.
            Assert.True(exam.IsAwaitingAnswer);
        }

        game.Player.TakeExam();
        Assert.Equal(3, exam.starCount);
    }

    [Fact]
    public void After_two_mistakes_the_spell_button_comes_unasked()
    {
        // After a mistake in the first question the button is not yet offered; after one in the
        // second it is.
        foreach (bool offered in (bool[])[false, true])
        {
            game.Player.Tap(WrongCards[0].Owner);
            Answer();
            game.Wait(0.5f);
            Assert.Equal(offered, exam.dock.IsSpellButtonVisible());
        }
    }

    [Fact]
    public void A_spelling_that_the_child_asked_for_does_not_talk_over_the_answer()
    {
        var word = exam.sourceWordCards.Current.cardInfo;
        game.Player.Tap(WrongCards[0].Owner);
        game.Player.Tap(RightCard.Owner);
        game.Player.Await(() => game.SoundsPlayed[^1].StartsWith("Exam/Right/"));
        var praise = game.Host.Sounds[^1];
        // Stops a tenth of a second before the praise ends, so that the asked-for spelling starts
        // just ahead of the answer's own.
        game.Wait(praise.Clip.Length - 0.1f);

        exam.dock.SpellNow();
        game.Player.Await(() => exam.IsAwaitingAnswer);

        Assert.Equal(
            [.. SpokenFor(word), Prompt],
            game.Host.Sounds.Where(sound => sound.Time > praise.Time + praise.Clip.Length + 0.1)
                .Select(sound => sound.Clip.Path));
    }

    [Fact]
    public void The_pictures_keep_to_their_quarters_of_a_resized_window_and_the_word_fits_it()
    {
        game.Host.Run.Resize(600, 900);
        game.User.WaitFrames(1);

        Assert.Equal(
            [new(150, 225), new(450, 225), new(150, 675), new(450, 675)],
            exam.examViewList.Select(card => Vector2.Round(ScreenPoint(card.Owner))));
        Assert.Equal(1000 * Screen.Aspect / 11, exam.dock.Pitch * exam.dock.Transform.Scale.X, 0.1f);
    }

    [Fact]
    public void On_the_slow_tablet_the_pictures_fly_in_a_few_steps_and_still_arrive()
    {
        game.Restart(options =>
            options with { Device = options.Device with { Model = "Nexus 7", GraphicsName = "Tegra 3" } });
        game.Player.OpenLevel(0);
        game.Player.Choose(Popup!, "exam");
        game.Player.Await(() => Slots.Length > 0 && CurrentScene == AppScenes.Scene_Exam);

        var log = game.Logged(LogType.Info);
        // Four pictures log one line per step, so five to eight steps each make 20 to 32 lines.
        Assert.InRange(log.Count(line => line.StartsWith("ExamCardView: UpdatePosition:")), 4 * 5, 4 * 8);
        Assert.Equal(4, log.Count(line => line.Contains("cat:Nexus 7 name:animationSlower")));
        // Looked up again because the restart replaced the game, and the field still refers to the
        // exam before it.
        Assert.Equal(Screen.Size / 4, ScreenPoint(GameView.Exam!.examViewList[0].Owner));
    }

    [Fact]
    public void Going_home_in_the_middle_earns_no_star()
    {
        Answer();

        game.Tap("home");
        game.AwaitScene(AppScenes.Scene_Main);

        // Stars are given at the end of an exam, so one right answer before leaving earns nothing.
        Assert.Equal(0, WordCardInfoList.GetStarCount(0));
        Assert.Empty(game.UnexpectedErrors);
    }

    /// <summary>
    /// The order matters to the callers: first the phonemes, then the whole word.
    /// </summary>
    static string[] SpokenFor(WordCardInfo word) =>
        [.. word.phonemes!.Select(phoneme => phoneme.GetResourcePath()), word.NameSoundResourceName];

    void Answer()
    {
        game.Player.Tap(RightCard.Owner);
        // After the last question the exam does not await another answer, so the star count has to
        // end the wait as well.
        game.Player.Await(() => exam.IsAwaitingAnswer || exam.starCount > 0);
    }
}
