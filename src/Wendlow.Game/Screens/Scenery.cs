using Wendlow.Game.App;
using Wendlow.Game.Common;
using Wendlow.Game.Exam;
using Wendlow.Game.Navigation;
using Wendlow.Game.Services;
using Wendlow.Game.Study;
using static Wendlow.Game.Screens.Theme;
using static Wendlow.Game.Screens.Widgets;

namespace Wendlow.Game.Screens;

/// <summary>What the three scenes have in common.</summary>
static class Scenery
{
    /// <summary>The side of the square that a button in a corner of the window takes up.</summary>
    public const float CornerSide = 128;

    /// <summary>First in every scene, since the version history has to wake before anything asks for a text.</summary>
    public static IEnumerable<SceneObject> Basics(string screenName, bool neverSleep = true)
    {
        yield return new SceneObject(
            "App", new AppVersionHistory(), new DaysFromInstall(), new UnsavedProgressNotice());

        // The start values share the starter's object, which is kept: leaving the menu early does not lose them.
        yield return new SceneObject(
            "Analytics", new MyAppMetrica { Logs = false, LocationTracking = false }, new AMLogStartValues());
        yield return new SceneObject(
            "Device",
            new SetUIMultitouch(),
            new SetUIDragThreshold(),
            new SetDisplaySleepTimeout { NeverSleep = neverSleep });
        yield return new SceneObject(
            "Screen", new ScreenResolutionChangeAlert(), new AMLogScreen { screenName = screenName });
        yield return new SceneObject("Main Camera", new Camera { ClearColor = Sky, Depth = -2 }, new AudioListener())
            .Tagged(Camera.MainTag);
    }

    public static SceneObject MainCanvas(params Component[] components) =>
        new SceneObject("Canvas", new Canvas()).With(components).Tagged("Main Canvas");

    public static SceneObject Backdrop() => new(
        "Landscape",
        new RawImage(Landscape) { RaycastTarget = true },
        new MyAspectRatioFitter(),
        new ExamBackgroundLoader());

    /// <summary>The way back to the menu, by touch or by the back key.</summary>
    public static SceneObject HomeButton()
    {
        var leave = new LoadLevel { scene = AppScenes.Scene_Main, level = -1 };
        return PictureButton("home", 104, leave.PerformTransition)
            .With(leave, new BackKeyEvent { backKeyEvent = leave.PerformTransition })
            .At(Anchor.TopLeft, CornerSide / 2, -CornerSide / 2);
    }

    /// <summary>A card's picture. It covers its parent, unless the fitter is told otherwise.</summary>
    public static SceneObject FrostedPicture(ParticleSystem? shine = null) => new(
        "Picture",
        new RawImage { RaycastTarget = true },
        new MyAspectRatioFitter(),
        new WordCardView
        {
            shader = Frost,
            defaultTexture = Landscape,
            defaultTextureAspectRatio = 1.6f,
            shineParticles = shine,
        });
}
