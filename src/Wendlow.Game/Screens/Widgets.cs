using Wendlow.Game.App;
using Wendlow.Game.Common;
using static Wendlow.Game.Screens.Theme;

namespace Wendlow.Game.Screens;

/// <summary>The pieces that all screens and dialogs are put together from.</summary>
static class Widgets
{
    public static SceneObject Group(string name, params IEnumerable<SceneObject> children) =>
        new SceneObject(name).Stretched().Containing(children);

    /// <summary>Named after its sprite.</summary>
    public static SceneObject Picture(string sprite, float width, float height) =>
        new SceneObject(sprite, new Image(Sprite(sprite))).Sized(width, height);

    public static SceneObject Picture(string sprite, float side) => Picture(sprite, side, side);

    public static SceneObject Plate(Color color, float radius) =>
        new SceneObject("Plate", new Box(color, radius)).Stretched();

    public static SceneObject Rule(float width) => new SceneObject("Rule", new Box(DeepIce, 2)).Sized(width, 4);

    public static SceneObject PlainLabel(string text, TextStyle style, Color? color = null) =>
        new SceneObject("Label", new Label(style, text) { Color = color ?? Ink }).Stretched();

    /// <summary>Named after its token.</summary>
    public static SceneObject LocalizedLabel(
        string token, TextStyle style, float width, float height, Color? color = null) =>
        new SceneObject(token, new Label(style) { Color = color ?? Ink }, new LocalizeText()).Sized(width, height);

    /// <summary>Makes anything a button that sinks in and clicks when it is touched.</summary>
    public static SceneObject Pressable(this SceneObject node, Action clicked) =>
        node.With(new HitArea(), new Button(clicked) { PressSound = Sound("click") });

    /// <summary>It keeps drags to itself, so that a small finger that slips a little still gets its click.</summary>
    public static SceneObject PictureButton(string sprite, float side, Action clicked) =>
        Picture(sprite, side).Pressable(clicked).With(new BlockDragEvents());

    /// <summary>A picture button with a word under it for the parent.</summary>
    public static SceneObject CaptionedButton(string sprite, string token, float side, Action clicked) =>
        new SceneObject(sprite + " button").Sized(side).Containing(
            PictureButton(sprite, side, clicked),
            LocalizedLabel(token, Caption, side + 60, 76).At(Anchor.Bottom, 0, -44));

    public static SceneObject TextButton(string token, Color color, float width, Action clicked) =>
        new SceneObject(token + " button").Sized(width, 92).Pressable(clicked).Containing(
            Plate(Color.Lerp(color, Ink, 0.35f), 46).At(0, -6),
            Plate(color, 46),
            LocalizedLabel(token, Body with { Bold = true }, width - 48, 84, Color.White));

    /// <summary>A snow-capped panel that pops up. Its children are placed from its centre.</summary>
    public static SceneObject Dialog(string name, float width, float height, params IEnumerable<SceneObject> content) =>
        new SceneObject(
                name,
                new MyPopup { openSound = Sound("popupOpen"), closeSound = Sound("popupClose") },
                new CanvasGroup(),
                new Animator(Motions.Popup))
            .Stretched()
            .Containing(new SceneObject("Panel", new HitArea(), new ScaleToFit { Margin = 44 })
                .Sized(width, height)
                .Containing(
                    Plate(DeepSky, 60).Stretched(-12).At(0, -10),
                    Plate(Sky, 60).Stretched(-12),
                    Plate(Ice, 50),
                    new SceneObject("SnowCap", new RawImage(Sprite("snowCap")))
                        .At(Anchor.Top, 0, -10).Sized(width + 56, 120))
                .Containing(content));

    /// <summary>The cross in a dialog's corner, which the back key also presses. By default it just closes.</summary>
    public static SceneObject CloseButton(Action? close = null)
    {
        var button = Picture("close", 110).At(Anchor.TopRight, -16, -16);
        return button.Pressable(Close).With(new BlockDragEvents(), new BackKeyEvent { backKeyEvent = Close });

        void Close()
        {
            // The back key still reaches a dialog that is on its way out.
            var popup = button.GetInParents<MyPopup>()!;
            if (popup.Require<Animator>().State == MyPopup.OpenState)
                (close ?? popup.Close)();
        }
    }

    /// <summary>Glints that fly out once, when told to.</summary>
    public static ParticleSystem SparkleBurst(Color color) => new(new ParticleOptions(Sprite("sparkle"))
    {
        Seconds = (0.6f, 1.3f),
        Size = (30, 70),
        Speed = (80, 320),
        Spin = (-120, 120),
    })
    { Color = color, MaxParticles = 30 };
}
