using Wendlow.Game.Common;
using Wendlow.Game.Study;
using static Wendlow.Game.Screens.Theme;
using static Wendlow.Game.Screens.Widgets;

namespace Wendlow.Game.Screens;

/// <summary>The dock with its slots, its tiles and its spell button.</summary>
public static class LetterTemplates
{
    /// <summary>With so small a gap, the longest word's tiles are still a tenth of a 4:3 window high.</summary>
    const float TileSide = 160, Gap = 4;

    static readonly TextStyle Letter = new(122) { Bold = true };
    static readonly TextStyle FrozenLetter = Letter with { OutlineWidth = 4, OutlineColor = Color.White };

    /// <summary>Its parent's size delta has to be its width. Without a tile area it only shows words.</summary>
    public static SceneObject Dock(SceneObject? tileArea = null, int maxLetters = 8) => new(
        "Dock",
        new GridLayout { CellSize = new(TileSide), Spacing = new(Gap) },
        new CanvasGroup(),
        new DockLetterController
        {
            slotTemplate = Slot,
            tileTemplate = Tile,
            spellButtonTemplate = SpellButton,
            DragLettersParent = tileArea?.Transform,
            maxLettersInDock = maxLetters,
        });

    /// <summary>Walls at the window's edges, and belts that carry tiles off the dock and the corner buttons.</summary>
    public static SceneObject TileBounds()
    {
        const float Thickness = 800, Inset = 6, BeltSpeed = 480, DockHeight = 205;
        const float Reach = Thickness / 2 - Inset, Corner = Scenery.CornerSide;
        return Group(
            "Tile bounds",
            Wall(Anchor.BottomLeft, Anchor.TopLeft).At(-Reach, 0),
            Wall(Anchor.BottomRight, Anchor.TopRight).At(Reach, 0),
            Wall(Anchor.TopLeft, Anchor.TopRight).At(0, Reach),
            Wall(Anchor.BottomLeft, Anchor.BottomRight).At(0, -Reach),
            // They lean inwards, so that a stack of tiles against the top wall gives way instead of jamming.
            Belt(0.4f, 0.9f).Spanning(Anchor.BottomLeft, Anchor.Bottom).Sized(0, 2 * DockHeight),
            Belt(-0.4f, 0.9f).Spanning(Anchor.Bottom, Anchor.BottomRight).Sized(0, 2 * DockHeight),
            Belt(0.6f, -0.8f).At(Anchor.TopLeft, 0, 0).Sized(2 * Corner),
            Belt(-0.6f, -0.8f).At(Anchor.TopRight, 0, 0).Sized(2 * Corner));

        static SceneObject Wall(Vector2 from, Vector2 to) =>
            new SceneObject("Wall", new BoxCollider()).Spanning(from, to).Sized(Thickness);

        static SceneObject Belt(float x, float y) =>
            new("Belt", new BoxCollider { IsTrigger = true }, new AreaEffector(new Vector2(x, y) * BeltSpeed));
    }

    static SceneObject Tile() => Face("Tile", frozen: null).With(
        new HitArea(),
        new Body2D { Damping = 5, SpinDamping = 20 },
        new BoxCollider { Size = new(TileSide) },
        new DragLetterHandler(),
        new MakeImpulse
        {
            rangeVelocityX = new(-5000, 5000),
            rangeVelocityY = new(2800, 6000),
            restoreColliderDelay = 0.2f,
            impulseSound = Sound("throw"),
        },
        new MeasureUISpeed { smoothing = 10 },
        new MakeVertical { rotationMaxForce = 520, deadAngleK = 0.002f });

    /// <summary>It catches a drop from a little above and below too, for small hands.</summary>
    static SceneObject Slot() =>
        Face("Slot", frozen: LetterLabel(Color.Hex(0x5aa3d9), FrozenLetter))
            .With(new DockLetter { captureSpeed = 12 })
            .Containing(new SceneObject("Catch", new HitArea()).Sized(TileSide + Gap, TileSide + 60));

    static SceneObject Face(string name, SceneObject? frozen) => new SceneObject(name, new Image()).Sized(TileSide)
        .Containing(LetterLabel(Ink, Letter).As(out var normal))
        .Containing(frozen == null ? [] : [frozen])
        .With(new LetterView
        {
            labelNormal = normal.Require<Label>(),
            labelFrozen = frozen?.Require<Label>(),
            dragImage = Sprite("tile"),
            dockEmptyImage = Sprite("slotEmpty"),
            dockFullImage = Sprite("slotFull"),
            highlightColor = Color.Hex(0xffe866),
            errorColor = Color.Hex(0xff9a90),
            charHighlightColor = Color.Hex(0xff4d1f),
        });

    static SceneObject LetterLabel(Color color, TextStyle style) =>
        new SceneObject("Letter", new Label(style) { Color = color }, new AdjustLetterSize()).At(0, 3).Sized(TileSide);

    static SceneObject SpellButton() => Picture("spell", TileSide)
        .With(new HitArea(), new Animator(Motions.SpellButton), new MyAnimatedButton { clickSound = Sound("click") });
}
