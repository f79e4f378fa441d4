using Wendlow.Game.Common;
using Wendlow.Game.Content;

namespace Wendlow.Game.Navigation;

/// <summary>Goes to a level's scene, or says that the level is locked.</summary>
public sealed class LoadLevel : Component
{
    public AppScenes scene = AppScenes.Scene_Play;

    /// <summary>Negative for the level that is being played.</summary>
    public int level;
    public Func<SceneObject>? popupLevelLocked;
    public Canvas? canvas;

    public void PerformTransition()
    {
        if (WordCardInfoList.IsListLocked(level))
        {
            if (popupLevelLocked != null)
                OpenPopup(popupLevelLocked);
            return;
        }

        // A tap that starts no fade must not change the level that the running one leads to.
        if (level >= 0 && !Transition.IsFading)
            LevelController.CurrentLevel = level;
        AppSceneLoader.LoadSceneTransition(scene);
    }

    public void OpenPopup(Func<SceneObject> template) => MyPopup.Show(template, canvas);

    protected override void OnStart() => canvas ??= MyPopup.FindMainCanvas();
}
