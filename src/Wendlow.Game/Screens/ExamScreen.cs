/*
 * Puts together the exam's object tree and wires its parts to ExamCardPlayer, which gets the card
 * template, the dock, the sounds and the hidden rabbit and stars. Build adds StartExam to what
 * Exam returns, so a caller that embeds Exam elsewhere has to start it by its own means. The dock
 * gets no tile area and therefore only shows words. The rabbit's entrance leads into the sounds
 * and then out of the scene.
 */
using Wendlow.Game.Common;
using Wendlow.Game.Exam;
using Wendlow.Game.Navigation;
using Wendlow.Game.Study;
using static Wendlow.Game.Screens.Scenery;
using static Wendlow.Game.Screens.Theme;
using static Wendlow.Game.Screens.Widgets;

namespace Wendlow.Game.Screens;

/// <summary>The picture exam over the landscape, and the rabbit that cheers at its end.</summary>
public static class ExamScreen
{
    /// <summary>
    /// An iterator: nothing is built until the caller enumerates it, and the basic roots come
    /// before the canvas.
    /// </summary>
    public static IEnumerable<SceneObject> Build()
    {
        foreach (var root in Basics("Exam"))
            yield return root;
        yield return MainCanvas().Containing(Exam().With(new StartExam()), HomeButton(), DeveloperViews.FinishButton());
    }

    /// <summary>A framed picture, at the size it has when it is shown alone.</summary>
    public static SceneObject Card()
    {
        // The frame has the pictures' own shape, so there is nothing to fit.
        var picture = FrostedPicture().Stretched();
        picture.Require<MyAspectRatioFitter>().aspectMode = MyAspectRatioFitter.AspectMode.None;
        // Reuses the frosted picture of the other screens with its frost turned down to nothing.
        picture.Require<WordCardView>().frostAmount = 0;
        // Order matters among the children: the tinted rim, 16 lower, lies at the back as a
        // shadow, and the white rim comes last to cover the picture's edges.
        var frame = new SceneObject("Frame", new HitArea { RaycastMargin = 24 }, new ScaleToFit { Margin = 40 })
            .Sized(1120, 700)
            .Containing(Rim(DeepSky.Faded(0.45f)).At(0, -16), picture, Rim(Color.White));
        return Group("Exam card", frame).With(new ExamCardView { wordCardView = picture.Require<WordCardView>() });

        static SceneObject Rim(Color color) =>
            new SceneObject("Rim", new Box(color, 32) { BorderWidth = 28 }).Stretched();
    }

    /// <summary>Everything of an exam but its start, for its own scene or for a page.</summary>
    internal static SceneObject Exam() => new SceneObject("Exam", new AdjustRectTransformSizeFromCanvas())
        .Containing(
            Backdrop(),
            Group("Cards").As(out var cards),
            LetterTemplates.Dock(maxLetters: 10).As(out var dock),
            Rabbit().Hidden().As(out var rabbit),
            Stars().Hidden().As(out var stars),
            RatingDialogs.LikeQuestion().Hidden().As(out var question))
        .With(new FinishExamShowQuestion { messagePopup = question.Require<MyPopup>() }.As(out var finish))
        .With(new ExamCardPlayer
        {
            examRootObj = cards,
            examCardTemplate = Card,
            dock = dock.Require<DockLetterController>(),
            errorSound = Sound("notThatOne"),
            applausesSound = Sound("applause"),
            rabbit = rabbit,
            stars = stars,
            finishExamShowQuestion = finish,
        });

    static SceneObject Stars()
    {
        // The index sets the delay as well as the name, so the array has to run from left to
        // right. Halfway through the clip, star 0 is complete, star 1 is at 0.5 of its own motion
        // and star 2 is still at 0.
        SceneObject[] stars =
            [Star(0).At(-290, -20).Sized(250), Star(1).At(0, 30).Sized(300), Star(2).At(290, -20).Sized(250)];
        var result = new ExamSetStarCount
        {
            stars = stars,
            starYellow = Sprite("starYellow"),
            starBlue = Sprite("starBlue"),
        };
        return new SceneObject("Stars", new ScaleToFit(), result).At(0, 290).Sized(900, 320).Containing(stars);

        // They pop in one after the other, each in a third of the clip.
        static SceneObject Star(int index) => new(
            $"Star {index}",
            new Image(),
            new Animator(Motions.Once(Motions.Scaling(1.2f, t => Ease.OutBack(Math.Clamp(3 * t - index, 0, 1))))));
    }

    static SceneObject Rabbit()
    {
        // Fetched once here, since Hop chooses between them throughout the loop.
        Texture? standing = Sprite("rabbit"), cheering = Sprite("rabbitCheer");
        // The scene and duration keep their defaults, so the exit leads to the main scene and
        // begins half a second before the music ends.
        var exit = new RabbitPlaySoundAndExit { audioclip = Sound("fanfare"), music = Sound("closingMusic") };
        var confetti = new ParticleSystem(new ParticleOptions(Sprite("starYellow"))
        {
            Rate = 9,
            Seconds = (1.6f, 2.2f),
            Size = (30, 64),
            Speed = (520, 820),
            Direction = (35, 145),
            Spin = (-200, 200),
            Gravity = 620,
        });

        // The end of the pop-in starts the fanfare, and the music and the exit follow from there.
        // Without that event the rabbit would stay and the exam would not leave by itself.
        return new SceneObject("Rabbit", exit).At(0, -170)
            .With(new Animator(Motions.Once(Motions.PopIn with { EndEvent = _ => exit.PlayAudioClip() })))
            .Containing(
                new SceneObject("Confetti", confetti),
                new SceneObject("Shadow", new Circle { Color = DeepSky.Faded(0.2f) })
                    .At(0, -232).Sized(280).Scaled(1, 0.16f),
                Picture("rabbit", 400, 492).With(new Animator(AnimatorController.Looping(seconds: 1, Hop))));

        void Hop(SceneObject rabbit, float t)
        {
            // The rabbit stands for the first 0.3 of the loop and hops for the rest. At t = 0.65
            // the arch is given 0.5, the middle of the hop, and the height is scaled by 100.
            float height = Ease.Arch((t - 0.3f) / 0.7f);
            rabbit.At(0, 100 * height).Require<Image>().Sprite = t > 0.3f ? cheering : standing;
        }
    }
}
