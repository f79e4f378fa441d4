using Wendlow.Game.Common;
using Wendlow.Game.Developer;
using static Wendlow.Game.Screens.Theme;
using static Wendlow.Game.Screens.Widgets;

namespace Wendlow.Game.Screens;

/// <summary>What the hidden developer mode adds to the screens.</summary>
static class DeveloperViews
{
    /// <summary>Makes an object the hidden switch, and returns the button that turns the mode off again.</summary>
    public static SceneObject Switch(SceneObject tapped)
    {
        var profiler = tapped.Add(new StartProfiler { profilerCanvas = Readouts });
        var taps = tapped.Add(new ProfilerOnOffClick5Times());
        var off = new SceneObject("Developer mode off").Sized(280, 50).Pressable(SwitchOff).Hidden()
            .Containing(Plate(Ink, 25), LocalizedLabel("DEVELOPER_OFF", new TextStyle(22), 252, 28, Color.White));
        taps.objectsToOnOff = [off];
        return off;

        void SwitchOff()
        {
            profiler.ProfilerOff();
            taps.OnOffObjects();
        }
    }

    /// <summary>In the margin left of the dock: no tile rests there, and the longest word leaves it free.</summary>
    public static SceneObject FinishButton()
    {
        const float MarginShare = 0.07f;
        var finish = new DebugCompleteCard();
        return PictureButton("finish", 68, finish.DebugPlayNow).With(finish, new DebugObjShowHide())
            .Spanning(Anchor.BottomLeft, new Vector2(MarginShare, 0)).Sized(-6, 68).At(0, 42);
    }

    /// <summary>A strip under the dock that lets every touch through.</summary>
    static SceneObject Readouts() =>
        new SceneObject("ProfilerCanvas", new Canvas { SortOrder = 200 }, new MySysInfo()).Containing(
            new SceneObject("Readouts", new Box(Ink.Faded(0.85f), 10), new ScaleToFit { Margin = 70 })
                .At(Anchor.Bottom, 0, 10).Sized(640, 20)
                .Containing(
                    Readout("", -295, 44, TextAlign.Right).With(new MyFPS()),
                    Readout("fps", -247, 40, TextAlign.Left),
                    Readout("", -130, 180).As(out var quality),
                    Readout("", 140, 340).As(out var system))
                .With(
                    new DisplayQualityLevel { text = quality.Require<Label>() },
                    new DebugPanel { panelText = system.Require<Label>() }));

    static SceneObject Readout(string text, float x, float width, TextAlign align = TextAlign.Center) =>
        PlainLabel(text, new TextStyle(17) { Align = align }, Color.White).At(Anchor.Center, x, 0).Sized(width, 20);
}
