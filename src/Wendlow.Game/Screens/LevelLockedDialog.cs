/*
 * Builds a wordless hint with a caption below: a shining level card, a hand, an arrow and a lock,
 * where the card shows the animal of the first level that has no stars yet.
 */
using Wendlow.Game.Content;
using static Wendlow.Game.Screens.Theme;
using static Wendlow.Game.Screens.Widgets;

namespace Wendlow.Game.Screens;

/// <summary>Says in pictures that the shining level comes first, and then the lock opens.</summary>
static class LevelLockedDialog
{
    public static SceneObject Build() => Dialog(
        "LevelLocked", 900, 640,
        MainScreen.Shine(480).At(-230, 50),
        MainScreen.LevelCard("level0", NextAnimal()).At(-230, 50),
        Picture("hand", 140).At(-110, -70).With(new Animator(Motions.Breathe(seconds: 0.9f, depth: 0.08f))),
        Picture("arrow", 120).At(20, 50),
        Picture("lock", 240).At(240, 55).With(new Animator(Motions.Sway(seconds: 1.8f, degrees: 5))),
        LocalizedLabel("LEVEL_LOCKED", Body, 800, 110).At(0, -225),
        CloseButton());

    static Texture? NextAnimal()
    {
        // With star counts 3, 1, 0, 0 this gives 2; when every level has a star, FirstOrDefault
        // falls back to 0, the first level.
        int level = Enumerable.Range(0, WordCardInfoList.Levels.Count)
            .FirstOrDefault(index => WordCardInfoList.GetStarCount(index) <= 0);
        return Resources.Load<Texture>("MenuIcons/" + WordCardInfoList.GetListName(level));
    }
}
