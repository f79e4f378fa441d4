/*
 * Builds the menu's cat and snowy bush, each a stack of picture layers with its own animation and
 * response to a tap. The cat is driven by an animator whose states swap and tilt the head, steered
 * by the trigger and flag named in CatMeow. The bush is driven by a button that starts a burst of
 * flakes and then tells SnowReactivate.
 */
using Wendlow.Game.Common;
using static Wendlow.Game.Screens.Theme;
using static Wendlow.Game.Screens.Widgets;

namespace Wendlow.Game.Screens;

/// <summary>The things in the menu that are only there to be poked.</summary>
static class MenuToys
{
    // The cat's layers share one square; these are the points of it that they turn about.
    static readonly Vector2 TailRoot = new(0.62f, 0.18f), Neck = new(0.47f, 0.49f);

    public static SceneObject Cat() => new SceneObject("Cat", new HitArea(), new CatMeow()).Sized(216)
        .Containing(
            Layer("catTail").Pivoted(TailRoot).With(new Animator(Motions.Sway(seconds: 2.6f, degrees: 8))),
            Layer("catBody"),
            Layer("catHead").Pivoted(Neck).As(out var head))
        .With(new Animator(Meowing(head)));

    public static SceneObject SnowyBush()
    {
        var snow = Layer("snowBushSnow");
        var regrow = new SnowReactivate { image = snow.Require<Image>() };
        // Flakes fly upwards in a fan and gravity pulls them back: one going straight up at 330
        // stops after 330 / 800 = 0.41 seconds, about 68 units up, and falls for the rest of its
        // life.
        var falling = new ParticleSystem(new ParticleOptions(Sprite("snowflake"))
        {
            Seconds = (0.6f, 0.95f),
            Size = (20, 44),
            Speed = (120, 330),
            Direction = (20, 160),
            Spin = (-200, 200),
            Gravity = 800,
        })
        { Color = DeepIce, MaxParticles = 26, ShapeScale = new(130, 50) };

        // Attached last, since Poke uses both the emitter and the regrowing component.
        snow.With(new HitArea(), new Button(Poke) { PressSound = Sound("snow") });
        return Picture("snowBush", 200, 138).Containing(
            Group("Snow", snow, new SceneObject("Falling", falling).At(0, 30))
                .With(regrow, new Animator(Motions.Once(Motions.PopIn))));

        void Poke()
        {
            falling.Play();
            regrow.SnowPressed();
        }
    }

    static SceneObject Layer(string sprite) => new SceneObject(sprite, new Image(Sprite(sprite))).Stretched();

    /// <summary>
    /// A null source means any state, so a new trigger restarts the meow. The way back needs both
    /// the clip's end and the release of the press, so a held cat keeps its meowing face.
    /// </summary>
    static AnimatorController Meowing(SceneObject head)
    {
        Texture? content = Sprite("catHead"), meowing = Sprite("catHeadMeow");
        return new AnimatorController("Idle")
        {
            States =
            {
                ["Idle"] = new(5, (_, t) => Pose(content, 3 * Ease.Wave(t))) { Loops = true },
                ["Meow"] = new(0.7f, (_, t) => Pose(meowing, 11 * Ease.Arch(t))),
            },
            Transitions =
            [
                new(null, "Meow", a => a.TakeTrigger(CatMeow.MeowTrigger)),
                new("Meow", "Idle", a => a.IsFinished && !a.GetBool(CatMeow.PressedBool)),
            ],
        };

        // Sets face and tilt together on each pose, so neither state inherits the other's picture.
        void Pose(Texture? face, float tilt) => (head.Require<Image>().Sprite, head.Transform.Rotation) = (face, tilt);
    }
}
