/*
 * Follows the dock as it spells a word, using the host's list of sounds with their start times and
 * samples of colour and position. On a study card the finished word sets off applause, then the
 * spelling, then the spoken name with its animations. In the exam a wrong answer brings in a
 * button that starts the spelling without the name.
 */
using Wendlow.Game.App;
using Wendlow.Game.Study;
using Wendlow.Tools.Playing;
using static Wendlow.Engine.Hosting.ScriptedUser;
using static Wendlow.Tools.Playing.GameView;

namespace Wendlow.Game.Tests.Study;

public sealed class SpellingTests
{
    /// <summary>Each of a pause's waits may end up to a frame late.</summary>
    const double Tolerance = 2.1 / 60;

    static DockLetterController ExamDock => Slots[0].parentDock;

    /// <summary>
    /// The pause is 0.05 seconds for English letter names, but 0.15 with phonics or in the other
    /// language tried here. "bee" has three letters and only two phonemes.
    /// </summary>
    [Theory]
    [InlineData("cat", true, LangCode.EN, 0.15, "Phonemes/k Phonemes/ae Phonemes/t")]
    [InlineData("bee", true, LangCode.EN, 0.15, "Phonemes/b Phonemes/ii")]
    [InlineData("cat", false, LangCode.EN, 0.05, "Letters/C Letters/A Letters/T")]
    [InlineData("cat", false, LangCode.UK, 0.15, "Letters/C Letters/A Letters/T")]
    public void A_finished_word_is_applauded_spelled_and_spoken(
        string word, bool phonics, LangCode language, double pauseSeconds, string spelling)
    {
        using var game = TestGame.AtCard(word);
        (AppSettings.UsePhonics, MyLang.UI_Language) = (phonics, language);

        game.Player.BuildWord();
        game.Wait(10);

        // Building the word makes sounds too, so the list is read from the applause on.
        var heard = game.Host.Sounds.SkipWhile(sound => sound.Clip.Path != "Sounds/applause").ToList();
        Assert.Equal(["Sounds/applause", .. spelling.Split(), $"Names/{word}"], heard.Select(sound => sound.Clip.Path));
        Assert.Equal(0.5f, heard[0].Volume);
        Assert.Equal(2.5, heard[1].Time - heard[0].Time, Tolerance);
        // A pause runs from the end of one clip to the start of the next: a 0.4-second sound at
        // 3.0 followed by one at 3.55 gives 0.15. The applause is left out because its delay is
        // measured from start to start.
        double[] pauses = [.. heard[1..].Zip(heard[2..], (sound, next) => next.Time - sound.Time - sound.Clip.Length)];
        Assert.All(pauses[..^1], pause => Assert.Equal(pauseSeconds, pause, Tolerance));
        // The name waits half a second longer than a letter does, for example 0.65 instead of 0.15
        // seconds.
        Assert.Equal(pauseSeconds + 0.5, pauses[^1], Tolerance);
        Assert.DoesNotContain(heard, sound => sound.Stopped);
    }

    [Fact]
    public void While_the_word_is_spoken_the_picture_swells_and_a_glow_runs_along_the_letters()
    {
        using var game = TestGame.AtCard("cat");
        game.Player.BuildWord();
        game.Player.Await(() => game.SoundsPlayed[^1] == "Names/cat");
        var (picture, unlit) = (Page!.wcPlayer.Transform, game.Slot(2).Letter.label!.Color);
        var spoken = game.Host.Sounds[^1];

        foreach (var (index, slot) in Slots.Index())
        {
            game.Player.Await(() => slot.Letter.label!.Color != unlit);
            // The clip is divided by four although there are three letters, so with a one-second
            // clip they light up at 0, 0.25 and 0.5 seconds.
            Assert.Equal(index * spoken.Clip.Length / 4, game.Host.RealTime - spoken.Time, 2 * Tolerance);
        }
        Assert.InRange(picture.Scale.X, 1.05f, 1.066f);

        game.Wait(2);
        Assert.Equal(Vector2.One, picture.Scale);
    }

    [Fact]
    public void The_spell_button_spells_without_giving_the_word_away_and_only_once_at_a_time()
    {
        using var game = TestGame.InExam();
        game.Player.Tap(WrongCards[0].Owner);
        game.Player.Await(ExamDock.IsSpellButtonVisible);
        game.Host.Sounds.Clear();

        game.Tap("spell");
        // The second tap falls into the running spelling and must neither restart it nor add a
        // sound.
        game.Wait(0.3f);
        game.Tap("spell");
        game.Wait(6);

        Assert.Equal(
            ExamDock.wordCard!.cardInfo.phonemes!.Select(phoneme => phoneme.GetResourcePath()),
            game.SoundsPlayed.Where(path => path != "Sounds/click"));
    }

    [Theory, InlineData(0), InlineData(2)]
    public void The_letters_slide_aside_for_the_spell_button_and_back_without_a_jump(int earlierMistakes)
    {
        using var game = TestGame.InExam();
        for (int i = 0; i < earlierMistakes; i++)
        {
            game.Player.Tap(WrongCards[0].Owner);
            game.Player.Tap(RightCard.Owner);
            game.Player.Await(() => GameView.Exam!.IsAwaitingAnswer);
        }
        float start = LettersX();
        List<float> path = [];

        game.Player.Tap(WrongCards[0].Owner);
        Watch();
        Assert.True(CanTouch(Named("spell")));
        game.Player.Tap(RightCard.Owner);
        Watch();

        Assert.False(ExamDock.IsSpellButtonVisible());
        Assert.Equal(start, LettersX(), 0.5f);
        // The largest step between two samples must be at least 1, which proves movement, and at
        // most a quarter of the whole shift: 30 for a shift of 120.
        Assert.InRange(path.Zip(path[1..], (x, next) => Math.Abs(next - x)).Max(), 1, (start - path.Min()) / 4);

        static float LettersX() => ScreenPoint(Slots[0].Owner).X;

        // The condition is never met on purpose, so the wait lasts its full second and notes the
        // position at each check.
        void Watch() => game.User.WaitUntil(() =>
        {
            path.Add(LettersX());
            return false;
        }, seconds: 1);
    }

    [Fact]
    public void A_spell_button_that_was_stopped_on_its_way_in_can_be_asked_for_again()
    {
        using var game = TestGame.InExam();
        game.Player.Tap(WrongCards[0].Owner);

        // Stop catches the button on its way in; if the dock went on taking it for shown, the next
        // wrong answer would not bring it back.
        ExamDock.Stop();
        game.Player.Tap(WrongCards[1].Owner);
        game.Wait(1);

        Assert.True(ExamDock.IsSpellButtonVisible());
    }
}
