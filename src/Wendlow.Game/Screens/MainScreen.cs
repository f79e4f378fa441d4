/*
 * Assembles the menu scene as a tree of objects, handed out root by root as the caller enumerates
 * Build. The canvas holds the landscape, the level pages, the toys, two corner buttons and the
 * mute warning, with later children lying over earlier ones. Components are made before the
 * buttons that call them and then attached to the tree. Popup openers receive a dialog's builder
 * method, so building the menu does not build those dialogs.
 */
using Wendlow.Game.App;
using Wendlow.Game.Common;
using Wendlow.Game.Navigation;
using static Wendlow.Game.Screens.Scenery;
using static Wendlow.Game.Screens.Theme;
using static Wendlow.Game.Screens.Widgets;

namespace Wendlow.Game.Screens;

/// <summary>The menu: sixteen levels on two pages, in a winter landscape.</summary>
static class MainScreen
{
    /// <summary>
    /// Fills two rows of the grid's four columns; the length of LevelSways and the first level of
    /// each page follow from it.
    /// </summary>
    const int LevelsPerPage = 8;

    /// <summary>
    /// LevelButton turns these into sprites in the same order, so a name's place here is its index
    /// in the backgrounds array.
    /// </summary>
    static readonly string[] CardSprites = ["level0", "level1", "level2", "level3", "levelLocked"];
    static readonly TextStyle TitleStyle = new(104) { Bold = true, OutlineWidth = 9, OutlineColor = DeepSky };

    /// <summary>Each level rocks in its own time, so that the page does not march in step.</summary>
    static readonly AnimatorController[] LevelSways =
    [
        .. Enumerable.Range(0, LevelsPerPage * MyLevelScene.numLevelIndexes)
            .Select(level => Motions.Swaying(seconds: 3.2f + 0.3f * (level % 3), degrees: 1.5f, phase: 0.37f * level))
            .Select(sway => Motions.Once(AnimationClip.Still).Overriding(Motions.OnlyState, sway)),
    ];

    public static IEnumerable<SceneObject> Build()
    {
        // Comes first because the version history in it has to wake before anything asks for a
        // text.
        foreach (var root in Basics("MainMenu", neverSleep: false))
            yield return root;
        yield return new SceneObject("Quit", new QuitOnDoubleBackKey(), new NativeShowToast());
        yield return new SceneObject("Thrift", new UnloadUnusedAssets());
        yield return MainCanvas().Containing(
            Backdrop(),
            Snowfall(),
            Levels(),
            Title(),
            MenuToys.Cat().At(Anchor.BottomLeft, 130, 112),
            MenuToys.SnowyBush().At(new Vector2(0.62f, 0), 0, 84),
            MenuToys.SnowyBush().At(new Vector2(0.9f, 0), 0, 100),
            ParentsButton("settings", SettingsDialogs.Dravik)
                .At(Anchor.TopLeft, CornerSide / 2, -CornerSide / 2)
                .With(new SettingsDialogSelector
                {
                    Dravik_SettingsDialog = SettingsDialogs.Dravik,
                    Oskerly_SettingsDialog = SettingsDialogs.Oskerly,
                }),
            ParentsButton("about", AboutDialog.Build).At(Anchor.TopRight, -CornerSide / 2, -CornerSide / 2),
            MuteWarningDialog.Build());
        yield return new SceneObject(
            "First run", new MyPopupOpener { popupTemplate = WelcomeDialog.Build }, new OpenPopupIfNewInstall());
    }

    /// <summary>A level's card with its animal, as the menu and the locked-level note show it.</summary>
    public static SceneObject LevelCard(string background, Texture? animal = null) =>
        Picture(background, 280, 315).Containing(new SceneObject("Animal", new Image(animal)).At(0, 20).Sized(200));

    /// <summary>Smaller than anything that is meant for the child.</summary>
    static SceneObject ParentsButton(string sprite, Func<SceneObject> dialog)
    {
        var opener = new MyPopupOpener { popupTemplate = dialog };
        return PictureButton(sprite, 80, opener.OpenPopup).With(opener);
    }

    public static SceneObject Shine(float side) => Picture("shine", side).With(new Animator(Motions.Turn(seconds: 24)));

    /// <summary>
    /// Flakes start 20 above the top edge, out of view, and drift to either side of straight down,
    /// which is 270 degrees. The slowest and shortest-lived covers 55 * 12 = 660 units, the fastest
    /// and longest-lived 85 * 15 = 1275.
    /// </summary>
    static SceneObject Snowfall() => new SceneObject("Snowfall", new ParticleSystem(new(Sprite("snowflake"))
    {
        Rate = 3,
        Seconds = (12, 15),
        Size = (16, 40),
        Speed = (55, 85),
        Direction = (255, 280),
        Spin = (-40, 40),
    })).Spanning(Anchor.TopLeft, Anchor.TopRight).At(0, 20);

