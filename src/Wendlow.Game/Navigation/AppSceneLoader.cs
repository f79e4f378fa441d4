namespace Wendlow.Game.Navigation;

/// <summary>Switches scenes, at once or behind a fade through sky blue.</summary>
public static class AppSceneLoader
{
    /// <summary>Seconds, for covering and uncovering together.</summary>
    public const float LoadLevelDuration = 1.5f;

    public static readonly Color LoadLevelColor = new(0.207f, 0.686f, 0.971f);

    public static void LoadScene(AppScenes scene) => Scene.Load((int)scene);

    public static void LoadSceneTransition(AppScenes scene) =>
        Transition.LoadLevel(scene, LoadLevelDuration, LoadLevelColor);
}
