/*
 * Fills a level's button from the level's stored progress. UpdateValues does the whole job: it
 * runs at start, and again when OnUpdate sees another LevelNumber. A change of stars or lock alone
 * is not noticed, so it needs a direct call.
 */
using Wendlow.Game.Content;

namespace Wendlow.Game.Navigation;

/// <summary>Makes a level's button show its animal, its stars, and its lock or its shine.</summary>
public sealed class MyMenuLevel : Component
{
    const int MostStars = 3, LockedBackground = 4;

    public int LevelNumber;
    public required AnimatorController[] animators;

    /// <summary>For 0 to 3 stars, and then for a locked level.</summary>
    public required Texture?[] backgrounds;
    public required SceneObject levelButton;
    public required SceneObject ShineAnimation;
    public required SceneObject buttonBackground;
    public required SceneObject buttonIcon;
    public required SceneObject buttonLockImage;

    int savedLevelNumber = -1;

    public void UpdateValues()
    {
        savedLevelNumber = LevelNumber;
        // Levels past the end of the array share its last animator.
        levelButton.Require<Animator>().Controller = animators[Math.Clamp(LevelNumber, 0, animators.Length - 1)];
        levelButton.Require<LoadLevel>().level = LevelNumber;
        buttonIcon.Require<Image>().Sprite =
            Resources.Load<Texture>("MenuIcons/" + WordCardInfoList.GetListName(LevelNumber));

        int stars = Math.Clamp(WordCardInfoList.GetStarCount(LevelNumber), 0, MostStars);
        bool locked = WordCardInfoList.IsListLocked(LevelNumber);
        // A lock outranks stars: a locked level with 2 stars takes index 4, an open one index 2.
        buttonBackground.Require<Image>().Sprite = backgrounds[locked ? LockedBackground : stars];
        // The shine object and this component's own animator switch together, for an open level
        // without stars.
        ShineAnimation.Active = Require<Animator>().Enabled = !locked && stars == 0;
        buttonLockImage.Active = locked;
    }

    protected override void OnStart() => UpdateValues();

    protected override void OnUpdate()
    {
        if (LevelNumber != savedLevelNumber)
            UpdateValues();
    }
}