    static SceneObject Title() =>
        LocalizedLabel("Wendlow", TitleStyle, 900, 130, Color.White)
            .At(Anchor.Top, 0, -74).With(new ScaleToFit { Margin = CornerSide });

    static SceneObject Levels()
    {
        // The arrows call the page switcher, and the switcher needs the arrows. The lambdas
        // capture this variable, not its present null, so it only has to be assigned before the
        // first press.
        MyLevelScene? pages = null;
        var previous = PageArrow("Previous levels", () => pages!.ShowPreviousLevels());
        var next = PageArrow("Next levels", () => pages!.ShowNextLevels());
        var group = Group("Level pages", Enumerable.Range(0, MyLevelScene.numLevelIndexes).Select(LevelPage))
            .With(new Animator(Motions.LevelPages));
        pages = new MyLevelScene { prevLevelButton = previous, nextLevelButton = next, levelGroup = group };

        // Both arrows use one sprite; the previous one is flipped by its parent, which leaves the
        // arrow's own scale free.
        return Group(
            "Levels",
            group,
            Board("Arrows").Containing(
                new SceneObject("Mirror").At(Anchor.Left, 68, 0).Scaled(-1, 1).Containing(previous),
                next.At(Anchor.Right, -68, 0))).With(pages);
    }

    /// <summary>Silent while it is faded out, since it is then not interactable.</summary>
    static SceneObject PageArrow(string name, Action clicked) =>
        new SceneObject(name, new Image(Sprite("next"))).Sized(132).Pressable(clicked);

    /// <summary>Room for a page of levels with an arrow on either side.</summary>
    static SceneObject Board(string name) => new SceneObject(name, new ScaleToFit()).At(0, 28).Sized(1570, 650);

    /// <summary>The shines have a grid of their own, so that none falls over a neighbour's card.</summary>
    static SceneObject LevelPage(int page)
    {
        int first = page * LevelsPerPage;
        // Must be an array: the list is walked once for the shine grid and again for the cards. A
        // lazy query would make new shines on the second walk, and the level buttons would control
        // ones that are not in the scene.
        SceneObject[] shines = [.. Enumerable.Range(0, LevelsPerPage).Select(_ => Shine(560).Hidden())];
        // Anchors put page 0 over the group itself and page 1 one full width to its right, where
        // Motions.LevelPages can slide it in.
        return new SceneObject($"Page {page}").Spanning(new Vector2(page, 0), new Vector2(page + 1, 1)).Containing(
            Grid("Shines", shines.Select(shine => new SceneObject("Cell").Containing(shine))),
            Grid("Cards", shines.Select((shine, index) => LevelButton(first + index, shine))));
    }

    /// <summary>
    /// Four cells of 280 with three gaps of 15 are 1165 wide, and two rows of 315 with a gap of 14
    /// are 644 high, so a page fits the 1570 by 650 board and leaves room for the arrows at the
    /// sides.
    /// </summary>
    static SceneObject Grid(string name, IEnumerable<SceneObject> cells) => Board(name)
        .With(new GridLayout { Columns = 4, CellSize = new(280, 315), Spacing = new(15, 14) }, new AdjustGridByAspect())
        .Containing(cells);

    /// <summary>
    /// The outer object breathes by scale while the inner button has an Animator of its own, so the
    /// two motions do not overwrite each other. The icon is found as the card's first child, so
    /// LevelCard must keep the animal there.
    /// </summary>
    static SceneObject LevelButton(int level, SceneObject shine)
    {
        var load = new LoadLevel { popupLevelLocked = LevelLockedDialog.Build };
        return new SceneObject($"Level {level}").Containing(
                Group(
                        "Button",
                        LevelCard("level0").As(out var card),
                        Picture("lock", 116).At(76, -88).As(out var padlock))
                    .Pressable(load.PerformTransition).With(load, new Animator()).As(out var button))
            .With(new Animator(Motions.Breathe(seconds: 1.6f, depth: 0.035f)), new MyMenuLevel
            {
                LevelNumber = level,
                animators = LevelSways,
                backgrounds = [.. CardSprites.Select(Sprite)],
                levelButton = button,
                ShineAnimation = shine,
                buttonBackground = card,
                buttonIcon = card.Children[0],
                buttonLockImage = padlock,
            });
    }
}
