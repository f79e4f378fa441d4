/*
 * Builds the scene in which a level's cards are shown: a shared canvas with arrows, attribution
 * and home button, and a LevelController that receives Page as its template. Each call of Page
 * makes a separate camera, canvas and set of players, so pages share no scene objects. Within a
 * page, the picture, the letter dock, the exam button, the info panel and the exam are built
 * first, and then the players are wired to them and gathered in MyPage.
 */
using Wendlow.Game.Common;
using Wendlow.Game.Exam;
using Wendlow.Game.Navigation;
using Wendlow.Game.Study;
using static Wendlow.Game.Screens.Scenery;
using static Wendlow.Game.Screens.Theme;
using static Wendlow.Game.Screens.Widgets;

namespace Wendlow.Game.Screens;

/// <summary>A level's cards: three pages with a camera each, under one canvas of buttons.</summary>
static class PlayScreen
{
    public static IEnumerable<SceneObject> Build()
    {
        foreach (var root in Basics("Play"))
            yield return root;
        // The previous arrow is mirrored on its outer object. The pop animation writes the same
        // scale to both axes of the inner one, so it cannot undo the mirroring.
        yield return MainCanvas()
            .Containing(
                PageArrow("Previous page").At(Anchor.Left, 88, 0).Scaled(-1, 1).As(out var previous),
                PageArrow("Next page").At(Anchor.Right, -88, 0).As(out var next),
                Attribution().As(out var attribution),
                HomeButton(),
                DeveloperViews.FinishButton(),
                new SceneObject("Drag marker", new Circle { Color = Color.White.Faded(0.45f) }).Sized(90))
            .With(new MyTransitionController(), new MyMultiTransition(), new MyPageController
            {
                m_PrevButton = previous.Require<MySnowButton>(),
                m_NextButton = next.Require<MySnowButton>(),
                copyrightButton = attribution.Require<CopyrightButton>(),
            });
        yield return new SceneObject("Pages", new LevelController { pageTemplate = Page });
    }

    static SceneObject PageArrow(string name)
    {
        var arrow = new MySnowButton { _visible = false };
        // Assigned after construction because the inner button calls back into the arrow. The
        // helper must share the object with the Animator, since the Hide clip ends by looking it
        // up there to deactivate it.
        arrow.buttonObj = new SceneObject("Pop", new Animator(Motions.PageArrow), new MyAnimationHelper()).Hidden()
            .Containing(PictureButton("next", 144, arrow.OnButtonClicked));
        return new SceneObject(name, arrow).Containing(arrow.buttonObj);
    }

    static SceneObject Attribution()
    {
        // Pivoted at its top right corner, the panel grows leftwards from -128 + 16 = -112. The
        // button's left edge is at -64 - 36 = -100, so 12 units stay free between them.
        var panel = new SceneObject("Attribution panel", new ScaleToFit { Margin = CornerSide / 2 })
            .At(Anchor.TopRight, -CornerSide + 16, -16).Pivoted(Anchor.TopRight).Sized(700, 96).Hidden();
        // Needs the panel, while the button and the link need it in turn, so the panel gets its
        // content only afterwards.
        var credit = new CopyrightButton { copirightInfo = panel, useParentalGate = true };
        return Group(
                "Attribution",
                PictureButton("attribution", 72, credit.ShowCopyrightInfo)
                    .At(Anchor.TopRight, -CornerSide / 2, -CornerSide / 2),
                panel.Containing(Group("Link", Plate(Snow.Faded(0.94f), 28), PlainLabel("", Caption).Sized(-40, -8))
                    .Pressable(credit.OpenCopyrightURL)))
            .With(credit, ParentalGateDialog.LinkOpener());
    }

    static SceneObject Page()
    {
        // Starts disabled, so a new page does not draw until its camera is switched on.
        var camera = new Camera { ClearColor = Sky, Enabled = false };
        var canvas = new SceneObject("Page canvas", new Canvas { Camera = camera });
        var shine = FrostShine();
        var sparkles = SparkleBurst(Sun);
        // Made early because the dock takes it, but added to the canvas after the dock so that the
        // tiles lie above it.
        var tiles = Group("Tiles");
        // Order is depth here: the frost shine covers the picture, and the exam, added last,
        // covers the rest. The same shine instance is given to the picture's view and placed as an
        // object of its own.
        canvas.Containing(
            FrostedPicture(shine).With(new TranslateDragEvents()).As(out var picture),
            new SceneObject("Frost shine", shine).Stretched().Hidden(),
            LetterTemplates.Dock(tiles).As(out var dockObject),
            new SceneObject("Sparkles", sparkles).At(Anchor.Bottom, 0, 110).Sized(0, 120),
            LetterTemplates.TileBounds(),
            tiles,
            Picture("examButton", 460).With(new HitArea(), new ExamButton().As(out var examButton)).Hidden(),
            InfoPanel().As(out var info),
            ExamScreen.Exam().Hidden().As(out var exam));

        // The word card, exam button and info players all get this one dock; the last two also
        // share the card's view.
        var dock = dockObject.Require<DockLetterController>();
        var view = picture.Require<WordCardView>();
        return new SceneObject("Page", camera, new MyPopupOpener { popupTemplate = LevelDialog.Build }, new MyPage
        {
            viewSound = Sound("view"),
            wcPlayer = picture.Add(
                new WordCardPlayer { dock = dock, applausesSound = Sound("applause"), ps = sparkles }),
            examPlayer = exam.Require<ExamCardPlayer>(),
            examButtonPlayer = canvas.Add(
                new ExamButtonPlayer { dock = dock, examButton = examButton, wordCardView = view }),
            betaVarsionInfoPlayer = canvas.Add(
                new BetaVarsionInfoPlayer { dock = dock, betaInfoObj = info, wordCardView = view }),
        }).Containing(canvas);
    }

    static ParticleSystem FrostShine() =>
        new(new(Sprite("sparkle")) { Rate = 9, Seconds = (0.8f, 1.5f), Size = (24, 64), Spin = (-50, 50) });

    /// <summary>
    /// The label leaves a margin of 40 at the sides and 20 above and below within the plate.
    /// </summary>
    static SceneObject InfoPanel() => new SceneObject("Info panel", new ScaleToFit()).Sized(900, 240).Hidden()
        .Containing(Plate(Snow.Faded(0.94f), 40), LocalizedLabel("BETA_INFO", Body, 820, 200));
}
