using Wendlow.Game.Navigation;

namespace Wendlow.Game.Screens;

/// <summary>The whole game, as a host sees it.</summary>
public static class GameScenes
{
    /// <summary>In the order of <see cref="AppScenes"/>.</summary>
    public static IReadOnlyList<SceneDefinition> All { get; } =
    [
        new(nameof(AppScenes.Scene_Main), MainScreen.Build),
        new(nameof(AppScenes.Scene_Play), PlayScreen.Build),
        new(nameof(AppScenes.Scene_Exam), ExamScreen.Build),
    ];
}
